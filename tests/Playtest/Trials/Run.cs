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
}

/// <summary>One trial of one scene, with all that decides how it goes.</summary>
public sealed record Run(TrialKind Kind, string Scene, string Language = "en", int Difficulty = 0, int Seed = 1)
{
    public const int DefaultMonkeySeconds = 60;

    public int MonkeySeconds { get; init; } = DefaultMonkeySeconds;

    public bool HasRealSpeech { get; init; }

    /// <summary>Where a sheet of pictures of the first play goes.</summary>
    public string? FilmFolder { get; init; }

    public string Command => $"./dev.sh {Verb} {Scene} --language {Language} --difficulty {Difficulty} --seed {Seed}"
        + (MonkeySeconds == DefaultMonkeySeconds ? "" : $" --seconds {MonkeySeconds}")
        + (HasRealSpeech ? " --real-speech" : "");

    private string Verb => Kind.ToString().ToLowerInvariant();

    public override string ToString() => $"{Scene} {Verb} {Language} {Difficulty}{(HasRealSpeech ? " spoken" : "")}";
}
