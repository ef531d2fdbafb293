using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>
/// A dollop of frosting, later of cream, by the cupcake. Dropped on the cupcake it leaves its frosting or cream there; wherever it is
/// let go after a move, it goes home and shows again a moment later.
/// </summary>
public sealed class BakingCupcakesFrostingAndCreamController : BakingCupcakesDraggable
{
    private const float DelayBeforeCheckingPosition = 0.1f;
    private const float DelayBeforeReactivating = 0.25f;

    public required Sprite FrostingToSpawn { get; set; }

    public required Sprite CreamToSpawn { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public float DollopWidth { get; set; } = 2;

    public required SceneObject FrostingToActivate { get; set; }

    public required SceneObject CreamToActivate { get; set; }

    public float TimeToReactivateCollision { get; set; } = 0.5f;

    public required BakingCupcakesGameController GameController { get; set; }

    public void SpawnCreamOrFrosting(bool isCream)
    {
        Restart();
        SpriteRenderer.Sprite = (isCream ? CreamToSpawn : FrostingToSpawn).WithWidth(DollopWidth);
        ResetPosition();
    }

    /// <summary>Shows this dollop's frosting or cream on the cupcake, popping up.</summary>
    public void ActivateCreamOrFrosting(bool isCream)
    {
        var shown = isCream ? CreamToActivate : FrostingToActivate;
        shown.SetActive(true);
        shown.Transform.LocalScale = new Vector3(0.4f);
        shown.Transform.TweenScale(1, 0.35f).WithEase(Easing.OutBack).KillWith(this);
        ReactivateCollisionAsync(Lifetime).Forget();
    }

    public void CheckIfCreamOrFrostingDroppedInInvalidPosition()
    {
        if (HasMoved)
            GoHomeAsync(Lifetime).Forget();
    }

    private async Task ReactivateCollisionAsync(CancellationToken token)
    {
        await Wait.Seconds(TimeToReactivateCollision, token);
        HasCollidedWithTarget = false;
    }

    private async Task GoHomeAsync(CancellationToken token)
    {
        var stage = GameController.CurrentStageValue;
        await Wait.Seconds(DelayBeforeCheckingPosition, token);
        SceneObject.SetActive(false);
        ResetPosition();
        await Wait.Seconds(DelayBeforeReactivating, token);
        if (GameController.CurrentStageValue == stage)
            SceneObject.SetActive(true);
    }
}

/// <summary>The baked cupcake. A dollop let go on it replaces the frosting, or the cream, shown before; the first shows the tick.</summary>
public sealed class BakingCupcakesCupcakeController : Behaviour, ITriggerStay
{
    private bool _isFirstFrosting = true;
    private bool _isFirstCream = true;

    public required SceneObject[] Frostings { get; set; }

    public required SceneObject[] Creams { get; set; }

    public required SceneObject FrostingDoneButton { get; set; }

    public required SceneObject CreamsDoneButton { get; set; }

    public required BakingCupcakesGameController GameController { get; set; }

    public void OnTriggerStay(Collider other)
    {
        var isCream = GameController.CurrentStageValue == CurrentStage.CreamStage;
        if (!isCream && GameController.CurrentStageValue != CurrentStage.FrostingStage)
            return;
        if (other.SceneObject.Get<BakingCupcakesFrostingAndCreamController>() is not
            {
                Enabled: true, HasBeenDropped: true,
                HasCollidedWithTarget: false, WasCarried: true
            } dollop)
            return;
        dollop.HasCollidedWithTarget = true;
        foreach (var shown in isCream ? Creams : Frostings)
            shown.SetActive(false);
        dollop.ActivateCreamOrFrosting(isCream);
        if (isCream && _isFirstCream)
        {
            CreamsDoneButton.SetActive(true);
            _isFirstCream = false;
            GameController.StartDoneButtonInactivityTimer();
        }
        else if (!isCream && _isFirstFrosting)
        {
            FrostingDoneButton.SetActive(true);
            _isFirstFrosting = false;
            GameController.StartDoneButtonInactivityTimer();
        }
    }
}

/// <summary>
/// A topping on the tray. Let go with its middle on the cupcake it stays there and the tray offers a fresh one; let go beside the
/// cupcake it goes back to the tray, or, if it lay on the cupcake, it is taken away in a puff.
/// </summary>
public sealed class BakingCupcakesToppingController : BaseBehaviour
{
    private static readonly TimeSpan TimeToWaitBeforeCheckingIfInvalidPosition = TimeSpan.FromSeconds(0.25);

