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
}
