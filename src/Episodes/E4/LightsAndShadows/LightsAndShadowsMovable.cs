/*
 * Makes an element jump to a larger size and bounce back. Jiggle runs under the movable's own
 * token source, while JiggleAsync lets a caller such as the help cancel several at once.
 */
namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>Something the child can turn or slide; the help makes it wobble.</summary>
public sealed class LightsAndShadowsMovable : Behaviour
{
    private CancellationTokenSource? _jiggleCancellationTokenSource;

    /// <summary>What wobbles; the movable's own transform when unset.</summary>
    public Transform? MovableElement { get; set; }

    public float JiggleDuration { get; set; } = 1;

    public float ScaleFactor { get; set; } = 1.3f;

    public void Jiggle() => JiggleAsync(AsyncTaskHelper.RefreshTokenSource(ref _jiggleCancellationTokenSource, Lifetime)).Forget();

    public async Task JiggleAsync(CancellationToken token)
    {
        var element = MovableElement ??= Transform;
        // Sets an absolute scale and ends at one, so the element's resting scale has to be one.
        element.LocalScale = Vector3.One * ScaleFactor;
        var tween = element.TweenScale(Vector3.One, JiggleDuration).WithEase(Easing.OutBounce);
        // Ends the tween with the token; the registration is dropped when the method returns.
        using var killing = token.Register(() => tween.Kill());
        await Wait.Until(() => !tween.IsActive, token);
    }

    protected override void OnDestroy()
    {
        _jiggleCancellationTokenSource?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _jiggleCancellationTokenSource);
    }
}
