
namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// A creature's wandering: to a random point of its walking area, of a few the one where it stands least in the way of the others, a
/// pause, and on again; one let go outside that area, such as before the door, walks into it first. It walks out through its room's
/// door, by the strip before it, when its room is too full.
/// </summary>
public sealed class SortingChaosCreatureMovementController : BaseBehaviour
{
    private const float Arrived = 1e-5f;
    private const float PauseBetweenWalks = 1;

    // The points drawn for each walk, and how far apart two creatures stand clear of each other's bodies, across and up the floor.
    private const int Choices = 6;
    private static readonly Vector2 Clear = new(1.4f, 1.2f);

    private readonly EngineRandomNumberGenerator _random = new();
    private CancellationTokenSource? _movementCts;
    private CancellationToken _movementCt;
    private Vector2? _destination;

    public float MovementSpeed { get; set; } = 1.2f;

    public required Puppet Puppet { get; set; }

    /// <summary>The exit door of the creature's room.</summary>
    public required Transform ExitDoor { get; set; }

    /// <summary>The game whose rooms hold the creatures that this one keeps out of the way of.</summary>
    public required SortingChaosGameController Game { get; set; }

    /// <summary>Where the creature is walking to, or stands.</summary>
    [NotCopied]
    public Vector2 Destination => _destination ?? Transform.Position.XY();

    [NotCopied]
    public SortingChaosArea? MovementArea { get; private set; }

    [NotCopied]
    public SortingChaosArea? SecondaryMovementArea { get; private set; }

    /// <summary>Raised as the creature sets off for the door, and when it has gone through.</summary>
    public EngineEvent OnExitStarted { get; } = new();

    public EngineEvent OnExited { get; } = new();

    public void SetMovementArea(SortingChaosArea movementArea, SortingChaosArea secondaryArea) =>
        (MovementArea, SecondaryMovementArea) = (movementArea, secondaryArea);

    public void StartMovement() => Move(RenewToken()).Forget();

    public void CancelMovement()
    {
        Puppet.SetWalking(false);
        _destination = null;
        RenewToken();
    }

    public void ExitRoom()
    {
        CancelMovement();
        ExitRoomAsync(_movementCt).Forget();
    }

    /// <summary>The creature turns to its walking direction; its depth scale stays as it is.</summary>
    public void Flip(bool flipToPositive) =>
        Transform.LocalScale = new Vector3(flipToPositive ? 1 : -1, Transform.LocalScale.Y, Transform.LocalScale.Z);

    public Vector3 GetRandomPointInAreas(IReadOnlyList<SortingChaosArea> areas)
    {
        var standingIn = areas.Select(area => area.AreaCollider).Where(IsPlayerInCollider).ToList();
        var chosen = standingIn.Count > 0 ? standingIn.GetRandom(_random) : areas[0].AreaCollider;
        return GetRandomPointInBounds(chosen.Bounds, _random);
    }

    public static Vector3 GetRandomPointInBounds(Bounds bounds, IRandomNumberGenerator random) => new(
        random.GetFloatInRange(bounds.Center.X - bounds.Extents.X, bounds.Center.X + bounds.Extents.X),
        random.GetFloatInRange(bounds.Center.Y - bounds.Extents.Y, bounds.Center.Y + bounds.Extents.Y), 0);

    public bool IsPlayerInCollider(Collider areaCollider) => areaCollider.Bounds.Contains(Transform.Position.XY());

    public async Task MoveTowards(Vector3 targetPosition, CancellationToken token)
    {
        var target = targetPosition.XY();
        _destination = target;
        while (!token.IsCancellationRequested && Vector2.DistanceSquared(Transform.Position.XY(), target) >= Arrived * Arrived)
        {
            Puppet.SetWalking(true);
            var step = Vectors.MoveTowards(Transform.Position.XY(), target, MovementSpeed * Time.DeltaTime);
            Transform.Position = step.ToVector3(Transform.Position.Z);
            await Wait.NextFrame(token);
        }

        Puppet.SetWalking(false);
        _destination = null;
    }

    /// <summary>
    /// A point to walk to: of a few random points of the areas, the one that the fewest bodies of the creatures standing or walking
    /// about overlap, where they stand or where they are going. Creatures walking each to a random point met on the same spots.
    /// </summary>
    private Vector3 GetPointOutOfTheWay(IReadOnlyList<SortingChaosArea> areas)
    {
        var others = Game.AllAreas.SelectMany(area => area.CreaturesInArea).Select(creature => creature.CreatureMovementController)
            .Where(other => other != this && other.IsActiveAndEnabled).Select(other => other.Destination).ToList();
        return Enumerable.Range(0, Choices).Select(_ => GetRandomPointInAreas(areas))
            .MinBy(point => others.Sum(other => Overlap(point.XY() - other)));

        static float Overlap(Vector2 apart) => MathF.Max(0, 1 - MathF.Abs(apart.X) / Clear.X) * MathF.Max(0,
            1 - MathF.Abs(apart.Y) / Clear.Y);
    }

    private async Task Move(CancellationToken token)
    {
        while (!token.IsCancellationRequested && MovementArea is not null && SecondaryMovementArea is not null)
        {
            var target = GetPointOutOfTheWay([MovementArea]);
            Flip(target.X > Transform.Position.X);
            await MoveTowards(target, token);
            await Wait.Seconds(PauseBetweenWalks, token);
        }
    }

    private async Task ExitRoomAsync(CancellationToken token)
    {
        OnExitStarted.Invoke();
        if (SecondaryMovementArea is not null)
            await MoveTowards(GetRandomPointInAreas([SecondaryMovementArea]), token);
        await MoveTowards(ExitDoor.Position, token);
        if (token.IsCancellationRequested)
            return;
        CancelMovement();
        SceneObject.SetActive(false);
        OnExited.Invoke();
    }

    private CancellationToken RenewToken() => _movementCt = AsyncTaskHelper.RefreshTokenSource(ref _movementCts, Lifetime);
}
