/*
 * A move either taps the nearest threatening fish or presses the ring and follows it until
 * something ends the hold. Threat is asked before pressing and again on each pass, so a fish that
 * interrupts the hold is tapped by a later move.
 */
using Korvani.Episodes.E9.PuffyBreath;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Keeps a finger on the ring as it grows and shrinks, and lifts it to tap away a grumpy fish that comes close to Puffy.</summary>
public sealed class PuffyBreathSolver : Solver<PuffyBreathScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Ring")];

    public override string? NoWrongChoice => "The child breathes with the ring, holding a finger on it; there is nothing to choose.";

    private const float Danger = 4.8f;

    public override async Task Move(Child child)
    {
        var game = child.The<PuffyBreathGameController>();
        if (game.HasWon || !game.IsPulsating)
            return;

        if (Threat(child, game) is { } fish)
        {
            await child.Tap(fish);
            return;
        }

        await child.Press(OnTheRing(game));
        // The point is worked out anew on each pass because the radius changes while the ring
        // pulsates.
        while (child.IsPressing && game.IsPulsating && !game.HasWon && Threat(child, game) is null)
            await child.SlideTo(OnTheRing(game), speed: 8);
        await child.Lift();
    }

    /// <summary>
    /// The ring's rightmost point: with a radius of 2, two units right of Puffy's centre.
    /// </summary>
    private static Vector3 OnTheRing(PuffyBreathGameController game) => game.PuffyCenterPosition + new Vector3(game.Radius, 0, 0);

    /// <summary>
    /// Gives null when no swimming, reachable fish is nearer than Danger; one at exactly 4.8 does
    /// not count.
    /// </summary>
    private static PuffyBreathMeanFishController? Threat(Child child, PuffyBreathGameController game) => game.FishList
        .Where(fish => fish.IsSwimming && fish.Collider.Enabled && child.CanReach(fish))
        .Where(fish => Vector3.Distance(fish.Transform.Position, game.PuffyCenterPosition) < Danger)
        .MinBy(fish => Vector3.Distance(fish.Transform.Position, game.PuffyCenterPosition));
}
