using Korvani.Episodes.E6.CaptureAnimals;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Draws a closed loop round one animal of the round's habitat, bending round the others, whenever the
/// game waits for one.</summary>
public sealed class CaptureAnimalsSolver : Solver<CaptureAnimalsScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    public override async Task Move(Child child)
    {
        var game = child.The<CaptureAnimalsGameController>();
        var helper = child.The<CaptureAnimalsTutorialStepHelper>();
        if (!game.IsWaitingForTrace || helper.IsDrawing
            || game.AnimalsToCatch.FirstOrDefault(animal => animal.IsActiveAndEnabled) is not { } animal)
            return;

        var loop = helper.PathAround([animal], 1 / 1.5f);
        if (loop.Length < 3)
            return;

        await Encircle(child, loop);
    }

    /// <summary>Draws a loop round an animal in view that lives in another habitat than the sign shows.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<CaptureAnimalsGameController>();
        var helper = child.The<CaptureAnimalsTutorialStepHelper>();
        if (!game.IsWaitingForTrace || helper.IsDrawing)
            return false;

        var strangers = child.All<CaptureAnimalsAnimalInfo>()
            .Where(animal => animal.IsActiveAndEnabled && animal.AnimalBiome != game.Biome.BiomeZone && child.CanReach(animal.Collider))
                .ToList();
        if (strangers.Count == 0 || helper.PathAround([Chance.Pick(strangers)], 1 / 1.5f) is not { Length: >= 3 } loop)
            return false;

        await Encircle(child, loop);
        return true;
    }

    private static async Task Encircle(Child child, Vector3[] loop)
    {
        await child.Stroke([.. loop.Select(point => point.XY()), loop[0].XY()]);
        await child.Wait(2.5f);
    }
}
