/*
 * Decides which of the scene's three hints may come up and plays the visible part of two of them.
 * The hints ask ShouldTriggerHelpStep in turn, which goes by how many ideas are left. The arrow
 * and the bar highlight are then shown for a limited time by tasks that run on their own.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Utility;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>Two helps that take turns, and, when one idea is left, an arrow from the ship towards it.</summary>
public sealed class GatheringIdeasHelp : BaseBehaviour
{
    /// <summary>
    /// Has to match the index of the arrow hint, which the scene adds third, after the two that
    /// alternate.
    /// </summary>
    public const int LastItemStep = 2;

    public required GatheringIdeasController Controller { get; set; }

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    public required SceneObject PickupBarHighlight { get; set; }

    public required CycleThroughHelp HelpCycle { get; set; }

    public float LastItemHelpDuration { get; set; } = 5;

    public float PickupBarHelpDuration { get; set; } = 3;

    public required Transform Arrow { get; set; }

    public float ArrowDistance { get; set; } = 5;

    public void ShouldTriggerHelpStep(ShouldTriggerHelpDto dto)
    {
        // With one idea left only the arrow hint may come; otherwise it is held back and steps 0
        // and 1 share the cycle of two.
        if (Controller.Pickups.Count == 1)
            dto.ShouldTrigger = dto.Index == LastItemStep;
        else if (dto.Index == LastItemStep)
            dto.ShouldTrigger = false;
        else
            HelpCycle.ShouldTriggerHelpStep(dto, 2);
    }

    public void PlayLastItemHelp() => LastItemHelp().Forget();

    public void PlayPickupBarHelp() => PickupBarHelp().Forget();

    /// <summary>Where the arrow goes for a target: halfway when it is near, else a fixed way from the ship towards it.</summary>
    public (Vector2 Position, float Degrees) ArrowPlace(Vector2 ship, Vector2 target)
    {
        var towards = target - ship;
        var distance = towards.Length();
        // With ArrowDistance 5, a target 8 away puts the arrow at 4, and one 20 away puts it at 5.
        // Both rules give 5 at distance 10, so the arrow doesn't jump. A target right on the ship
        // takes the first rule and avoids dividing by zero.
        var place = distance <= 2 * ArrowDistance ? ship + towards / 2 : ship + towards / distance * ArrowDistance;
        return (place, float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) - 90);
    }

    protected override void OnCreate() => Arrow.SceneObject.SetActive(false);

    private async Task LastItemHelp()
    {
        if (Controller.Pickups.FirstOrDefault() is not { } target)
            return;

        Arrow.SceneObject.SetActive(true);
        var until = Time.Elapsed + LastItemHelpDuration;
        // Stops early when the idea is collected or switched off, so the arrow doesn't point at an
        // empty spot.
        while (Time.Elapsed < until && target.IsActiveAndEnabled && !target.IsPickedUp)
        {
            var (place, degrees) = ArrowPlace(Spaceship.Transform.Position.XY(), target.Transform.Position.XY());
            // Keeps the arrow's own depth, as ArrowPlace works only in the plane.
            Arrow.Position = new Vector3(place, Arrow.Position.Z);
            Arrow.Rotation = Rotations.Euler(0, 0, degrees);
            await Wait.NextFrame(Lifetime);
        }

        Arrow.SceneObject.SetActive(false);
    }

    private async Task PickupBarHelp()
    {
        PickupBarHighlight.SetActive(true);
        await Wait.Seconds(PickupBarHelpDuration, Lifetime);
        PickupBarHighlight.SetActive(false);
    }
}
