namespace Korvani.Episodes.E2.TreasureMap;

/// <summary>An order: the one or two amounts that make it up, and the ingredient's picture.</summary>
public readonly record struct InformationViewDto(IReadOnlyList<int> Amounts, Sprite Sprite);
