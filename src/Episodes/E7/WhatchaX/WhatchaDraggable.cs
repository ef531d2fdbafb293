using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>
/// A card with a picture, dragged to the friend of the sense. It may wander gently around its place, and it may change its picture now and
/// then; while it is held, it does neither.
/// </summary>
public sealed class WhatchaDraggable : SimpleDraggableView
{
    private readonly EngineRandomNumberGenerator _random = new();
    private CancellationTokenSource? _cycle;
    private WhatchaItem? _item;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public bool IsMoving { get; init; }

    /// <summary>How far from its place the card wanders, in world units.</summary>
    public float MovementAmount { get; init; } = 1;

    /// <summary>The least turn between two wanderings, in degrees.</summary>
    public float MinAngleChange { get; init; } = 90;

    public float MinMovementDuration { get; init; } = 1.5f;

    public float MaxMovementDuration { get; init; } = 2;

    /// <summary>Seconds that each picture shows while the pictures take turns.</summary>
    public float CyclePeriod { get; init; } = 1.5f;

    /// <summary>How long the picture shown now stays, while the pictures take turns and the card is not held.</summary>
    public float MotifSecondsLeft { get; private set; }

    public WhatchaItem? Item
    {
        get => _item;
        set
        {
            _item = value;
            if (value is not null)
                SpriteRenderer.Sprite = value.IconOutlined;
        }
    }

    /// <summary>Shows the pictures in turn, from the first, until other pictures are given.</summary>
    public void StartCyclingItems(IReadOnlyList<WhatchaItem> items)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _cycle, Lifetime);
        CycleItems(items, token).Forget();
    }

    public async Task CycleItems(IReadOnlyList<WhatchaItem> items, CancellationToken token)
    {
        for (var index = 0; !token.IsCancellationRequested; index = (index + 1) % items.Count)
        {
            Item = items[index];
            for (MotifSecondsLeft = CyclePeriod; MotifSecondsLeft > 0;)
            {
                await Wait.NextFrame(token);
                if (!Model.IsSelected)
                    MotifSecondsLeft -= Time.DeltaTime;
            }
        }
    }

    /// <summary>Wanders from point to point of a circle around the card's place, turning at least half the least turn each time.</summary>
    public async Task PlayMovementAnimation(CancellationToken token)
    {
        var angle = _random.GetFloatInRange(0, 360);
        while (!token.IsCancellationRequested)
        {
            await Wait.Until(() => !Model.IsSelected && SceneObject.ActiveInHierarchy, token);
            var direction = Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180));
            var duration = _random.GetFloatInRange(MinMovementDuration, MaxMovementDuration);
            await TargetTransform.TweenPosition(InitialPosition + direction * MovementAmount, duration).WithEase(Easing.InOutCubic)
                .WaitAsync(token.CombineToNewToken(TweenToken), TweenCancel.Kill).SuppressCancellation();
            angle = Wrap(angle + _random.GetFloatInRange(MinAngleChange / 2, 360 - MinAngleChange / 2));
        }
    }

    protected override void SetUpView()
    {
        base.SetUpView();
        if (IsMoving)
            PlayMovementAnimation(Lifetime).Forget();
    }

    // Picking the card up stops its wandering where it is, so that it follows only the finger.
    protected override void Selected() => RenewTweenToken();

    private static float Wrap(float degrees) => degrees - MathF.Floor(degrees / 360) * 360;
}
