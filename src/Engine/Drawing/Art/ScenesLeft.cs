namespace Korvani.Engine.Drawing;

/// <summary>
/// When the rasters of scenes left behind go. When a scene takes the place of the others, the rasters of the pictures that it does not
/// draw in its first seconds are dropped: they were the scene's that is gone, and one that comes back paints them again, as it did the
/// first time. What the scenes share, as the frame around a game, is drawn in the new one and stays.
/// Only the scene left last is waited for so: a child who passes from scene to scene faster than that keeps the pictures of the scene
/// shown and of the one just left, to come back to, and those of the scenes before go once the scene shown has drawn what it shows in
/// its first second, or at the next change if it comes sooner. Scenes changed in turn, each shown for a frame, had filled the budget with
/// the pictures of every scene passed.
/// A scene left that cannot come back as it was, its code having been let go of, is not waited for: its pictures go with those of the
/// scenes before it, once the scene shown has drawn its first second.
/// Each answer is a frame: the rasters that no frame has drawn or asked for ahead since then are to go, or none if it is negative.
/// </summary>
internal sealed class ScenesLeft
{
    private const int FramesUntilSceneShown = 150;
    private const int FramesUntilSceneDrawn = 30;

    private (Runtime? App, int Loads) _scene;
    private long _sceneSince = -1;
    private long _shownSince;
    private long _olderScenesBefore = -1;
    private bool _isLeftGone;

    /// <summary>How many scenes that took the place of the others, or other apps, have been first drawn.</summary>
    public long Changes { get; private set; }

    /// <summary>
    /// Notes the frame from which a scene that took the place of the others, or another app, is drawn; at such a change, the rasters of
    /// the scenes before the one left go, if they had not yet.
    /// </summary>
    public long Note(Runtime? app, long frame)
    {
        var scene = (app, app?.SceneStack.SingleLoads ?? 0);
        if (app is null || scene == _scene)
            return -1;

        Changes++;

        var older = -1L;
        if (_scene.App is not null)
        {
            older = TakeOlder();
            _olderScenesBefore = _shownSince;
            _sceneSince = _shownSince = frame;
            _isLeftGone = false;
        }

        _scene = scene;
        return older;
    }

    /// <summary>Whether the rasters of a scene left are still kept, to go once frames enough have been drawn.</summary>
    public bool IsKeeping => _sceneSince >= 0 || _olderScenesBefore >= 0;

    /// <summary>Those of every scene left, at once: whatever the scene shown has not drawn since it was first drawn.</summary>
    public long TakeAll()
    {
        if (!IsKeeping)
            return -1;

        (_sceneSince, _olderScenesBefore) = (-1, -1);
        return _shownSince;
    }

    /// <summary>Those of the scenes before the one left last, once the scene shown has drawn its first second.</summary>
    public long OlderDue(long frame) => _olderScenesBefore >= 0 && frame - _shownSince >= FramesUntilSceneDrawn ? TakeOlder() : -1;

    /// <summary>The scene left last will not come back as it was: its pictures go once the scene shown has drawn its first
    /// second.</summary>
    public void LeftIsGone() => _isLeftGone = true;

    /// <summary>Those of the scene left last, once the scene shown has been shown for a while, or drawn its first second where the scene
    /// left is gone.</summary>
    public long LeftDue(long frame)
    {
        if (_sceneSince < 0 || frame - _sceneSince < (_isLeftGone ? FramesUntilSceneDrawn : FramesUntilSceneShown))
            return -1;

        var since = _sceneSince;
        _sceneSince = -1;
        return since;
    }

    private long TakeOlder()
    {
        var before = _olderScenesBefore;
        _olderScenesBefore = -1;
        return before;
    }
}
