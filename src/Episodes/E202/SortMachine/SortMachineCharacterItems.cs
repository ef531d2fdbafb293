namespace Korvani.Episodes.E202.SortMachine;

/// <summary>A friend who may stand beside the tube: their portrait and the things that are theirs.</summary>
public sealed record SortMachineCharacterItems(Sprite Character, IReadOnlyList<Sprite> Items)
{
    public bool Equals(SortMachineCharacterItems? other) =>
        other is not null && Character == other.Character && Items.SequenceEqual(other.Items);

    public override int GetHashCode() => Character.GetHashCode();
}
