/*
 * Wires the simple help's buttons, herald, video, voice player and pen to SimpleHelpModel, all in
 * OnStart and for as long as Lifetime lasts. Clicks go to the model, which decides whether they
 * count; the view then follows the model's streams and keeps no state but the token source of the
 * pen's motion.
 */
using Korvani.Engine.UI;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Help.SimpleHelp;

/// <summary>Shows the <see cref="SimpleHelpModel"/>: its two buttons, its herald and its pen.</summary>
public sealed class SimpleHelpView : BaseBehaviour
{
    [Inject] private SimpleHelpModel _model = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    private CancellationTokenSource? _stylusCts;

    public HeraldView[] HeraldViews { get; set; } = [];

    public required HeraldView GenericHeraldView { get; set; }

    public required Button HelpButton { get; set; }

    public required Transform StylusTransform { get; set; }

    public required Button StylusHelpButton { get; set; }

    public required SceneObject VideoSceneObject { get; set; }

    public required TimelineDirector TimelineDirector { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        var herald = HeraldView.ShowOnly(_activeConfigsHolder.CurrentEpisodeConfig, HeraldViews, GenericHeraldView);
        HelpButton.OnSingleFingerClick(_model.RequestHelp);
        // The duration is read at each click, so the film's pause is as long as the timeline is
        // then.
        StylusHelpButton.OnSingleFingerClick(() => _model.PlayStylusHelp(TimelineDirector.Duration));
        _model.IsStylusHelpPlaying.Subscribe(VideoSceneObject.SetActive, Lifetime);
        _model.OnPlayAnimation.Subscribe(herald.HandleHeraldAnimation, Lifetime);
        _model.OnBounceStylus.Subscribe(BounceStylusBetweenTwoPoints, Lifetime);
        _model.OnPlayVoiceline.Subscribe(clip => VoicelineAudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget(), Lifetime);
        _model.OnStopAudio.Subscribe(_ => VoicelineAudioPlayer.StopMixerGroup(), Lifetime);
    }

    /// <summary>
    /// The tap takes its travel as an offset, not as an end point: a bounce from (1, 0, 0) to (4,
    /// 2, 0) passes (3, 2, 0). A new bounce refreshes the token source, which ends the one before.
    /// </summary>
    private void BounceStylusBetweenTwoPoints(MoveBetweenTwoPointsDto bounce) => StylusTransform
        .TapAt(bounce.From, bounce.Duration, bounce.SetVisible, AsyncTaskHelper.RefreshTokenSource(ref _stylusCts, Lifetime),
            bounce.To - bounce.From)
        .Forget();
}
