namespace Korvani.Playtest.Trials;

/// <summary>
/// How a run went: the report of its failure, if it failed, how long it took in the game and on the clock, and what else was seen
/// that fails nothing but is worth a look.
/// </summary>
public sealed record Outcome(string? Failure, double GameSeconds = 0, double RealSeconds = 0, string? Film = null,
    IReadOnlyList<string>? Notes = null);
