using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.BossFight2;

namespace Korvani.Playtest.Solvers.E1;

public sealed class BossFight2Solver : Solver<BossFight2Scene>
{
    public override async Task Move(Child child)
    {
        var game = child.Model<BossFight2Model>();
        if (!game.IsRoundSolved && child.Find<TransientTracingView>(view => view.Index == game.CorrectTracingIndex) is { IsTutorialPlaying: false } path)
            await child.Stroke(Enumerable.Range(0, 21).Select(step => path.Stroke.PointAt(float.Lerp(path.Stroke.Progress, 1, step / 20f))));
    }
}
