namespace Korvani.Playtest.Trials;

public enum TrialKind
{
    Draw,
    Solve,
    Monkey,
    Leave,
    Help,
    Journey,
    Idle,
    Wrong,
    Guess,
}

/// <summary>One trial of one scene, with all that decides how it goes.</summary>
public sealed record Run(TrialKind Kind, string Scene, string Language = "en", int Difficulty = 0, int Seed = 1)
{
    public const int DefaultMonkeySeconds = 60;

    public int MonkeySeconds { get; init; } = DefaultMonkeySeconds;

    public bool HasRealSpeech { get; init; }

    /// <summary>A game left alone, or to random touches, is watched for at least <see cref="LongWait"/> seconds, not only
    /// for a few plays' time.</summary>
    public bool WaitsLong { get; init; }

    /// <summary>The long wait: a game that wins by itself even slowly, as one thing every minute or so, has won by then.</summary>
    public const int LongWait = 20 * 60;

    /// <summary>How many times as long as the solver took a game is watched while nobody plays it, or only random touches do.</summary>
    public const int SolveTimes = 3;

    /// <summary>How long a game is watched while nobody plays it, or only random touches do, after a solver
    /// took so long to win it.</summary>
    public double SecondsUnplayed(double solverSeconds) => Math.Max(SolveTimes * solverSeconds, WaitsLong ? LongWait : 0);

    /// <summary>Where a sheet of pictures of the first play goes.</summary>
    public string? FilmFolder { get; init; }

    public string Command => $"./dev.sh {Verb} {Scene} --language {Language} --difficulty {Difficulty} --seed {Seed}"
        + (MonkeySeconds == DefaultMonkeySeconds ? "" : $" --seconds {MonkeySeconds}")
        + (HasRealSpeech ? " --real-speech" : "")
        + (WaitsLong ? " --long" : "");

    private string Verb => Kind.ToString().ToLowerInvariant();

    public override string ToString() =>
        $"{Scene} {Verb} {Language} {Difficulty}{(HasRealSpeech ? " spoken" : "")}{(WaitsLong ? " long" : "")}";
}
