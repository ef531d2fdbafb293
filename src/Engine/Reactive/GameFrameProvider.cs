using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Runs frame-counting operators in the update phase of the running app.</summary>
internal sealed class GameFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => Run(callback).Forget();

    private static async Task Run(IFrameRunnerWorkItem work)
    {
        do
            await Wait.NextFrame();
        while (work.MoveNext(Time.FrameCount));
    }
}
