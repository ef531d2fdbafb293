namespace Korvani.Playtest.Bench;

/// <summary>A measured value, and the game that it comes from if it is that of one.</summary>
public sealed record Figure(string Name, double Value, string? Game = null)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##}{(Game is null ? "" : $" # {Game}")}");
}
