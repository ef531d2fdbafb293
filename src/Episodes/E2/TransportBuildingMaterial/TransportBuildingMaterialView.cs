/*
 * Shows the model's orders and reactions and plays the way from one round to the next. OnStart
 * gives the model the place and name of the sign and subscribes to its events. After a right
 * delivery RoundCompleted hides the board, loads the cart, walks it to the next site, unloads it
 * and only then starts the next round. The cart and the street return to positions measured from
 * where they stood, so the steps must run one after another.
 */
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>
/// The cart with its order, and the helper's walk to the next building site, where the load builds a house: he walks off with the
/// cart, and the street brings him back with the next site.
/// </summary>
public sealed class TransportBuildingMaterialView : BaseBehaviour
{
    /// <summary>
    /// Height above the site's origin at which the load lands, also used as the height of its jump.
    /// </summary>
    private const float HouseMiddle = 2;
    private const float UnloadTime = 0.6f;
    private const float ProudTime = 1;

    [Inject] private GridModel _grid = null!;
    [Inject] private TransportBuildingMaterialModel _model = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    /// <summary>
    /// Index of the next house to build, raised as soon as that house is taken.
    /// </summary>
    private int _delivered;

    public required SceneObject GoalBox { get; set; }

    public required SpriteRenderer GoalBoxSprite { get; set; }

    public required SceneObject PlayArea { get; set; }

    /// <summary>The street, which slides past the helper as he walks to the next building site.</summary>
    public required Transform SubViews { get; set; }

    /// <summary>The walls that go up on each site in turn, hidden until their load arrives.</summary>
    public SceneObject[] Houses { get; set; } = [];

    public required Animator HelperAnimator { get; set; }

    /// <summary>What walks off with the helper: the helper himself, or the cart that carries him.</summary>
    public required Transform HelperTransform { get; set; }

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
        // A right delivery reaches React as well, so the helper is already cheering while the
        // board is being cleared.
        _model.OnDraggedToGoalBox.Where(isCorrect => isCorrect).SubscribeBlind(RoundCompleted, Lifetime);
        _model.OnPlayVoiceLine.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => VoicelineAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        _grid.OnMerge.Subscribe(_ => _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksConnecting), Lifetime);
        _grid.OnCut.Subscribe(_ => _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksCutting), Lifetime);
    }

    private void ShowOrder(Sprite number)
    {
        GoalBoxSprite.Sprite = number;
        // The sign is hidden at the start and during each walk, so a new number has to bring it
        // back.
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
        // The cart waits until the monsters' exit sound is over before it sets off.
        await Wait.Seconds(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.ChaosMonsterExit), Lifetime);

        _sfx.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.SiriusWalking);
        HelperAnimator.SetBool(PuppetMoves.Walking, true);
        // Read before the cart moves, so that it can come back to exactly this place.
        var home = HelperTransform.LocalPosition.X;
        // If the lifetime ends during the move, the exception stops the method here and no later
        // step runs, StartRound included.
        await HelperTransform.TweenLocalPositionX(home + SubViewDistance, WalkTime).WithEase(Easing.InQuad)
            .WaitAsync(Lifetime, TweenCancel.KillAndThrow);

        // From here on the cart and the street slide left by the same distance, in the same time
        // and with the same easing. The cart therefore stands still on the street while the
        // picture catches up with it, and he must not walk.
        HelperAnimator.SetBool(PuppetMoves.Walking, false);
        await Task.WhenAll(
            HelperTransform.TweenLocalPositionX(home, WalkTime).WithEase(Easing.OutQuad).WaitAsync(Lifetime, TweenCancel.KillAndThrow),
            SubViews.TweenLocalPositionX(SubViews.LocalPosition.X - SubViewDistance, WalkTime).WithEase(Easing.OutQuad)
                .WaitAsync(Lifetime, TweenCancel.KillAndThrow));

        await Unload();
        MoveMonsters(ChaosMonsterMoves.Respawn, Sfx.Generic.ChaosMonsterEnter);
        // The board must be visible again before StartRound lays out new bricks and says the
        // order.
        PlayArea.SetActive(true);
        _model.StartRound();
    }

    /// <summary>The load jumps from the cart onto the site, and the site's house goes up.</summary>
    private async Task Unload()
    {
        // With no house left, the load just disappears from the cart, and the round still ends
        // with the winning sound.
        if (_delivered < Houses.Length)
        {
            var house = Houses[_delivered++];
            foreach (var load in CartContent)
            {
                // The jump moves the load itself, so its place on the cart is kept for the next
                // delivery.
                var home = load.Transform.LocalPosition;
                await load.Transform.TweenJump(house.Transform.Position + new Vector3(0, HouseMiddle, 0), HouseMiddle, 1, UnloadTime)
                    .WaitAsync(Lifetime, TweenCancel.KillAndThrow);
                // Hidden before it is put back, so that it is not seen returning to the cart.
                load.SetActive(false);
                load.Transform.LocalPosition = home;
            }

            // Made visible first, then grown from 0.6 of its size to full size with a slight
            // overshoot.
            house.SetActive(true);
            HelperAnimator.SetTrigger(AnimatorHelper.PositiveReaction);
            await house.Transform.TweenScale(1, UnloadTime).From(new Vector3(0.6f)).WithEase(Easing.OutBack)
                .WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        }

        // Needed for the case without a house, where the loop above has not hidden the load.
        Array.ForEach(CartContent, load => load.SetActive(false));
        _effects.PlayEffectAudioClip(Sfx.Generic.Win);
        await Wait.Seconds(ProudTime, Lifetime);
    }

    /// <summary>
    /// Takes the sound along with the trigger, so that it plays once however many monsters move.
    /// </summary>
    private void MoveMonsters(string trigger, string sound)
    {
        _effects.PlayEffectAudioClip(sound);
        Array.ForEach(ChaosMonsterAnimators, monster => monster.SetTrigger(trigger));
    }
}
