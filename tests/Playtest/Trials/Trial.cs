using System.Diagnostics;
using Korvani.App;
using Korvani.Engine.Storage;
using Korvani.General.Account.Migration;
using Korvani.General.ScreenTime;

namespace Korvani.Playtest.Trials;

/// <summary>Something that must hold for a scene, tried in the real app on an empty device.</summary>
public abstract class Trial
{
    /// <summary>What two screens rightly log when they are opened without their cause: a spent limit, an older account.</summary>
    private static readonly string[] ErrorsOfUncalledScenes = ["is not supposed to see it", "no email found in account service"];

    private const float SecondsToBegin = 0.3f;
    private const float LongestExplanation = 20;
    private const float LatestSkip = 6;

    private int _frames;

    /// <summary>The frames that the run has ended so far; any thread may ask.</summary>
    public int Frames => Volatile.Read(ref _frames);

    /// <summary>Other content than that which ships.</summary>
    public Func<Catalog>? Content { get; set; }

    /// <summary>Another solver than the game's own.</summary>
    public Func<Solver>? CreateSolver { get; set; }

    protected Run Run { get; private set; } = null!;

    /// <summary>Whether the trial asks which lines the help said, which costs a look at the stack of every line.</summary>
    protected virtual bool CountsHelpLines => false;

    protected PlayHost App { get; private set; } = null!;

    protected SceneDefinition Scene { get; private set; } = null!;

    /// <summary>The trial's own chance, which leaves the game's alone.</summary>
    protected RandomSource Chance { get; private set; } = null!;

    /// <summary>What the trial is at, for the report.</summary>
    protected string? Doing { get; set; }

    /// <summary>What the run saw that fails nothing, for the report.</summary>
    protected List<string> Notes { get; } = [];

    public static Trial Of(TrialKind kind) => kind switch
    {
        TrialKind.Draw => new DrawTrial(),
        TrialKind.Solve => new SolveTrial(),
        TrialKind.Monkey => new MonkeyTrial(),
        TrialKind.Leave => new LeaveTrial(),
        TrialKind.Help => new HelpTrial(),
        TrialKind.Journey => new JourneyTrial(),
        TrialKind.Idle => new IdleTrial(),
        TrialKind.Wrong => new WrongTrial(),
        TrialKind.Guess => new GuessTrial(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    public virtual Outcome Try(Run run) => Try(run, Hold);

    private protected Outcome Try(Run run, Action hold)
    {
        var began = Stopwatch.GetTimestamp();
        (Run, Chance, Doing, _frames) = (run, new RandomSource(run.Seed), null, 0);
        Notes.Clear();
        App = new PlayHost();
        string? failure = null;
        try
        {
            EmptyDevice();
            hold();
            App.Dispose();
        }
        catch (Exception exception)
        {
            failure = Explain(exception);
            App.Abandon();
        }

        return new Outcome(failure, _frames * Runtime.FrameDuration, Stopwatch.GetElapsedTime(began).TotalSeconds,
            Notes: Notes.Count == 0 ? null : [.. Notes]);
    }

    protected static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    protected abstract void Hold();

    /// <summary>Plays again for a film, if the run asks for one. The same seed gives the same play, whose length is known by now.</summary>
    /// <param name="play">Gets what to call after each frame.</param>
    protected Outcome WithFilm(Outcome outcome, int frames, Action<Action> play)
    {
        if (Run.FilmFolder is not { } folder || frames == 0)
            return outcome;

        using var film = new Film(frames);
        var filmed = Try(Run, () => play(film.Advance));
        var path = Path.GetFullPath(Path.Join(folder, $"{Run.Scene}.png"));
        film.Save(path);
        return outcome with { Failure = outcome.Failure ?? filmed.Failure, Film = path };
    }

    protected void EmptyDevice()
    {
        App.Dispose();
        App = new PlayHost(new HostServices { Seed = Run.Seed }) { AfterFrame = () => _frames++, CountsHelpLines = CountsHelpLines };
        if (!Run.HasRealSpeech)
            return;

        var synthesiser = EspeakSynthesiser.Find() ?? throw new PlaytestException("Real speech needs the espeak-ng program.");
        App.Services.Provide(new SpeechLibrary(synthesiser, new DiskFileStore(Artifacts.PathOf("speech"), isShared: true)));
    }

    /// <summary>Starts the app in the scene, or starts it again.</summary>
    protected void Open()
    {
        var catalog = Content?.Invoke() ?? Catalog.Listed();
        Scene = catalog.Find(Run.Scene) ?? throw new PlaytestException($"There is no scene {Run.Scene}.");
        if (Scene is MiniGameScene game)
            App.ToleratedErrors = (CreateSolver?.Invoke() ?? Solver.Find(game))?.ExpectedErrors ?? [];
        else if (Scene is ScreenLimitScene or MigrationScene)
            App.ToleratedErrors = ErrorsOfUncalledScenes;

        App.Boot(new AppOptions { Catalog = catalog, Scene = Run.Scene, Language = Run.Language, Difficulty = Run.Difficulty });
    }

    private protected GamePlay OpenGame()
    {
        Open();
        return Begin((MiniGameScene)Scene);
    }

    /// <summary>A play of the game that is open.</summary>
    private protected GamePlay Begin(MiniGameScene game)
    {
        var solver = CreateSolver?.Invoke() ?? Solver.For(game);
        (solver.Game, solver.Chance) = (game, Chance);
        return new GamePlay(App, game, solver);
    }

    /// <summary>Skips the tutorial of a play after one that was won, by its button, at a random moment once it may be pressed.</summary>
    private protected void SkipTutorial()
    {
        // The button takes no press while it is being explained.
        App.Advance(SecondsToBegin);
        App.RunUntil(() => !AudioSource.IsAnyPlaying(clip => clip == FrameLines.Skip), LongestExplanation);
        App.Advance(Chance.Range(SecondsToBegin, LatestSkip));

        // A step may be one that cannot be skipped, such as the greeting.
        App.RunUntil(() => FrameButtons.Usable(FrameButtons.SkipTutorial) is not null || Bound.TutorialStep is null, LongestExplanation);
        if (FrameButtons.Usable(FrameButtons.SkipTutorial) is not { } button)
        {
            Require(Bound.TutorialStep is null, "The tutorial of a play after a win has no skip button that can be touched.");
            return;
        }

        App.Act(child => child.Tap(button));
        Require(App.RunUntil(() => Bound.TutorialStep is null, seconds: 3), "The skip button did not end the tutorial.");
    }

    private string Explain(Exception exception)
    {
        string?[] parts =
        [
            Report.Describe(exception),
            Doing is null ? null : Report.Row("during", Doing),
            App.IsRunning ? Report.Of(App, Run.ToString().Replace(' ', '-')) : null,
            Report.Row("repeat", Run.Command),
        ];
        return string.Join('\n', parts.OfType<string>());
    }
}
