/*
 * Plays the light puzzle one piece per call. Move looks up the current level in the tables of
 * LightsAndShadowsLevels, offers its lamps and then its walls to Set, and stops at the first one
 * that had to be moved. Set reads from the scene how far the piece is off, so nothing is
 * remembered between calls, and a turn that falls short is taken up again by the next call.
 */
using Korvani.Common.Gameplay.Rails;
using Korvani.Episodes.E4.LightsAndShadows;

namespace Korvani.Playtest.Solvers.E4;

public sealed class LightsAndShadowsSolver : Solver<LightsAndShadowsScene>
{
    public override string? NoWrongChoice =>
        "A light puzzle that judges no move: lights and walls may be turned and slid any way, and a round is won once every "
        + "target is lit, which random turns and slides of its few pieces come upon.";

    private const float Eighth = 45;
    private const float ArcRadius = 0.6f;

    public override float? IdleSeconds => Scenes.Active.FindAll<LightsAndShadowsTutorialAndHelpController>()
        .FirstOrDefault()?.InactivityThreshold;

    public override async Task Move(Child child)
    {
        var game = child.The<LightsAndShadowsController>();
        if (game.CurrentState is not (GameState.Tutorial or GameState.Playing) || game.RotatorStillMoving
            || game.CurrentLevel is not { } level)
            return;

        // The level object's name is the key to its spec: the first word picks the table, the
        // second is the index in it, so a name without a number in second place throws here.
        var name = level.SceneObject.Name.Split(' ');
        var spec = (name[0] == LightsAndShadowsScene.RoundName ? LightsAndShadowsLevels.Rounds
            : LightsAndShadowsLevels.Further)[int.Parse(name[1])];
        foreach (var (index, lamp) in spec.Lamps.Index())
        {
            if (await Set(child, level.Transform.Find($"Lamp {index}")!, "Lamp", lamp.RightSteps, lamp.RightPlace))
                return;
        }

        foreach (var (index, wall) in spec.Walls.Index())
        {
            if (await Set(child, level.Transform.Find($"Wall {index}")!, "Wall", wall.RightSteps, wall.RightPlace))
                return;
        }
    }

    /// <summary>Turns or slides one movable towards its right place, and says whether it had to.</summary>
    private static async Task<bool> Set(Child child, Transform holder, string button, int[]? rightSteps, float? rightPlace)
    {
        if (rightSteps is not null && holder.Get<RailRotator>() is { } rotator)
        {
            var steps = (int)MathF.Round(rotator.CurrentRotationAngle / Eighth);
            // Brings each difference into -4 to 3 eighths and takes the shortest; adding 12 keeps
            // C#'s negative remainders above zero. From step 1 to step 7: 6 + 12 = 18, 18 % 8 = 2,
            // 2 - 4 = -2, so two eighths back instead of six forward.
            var turn = rightSteps.Select(right => ((right - steps) % 8 + 12) % 8 - 4).MinBy(Math.Abs);
            if (turn == 0)
                return false;

            // A half turn comes out as -4 and is cut to -3 here; the next call finds the last -1
            // left to do.
            await child.Stroke(Arc(holder.Position, Math.Clamp(turn, -3, 3) * Eighth));
            return true;
        }

        if (rightPlace is { } place && holder.Get<RailSlider>() is { } rail)
        {
            var knob = holder.Find(button)!;
            var (min, max) = rail.GetMinMaxPositions();
            // A place runs from -1 at the rail's max end to 1 at its min end, with 0 halfway.
            var goal = Vector3.Lerp(max, min, (place + 1) / 2);
            if (Vector3.Distance(knob.Position, goal) < 0.15f)
                return false;

            await child.Drag(knob.SceneObject, goal);
            return true;
        }

        return false;
    }

    /// <summary>A stroke around a centre, counter-clockwise for positive degrees.</summary>
    private static IEnumerable<Vector3> Arc(Vector3 centre, float degrees)
    {
        // One part for each 15 degrees begun, so 45 degrees give 3 parts and 4 points. Zero
        // degrees would give no parts and NaN angles, which Set avoids by returning before it.
        var parts = (int)MathF.Ceiling(MathF.Abs(degrees) / 15);
        return Enumerable.Range(0, parts + 1).Select(part => MathF.PI / 2 + float.DegreesToRadians(degrees * part / parts))
            .Select(angle => centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * ArcRadius);
    }
}
