using Korvani.Episodes.E13.PenguinHuddle;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>
/// Scrolls by swiping the sky, lays the bridge over the water, taps the ice block until it breaks, and then watches the penguins walk
/// into the huddle.
/// </summary>
public sealed class PenguinHuddleSolver : Solver<PenguinHuddleScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? NoWrongChoice =>
        "The child clears the penguins' way, tapping the ice block away and laying the bridge over the water, and they walk to "
        + "the huddle on their own; there is nothing to choose among.";

    private const float Reach = 5.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<PenguinHuddleGame>();
        if (!game.IsWalking || game.Huddle.IsWinning || !child.IsInputOn)
        {
            await child.Wait(0.3f);
            return;
        }

        var camera = game.Scroller.Camera.Transform;
        if (game.FreePlaces.FirstOrDefault() is { } place)
        {
            var at = place.GhostBox.Transform.Position;
            if (await Scrolled(child, camera, at.X))
                return;
            await child.Drag(game.Piece, at);
            return;
        }

        if (game.Obstacles.MinBy(static o => o.Transform.Position.X) is { } ice)
        {
            if (await Scrolled(child, camera, ice.Transform.Position.X))
                return;
            await child.Tap((ice.Transform.Position + new Vector3(0, 0.9f, 0)).Over(ice));
            return;
        }

        if (game.Penguins.Where(static p => p.SceneObject.ActiveInHierarchy).MinBy(static p => p.Transform.Position.X) is { } last)
            await Scrolled(child, camera, last.Transform.Position.X);
        await child.Wait(0.5f);
    }

    /// <summary>Swipes the sky to bring that x nearer the middle of the screen, when it is too far off; true when it swiped.</summary>
    private static async Task<bool> Scrolled(Child child, Transform camera, float x)
    {
        var off = x - camera.Position.X;
        if (MathF.Abs(off) < Reach)
            return false;
        var by = Math.Clamp(off, -8, 8);
        var from = camera.Position.XY() + new Vector2(by / 2, 1.5f);
        await child.Drag(Place.OnScreen(Finger.ToScreen(from.ToVector3())),
            Place.OnScreen(Finger.ToScreen((from - new Vector2(by, 0)).ToVector3())), hold: 0.1f);
        await child.Wait(0.3f);
        return true;
    }
}
