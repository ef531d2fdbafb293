using Korvani.Episodes.E202.PaddleRide;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags the finger sideways until the boat sits in the free lane of the next row, and lets go there.</summary>
public sealed class PaddleRideSolver : Solver<PaddleRideScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop(), Scenes.FindByName("River")];

    public override string? NoWrongChoice =>
        "A ride: the child steers the boat round the rocks and logs, and a wave with a bump is paddled again; there is nothing "
        + "to choose among.";

    private const float Near = 0.45f;
    private const float FingerY = -3.6f;

    /// <summary>How far the boat goes for each unit the finger slides, at the finger's pace.</summary>
    private const float BoatPerFinger = 1.1f;

    public override async Task Move(Child child)
    {
        var help = child.The<PaddleRideHelp>();
        var gap = help.Target - help.Boat.Position.X;
        if (MathF.Abs(gap) < Near)
        {
            await child.Wait(0.1f);
            return;
        }

        var slide = Math.Clamp(gap / BoatPerFinger, -8, 8);
        var start = -slide / 2;
        await child.Press(new Vector3(start, FingerY, 0));
        await child.SlideTo(new Vector3(start + slide, FingerY, 0));
        await child.Lift();
    }
}
