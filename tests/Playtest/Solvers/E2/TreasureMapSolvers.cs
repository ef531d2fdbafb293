using Korvani.Common.Gameplay.Paths;
using Korvani.Episodes.E2.TreasureMap;
using Korvani.Episodes.E2.TreasureMap.Chamber;
using Korvani.Episodes.E2.TreasureMap2;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Playtest.Solvers.E2;

/// <summary>Leads the walker of a treasure map by way of its home, from where every spot is in plain reach.</summary>
public abstract class TrailSolver<TScene> : Solver<TScene> where TScene : MiniGameScene
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Sheet"), Scenes.FindByName("Walker")];

    public sealed override async Task Move(Child child)
    {
        if (!child.Model<PathFollowerModel>().IsFollowingPath.Value && NextSpot(child) is { } spot)
            await child.Stroke(TrailLayout.Home.ToVector3(), spot);
    }

    protected abstract Vector3? NextSpot(Child child);
}

public sealed class TreasureMapSolver : TrailSolver<TreasureMapScene>
{
    protected override Vector3? NextSpot(Child child) => child.Model<ChamberContainer>().FirstCollectible?.Position;
}

public sealed class TreasureMapTwoSolver : TrailSolver<TreasureMapTwoScene>
{
    protected override Vector3? NextSpot(Child child)
    {
        var carried = child.Model<ShapeVariantContainer>().NextShapeValue.Value;
        bool Fits(ShapeVariantsParentView kind) =>
            kind.FirstShown is not null && (carried == ShapeVariantContainer.Nothing || carried == kind.Value);
        return child.Find<ShapeVariantsParentView>(Fits)?.FirstShown?.Transform.Position;
    }
}
