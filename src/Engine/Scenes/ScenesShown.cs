namespace Korvani.Engine;

/// <summary>
/// The scenes shown in this process, numbered one after another across apps: each scene that took the place of all others in the
/// running app counts one, and so does each app that begins. What a scene asked for can be kept while it or one of the next two is
/// shown, as the map that a child comes back to after a game, and let go of after that, whatever else was asked for meanwhile.
/// </summary>
public static class ScenesShown
{
    private static readonly Lock Gate = new();
    private static readonly WeakReference<Runtime> App = new(null!);
    private static int _loads;
    private static long _number;

    /// <summary>The number of the scene shown now; without a running app, that of the last one shown.</summary>
    public static long Now
    {
        get
        {
            var app = Runtime.Running;
            lock (Gate)
            {
                if (app is null)
                    return _number;

                var loads = app.SceneStack.SingleLoads;
                if (!App.TryGetTarget(out var last) || last != app)
                {
                    App.SetTarget(app);
                    _number++;
                }
                else
                {
                    _number += loads - _loads;
                }

                _loads = loads;
                return _number;
            }
        }
    }

    /// <summary>Whether the scene of that number came before the two scenes before the one shown now, of number <paramref name="now"/>.
    /// </summary>
    public static bool IsLongGone(long scene, long now) => scene < now - 2;
}
