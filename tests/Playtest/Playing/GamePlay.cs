using System.Diagnostics;
using Korvani.Playtest.Bench;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Win;

namespace Korvani.Playtest.Playing;

/// <summary>One play of the game that is open, from now to its win.</summary>
internal sealed class GamePlay
{
    private const int LongestPlayInPatiences = 8;
    private const float SecondsToWinScreen = 30;

    private readonly PlayHost _app;
    private readonly MiniGameScene _game;
    private readonly Scene _scene = Scenes.Active;
    private readonly ScoreModel _score;
    private readonly int _earlierWins;
    private readonly RandomSource _gamesChance = Rng.Source;
    private readonly AsyncLocal<bool> _solverIsMoving;
    private readonly int _frameLoop = Environment.CurrentManagedThreadId;
    private long _drawsBeforeTheSolversTurn;
    private bool _solverHasDrawn;
    private float? _wonAt;

    public GamePlay(PlayHost app, MiniGameScene game, Solver solver)
    {
        (_app, _game, Solver) = (app, game, solver);
        _solverIsMoving = new AsyncLocal<bool>(WatchTheSolversTurn);
        _score = app.Model<ScoreModel>();
        _score.HasWonEvent.Subscribe(_ => _wonAt ??= Time.UnscaledElapsed, _scene.Lifetime);
        _earlierWins = SavedWins;
    }

    public Solver Solver { get; }

    /// <summary>What the child does before each of the solver's moves, as a child who asks for help before doing what it says.</summary>
    public Func<Child, Task>? BeforeEachMove { get; init; }

    /// <summary>When the game was won, in unscaled seconds of the app, if it was.</summary>
    public float? WonAt => _wonAt;

    public bool HasWon => _wonAt is not null;

    public int SavedWins => _app.Model<MiniGameDataModel>().GetCompletedCount(_game.Config);

    /// <summary>Won, or left.</summary>
    public bool IsOver => HasWon || _scene.Lifetime.IsCancellationRequested;

    public bool IsInNextScene => _scene.Lifetime.IsCancellationRequested && _app.SceneName is not null;

    /// <summary>Plays to the win, and on to the win screen or whatever scene takes its place.</summary>
    public void Solve()
    {
        SolveUntil(static () => false);
        if (!HasWon)
            throw new PlaytestException("The game was left before it was won.");
        if (!_app.RunUntil(() => IsInNextScene || Bound.Find<WinModel>() is { IsVisible.Value: true }, SecondsToWinScreen))
            throw new PlaytestException("The game was won, but neither the win screen nor another scene came.");
        if (SavedWins <= _earlierWins)
            throw new PlaytestException("The game was won, but the savegame does not say so.");
    }

    public void SolveTutorial() => SolveUntil(() => Bound.TutorialStep is null);

    /// <summary>Lets the solver play until the condition holds or the game is over.</summary>
    public void SolveUntil(Func<bool> condition)
    {
        var (progress, progressedAt) = (Progress(), Time.UnscaledElapsed);
        var limit = Solver.Patience * LongestPlayInPatiences;
        if (!_app.ActUntil(MoveOnAndOn, () => IsOver || condition() || ThrowIfStuck(), limit))
            throw new PlaytestException($"The game goes on and on: no win after {limit} s.");

        bool ThrowIfStuck()
        {
            if (Time.FrameCount % Runtime.FramesPerSecond == 0 && Progress() is var now && now != progress)
                (progress, progressedAt) = (now, Time.UnscaledElapsed);

            return Time.UnscaledElapsed - progressedAt < Solver.Patience
                ? false
                : throw new PlaytestException($"Stuck: no point and no tutorial step for {Solver.Patience} s (the solver's Patience).");
        }
    }

    /// <summary>Lets the solver play for so many seconds, or until the game is over, however little it gets on.</summary>
    public void PlayFor(double seconds) => _app.ActUntil(MoveOnAndOn, () => IsOver, seconds);

    /// <summary>
    /// Asks the solver for its move, timing what it takes until the move first waits: the solver's choice, which a child makes in its
    /// head. What the move then does, taps and drags that the game answers, is the child's play and not timed apart.
    /// </summary>
    private Task Planned(Child child)
    {
        var (watch, processor) = (Stopwatch.StartNew(), ThreadClock.Milliseconds);
        try
        {
            return Solver.Move(child);
        }
        finally
        {
            var (milliseconds, used) = _app.Planning;
            _app.Planning = (milliseconds + watch.Elapsed.TotalMilliseconds, used + ThreadClock.Milliseconds - processor);
        }
    }

    private (int Score, string? Step) Progress() => (_score.Score.Value, Bound.TutorialStep);

    private async Task MoveOnAndOn(Child child)
    {
        child.WaitsForInput = Solver.WaitsForInput;
        child.Surface = () => Solver.Surface(child);
        while (true)
        {
            await child.Wait(Math.Max(Solver.Pause, (float)Runtime.FrameDuration));
            if (Solver.WaitsForInput)
                await child.UntilInputIsOn();

            // The pen film holds the game still under it, and a touch on it only ends it: a child who finds it playing, as one who
            // has just opened it by chance, taps it away before playing on.
            if (FrameButtons.PlayingFilm() is { } film)
            {
                await child.Tap(film);
                await child.Until(() => FrameButtons.PlayingFilm() is null, "the pen film to end");
            }

            if (BeforeEachMove is not null)
                await BeforeEachMove(child);

            // What the game deals next must not depend on the solver, so it draws only from its own chance: in the whole move, each
            // piece of it that runs when an await of it resumes watched as well as the one before its first await.
            _solverIsMoving.Value = true;
            var move = Planned(child);
            _solverIsMoving.Value = false;
            ThrowIfTheSolverHasDrawn();
            await move;
            ThrowIfTheSolverHasDrawn();
        }
    }

    /// <summary>
    /// Told each time the code of the solver's move begins or stops running on a thread: as the move is called and returns, and as each
    /// of its awaits resumes and waits again, which brings back or takes away the move's own execution context. Only the frame loop's
    /// turns count: work that the move set off elsewhere, as pictures painted ahead on other threads, runs beside the game's frames.
    /// </summary>
    private void WatchTheSolversTurn(AsyncLocalValueChangedArgs<bool> change)
    {
        if (Environment.CurrentManagedThreadId != _frameLoop)
            return;

        if (change.CurrentValue && !change.PreviousValue)
            _drawsBeforeTheSolversTurn = _gamesChance.Draws;
        else if (change.PreviousValue && !change.CurrentValue)
            _solverHasDrawn |= _gamesChance.Draws != _drawsBeforeTheSolversTurn;
    }

    private void ThrowIfTheSolverHasDrawn()
    {
        if (_solverHasDrawn)
            throw new PlaytestException($"{Solver.GetType().Name} drew from the game's random source; a solver draws from its Chance.");
    }
}
