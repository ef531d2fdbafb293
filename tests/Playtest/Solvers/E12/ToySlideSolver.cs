using Korvani.Episodes.E12.ToySlide;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Steers Ziziv into the lane of the next toy coming up, and out of the lane of a stone that comes first.</summary>
public sealed class ToySlideSolver : Solver<ToySlideScene>
{
    public override string? NoWrongChoice =>
        "A ride steered by the finger: every toy on the slide is one to catch, and a toy missed or a stone met is no wrong answer.";

    /// <summary>The slide is long: each toy needs a stretch or two to come up.</summary>
    public override float Patience => 240;

    public override async Task Move(Child child)
    {
        var game = child.The<ToySlideGameController>();
        var ziziv = child.The<ZizivCharacter>();
        if (!child.IsInputOn || game.HasWon)
            return;
        var at = ziziv.Transform.Position;
        var lane = game.IsReadyToEnd ? at.X : Target(game, at);
        if (MathF.Abs(lane - at.X) < 0.3f)
            return;
        var grip = at + new Vector3(0, 0.9f, 0);
        await child.Press(grip);
        await child.SlideTo(new Vector3(lane, grip.Y, 0));
        await child.Until(() => MathF.Abs(ziziv.Transform.Position.X - lane) < 0.2f);
        await child.Lift();
    }

    /// <summary>The lane of the nearest toy below Ziziv; failing that, a lane without a stone in the next row.</summary>
    private static float Target(ToySlideGameController game, Vector3 at)
    {
        var below = game.SlideParts.Where(part => part.Transform.Position.Y < at.Y + 0.5f)
            .OrderByDescending(part => part.Transform.Position.Y).ToList();
        foreach (var part in below)
        {
            if (part.Toys.FirstOrDefault(toy => toy.SceneObject.ActiveSelf) is { } toy)
                return toy.Transform.Position.X;
            var blocked = part.Obstacles.Where(stone => stone.ActiveSelf).Select(stone => stone.Transform.Position.X).ToList();
            if (blocked.Count == 0)
                continue;
            if (blocked.All(x => MathF.Abs(x - at.X) > 0.8f))
                return at.X;
            return part.Obstacles.First(stone => !stone.ActiveSelf).Transform.Position.X;
        }

        return at.X;
    }
}
