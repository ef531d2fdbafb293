using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.BossFight2;

namespace Korvani.Playtest.Solvers.E1;

public sealed class BossFight2Solver : Solver<BossFight2Scene>
{
    /// <summary>The path to the word that belongs with the monster's, among the paths to the others, each traced to its end.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.Model<BossFight2Model>();
        var paths = child.All<TransientTracingView>().FindAll(view => view.IsTracingAllowed);
        if (game.IsRoundSolved || paths.Find(view => view.Index == game.CorrectTracingIndex) is not { IsTutorialPlaying: false } right)
            return null;

        return new Choice(right, [.. paths.Where(path => path != right).Select(static path => (Place)path)], (child, at) =>
            child.Stroke(Trace(paths.First(path => path.SceneObject == at.Thing).Stroke)));
    }

    private static IEnumerable<Vector3> Trace(TracedStroke stroke) =>
        Enumerable.Range(0, 21).Select(step => stroke.PointAt(float.Lerp(stroke.Progress, 1, step / 20f)));
}
