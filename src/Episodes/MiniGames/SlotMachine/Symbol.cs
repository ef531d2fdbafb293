namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>A word of the slot machine, of which one variation takes part in a play.</summary>
public sealed class Symbol
{
    public required string Name { get; init; }
    public AudioClip? SymbolNameAudio { get; init; }
    public required IReadOnlyList<SymbolVariation> Variations { get; init; }

    public override string ToString() => Name;
}

/// <summary>One look of a word. The reels line up on its name, which is unique in the pool.</summary>
public sealed class SymbolVariation
{
    public required string Name { get; init; }

    /// <summary>The kind of look, such as a colour, that several words share; distinct picks never share it.</summary>
    public string VariationId { get; init; } = "";

    public AudioClip[] VariationAudios { get; init; } = [];

    /// <summary>One entry for each picture layer of a spot.</summary>
    public required SymbolSprites[] Sprites { get; init; }

    [NotCopied]
    public bool IsMatched { get; set; }

    public override string ToString() => Name;
}

/// <summary>A picture layer of a variation, cut into one part for each reel.</summary>
public sealed record SymbolSprites(params Sprite[] Parts);
