namespace Korvani.Engine;

/// <summary>
/// Work that is too slow for a frame. In a window it gets a thread; otherwise it runs in the next frame, so that runs repeat exactly.
/// The work must not touch scenes or other game state.
/// </summary>
public static class Background
{
    public static async Task<T> Run<T>(Func<T> work, CancellationToken token = default)
    {
        if (Runtime.Current.Host.IsInteractive)
            return await Task.Run(work, token);

        await Wait.NextFrame(token);
        return work();
    }

    public static Task Run(Action work, CancellationToken token = default) => Run(
        () =>
        {
            work();
            return true;
        },
        token);
}
