/*
 * Records the initial scale and rotation, publishes the marks' positions and then subscribes its
 * own public methods to the model's streams, so a request has the same effect through the model or
 * by a direct call. Every object is optional, and a request for a missing one does nothing.
 * Turning a ring publishes the positions again.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Wheel.WheelEffects;

/// <summary>The marks on a wheel's inner and outer ring. A scene sets only the ones that its game uses.</summary>
public sealed class WheelEffectsView : BaseBehaviour
{
    [Inject] private WheelEffectsModel _model = null!;

    private Tween? _pulse;
    private Vector3 _innerHighlightInitialScale;
    private Quaternion _stylusInitialRotation;

    public Transform? InnerPivot { get; set; }
    public SceneObject? InnerHighlight { get; set; }
    public SceneObject? InnerMatch { get; set; }
    public SceneObject? InnerWrong { get; set; }
    public Transform? OuterPivot { get; set; }
    public SceneObject? OuterMatch { get; set; }
    public SceneObject? OuterWrong { get; set; }
    public float AngleOffset { get; set; }
    public float PulsateScaleFactor { get; set; }
    public float BeatDuration { get; set; }
    public Transform? Stylus { get; set; }
    public Transform? TracingBg { get; set; }
    public Vector3 TracingBgTargetScale { get; set; }

    public void SetInnerAngle(float angle) => Turn(InnerPivot, angle);

    public void SetOuterAngle(float angle) => Turn(OuterPivot, angle);

    public void SetInnerHighlight(bool isActive) => InnerHighlight?.SetActive(isActive);

    public void SetInnerPulsing(bool isActive)
    {
        SetInnerHighlight(isActive);
        // The old pulse may stop in mid-beat. It is ended and the recorded scale put back before a
        // new one begins, or the mark would pulse around a wrong size.
        _pulse?.Kill();
        InnerHighlight?.Transform.LocalScale = _innerHighlightInitialScale;
        if (isActive)
            _pulse = InnerHighlight?.Transform.DOPulsate(PulsateScaleFactor, BeatDuration, Tween.Forever);
    }

    public void SetStylus(bool isActive) => Stylus?.SceneObject.SetActive(isActive);

    public void ShowTracingBg(float duration) => TracingBg?.TweenScale(TracingBgTargetScale, duration);

    /// <summary>
    /// Shrinks the background to nothing but leaves its object active, so showing it again needs
    /// only the scale.
    /// </summary>
    public void HideTracingBg(float duration) => TracingBg?.TweenScale(Vector3.Zero, duration);

    /// <summary>
    /// Only switches marks on. To go from a right answer to a wrong one, call DeactivateFeedback in
    /// between, or both kinds of mark stay visible.
    /// </summary>
    public void ActivateFeedback(bool isPositive)
    {
        (isPositive ? InnerMatch : InnerWrong)?.SetActive(true);
        (isPositive ? OuterMatch : OuterWrong)?.SetActive(true);
    }

    public void DeactivateFeedback()
    {
        foreach (var mark in new[] { InnerMatch, InnerWrong, OuterMatch, OuterWrong })
            mark?.SetActive(false);
    }

    // As early as can be, so that a game may ask for effects as it starts.
    protected override void OnInstatiationComplete()
    {
        // Must be read before the subscriptions below, because a pulsing request sets the
        // highlight to this scale.
        _innerHighlightInitialScale = InnerHighlight?.Transform.LocalScale ?? Vector3.One;
        _stylusInitialRotation = Stylus?.Rotation ?? Quaternion.Identity;
        PublishPositions();
        _model.OnSetInnerAngle.Subscribe(SetInnerAngle, CancellationToken);
        _model.OnSetOuterAngle.Subscribe(SetOuterAngle, CancellationToken);
        _model.OnSetInnerHighlight.Subscribe(SetInnerHighlight, CancellationToken);
        _model.OnSetInnerPulsing.Subscribe(SetInnerPulsing, CancellationToken);
        _model.OnSetStylus.Subscribe(SetStylus, CancellationToken);
        _model.OnActivateFeedback.Subscribe(ActivateFeedback, CancellationToken);
        _model.OnDeactivateFeedback.Subscribe(_ => DeactivateFeedback(), CancellationToken);
        _model.OnShowTracingBg.Subscribe(ShowTracingBg, CancellationToken);
        _model.OnHideTracingBg.Subscribe(HideTracingBg, CancellationToken);
    }

    /// <summary>
    /// Put back after the frame's updates, so the stylus keeps its first orientation even if a
    /// parent has turned.
    /// </summary>
    protected override void OnLateUpdate() => Stylus?.Rotation = _stylusInitialRotation;

    private void Turn(Transform? pivot, float angle)
    {
        // Sets the rotation outright and does not add to it: with an offset of 90, an angle of 30
        // gives 120 however often it is asked for.
        pivot?.Rotation = Rotations.AroundZ(AngleOffset + angle);
        // A mark that hangs under the pivot has moved with it, so the published positions would be
        // out of date.
        PublishPositions();
    }

    private void PublishPositions()
    {
        _model.InnerHighlightPosition = InnerHighlight?.Transform.Position ?? default;
        _model.OuterMatchPosition = OuterMatch?.Transform.Position ?? default;
    }
}
