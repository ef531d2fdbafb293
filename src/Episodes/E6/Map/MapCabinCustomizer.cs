using Korvani.Episodes.E6.NaturePark;

namespace Korvani.Episodes.E6.Map;

/// <summary>Shows on the map the cabin that the child built in the nature park.</summary>
public sealed class MapCabinCustomizer : Behaviour
{
    public required NatureParkSaveFileController SaveFileController { get; set; }

    /// <summary>One for each kind of cabin, in the park's order.</summary>
    public required SceneObject[] CabinIconVariations { get; set; }

    protected override void OnStart()
    {
        foreach (var icon in CabinIconVariations)
            icon.SetActive(false);

        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded)
            .SubscribeBlind(() => LoadCabinIcon(SaveFileController.SaveFile.CabinIndex), Lifetime);
    }

    public void LoadCabinIcon(int index)
    {
        for (var each = 0; each < CabinIconVariations.Length; each++)
            CabinIconVariations[each].SetActive(each == Math.Clamp(index, 0, CabinIconVariations.Length - 1));
    }
}
