using Korvani.Episodes.E2.WhackAShape;

namespace Korvani.Playtest.Solvers.E2;

public sealed class WhackAShapeSolver : Solver<WhackAShapeScene>
{
    public override float? IdleSeconds => Scene.Config.GetExtraConfig<WhackAShapeConfig>().InActivityThreshold;

    protected override Choice? Choose(Child child) => child.Model<WhackAShapeModel>().CreaturesAreShown
        ? Choice.Tap(child.The<WhackableView>(monster => monster.IsTarget), child.All<WhackableView>().Where(monster => !monster.IsTarget))
        : null;
}
