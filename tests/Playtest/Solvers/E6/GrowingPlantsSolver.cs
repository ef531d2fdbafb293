using Korvani.Episodes.E6.GrowingPlants;

namespace Korvani.Playtest.Solvers.E6;

public sealed class GrowingPlantsSolver : Solver<GrowingPlantsScene>
{
    public override string? WhyGuessingMayWin =>
        "A cloud tapped over the land or a stone rains there for nothing but a hint after five such misses; the clouds drift "
        + "over the plant, so that many a cloud tapped at random rains on it, and every rain on the plant makes it grow.";

    private const float Aim = 0.35f;

    /// <summary>
    /// A hint's pen rides its cloud until the cloud rains or drifts off, which a slow cloud takes longer to do than the next hint to come.
    /// </summary>
    public override bool PenOutlastsTheIdleWait => true;

    public override async Task Move(Child child)
    {
        var pool = child.The<CloudPoolingController>();
        if (pool.ActiveClouds.Any(cloud => cloud.IsRaining))
            return;

        var thirsty = child.All<PlantBehaviour>().Where(plant => !plant.IsGrown).Select(plant => plant.Transform.Position.X).ToList();
        var above = pool.ActiveClouds.FirstOrDefault(cloud =>
            child.CanReach(cloud) && thirsty.Exists(x => MathF.Abs(cloud.Transform.Position.X - x) < Aim));
        if (above is not null)
            await child.Tap(above);
    }
}
