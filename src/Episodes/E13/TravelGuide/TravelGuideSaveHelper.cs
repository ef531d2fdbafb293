using Korvani.Common.Configs;
using Korvani.Episodes.E13.General.Animals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The way into the travel guide from any scene of the episode. It finds the scene's record, or makes one where the scene has none,
/// and an unlock waits until that record has loaded. One helper serves the whole episode and outlives its scenes: a record destroyed
/// with its scene is replaced in the next one.
/// </summary>
public sealed class TravelGuideSaveHelper(MiniGameConfig miniGameConfig, IReadOnlyList<AnimalConfig> animals)
{
    private TravelGuideSaveController? _saveControllerInstance;

    public MiniGameConfig MiniGameConfig { get; } = miniGameConfig;

    public IReadOnlyList<AnimalConfig> Animals { get; } = animals;

    /// <summary>A new record of the guide, for a scene to hold.</summary>
    public TravelGuideSaveController NewSaveController() =>
        new() { MiniGameConfig = MiniGameConfig, AllAnimalConfigs = Animals, UnlockChaosMonsterSectionVariable = new BoolVariable() };

    public void UnlockPhoto(AnimalConfig animal) => Unlock(animal, UnlockType.Photo);

    public void UnlockAnimalClass(AnimalConfig animal) => Unlock(animal, UnlockType.AnimalClass);

    public void UnlockAnimalSound(AnimalConfig animal) => Unlock(animal, UnlockType.Sound);

    public void UnlockFootprint(AnimalConfig animal) => Unlock(animal, UnlockType.Footprint);

    /// <summary>Unlocks the entry as soon as the scene's record has loaded; the unlock is lost only if the record goes first.</summary>
    public void Unlock(AnimalConfig animal, UnlockType kind) =>
        WaitForSaveControllerLoadAndUnlock(InstantiateSaveController(), controller => controller.Unlock(animal, kind)).Forget();

    /// <summary>The record of the loaded scenes, or a new one in the active scene when there is none.</summary>
    public TravelGuideSaveController InstantiateSaveController()
    {
        if (_saveControllerInstance is { IsDestroyed: false } cached && cached.SceneObject is { IsDestroyed: false })
            return cached;
        _saveControllerInstance = Scenes.Find<TravelGuideSaveController>(includeInactive: true)
            ?? new SceneObject("Travel guide record").Add(NewSaveController());
        return _saveControllerInstance;
    }

    /// <summary>For developers: every entry of every animal unlocked.</summary>
    public void UnlockEverythingOnAllAnimals() =>
        WaitForSaveControllerLoadAndUnlock(InstantiateSaveController(), static controller => controller.UnlockEverythingOnAllAnimals())
            .Forget();

    /// <summary>For developers: one entry of a random animal of the biome; nothing for a biome without animals.</summary>
    public void UnlockRandomFeatureInBiome(EAnimalBiome biome)
    {
        var controller = InstantiateSaveController();
        if (controller.GetRandomAnimalInBiome(biome) is { } animal)
            Unlock(animal, (UnlockType)Rng.Range(0, 4));
    }

    /// <summary>For developers: the guide started afresh.</summary>
    public void Reset() =>
        WaitForSaveControllerLoadAndUnlock(InstantiateSaveController(), static controller => controller.ResetSaveFile()).Forget();

    private static async Task WaitForSaveControllerLoadAndUnlock(TravelGuideSaveController controller,
        Action<TravelGuideSaveController> change)
    {
        if (!controller.IsSaveDataLoaded.Value)
            await controller.IsSaveDataLoaded.WaitUntil(static loaded => loaded, controller.CancellationToken);
        change(controller);
    }
}
