using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>How a child sets the blockers of the pipe games that every pipe game shares.</summary>
public static class PipeBlockerMoves
{
    private const float ArcRadius = 0.55f;

    /// <summary>Slides a gate to the other end of its rail, or turns a disc by a quarter; false for a blocker of another kind.</summary>
    public static async Task<bool> Change(Child child, PipeGameBlocker blocker)
    {
        switch (blocker)
        {
            case PipeGameDraggableGateBlocker gate:
                await child.Drag(gate.GateTransform.SceneObject, gate.IsClosed ? gate.GateOpenPosition : gate.GateClosedPosition);
                return true;
            case PipeGameRotatingBlocker valve:
                await child.Stroke(QuarterTurn(valve.CenterTransform.Position));
                return true;
            default:
                return false;
        }
    }

    /// <summary>A clockwise quarter circle around the disc's centre, which turns it by one step.</summary>
    private static IEnumerable<Vector3> QuarterTurn(Vector3 centre) =>
        Enumerable.Range(0, 10).Select(step => MathF.PI / 2 - step * MathF.PI / 18)
            .Select(angle => centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * ArcRadius);
}
