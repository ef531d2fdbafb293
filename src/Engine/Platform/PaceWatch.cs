namespace Korvani.Engine.Platform;

/// <summary>
/// Tells in the log when a scene's first frames are behind it: those that compile the code it runs and paint its pictures, which on a
/// busy machine run a second and more on end, each frame due before the one before it has ended. It is told once for each scene
/// opened, as the host's loop first has time to wait for a frame after the scene has been drawn twice: how long a scene takes to find
/// its pace can be read in the log, and a bench that measures the scene's frames begins there.
/// </summary>
public sealed class PaceWatch
{
    /// <summary>What the log says then, followed by the scene's name, a comma, and the frames and milliseconds since it opened.</summary>
    public const string KeepsPace = "Frames keep pace in scene ";

    // The frame in which the scene came, which may have been drawn before it was there, and the first drawn whole after it.
    private const int FirstFrames = 2;

    private readonly TimeProvider _clock;
    private (string Name, long OpenedAt, int Frames)? _scene;

    public PaceWatch(TimeProvider clock, CancellationToken lifetime)
    {
        _clock = clock;

        // A room opened over the scene is drawn in the scene's pace.
        Scenes.SceneLoaded.AddListener(scene =>
        {
            if (scene == Scenes.Active)
                _scene = (scene.Name, _clock.GetTimestamp(), 0);
        }, lifetime);
    }

    /// <summary>Called once a frame has been drawn.</summary>
    public void AfterFrame()
    {
        if (_scene is { } scene)
            _scene = scene with { Frames = scene.Frames + 1 };
    }

    /// <summary>Called as the loop has come to the next frame: whether it had time to wait for it, or was late for it already.</summary>
    public void AfterWait(bool hadTime)
    {
        if (!hadTime || _scene is not { Frames: >= FirstFrames } scene)
            return;

        _scene = null;
        var milliseconds = Math.Round(_clock.GetElapsedTime(scene.OpenedAt).TotalMilliseconds);
        Log.Info($"{KeepsPace}{scene.Name}, {scene.Frames} frames and {milliseconds} ms after it opened");
    }
}
