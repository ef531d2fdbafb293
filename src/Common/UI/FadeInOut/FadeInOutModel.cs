namespace Korvani.Common.UI.FadeInOut;

/// <summary>The app-wide flag of the fade that lies over the screen.</summary>
public sealed class FadeInOutModel(CancellationToken lifetime) : IInjectable
{
    private readonly DistinctAsyncReactiveProperty<bool> _fadeOutRx = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<bool> FadeOutRx => _fadeOutRx;

    /// <summary>True reveals the scene, false covers it.</summary>
    public bool FadeOut
    {
        set => _fadeOutRx.Value = value;
    }
}
