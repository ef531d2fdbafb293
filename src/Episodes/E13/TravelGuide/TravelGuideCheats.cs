using Korvani.Engine.Input;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// Keys for developers in the book, added only in developer builds: unlock an entry of the two animals shown (1 to 4), everything (A),
/// a random entry in the section shown (R), or start the guide afresh (X). The pages show the change a few frames later.
/// </summary>
public sealed class TravelGuideCheats : Behaviour
{
    private const int FramesUntilRefresh = 10;

    public required TravelGuideController GameController { get; set; }

    public required TravelGuideSaveHelper SaveFileHelper { get; set; }

    public void UnlockCurrentPhotos() => UnlockCurrent(UnlockType.Photo);

    public void UnlockCurrentAnimalClasses() => UnlockCurrent(UnlockType.AnimalClass);

    public void UnlockCurrentSound() => UnlockCurrent(UnlockType.Sound);

    public void UnlockCurrentFootPrints() => UnlockCurrent(UnlockType.Footprint);

    public void UnlockEverything() => AndRefresh(SaveFileHelper.UnlockEverythingOnAllAnimals);

    public void UnlockRandomInBiome(EAnimalBiome biome) => AndRefresh(() => SaveFileHelper.UnlockRandomFeatureInBiome(biome));

    public void ResetTravelGuide() => AndRefresh(SaveFileHelper.Reset);

    protected override void OnUpdate()
    {
        if (!CompileSymbols.CheatsEnabled)
            return;
        foreach (var (key, kind) in new[] { (Key.Digit1, UnlockType.Photo), (Key.Digit2, UnlockType.AnimalClass),
            (Key.Digit3, UnlockType.Sound), (Key.Digit4, UnlockType.Footprint) })
        {
            if (Keyboard.WasPressed(key))
                UnlockCurrent(kind);
        }

        if (Keyboard.WasPressed(Key.A))
            UnlockEverything();
        if (Keyboard.WasPressed(Key.R))
            UnlockRandomInBiome(GameController.CurrentBiome);
        if (Keyboard.WasPressed(Key.X))
            ResetTravelGuide();
    }

    private void UnlockCurrent(UnlockType kind) => AndRefresh(() =>
    {
        var (left, right) = GameController.GetCurrentAnimals();
        foreach (var animal in new[] { left, right }.OfType<AnimalConfig>())
            SaveFileHelper.Unlock(animal, kind);
    });

    private void AndRefresh(Action change)
    {
        change();
        RefreshLater(Lifetime).Forget();
    }

    private async Task RefreshLater(CancellationToken token)
    {
        await Wait.Frames(FramesUntilRefresh, token);
        GameController.UpdatePages();
    }
}
