using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;

namespace Korvani.Episodes.E6.Map;

/// <summary>
/// Tells the child on the map that the plants in the park want them: every game won since the park's last visit is a new day there,
/// in which each plant needs water, and a plant left dry for a few days dries up.
/// </summary>
public sealed class ParkReminder : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    /// <summary>The park's record, as the map holds it.</summary>
    public required NatureParkSaveFileController Record { get; set; }

    public required MiniGameConfig Park { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required Line Line { get; set; }

    /// <summary>A living plant grows in the park, and a day has come there that the child has not seen.</summary>
    public bool ArePlantsWaiting =>
        Record.IsSaveDataLoaded.Value
        && _miniGameDataModel.GetNumberOfCompletedMinigamesCount([Park]) > Record.SaveFile.NumberOfMinigamesCompleted
        && Record.SaveFile.FieldSaveData.Any(static bed => bed is not null && PlantRules.IsLiving(bed));

    public void SayIfPlantsWait()
    {
        if (ArePlantsWaiting)
            Voice.PlayAudioClip(Line);
    }
}
