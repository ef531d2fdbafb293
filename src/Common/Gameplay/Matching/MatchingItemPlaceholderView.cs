using Korvani.Common.Gameplay.InteractableObject;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Matching;

/// <summary>A place for a matching item. When the interactable object above it is activated, it carries the item to its target.</summary>
public sealed class MatchingItemPlaceholderView : BaseBehaviour
{
    private CancellationTokenSource? _tweenCts;

    [Inject(Optional = true)] private InteractableObjectUpdatedProvider? _interactableObjects = null;
    [Inject] private ArrivedAtTargetProvider _arrivedAtTargetProvider = null!;
    [Inject] private MatchingItemResetProvider _matchingItemResetProvider = null!;

    /// <summary>The child below which the item is placed.</summary>
    public required Transform ItemTransform { get; set; }

    public Transform? Target { get; set; }
    public float MoveToTargetSpeed { get; set; } = 5;
    public bool IsDraggable { get; set; }
    public int PositionIndex { get; set; }

    /// <summary>What a game asks for it by; later the word of its item.</summary>
    public string PlaceholderName { get; set; } = "";

    public bool ActiveSelf => SceneObject.ActiveInHierarchy;

    protected override void OnStart()
    {
        var owner = Transform.Parent?.Name;
        _interactableObjects?.InteractableObjectActivated.Where(name => name == owner).Subscribe(_ => MoveToTarget(), Lifetime);
        _matchingItemResetProvider.MatchingItemReset.Where(word => word == PlaceholderName).Subscribe(_ => Reset(owner), Lifetime);
    }

    private void MoveToTarget()
    {
        var target = (Target ?? ItemTransform).Position;
        ItemTransform.DoMoveWithSpeed(target, MoveToTargetSpeed)
            .KillWith(AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime))
            .OnComplete(() => _arrivedAtTargetProvider.ArrivedAtTarget(PlaceholderName));
    }

    private void Reset(string? owner)
    {
        _tweenCts?.Cancel();
        if (owner is not null)
            _interactableObjects?.ResetInteractableObject(owner);
        ItemTransform.LocalPosition = Vector3.Zero;
    }
}
