using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Episodes.E2.WheelOfGame;

namespace Korvani.Playtest.Solvers.E2;

public sealed class WheelOfGameSolver : Solver<WheelOfGameScene>
{
    private const int Points = 30;

    public override async Task Move(Child child)
    {
        var game = child.Model<WheelOfGameModel>();
        var tracing = child.Model<TracingModel>();
        if (game.State == WheelGameState.Selection)
            await child.Tap(child.The<WheelOfGameView>().InnerIcons.First(icon => icon.SceneObject.ActiveSelf));
        else if (game.State == WheelGameState.Spinning && child.Model<WheelGateModel>().AcceptsInput)
            await Turn(child, child.The<WheelGateView>().Transform, game.TargetZRotation);
        else if (tracing.Visible.Value && !tracing.IsTutorialPlaying && child.The<TracingView>().CurrentStroke is { } stroke)
            await child.TraceRest(stroke);
    }

    /// <summary>
    /// The wheel is turned to bring another picture than the one of the chosen value, and choosing and tracing are played as before.
    /// After a few wrong turns in a round the wheel turns itself to the right picture and scores the round: the child who would
    /// make that turn plays no more.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.Model<WheelOfGameModel>();
        if (game.State != WheelGameState.Spinning || !child.Model<WheelGateModel>().AcceptsInput)
        {
            await Move(child);
            return false;
        }

        if (game.NextMistakeCompletesRound)
            return false;

        var chambersOff = Chance.Range(1, (int)MathF.Round(360 / game.ChamberDegrees));
        await Turn(child, child.The<WheelGateView>().Transform, game.TargetZRotation + chambersOff * game.ChamberDegrees);
        return true;
    }

    // A wheel that is right already has to be moved a little to be judged.
    private static Task Turn(Child child, Transform wheel, float target)
    {
        var degrees = MathF.IEEERemainder(target - wheel.EulerAngles.Z, 360) + 15;
        return child.Stroke(StrokeMoves.Along(fraction => wheel.Position + (Vectors.FromAngle(90 + degrees * fraction) * 4).ToVector3(),
            Points));
    }
}
