/*
 * Turns the model's events into movement and sound. A new product falls onto its pan, and after
 * the fall the view reports back to the model, which only then shows the price. Verdicts move the
 * merchant, and clips go to one of two players, one for single words and one for spoken lines.
 */
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.MarketScale;

public sealed class MarketScaleView : BaseBehaviour
{
    /// <summary>
    /// The scene builds the merchant's animator with these names, so the triggers match.
    /// </summary>
    public const string TakeOutFlag = nameof(TakeOutFlag);
    public const string PutAwayFlag = nameof(PutAwayFlag);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MarketScaleModel _model = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    private MarketScaleConfig _config = null!;

    /// <summary>The product. It rides on the pan, beside <see cref="EndTransform"/>.</summary>
    public required IconView IconView { get; set; }
    public required Transform StartingTransform { get; set; }
    public required Transform EndTransform { get; set; }
    public required Animator BadumAnimator { get; set; }
    public required ParticleEmitter ParticleOfDirectionalIndicator { get; set; }
    public required AudioPlayer SingleWordAudioPlayer { get; set; }
    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<MarketScaleConfig>();
        _model.OnShowProduct.Subscribe(sprite => ShowProducts(sprite).Forget(), Lifetime);
        _model.OnActionCompleted.Subscribe(OnActionCompleted, Lifetime);
        _model.OnPlaySingleWord.Subscribe(SingleWordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => VoicelineAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
    }

    private async Task ShowProducts(Sprite sprite)
    {
        IconView.Transform.Position = StartingTransform.Position;
        IconView.Init(sprite, sprite.Name, Vector3.One, lockRotation: false);
        IconView.Show(true);
        DropItems();
        await Wait.Seconds(_config.DropDuration, Lifetime);
        // Called after the fall, so that the price does not appear before the product has landed.
        _model.OnProductsDropped();
        BadumAnimator.SetTrigger(TakeOutFlag);
    }

    /// <summary>
    /// Aims at a local position because the pan may tip during the fall, and the product still has
    /// to land on it.
    /// </summary>
    private void DropItems() => IconView.Transform.TweenLocalPosition(EndTransform.LocalPosition, _config.DropDuration)
        .WithEase(Easing.OutBounce);

    /// <summary>
    /// After a success the flag is put away when the reaction ends. The model waits for that time
    /// plus FlagOutDuration before the next round, so the two must stay in step.
    /// </summary>
    private void OnActionCompleted(bool isRight)
    {
        _feedback.PlayHelperFeedback(isRight ? FeedbackType.Positive : FeedbackType.Negative);
        BadumAnimator.SetTrigger(isRight ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
        if (!isRight)
            return;
        ParticleOfDirectionalIndicator.Play();
        AsyncTaskHelper.WaitAndDoAction(_config.PositiveReactionDuration, () => BadumAnimator.SetTrigger(PutAwayFlag), Lifetime).Forget();
    }
}
