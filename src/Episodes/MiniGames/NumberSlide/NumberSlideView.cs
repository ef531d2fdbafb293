/*
 * Connects the number slide's model with its ride, sounds and counting card. OnStart hands the
 * model the ride's chunk duration and subscribes to its events; from then on the model decides and
 * this view shows. The main signal the other way is the ride's OnForkReached, which EnterFork
 * passes on. Choosing a lane, scheduling a fork, reacting and playing the outro are thus separate
 * steps, each started by an event.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.MiniGames.NumberSlide;

public sealed class NumberSlideView : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private NumberSlideModel _model = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public required ForkRide Ride { get; set; }

    /// <summary>Arrangement k shows k + 1 pictures.</summary>
    public required SceneObject[] Setups { get; set; }

    /// <summary>The card with the things to count.</summary>
    public required UiRect RectTransform { get; set; }

    public required AudioPlayer FeedbackAudioPlayer { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public required AudioPlayer VoicelinesAudioPlayer { get; set; }

    public TimelineDirector? OutroPlayable { get; set; }

    protected override void OnStart()
    {
        _model.ChunkDuration = Ride.Scroller.ChunkDuration;
        _model.OnActivateCountingObjects.Subscribe(ShowArrangement, Lifetime);
        _model.OnInterpolateCountingObjects.Subscribe(MoveCountingBox, Lifetime);
        _model.CurrentLane.Subscribe(ChangeLane, Lifetime);
        _model.OnActivateFork.Subscribe(ScheduleFork, Lifetime);
        _model.OnShowForkAsap.SubscribeBlind(Ride.RushToFork, Lifetime);
        _model.OnSetupFeedbackChunks.Subscribe(Ride.PrepareFeedback, Lifetime);
        _model.OnRandomCurveBend.Subscribe(Ride.Curve, Lifetime);
        _model.OnPlayFeedback.Subscribe(React, Lifetime);
        _model.OnPlayFeedbackAudio.Subscribe(FeedbackAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayWordAudio.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelinesAudioPlayer.PlayAudioClip, Lifetime);
        _model.PlayOutroAndIncreaseScore += () => PlayOutro().Forget();
        Ride.OnForkReached.AddListener(EnterFork, Lifetime);
    }

    /// <summary>
    /// Index counts from 0 and must lie within Setups: index 2 shows the third arrangement and
    /// switches the others off. Only the shown one gets the new sprite.
    /// </summary>
    private void ShowArrangement(ImageDto things)
    {
        foreach (var (index, setup) in Setups.Index())
            setup.SetActive(index == things.Index);

        Setups[things.Index].GetAllInChildren<Image>().ForEach(image => image.Sprite = things.Sprite);
    }

    private void MoveCountingBox(InterpolationDto move)
    {
        var box = RectTransform.Transform;
        // Compared before the tween starts, while the box is still at its old place: a move down
        // plays Swoosh, a move up or none the reversed one.
        _effects.PlayEffectAudioClip(move.TargetPosition.Y < box.Position.Y ? Sfx.Generic.Swoosh : Sfx.Generic.SwooshReversed);
        box.KillTweens();
        box.TweenPositionY(move.TargetPosition.Y, move.Duration);
    }

    private void ChangeLane(Position lane)
    {
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.NumberSlide.SwitchLane);
        Ride.ChangeLane(lane);
    }

    /// <summary>
    /// The seconds are only an expectation: ForkRide waits for the fork's position, so a rush
    /// brings it sooner.
    /// </summary>
    private void ScheduleFork(float seconds)
    {
        _effects.PlayEffectAudioClip(Sfx.Generic.Swoosh);
        Ride.ScheduleFork(seconds);
    }

    private void EnterFork()
    {
        _model.EnterFork();
        var config = _activeConfigsHolder.GetExtraMinigameConfig<NumberSlideConfig>();
        // Middle counts as right here, as it does when ForkRide picks the branch, so sound and
        // animation match the way taken.
        var isLeft = _model.CurrentLane.Value.IsLeftLane();
        _sfx.PlayOneShot(isLeft ? Sfx.Ep2.Minigame.NumberSlide.SwitchLeftLong : Sfx.Ep2.Minigame.NumberSlide.SwitchRightLong);
        Ride.CharacterAnimator.SetTrigger(isLeft ? config.LeftForkCharacterAnimation : config.RightForkCharacterAnimation);
    }

    private void React(bool isCorrect)
    {
        // Only the crash is played here; the sound of a right choice comes from ForkRide, which
        // names it after the decoration shown.
        if (!isCorrect)
            _sfx.PlayOneShot(Sfx.Ep2.Minigame.NumberSlide.Crash);

        Ride.React(isCorrect);
    }

    private async Task PlayOutro()
    {
        if (OutroPlayable is { } outro)
        {
            // Lets the current chunk run out before the outro. Without an outro the score rises at
            // once.
            await Wait.Seconds(Ride.Scroller.RemainingChunkDuration, Lifetime);
            await outro.PlayAsync(Lifetime);
        }

        _scoreModel.IncreaseScore();
    }
}
