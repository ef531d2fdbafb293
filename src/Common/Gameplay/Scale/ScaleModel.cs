namespace Korvani.Common.Gameplay.Scale;

/// <summary>How a game tips its balance scale.</summary>
public sealed class ScaleModel : IInjectable
{
    private readonly EventStream<float> _onSetScaleValue = new();
    private readonly EventStream _onBounce = new();

    public ScaleModel(CancellationToken lifetime) => Disposable.Combine(_onSetScaleValue, _onBounce).AddTo(lifetime);

    public Observable<float> OnSetScaleValue => _onSetScaleValue;
    public Observable<Unit> OnBounce => _onBounce;

    /// <param name="value">From 0 to 1; the scale is level at 0.5.</param>
    public void SetScaleValue(float value) => _onSetScaleValue.OnNext(value);

    public void Bounce() => _onBounce.OnNext();
}