    private Vector3 _originalPosition;
    private bool _isFirstIngredientPlaced;
    private bool _isToppingPlacedOnCupcake;

    public required SpriteRenderer SpriteRenderer { get; set; }

    public float ToppingWidth { get; set; } = 1.2f;

    public required BoxCollider ToppingCollider { get; set; }

    public required Collider CupcakeCollider { get; set; }

    public required BakingCupcakesToppingsSortingController SortingController { get; set; }

    public required SceneObject ToppingButton { get; set; }

    public required ParticleEmitter PoofCloud { get; set; }

    public required BakingCupcakesGameController GameController { get; set; }

    public bool IsOnCupcake => _isToppingPlacedOnCupcake;

    public void SpawnTopping(Sprite sprite)
    {
        SpriteRenderer.Sprite = sprite.WithWidth(ToppingWidth);
        // Taken a little beyond its picture, a finger wide.
        ToppingCollider.Size = new Vector2(MathF.Max(ToppingWidth, ReadyProps.SmallestTouch));
    }

    /// <summary>Brings the topping to the front of all toppings.</summary>
    public void SetSortingGroupLayer()
    {
        SortingController.IncreaseSortingLayer();
        SpriteRenderer.SortingOrder = SortingController.SortingLayer;
    }

    public void CheckIfDroppedInInvalidPosition() => JudgeAsync(Lifetime).Forget();

    protected override void OnStart()
    {
        _originalPosition = Transform.Position;
        var drag = Require<DraggableEventProvider>();
        drag.OnDragStart.AddListener(SetSortingGroupLayer, Lifetime);
        drag.OnDragEnd.AddListener(CheckIfDroppedInInvalidPosition, Lifetime);
    }

    private async Task JudgeAsync(CancellationToken token)
    {
        await Wait.Seconds((float)TimeToWaitBeforeCheckingIfInvalidPosition.TotalSeconds, token);
        if (CupcakeCollider.Contains(Transform.Position.XY()))
            Place();
        else
            await TakeAwayAsync(token);
    }

    private void Place()
    {
        if (!_isFirstIngredientPlaced)
        {
            ToppingButton.SetActive(true);
            _isFirstIngredientPlaced = true;
            GameController.StartDoneButtonInactivityTimer();
        }

        if (!_isToppingPlacedOnCupcake)
        {
            var fresh = SceneObject.Copy(_originalPosition, Quaternion.Identity, Transform.Parent);
            fresh.Get<BakingCupcakesToppingController>()!.SpriteRenderer.SortingOrder = SpriteRenderer.SortingOrder - 1;
        }

        _isToppingPlacedOnCupcake = true;
    }

    private async Task TakeAwayAsync(CancellationToken token)
    {
        PoofCloud.Transform.Position = Transform.Position;
        PoofCloud.Play();
        if (_isToppingPlacedOnCupcake)
        {
            SceneObject.SetActive(false);
            await Wait.Seconds(PoofCloud.Duration, token);
            SceneObject.Destroy();
            return;
        }

        Transform.Position = _originalPosition;
    }
}

/// <summary>The drawing order shared by the toppings: the one touched last lies on top.</summary>
public sealed class BakingCupcakesToppingsSortingController : Behaviour
{
    public int SortingLayer { get; private set; } = 101;

    public void IncreaseSortingLayer() => SortingLayer++;
}
