using Korvani.Common.Pickups;
using Korvani.Episodes.E5.GatheringMaterials;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>
/// Taps so that Tinky is at the top of the jump just past the near edge of the next obstacle, and right under the next material that
/// hangs in the air. It watches the run closely, so it moves often.
/// </summary>
public sealed class GatheringMaterialsSolver : Solver<GatheringMaterialsScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Meadow")];

    public override string? NoWrongChoice => "A run in which the child jumps: materials caught or missed on the way are no answer.";

    private const float EdgeMargin = 0.5f;
    private const float Early = 0.25f;
    private const float Late = 0.35f;

    public override float Pause => 0.04f;

    /// <summary>Tinky bumps into every obstacle while the child does not tap, and says so each time.</summary>
    public override IReadOnlySet<string> LinesOfAGameLeftAlone { get; } = new HashSet<string> { "E5.GatheringMaterialsLines.Whoops" };

    public override async Task Move(Child child)
    {
        var skater = child.The<GatheringMaterialsCharacter>();
        if (!skater.IsOnGround || skater.IsHit || skater.IsStopping || skater.Height > 0.3f)
            return;

        var lead = skater.Speed * skater.JumpSpeed / skater.Gravity;
        var x = skater.Transform.Position.X;
        if (NextTargets(child).Any(target => target - x > lead - Late && target - x < lead + Early))
            await child.Tap(new Vector2(2, 1.5f));
    }

    /// <summary>Where the top of a jump should be: over each obstacle's near edge, and under each material still to be gathered.</summary>
    public static IEnumerable<float> NextTargets(Child child)
    {
        var obstacles = child.All<GatheringMaterialsObstacle>().Where(obstacle => obstacle.SceneObject.ActiveInHierarchy)
            .Select(obstacle => obstacle.Get<Collider>()!.Bounds.Min.X + EdgeMargin);
        var materials = child.All<Pickup>().Where(pickup => pickup.SceneObject.ActiveInHierarchy && !pickup.IsPickedUp)
            .Select(pickup => pickup.Transform.Position.X);
        return obstacles.Concat(materials);
    }
}
