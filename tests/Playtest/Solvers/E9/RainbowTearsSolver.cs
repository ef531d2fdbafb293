using Korvani.Episodes.E9.RainbowTears;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Strokes the cloud until it cries, then carries it to the nearest plant that still needs rain and holds it there until it flowers.</summary>
public sealed class RainbowTearsSolver : Solver<RainbowTearsScene>
{
    private const float Height = 2.6f;
    private const float Aim = 0.35f;

    public override async Task Move(Child child)
    {
        var game = child.The<RainbowTearsController>();
        var cloud = game.Cloud;
        if (game.IsGameOver)
            return;

        if (!child.CanReach(cloud))
        {
            // Scrolled away by someone else: drag the sky back towards the cloud.
            var camera = Camera.Main!.Transform.Position.X;
            var side = MathF.Sign(cloud.Transform.Position.X - camera);
            var (middle, reach, sky) = (Screen.Width / 2f, Screen.Width * 0.3f, Screen.Height * 0.86f);
            await child.Drag(Place.OnScreen(new Vector2(middle + (reach * side), sky)), Place.OnScreen(new Vector2(middle - (reach * side), sky)));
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
            var camera = Camera.Main!.Transform.Position.X;
            var side = MathF.Sign(plant.Transform.Position.X - camera);

            // Towards a plant out of view the finger holds near the screen's edge, wherever the view has scrolled to meanwhile.
            var edge = Finger.ToScreen(new Vector3(camera + (8.3f * side), Height, 0)) - Finger.ToScreen(new Vector3(camera, Height, 0));
            Place goal = MathF.Abs(plant.Transform.Position.X - camera) < 7
                ? new Vector3(plant.Transform.Position.X, Height, 0)
                : Place.OnScreen(new Vector2(Screen.Width / 2f, Finger.ToScreen(new Vector3(camera, Height, 0)).Y) + edge);
            await child.SlideTo(goal, speed: 6);
            if (MathF.Abs(cloud.Transform.Position.X - plant.Transform.Position.X) < Aim)
                await child.Wait(0.2f);
        }

        await child.Lift();
    }
}
