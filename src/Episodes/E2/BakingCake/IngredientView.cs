/*
 * Takes one copy of an ingredient from the shelf to the bowl. It hides at start, and Appear shows
 * and registers it when a recipe holds its word. A drop on the bowl runs Judge, which reports a
 * wrong ingredient to the model as a mistake, and lets a right one glide, pour and be counted. The
 * flag _isPouring lets the finger move a liquid only once the glide is over.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>
/// One copy of an ingredient. It shows itself if it is in the recipe, and is poured into the bowl when its turn has come.
/// </summary>
public sealed class IngredientView : BaseBehaviour
{
    public const string Pour = nameof(Pour);

    /// <summary>How far it follows the finger while it pours, so that nothing goes beside the bowl.</summary>
    private const float PouringRange = 1;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private BakingCakeModel _model = null!;
    [Inject] private IngredientsContainer _container = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    private bool _isPouring;

    public required string IngredientName { get; set; }

    public required SimpleDraggableView SimpleDraggableView { get; set; }

    /// <summary>It follows the finger sideways while it pours.</summary>
    public bool IsMovable { get; set; }

    public required Animator Animator { get; set; }

    public required int OrderInBowl { get; set; }

    public Vector3 Position => SimpleDraggableView.TargetTransform.Position;

    /// <summary>
    /// False once a right ingredient is accepted, since Judge ends its interactivity before moving
    /// it.
    /// </summary>
    public bool IsWaiting => IsActiveAndEnabled && SimpleDraggableView.Model.IsInteractive;

    protected override void OnStart()
    {
        // The subscriptions are tied to Lifetime, not to being active, so the hidden copy still
        // hears of the recipe.
        SceneObject.SetActive(false);
        _model.OnSetAmountOfIngredients.Where(recipe => recipe.Any(entry => entry.Word == IngredientName)).SubscribeBlind(Appear, Lifetime);
        _model.MousePositionWithinTheCollider.Where(_ => IsMovable && _isPouring).Subscribe(MoveIngredient, Lifetime);
        _model.State.Where(state => state == BakingCakeState.Stirring).SubscribeBlind(() => SceneObject.SetActive(false), Lifetime);
        SimpleDraggableView.OnReleasedOverTarget.SubscribeBlind(Judge, Lifetime);
        SimpleDraggableView.OnTappedOnModel.SubscribeBlind(() => _model.TapOnIngredient(IngredientName), Lifetime);
        SimpleDraggableView.OnMissedRelease.SubscribeBlind(_model.IngredientMissedTheBowl, Lifetime);
    }

    private void Appear()
    {
        SceneObject.SetActive(true);
        _container.AddIngredient(this);
    }

    /// <summary>
    /// With the bowl's target at X 0, a finger at 3 moves it to 1 only.
    /// </summary>
    private void MoveIngredient(Vector3 finger) =>
        Transform.Position =
            _model.BowlTarget with { X = Math.Clamp(finger.X, _model.BowlTarget.X - PouringRange, _model.BowlTarget.X + PouringRange) };

    private async Task Judge()
    {
        if (_model.NextIngredient != IngredientName)
        {
            SimpleDraggableView.MissedRelease();
            _model.WrongIngredientWasAdded(Position);
            return;
        }

        // Locked first, so that the child can't grab it again on its way.
        SimpleDraggableView.SetIsInteractive(false);
        var seconds = _activeConfigsHolder.GetExtraMinigameConfig<BakingCakeConfig>().MoveToBowlDuration;
        // If Lifetime ends during the glide, this throws, and nothing is poured or counted.
        await Transform.TweenPosition(_model.BowlTarget, seconds).WaitAsync(Lifetime, TweenCancel.KillAndThrow);

        _isPouring = true;
        Require<SortingGroup>().SortingOrder = OrderInBowl;
        Animator.SetTrigger(Pour);
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.BakingCake.GetClipName(IngredientName));
        // The frame lets the animator enter Pour, whose length of 0.7 seconds is then waited out
        // before the ingredient counts.
        await Wait.NextFrame(Lifetime, FramePhase.PostLateUpdate);
        await Wait.Seconds(Animator.GetState().Length, Lifetime);
        _model.CorrectIngredientWasAdded();
        SceneObject.SetActive(false);
    }
}
