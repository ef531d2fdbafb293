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

    /// <summary>The path goes to a spot that holds something else than what is wanted; where every spot is right, to the next.</summary>
    public sealed override async Task<bool> MoveWrong(Child child)
    {
        if (child.Model<PathFollowerModel>().IsFollowingPath.Value || NextSpot(child) is null)
            return false;

        var wrong = WrongSpots(child).Where(spot => child.CanReach(spot)).ToList();
        if (wrong.Count == 0)
        {
            await Move(child);
            return false;
        }

        await child.Stroke(TrailLayout.Home.ToVector3(), Chance.Pick(wrong));
        return true;
    }

    protected abstract Vector3? NextSpot(Child child);

    protected abstract IEnumerable<Vector3> WrongSpots(Child child);
}

public sealed class TreasureMapSolver : TrailSolver<TreasureMapScene>
{
    protected override Vector3? NextSpot(Child child) => child.Model<ChamberContainer>().FirstCollectible?.Position;

    /// <summary>The crates of another fruit, or of the wanted one with an amount that no part of the order asks for.</summary>
    protected override IEnumerable<Vector3> WrongSpots(Child child) => child.Model<ChamberContainer>().Chambers
        .Where(chamber => chamber.Content.Value is { IsCollectible: false }).Select(chamber => chamber.Position);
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

    /// <summary>With a shape carried, the shapes of the other kinds; any shape may be picked up first.</summary>
    protected override IEnumerable<Vector3> WrongSpots(Child child)
    {
        var carried = child.Model<ShapeVariantContainer>().NextShapeValue.Value;
        return carried == ShapeVariantContainer.Nothing ? []
            : child.All<ShapeVariantsParentView>().Where(kind => kind.Value != carried && kind.FirstShown is not null)
                .Select(kind => kind.FirstShown!.Transform.Position);
    }
}
