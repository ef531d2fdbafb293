using Korvani.Episodes.E4.Pipes;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Playtest.Solvers.E4;

public sealed class PipesSolver : Solver<PipesScene>
{
    private const float ArcRadius = 0.55f;

    public override async Task Move(Child child)
    {
        var system = child.The<PipeGameController>().CurrentPipeSystem;
        if (system is null || system.IsRunning || system.Position.Length() > 0.05f)
            return;

        switch (system.GetFirstIncorrectBlocker())
        {
            case PipeGameDraggableGateBlocker gate:
                await child.Drag(gate.GateTransform.SceneObject, gate.IsClosed ? gate.GateOpenPosition : gate.GateClosedPosition);
                break;
            case PipeGameRotatingBlocker valve:
                await child.Stroke(QuarterTurn(valve.CenterTransform.Position));
                break;
            case null:
                await child.Tap(system.ParentTransform.Find("StartButton")!.SceneObject);
                break;
        }
    }

    /// <summary>A clockwise quarter circle around the disc's centre, which turns it by one step.</summary>
    private static IEnumerable<Vector3> QuarterTurn(Vector3 centre) =>
        Enumerable.Range(0, 10).Select(step => MathF.PI / 2 - step * MathF.PI / 18)
            .Select(angle => centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * ArcRadius);
}
