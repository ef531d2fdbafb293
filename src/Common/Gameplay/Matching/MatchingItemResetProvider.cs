namespace Korvani.Common.Gameplay.Matching;

/// <summary>Tells the word of an item that was reset.</summary>
public sealed class MatchingItemResetProvider : IInjectable, IDisposable
{
    private readonly EventStream<string> _matchingItemReset = new();

    public Observable<string> MatchingItemReset => _matchingItemReset;

    public void OnMatchingItemReset(string name) => _matchingItemReset.OnNext(name);

    public void Dispose() => _matchingItemReset.Dispose();
}
