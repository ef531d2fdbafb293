using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Running;

/// <summary>
/// Which runs make up the trials of a scene. What is null is covered in full by the solve trial, and varied by the others.
/// </summary>
public sealed record Plan(IReadOnlyList<TrialKind> Kinds, string? Language = null, int? Difficulty = null, int Seed = 1)
{
    private static readonly string[] Languages = ["en", "de"];

    /// <summary>Easy, medium and pro, as the maps offer them.</summary>
    private const int JourneyDifficulties = 3;

    public int MonkeySeconds { get; init; } = Run.DefaultMonkeySeconds;

    public bool HasRealSpeech { get; init; }

    /// <summary>Games left alone, or to random touches, are watched for the long wait.</summary>
    public bool WaitsLong { get; init; }

    /// <summary>The first game of each episode is solved once more, with real speech.</summary>
    public bool SamplesRealSpeech { get; init; }

    public string? FilmFolder { get; init; }

    public IEnumerable<Run> RunsOf(SceneDefinition scene) => Kinds.SelectMany(kind => RunsOf(scene, kind));

    private IEnumerable<Run> RunsOf(SceneDefinition scene, TrialKind kind)
    {
        var run = new Run(kind, scene.Name, Language ?? Languages[0], Difficulty ?? 0, Seed)
        {
            HasRealSpeech = HasRealSpeech,
            WaitsLong = WaitsLong
        };
        if (kind == TrialKind.Draw)
            return [run];
        if (kind == TrialKind.Journey)
            return JourneysOf(scene, run);
        if (scene is not MiniGameScene game)
            return [];

        var count = Solver.Find(game)?.Difficulties ?? 1;
        int[] difficulties = Difficulty is { } chosen ? [Math.Min(chosen, count - 1)] : [.. Enumerable.Range(0, count)];
        var languages = Language is null ? Languages : [Language];
        if (kind == TrialKind.Wrong && Solver.Find(game) is { PlaysWrong: false })
            return [run];
        if (kind is not (TrialKind.Solve or TrialKind.Wrong))
        {
            var turn = Math.Abs(Seed + (int)kind);
            run = run with { Language = languages[turn % languages.Length], Difficulty = difficulties[turn % difficulties.Length] };
            return [kind == TrialKind.Monkey ? run with { MonkeySeconds = MonkeySeconds } : run];
        }

        List<Run> runs =
            [.. from difficulty in difficulties from language in languages
                select run with { Language = language, Difficulty = difficulty }];
        if (kind == TrialKind.Wrong)
            return runs;
        if (SamplesRealSpeech && !HasRealSpeech && game.Episode?.Games.FirstOrDefault() == game)
            runs.Add(runs[^1] with { HasRealSpeech = true });

        runs[0] = runs[0] with { FilmFolder = FilmFolder };
        return runs;
    }

    /// <summary>
    /// An episode's journey goes by the name of its map. The episodes take turns at the languages and, unless one is given, at the three
    /// difficulties, so that six seeds in a row play each episode in each language at each difficulty.
    /// </summary>
    private IEnumerable<Run> JourneysOf(SceneDefinition scene, Run run)
    {
        if (scene is not { Kind: SceneKind.Map, Episode: { } episode } || !episode.Games.Any(game => game.Config.ShownOnMap))
            return [];

        var turn = Math.Abs(Seed + episode.Config.GetEpisodeNumberFromName());
        var language = Language ?? Languages[turn % Languages.Length];
        return [run with { Language = language, Difficulty = Difficulty ?? turn / Languages.Length % JourneyDifficulties,
            FilmFolder = FilmFolder }];
    }
}
