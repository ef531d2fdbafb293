using Korvani.Engine.Tweening;

namespace Korvani.Toolkit;

/// <summary>Kills a tween when it is disposed.</summary>
public sealed class DisposableTween(Tween? tween, bool completeTweenOnDispose = false) : IDisposable
{
    public Tween? Tween => tween is { IsActive: true } ? tween : null;

    public void Dispose() => Tween?.Kill(completeTweenOnDispose);
}
