using Korvani.Episodes.E9.RainbowTears;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Strokes the cloud until it cries, then carries it to the nearest plant that still needs rain and holds it
/// there until it flowers.</summary>
public sealed class RainbowTearsSolver : Solver<RainbowTearsScene>
{
    public override string? NoWrongChoice =>
        "The child strokes the sad cloud until it cries and then carries its rain over the plants, which grow wherever it "
        + "rains; nothing is a wrong choice.";

    private const float Height = 2.6f;
    private const float Aim = 0.35f;
    private const float Edge = 8.3f;

    public override async Task Move(Child child)
    {
        var game = child.The<RainbowTearsController>();
        var cloud = game.Cloud;
        if (game.IsGameOver)
            return;

        if (!child.CanReach(cloud))
        {
            // Scrolled away by someone else: drag the meadow back towards the cloud, low on the screen, below the plants.
            var camera = Camera.Main!.Transform.Position.X;
            var side = MathF.Sign(cloud.Transform.Position.X - camera);
            var (middle, reach, low) = (Screen.Width / 2f, Screen.Width * 0.3f, Screen.Height * 0.86f);
            var from = Place.OnScreen(new Vector2(middle + (reach * side), low)).Over(child.Backdrop()!);
            await child.Drag(from, Place.OnScreen(new Vector2(middle - (reach * side), low)));
            return;
        }

        if (game.State == RainbowTearsState.Console)
        {
            await child.Rub(cloud, seconds: 2, reach: new Vector2(1, 0));
            return;
        }

        if (game.State != RainbowTearsState.Move || game.NextThirstyPlant() is not { } plant)
            return;

        await child.Press(cloud);
        for (var steps = 0; steps < 600 && !game.IsGameOver && child.IsPressing && !plant.IsFullyGrown; steps++)
        {
            // The finger goes to the plant where the view shows it, or else holds near the screen's edge on its side: a point on the
            // screen rather than in the field, since the view may still be moving, after a swipe of the sky or towards a cloud at its edge.
            var camera = Camera.Main!.Transform.Position.X;
            var x = Math.Clamp(plant.Transform.Position.X, camera - Edge, camera + Edge);
            await child.SlideTo(Place.OnScreen(Finger.ToScreen(new Vector3(x, Height, 0))), speed: 6);
            if (MathF.Abs(cloud.Transform.Position.X - plant.Transform.Position.X) < Aim)
                await child.Wait(0.2f);
        }

        await child.Lift();
    }
}
