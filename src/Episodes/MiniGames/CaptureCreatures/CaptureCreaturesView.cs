/*
 * Carries out what CaptureCreaturesModel asks for in sound and movement. At its start it gives the
 * model the world positions of the places, then subscribes to the model's streams for the length
 * of its lifetime. A scroll request moves the landscape one panel on, and the view reports back
 * with OnScrollComplete when the movement has ended.
 */
using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public sealed class CaptureCreaturesView : BaseBehaviour
{
    private const string ChaosMonster = "ChaosMonster";
    /// <summary>
    /// The distance moves half as far as the near panels in the same time, which makes it look
    /// farther away.
    /// </summary>
    private const float BackgroundPace = 0.5f;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private CaptureCreaturesModel _model = null!;

    /// <summary>Read at the start: a scroll that comes as the child leaves comes after the active game is gone.</summary>
    private float _scrollingDuration;

    /// <summary>The panels of the landscape, from left to right.</summary>
    public required SceneObject[] SubViews { get; set; }

    /// <summary>
    /// Their order gives the places the numbers that the constellations use.
    /// </summary>
    public required Transform[] Positions { get; set; }

    public required ScrollerView BackgroundView { get; set; }

    public required AudioPlayer FoleyAudioPlayer { get; set; }

    public required AudioPlayer FeedbackAudioPlayer { get; set; }

    public required AudioPlayer VoicelinesAudioPlayer { get; set; }

    /// <summary>
    /// Checked at each completed shuffle, not only at the start, so it can be switched while the
    /// game runs.
    /// </summary>
    public bool UseChaosMonsterAudioFromService { get; set; } = true;

    protected override void OnStart()
    {
        _scrollingDuration = _activeConfigsHolder.GetExtraMinigameConfig<CaptureCreaturesConfig>().ScrollingDuration;
        // Comes before the subscriptions, so the model has its places before this view answers any
        // request.
        _model.PopulatePositions(Array.ConvertAll(Positions, place => place.Position));
        _model.OnPlayFoley.Subscribe(FoleyAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayFeedback.Subscribe(FeedbackAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelinesAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => VoicelinesAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        _model.OnShuffle.Subscribe(_ => _sfx.PlayOneShot(Sfx.Ep2.Minigame.CaptureCreatures.Shuffle), Lifetime);
        _model.OnScrollCamera.SubscribeBlind(ScrollViews, Lifetime);
        _model.OnShuffleCompleted.Where(_ => UseChaosMonsterAudioFromService)
            .SubscribeBlind(() => _feedback.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Positive), Lifetime);
    }

    /// <summary>
    /// Needs at least two panels, since the step is the gap between the first two.
    /// </summary>
    private async Task ScrollViews()
    {
        var duration = _scrollingDuration;
        var distance = SubViews[1].Transform.Position - SubViews[0].Transform.Position;
        // Taken before anything moves, as this is where the panel that leaves on the left will be
        // put.
        var lastPlace = SubViews[^1].Transform.Position;
        BackgroundView.MoveLeft(distance.X * BackgroundPace, duration);
        // If the object's lifetime ends on the way, the wait throws, and neither the reordering
        // nor OnScrollComplete follows.
        await Task.WhenAll(SubViews.Select(panel =>
            panel.Transform.TweenPosition(panel.Transform.Position - distance, duration).WaitAsync(Lifetime, TweenCancel.KillAndThrow)));

        // The first panel becomes the last. With two panels at 0 and W, the tween brings them to
        // -W and 0; the one at -W then jumps to W, and the row is ready for the next scroll.
        SubViews = [.. SubViews[1..], SubViews[0]];
        SubViews[^1].Transform.Position = lastPlace;
        _model.OnScrollComplete();
    }
}
