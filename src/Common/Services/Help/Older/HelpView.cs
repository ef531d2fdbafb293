/*
 * Turns the help model's streams into what is seen and heard. OnStart picks one herald for the
 * current episode, sends button clicks to the model, and subscribes the herald, the button, its
 * pulse and the voice player for as long as Lifetime lasts. FollowPenRequests wires the pens:
 * requests to move, tap, hold or rotate go through Perform, which first ends the motion before
 * them and hides both pens. Drawing requests go to the AutomaticDrawingView instead.
 */
using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.UI.Generic;
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Help.Older;

/// <summary>Shows the <see cref="HelpModel"/>: its button, its herald and its pens.</summary>
public sealed class HelpView : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private HelpModel _model = null!;

    /// <summary>
    /// Shared by both pens, so a request for one also ends the motion of the other.
    /// </summary>
    private CancellationTokenSource? _stylusCts;

    public required HeraldView GenericHeraldView { get; set; }

    public HeraldView[] HeraldViews { get; set; } = [];

    public required Button HelpButton { get; set; }

    public required Transform HelpButtonTransform { get; set; }

    /// <summary>Beats on the button while the help waits for the child.</summary>
    public required Pulsate Pulse { get; set; }

    public required Transform StylusTransform { get; set; }

    /// <summary>The pen whose places are given in its parent's space.</summary>
    public required Transform StylusTransformOnCanvas { get; set; }

    public AutomaticDrawingView? AutomaticDrawingView { get; set; }

    public required AudioPlayer VoicelinesAudioPlayer { get; set; }

    protected override void OnStart()
    {
        var herald = HeraldView.ShowOnly(_activeConfigsHolder.CurrentEpisodeConfig, HeraldViews, GenericHeraldView);
        HelpButton.OnSingleFingerClick(_model.RequestHelp);
        _model.PlayAnimation.Subscribe(herald.HandleHeraldAnimation, Lifetime);
        _model.ShowButton.Subscribe(HelpButton.SceneObject.SetActive, Lifetime);
        _model.OnButtonPulsate.Subscribe(SetPulsating, Lifetime);
        // The clip plays on its own; the model is not told when it ends.
        _model.OnPlayVoiceline.Subscribe(clip => VoicelinesAudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget(), Lifetime);
        _model.OnStopAudio.Subscribe(_ => VoicelinesAudioPlayer.StopMixerGroup(), Lifetime);
        FollowPenRequests(StylusTransform, StylusTransformOnCanvas);
    }

    private void FollowPenRequests(Transform pen, Transform canvasPen)
    {
        // Canvas requests give places in the space of the pen's parent, so they become world
        // positions first. Without a parent the two spaces are the same, and the place is used as
        // it is.
        Vector3 OnCanvas(Vector3 place) => canvasPen.Parent?.TransformPoint(place) ?? place;

        _model.IsRightHanded.Subscribe(isRightHanded => pen.SetHandedness(isRightHanded), Lifetime);
        _model.OnHideStylus.Subscribe(_ => HideStylus(), Lifetime);
        _model.OnDrawWithStylus.Subscribe(drawing => AutomaticDrawingView?.DrawAlongPoints(drawing), Lifetime);
        Perform(_model.OnMoveStylus, (move, token) => pen.Glide(move.From, move.To, move.Duration, move.Ease, move.SetVisible, token));
        Perform(_model.OnMoveStylusOnCanvas, (move, token) =>
            canvasPen.Glide(OnCanvas(move.From), OnCanvas(move.To), move.Duration, move.Ease, move.SetVisible, token));
        Perform(_model.OnClickWithStylus, (tap, token) => pen.TapAt(tap.From, tap.Duration, tap.SetVisible, token));
        Perform(_model.OnClickWithStylusOnCanvas, (tap, token) => canvasPen.TapAt(OnCanvas(tap.From), tap.Duration, tap.SetVisible, token));
        Perform(_model.OnClickAndHoldWithStylus, (hold, token) => pen.HoldAt(hold.From, hold.Duration, hold.SetVisible, token));
        // The request counts in steps, the motion in totals: 12 steps of angle 30 and duration 0.1
        // become one turn of angle 360 and duration 1.2.
        Perform(_model.OnRotateStylus, (turn, token) =>
            pen.Circle(turn.Center, turn.Radius, turn.StepCount * turn.StepAngle, turn.StepCount * turn.StepDuration, token));
    }

    /// <summary>
    /// HideStylus is evaluated as an argument, so the old motion has ended and both pens are hidden
    /// before the new motion starts and shows its own pen.
    /// </summary>
    private void Perform<T>(Observable<T> requests, Func<T, CancellationToken, Task> motion) =>
        requests.Subscribe(request => motion(request, HideStylus()).Forget(), Lifetime);

    /// <summary>Ends the running motion, and gives the token of the next.</summary>
    private CancellationToken HideStylus()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _stylusCts, Lifetime);
        StylusTransform.Hide();
        StylusTransformOnCanvas.Hide();
        return token;
    }

    private void SetPulsating(bool isPulsating)
    {
        if (isPulsating)
            Pulse.StartPulsating();
        else
            Pulse.StopPulsating();
    }
}
