/*
 * Passes each request straight on as an event, so that a game needs no reference to the view. The
 * view subscribes to the streams and does the work. Only the two positions go the other way: the
 * view writes them and the game reads them here. The model keeps no record of which effects are
 * on.
 */
namespace Korvani.Common.Gameplay.Wheel.WheelEffects;

/// <summary>Carries a game's requests to the <see cref="WheelEffectsView"/>.</summary>
public sealed class WheelEffectsModel
{
    private readonly EventStream<float> _onSetInnerAngle = new();
    private readonly EventStream<float> _onSetOuterAngle = new();
    private readonly EventStream<bool> _onSetInnerHighlight = new();
    private readonly EventStream<bool> _onSetInnerPulsing = new();
    private readonly EventStream<bool> _onSetStylus = new();
    private readonly EventStream<bool> _onActivateFeedback = new();
    private readonly EventStream _onDeactivateFeedback = new();
    private readonly EventStream<float> _onShowTracingBg = new();
    private readonly EventStream<float> _onHideTracingBg = new();

    /// <summary>
    /// Ties the streams to the given lifetime, so they are disposed when it ends. A new stream must
    /// be added to one of these lists.
    /// </summary>
    public WheelEffectsModel(CancellationToken lifetime)
    {
        Disposable.Combine(_onSetInnerAngle, _onSetOuterAngle, _onSetInnerHighlight, _onSetInnerPulsing, _onSetStylus).AddTo(lifetime);
        Disposable.Combine(_onActivateFeedback, _onDeactivateFeedback, _onShowTracingBg, _onHideTracingBg).AddTo(lifetime);
    }

    /// <summary>
    /// Written at the view's setup and after each turn of a ring, so it is as fresh as the last of
    /// these. It is zero if the scene has no such mark.
    /// </summary>
    public Vector3 InnerHighlightPosition { get; set; }
    public Vector3 OuterMatchPosition { get; set; }
    public Observable<float> OnSetInnerAngle => _onSetInnerAngle;
    public Observable<float> OnSetOuterAngle => _onSetOuterAngle;
    public Observable<bool> OnSetInnerHighlight => _onSetInnerHighlight;
    public Observable<bool> OnSetInnerPulsing => _onSetInnerPulsing;
    public Observable<bool> OnSetStylus => _onSetStylus;
    public Observable<bool> OnActivateFeedback => _onActivateFeedback;
    public Observable<Unit> OnDeactivateFeedback => _onDeactivateFeedback;
    public Observable<float> OnShowTracingBg => _onShowTracingBg;
    public Observable<float> OnHideTracingBg => _onHideTracingBg;

    public void SetInnerAngleEvent(float angle) => _onSetInnerAngle.OnNext(angle);

    public void SetOuterAngleEvent(float angle) => _onSetOuterAngle.OnNext(angle);

    public void SetInnerHighlightEvent(bool isActive) => _onSetInnerHighlight.OnNext(isActive);

    /// <summary>
    /// Also shows or hides the highlight itself, so ending the pulse hides a highlight that
    /// SetInnerHighlightEvent had shown.
    /// </summary>
    public void SetInnerPulsingEvent(bool isActive) => _onSetInnerPulsing.OnNext(isActive);

    public void SetStylusEvent(bool isActive) => _onSetStylus.OnNext(isActive);

    public void ActivateFeedbackEvent(bool isPositive) => _onActivateFeedback.OnNext(isPositive);

    public void DeactivateFeedbackEvent() => _onDeactivateFeedback.OnNext();

    public void SetTracingBg(bool isActive, float scaleDuration) => (isActive ? _onShowTracingBg : _onHideTracingBg).OnNext(scaleDuration);
}
