/*
 * Each IconModel calls AddIcon when its icon is loaded; listeners can follow the icons themselves
 * or just their running number.
 */
namespace Korvani.Common.Gameplay.Icons;

/// <summary>Announces and counts a scene's icons as they are loaded.</summary>
public sealed class IconUpdateProvider : IInjectable
{
    private readonly EventStream<IconModel> _onIconLoaded = new();
    private readonly DistinctAsyncReactiveProperty<int> _iconIsReady = new();

    public IconUpdateProvider(CancellationToken lifetime) => _onIconLoaded.AddTo(lifetime);

    public Observable<IconModel> OnIconLoaded => _onIconLoaded;
    public IReadOnlyAsyncReactiveProperty<int> IconIsReady => _iconIsReady;

    public void AddIcon(IconModel iconModel)
    {
        // The icon is announced before the count rises, so whoever waits for a number has had the
        // chance to receive that many icons.
        _onIconLoaded.OnNext(iconModel);
        _iconIsReady.Value++;
    }
}
