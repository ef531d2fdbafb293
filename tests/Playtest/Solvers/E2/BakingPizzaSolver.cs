using Korvani.Episodes.E2.BakingPizza;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BakingPizzaSolver : Solver<BakingPizzaScene>
{
    /// <summary>
    /// A piece of the vegetable asked for goes into the bowl, among the pieces of the others on the shelf; a topping goes onto the
    /// outline of its own shape, among the outlines of the others.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var flow = child.The<BakingPizzaFlow>();
        if (flow.NextMove is not var (from, to) || !child.CanReach(from))
            return null;

        if (flow.IsTopping)
            return Choice.Bring(from, to, flow.Toppings.OutlineRenderers.Where(outline => outline.Transform != to
                && outline.SceneObject.ActiveSelf));

        var asked = flow.Phase.Bowl.ScoringColliders;
        var others = flow.Phase.Ingredients.Where(kind => kind.List != asked).SelectMany(kind => kind.List)
            .Where(piece => piece.IsActiveAndEnabled);
        return Choice.BringTo(to, from, others);
    }
}
