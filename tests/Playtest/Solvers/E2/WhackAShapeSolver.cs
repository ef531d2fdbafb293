using Korvani.Episodes.E2.WhackAShape;

namespace Korvani.Playtest.Solvers.E2;

public sealed class WhackAShapeSolver : Solver<WhackAShapeScene>
{
    public override float? IdleSeconds => Scene.Config.GetExtraConfig<WhackAShapeConfig>().InActivityThreshold;

    public override async Task Move(Child child)
    {
        if (child.Model<WhackAShapeModel>().CreaturesAreShown)
            await child.Tap(child.The<WhackableView>(monster => monster.IsTarget));
    }
}
