using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>The cart with its order, and the helper's walk to the next building site.</summary>
public sealed class TransportBuildingMaterialView : BaseBehaviour
{
    [Inject] private GridModel _grid = null!;
    [Inject] private TransportBuildingMaterialModel _model = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    public required SceneObject GoalBox { get; set; }

    public required SpriteRenderer GoalBoxSprite { get; set; }

    public required SceneObject PlayArea { get; set; }

    /// <summary>What slides on after a round, the helper included.</summary>
    public required Transform SubViews { get; set; }

    public required Transform HelperTransform { get; set; }

    public required Animator HelperAnimator { get; set; }

    public Animator[] ChaosMonsterAnimators { get; set; } = [];

    public SceneObject[] CartContent { get; set; } = [];

    public required float SubViewDistance { get; set; }

    public required float WalkTime { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        (_model.GoalBoxPosition, _model.GoalBoxName) = (GoalBox.Transform.Position, GoalBox.Name);
        _model.OnSetGoalBoxSprite.Subscribe(ShowOrder, Lifetime);
        _model.OnDraggedToGoalBox.Subscribe(React, Lifetime);
        _model.OnDraggedToGoalBox.Where(isCorrect => isCorrect).SubscribeBlind(RoundCompleted, Lifetime);
        _model.OnPlayVoiceLine.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => VoicelineAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        _grid.OnMerge.Subscribe(_ => _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksConnecting), Lifetime);
        _grid.OnCut.Subscribe(_ => _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksCutting), Lifetime);
    }

    private void ShowOrder(Sprite number)
    {
        GoalBoxSprite.Sprite = number;
        GoalBox.SetActive(true);
    }

    private void React(bool isCorrect)
    {
        _feedback.PlayHelperFeedback(isCorrect ? FeedbackType.Positive : FeedbackType.Negative);
        HelperAnimator.SetTrigger(isCorrect ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
    }

    private async Task RoundCompleted()
    {
        GoalBox.SetActive(false);
        PlayArea.SetActive(false);
        Array.ForEach(CartContent, load => load.SetActive(true));
        MoveMonsters(ChaosMonsterMoves.Escape, Sfx.Generic.ChaosMonsterExit);
        await Wait.Seconds(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.ChaosMonsterExit), Lifetime);

        _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.SiriusWalking);
        HelperAnimator.SetBool(PuppetMoves.Walking, true);
        await Slide(HelperTransform, SubViewDistance, Easing.InQuad);

        HelperAnimator.SetBool(PuppetMoves.Walking, false);
        Array.ForEach(CartContent, load => load.SetActive(false));
        _effects.PlayEffectAudioClip(Sfx.Generic.Win);
        await Slide(SubViews, -SubViewDistance, Easing.InOutQuad);

        MoveMonsters(ChaosMonsterMoves.Respawn, Sfx.Generic.ChaosMonsterEnter);
        PlayArea.SetActive(true);
        _model.StartRound();
    }

    private Task Slide(Transform thing, float distance, Easing ease) =>
        thing.TweenLocalPositionX(thing.LocalPosition.X + distance, WalkTime).WithEase(ease).WaitAsync(Lifetime, TweenCancel.KillAndThrow);

    private void MoveMonsters(string trigger, string sound)
    {
        _effects.PlayEffectAudioClip(sound);
        Array.ForEach(ChaosMonsterAnimators, monster => monster.SetTrigger(trigger));
    }
}
