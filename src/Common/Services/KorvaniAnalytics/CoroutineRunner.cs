namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>Gives a routine a scene object to live on. The routine's token ends with that object.</summary>
public sealed class CoroutineRunner : Behaviour
{
    public static CoroutineRunner Create(Func<CancellationToken, Task> routine, string? name = null, bool keepAcrossScenes = false)
    {
        var host = new SceneObject(name ?? nameof(CoroutineRunner));
        if (keepAcrossScenes)
            Scenes.KeepAcrossLoads(host);

        var runner = host.Add<CoroutineRunner>();
        routine(runner.Lifetime).Forget();
        return runner;
    }
}
