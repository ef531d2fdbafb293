namespace Korvani.Common.Gameplay.Matching;

/// <summary>Tells the word of an item that its placeholder has carried to its target.</summary>
public sealed class ArrivedAtTargetProvider : IInjectable, IDisposable
{
    private readonly EventStream<string> _arrivedAtTarget = new();

    public Observable<string> ArrivedAtTargetEvent => _arrivedAtTarget;

    public void ArrivedAtTarget(string matchingItemModelName) => _arrivedAtTarget.OnNext(matchingItemModelName);

    public void Dispose() => _arrivedAtTarget.Dispose();
}
