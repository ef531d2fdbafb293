/*
 * Moves a hole-filling game from one hole to the next and plays the reactions of the helper and
 * the monsters. Subclasses call the protected methods, while the model supplies the audio clips,
 * which are passed to two separate players from start-up on. A walk runs as a chain: the helper
 * sets off, the scenery scrolls back after a delay, and the end of that scroll starts the model's
 * next round.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Holes;

/// <summary>The helper's way from hole to hole, with the scenery that follows and the monsters that watch.</summary>
public abstract class HoleWalkView<TModel> : BaseBehaviour where TModel : HoleFillingModel
{
    [Inject] private TModel _model = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    /// <summary>From one hole to the next.</summary>
    public required float SubViewDistance { get; set; }
    public float ViewMoveDuration { get; set; } = 2.4f;
    public float CreatureMoveDuration { get; set; } = 3.2f;
    /// <summary>
    /// With the defaults the scroll ends at 0.9 + 2.4 = 3.3 seconds, just after the 3.2-second
    /// walk. Keep the sum above CreatureMoveDuration, or the new round begins while the helper is
    /// still walking.
    /// </summary>
    public float ViewMoveDelay { get; set; } = 0.9f;

    /// <summary>The scenery that scrolls, with the helper in it.</summary>
    public required Transform Subviews { get; set; }
    public required Animator HelperAnimator { get; set; }
    public required Animator[] ChaosMonsterAnimators { get; set; }
    public required AudioPlayer VoicelineAudioPlayer { get; set; }
    public required AudioPlayer SingleWordAudioPlayer { get; set; }

    protected TModel Model => _model;
    protected MiniGameSfxService Foley => _sfx;
    /// <summary>
    /// Starts at 0 and rises as a walk begins, so during the walk it already counts the hole ahead.
    /// </summary>
    protected int CurrentHoleIndex { get; private set; }

    protected override void OnStart()
    {
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayWordAudio.Subscribe(SingleWordAudioPlayer.PlayAudioClip, Lifetime);
    }

    /// <summary>
    /// Helper and monsters get the same trigger, so the animators of both must answer it.
    /// </summary>
    protected void React(bool isRight)
    {
        _feedback.PlayHelperFeedback(isRight ? FeedbackType.Positive : FeedbackType.Negative);
        var reaction = isRight ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction;
        HelperAnimator.SetTrigger(reaction);
        TriggerMonsters(reaction);
    }

    protected void ChaseMonstersAway()
    {
        _effects.PlayEffectAudioClip(Sfx.Generic.ChaosMonsterExit);
        TriggerMonsters(AnimatorHelper.Esc);
    }

    protected void WalkOn(string footsteps)
    {
        CurrentHoleIndex++;
        _sfx.PlayOneShot(footsteps);
        HelperAnimator.SetBool(AnimatorHelper.Walking, true);
        HelperAnimator.Transform.DORelativeMoveX(SubViewDistance, CreatureMoveDuration)
            .WithEase(Easing.Linear)
            .OnComplete(() => HelperAnimator.SetBool(AnimatorHelper.Walking, false));
        AsyncTaskHelper.WaitAndDoAction(ViewMoveDelay, MoveView, Lifetime).Forget();
    }

    /// <summary>
    /// Runs when the scroll completes; an override must call the base, or the monsters don't
    /// respawn and the model starts no round.
    /// </summary>
    protected virtual void StartNewRound()
    {
        _effects.PlayEffectAudioClip(Sfx.Generic.ChaosMonsterEnter);
        TriggerMonsters(AnimatorHelper.Respawn);
        _model.StartNewRound();
    }

    /// <summary>
    /// Scrolls back by the distance the helper walks forward, so the two shifts cancel out.
    /// </summary>
    private void MoveView() =>
        Subviews.DORelativeMoveX(-SubViewDistance, ViewMoveDuration).WithEase(Easing.InOutSine).OnComplete(StartNewRound);

    private void TriggerMonsters(string trigger) => Array.ForEach(ChaosMonsterAnimators, monster => monster.SetTrigger(trigger));
}
