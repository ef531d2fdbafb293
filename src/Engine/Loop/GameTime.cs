namespace Korvani.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class GameTime
{
    public const double FixedStep = 0.02;

    /// <summary>After a hitch the game loses time rather than jumping ahead.</summary>
    private const double LongestFrame = 1.0 / 3;

    private double _unsteppedTime;
    private double _sceneLoadedAt;
    private bool _sceneAwaitsFirstUpdate;
    private double _frameDelta = Runtime.FrameDuration;
    private bool _isInFixedStep;

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public double UnscaledDelta { get; private set; } = Runtime.FrameDuration;

    public double Delta => _isInFixedStep ? FixedStep : _frameDelta;

    public double SinceSceneLoad => Elapsed - _sceneLoadedAt;

    /// <summary>The earliest game time at which something said in this frame that it changes again, or infinity.</summary>
    public double NextChangeAt { get; private set; } = double.PositiveInfinity;

    /// <summary>The earliest game time of a step said in this frame that may be shown a frame after its moment, or infinity.</summary>
    public double NextStepAt { get; private set; } = double.PositiveInfinity;

    public void BeginFrame(double seconds)
    {
        FrameCount++;
        (NextChangeAt, NextStepAt) = (double.PositiveInfinity, double.PositiveInfinity);
        UnscaledDelta = seconds;
        UnscaledElapsed += seconds;
        _frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        Elapsed += _frameDelta;
        _unsteppedTime += _frameDelta;
        if (_sceneAwaitsFirstUpdate)
            _sceneLoadedAt = Elapsed;
    }

    /// <summary>The scaled time on the grid of slow steps: the instant of the grid nearest to <see cref="Elapsed"/>.</summary>
    public double SteppedElapsed => GridInstant(Elapsed) * Time.StepGridSeconds;

    /// <summary>
    /// The seconds of scaled time until a motion shown at <see cref="SteppedElapsed"/> reaches the moment so many seconds on from it:
    /// at the next instant of the grid at which it is at or past it, and at least the next.
    /// </summary>
    public double UntilStepped(double seconds)
    {
        if (!double.IsFinite(seconds))
            return double.PositiveInfinity;

        var grid = Time.StepGridSeconds;
        // A moment that lands on an instant, give or take the rounding of where it was worked out, is taken there: a motion may
        // take its step at that instant, and foretelling it later would hold its last pose past it.
        var instant = Math.Max(Math.Ceiling(GridInstant(Elapsed) + (seconds - 1e-4) / grid), GridInstant(Elapsed) + 1);
        return Math.Max(0, (instant - 0.5) * grid - Elapsed);
    }

    public void NoteChangeIn(double seconds) => NextChangeAt = Math.Min(NextChangeAt, Elapsed + Math.Max(0, seconds));

    public void NoteStepIn(double seconds) => NextStepAt = Math.Min(NextStepAt, Elapsed + Math.Max(0, seconds));

    public bool TryBeginFixedStep()
    {
        _isInFixedStep = _unsteppedTime >= FixedStep - Wait.Tolerance;
        if (_isInFixedStep)
            _unsteppedTime -= FixedStep;

        return _isInFixedStep;
    }

    /// <summary>A new scene starts at normal speed: no game can leave the time frozen or slowed for the next.</summary>
    public void NoteSceneLoad() => (_sceneLoadedAt, _sceneAwaitsFirstUpdate, Scale) = (Elapsed, true, 1);

    public void NoteUpdate() => _sceneAwaitsFirstUpdate = false;

    // The nearest instant of the grid, as a count of its spacings; a frame due at the moment between two, give or take the rounding of
    // the game's time, is at the later.
    private static double GridInstant(double elapsed) => Math.Floor((elapsed + 1e-4) / Time.StepGridSeconds + 0.5);
}
