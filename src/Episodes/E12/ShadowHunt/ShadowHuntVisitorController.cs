/*
 * Walks a visitor to a shadow, back from an obstacle or off the stage, and passes what it touches
 * to the game controller. Shadows arrive through the trigger callback and obstacles through the
 * follower creature's collision stream, and neither is judged here. Each walk is awaitable and
 * runs on the caller's token linked with Lifetime.
 */
using Korvani.Common.Gameplay.Paths;

namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>A visitor who walks along the child's path and looks for its own shadow; it tells the game what it steps
/// onto or bumps into.</summary>
public sealed class ShadowHuntVisitorController : BaseBehaviour, ITriggerEnter
{
    private const float TimeToWaitAfterMovingToShadow = 0.5f;
    private const float StepBackDuration = 0.5f;

    private static readonly Vector3 DistanceToMoveVisitorAfterBumpingIntoWall = new(0, 1, 0);

    public required FollowerCreature VisitorFollowerCreature { get; set; }

    public required ShadowHuntShadowController CorrectShadowController { get; set; }

    public SceneObject CorrectShadow => CorrectShadowController.SceneObject;

    public float TimeToMoveToShadow { get; set; } = 0.8f;

    public required ParticleEmitter PositiveVFX { get; set; }

    public required ParticleEmitter NegativeVFX { get; set; }

    public required Transform OffscreenPosition { get; set; }

    public required Animator VisitorAnimator { get; set; }

    public required SortingGroup SortingGroup { get; set; }

    /// <summary>Told of the shadows it steps onto and the obstacles it bumps into.</summary>
    public ShadowHuntGameController? GameController { get; set; }

    /// <summary>
    /// The visitor is put at startPos first, so the walk begins there wherever it stood before. The
    /// task ends only after a further pause of 0.5, which callers that await it also wait out.
    /// </summary>
    public async Task MoveVisitorToShadow(Vector3 startPos, Vector3 endPos, ShadowHuntShadowController shadowController,
        CancellationToken token)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        VisitorAnimator.SetBool(PuppetMoves.Walking, true);
        Transform.Position = startPos;
        await ShadowHuntMoves.Walk(Transform, () => endPos, TimeToMoveToShadow, linked.Token);
        // One step below the visitor's own order, so the shadow is drawn behind it: a visitor at 5
        // puts the shadow at 4.
        shadowController.SetSortingGroupSortingOrder(SortingGroup.SortingOrder - 1);
        VisitorAnimator.SetBool(PuppetMoves.Walking, false);
        SetScalesToMatch();
        await Wait.Seconds(TimeToWaitAfterMovingToShadow, linked.Token);
    }

    public void PlayPositiveReaction()
    {
        PositiveVFX.Play();
        VisitorAnimator.SetTrigger(ShadowHuntGameController.Laughing);
        CorrectShadowController.ShadowAnimator.SetTrigger(ShadowHuntGameController.Laughing);
    }

    /// <summary>
    /// Undoes a mirrored X scale and leaves Y and Z alone: -0.8 becomes 0.8, while 0.8 stays as it
    /// is.
    /// </summary>
    public void SetScalesToMatch()
    {
        var scale = Transform.LocalScale;
        if (scale.X < 0)
            Transform.LocalScale = scale with { X = -scale.X };
    }

    public async Task MoveOffScreen(CancellationToken token)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        VisitorAnimator.SetBool(PuppetMoves.Walking, true);
        // The shadow disappears at once, before the walk, while the visitor itself is turned off
        // only at the end.
        CorrectShadow.SetActive(false);
        // The way out takes three times as long as the walk to a shadow: 2.4 with the default of
        // 0.8.
        await ShadowHuntMoves.Walk(Transform, () => OffscreenPosition.Position, 3 * TimeToMoveToShadow, linked.Token);
        VisitorAnimator.SetBool(PuppetMoves.Walking, false);
        SceneObject.SetActive(false);
    }

    public async Task MoveAwayFromWallCollider(CancellationToken token)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        var start = Transform.Position;

        // No further than the floor's front edge: below it the visitor's feet are off the screen, where no finger can reach them.
        var back = start - DistanceToMoveVisitorAfterBumpingIntoWall;
        // With a floor set, the target is pulled to the nearest point on it, keeping its depth.
        // From Y 0 the target is Y -1, but a floor that ends at -0.4 straight below stops it
        // there.
        if (VisitorFollowerCreature.Walkable is { } floor)
            back = floor.ClosestPoint(back.XY()).ToVector3(back.Z);
        await ShadowHuntMoves.Walk(Transform, () => back, StepBackDuration, linked.Token);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Any shadow is reported, not only the visitor's own, so the choice between right and
        // wrong lies with the game controller.
        if (other.SceneObject.Get<ShadowHuntShadow3DCollider>() is not null)
            GameController?.CollisionWithShadow(other);
    }

    /// <summary>
    /// Only objects that carry an obstacle link pass the filter; such an object needs its Collider
    /// on the same object, since that is what gets handed on.
    /// </summary>
    protected override void OnStart() => VisitorFollowerCreature.OnCollisionWithObject
        .Where(other => other.Get<ShadowHuntObstacleLink>() is not null)
        .Subscribe(other => GameController?.CollisionWithObstacle(other.Get<Collider>()!), Lifetime);
}
