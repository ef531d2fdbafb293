using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>A few beds in a story, showing what grows in the child's own field; it only reads the park's record.</summary>
public sealed class CutsceneField : Behaviour
{
    public required NatureParkSaveFileController SaveFileController { get; set; }

    /// <summary>
    /// Filled in the order of the record's planted beds, each as the field shows it: growing, withered, or picked and waiting for the
    /// basket. A bed without a plant stays empty.
    /// </summary>
    public required Plant[] Plants { get; set; }

    protected override void OnStart() =>
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(Show, Lifetime);

    private void Show()
    {
        var planted = SaveFileController.SaveFile.FieldSaveData.OfType<FieldSaveData>()
            .Where(bed => bed.HasPlant).ToList();
        foreach (var (index, plant) in Plants.Index())
        {
            var bed = index < planted.Count ? planted[index] : FieldSaveData.Empty(index);
            plant.Show(bed, Seeds.Find(bed.SeedValue), bounce: false);
        }
    }
}
