using Korvani.Episodes.E6.GrowingPlants;

namespace Korvani.Playtest.Solvers.E6;

public sealed class GrowingPlantsSolver : Solver<GrowingPlantsScene>
{
    public override string? WhyGuessingMayWin =>
        "A cloud tapped over the land or a stone rains there for nothing but a hint after five such misses; the clouds drift "
        + "over the plant, so that many a cloud tapped at random rains on it, and every rain on the plant makes it grow.";

    public override string? WhyNoErrorIsCounted =>
        "The clouds drift, and a cloud rains where it stands when tapped: rain on the land or a stone is a moment missed, which "
        + "brings only a hint after five in a row.";

    private const float Aim = 0.35f;

    /// <summary>
    /// A hint's pen rides its cloud until the cloud rains or drifts off, which a slow cloud takes longer to do than the next hint to come.
    /// </summary>
    public override bool PenOutlastsTheIdleWait => true;

    /// <summary>A cloud this far beside every plant rains on the land or the stones, and on no plant as it drifts.</summary>
    private const float Beside = 1.5f;

    /// <summary>The clouds in reach: one over a plant that still grows, and those over the land or the stones, well
    /// beside every plant.</summary>
    protected override Choice? Choose(Child child)
    {
        var pool = child.The<CloudPoolingController>();
        if (pool.ActiveClouds.Any(cloud => cloud.IsRaining))
            return null;

        var plants = child.All<PlantBehaviour>().ToList();
        var thirsty = plants.Where(plant => !plant.IsGrown).Select(plant => plant.Transform.Position.X).ToList();
        var clouds = pool.ActiveClouds.Where(cloud => child.CanReach(cloud)).ToList();
        var above = clouds.Find(cloud => thirsty.Exists(x => MathF.Abs(cloud.Transform.Position.X - x) < Aim));
        var beside =
            clouds.Where(cloud => plants.TrueForAll(plant => MathF.Abs(cloud.Transform.Position.X - plant.Transform.Position.X) > Beside));
        return above is not null ? Choice.Tap(above, beside) : null;
    }
}
