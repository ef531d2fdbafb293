using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// Holds the park's record: loads it from the park's entry in the child's savegame once the savegame is ready, and stores the whole
/// record again after every change, so that nothing the child did waits for a later moment.
/// </summary>
public sealed partial class NatureParkSaveFileController : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    private AsyncReactiveProperty<bool> _isSaveDataLoaded = null!;

    /// <summary>The park's game, whose savegame entry holds the record.</summary>
    public required MiniGameConfig MiniGameConfig { get; set; }

    public NatureParkSaveFile SaveFile { get; set; } = new();

    /// <summary>Publishes true after every load, also when it was true already, so that every part of the park
    /// rebuilds from the record.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsSaveDataLoaded => _isSaveDataLoaded;

    protected override void OnCreate() => _isSaveDataLoaded = new AsyncReactiveProperty<bool>(false).AddTo(Lifetime);

    protected override void OnStart() => _miniGameDataModel.IsReady.Where(static ready => ready).SubscribeBlind(LoadSaveFile, Lifetime);

    /// <summary>Reads the stored text, mends what an outside copy may have broken, and creates a record where there was none.</summary>
    public void LoadSaveFile()
    {
        var text = _miniGameDataModel.GetMinigameCustomSaveData(MiniGameConfig);
        var reading = NatureParkRecordReader.Read(text);
        SaveFile = reading.Record;
        if (reading.Faults.Count > 0)
            KorLogger.LogWarning($"The nature park's record was mended on loading: {string.Join("; ", reading.Faults)}");

        if (reading.Faults.Count > 0 || text.Length == 0)
            UpdateSaveGame();

        _isSaveDataLoaded.Value = true;
    }

    public void SetTimeStep(int currentTimeStep) => Change(record => record.TimeStep = currentTimeStep);

    public void UpdateSpawnTimeStep() => Change(record => record.TimeStepOfLastAnimalBeingSpawned = record.TimeStep);

    public void UpdateNumberOfMinigamesCompleted(int count) => Change(record => record.NumberOfMinigamesCompleted = count);

    public void SetActiveCabinIndex(int activeCabinIndex) => Change(record => record.CabinIndex = activeCabinIndex);

    public void SetNumberOfRewardableActions(int count) => Change(record => record.NumberOfRewardableActions = count);

    public void UpdatePlantSaveData(FieldSaveData fieldSaveData) =>
        Change(record => record.FieldSaveData[fieldSaveData.Index] = fieldSaveData);

    public void UpdateAnimalSaveFile(NurturingAnimalSaveData data) => Change(record => record.NurturingAnimalSaveData[data.Index] = data);

    public void UpdateCabinTutorial(bool cabin, bool saw, bool bed) => Change(record =>
        (record.IsCabinTutorialFinished, record.IsCabinSawTutorialFinished, record.IsCabinBedTutorialFinished) = (cabin, saw, bed));

    public void UpdateFieldTutorial(bool field, bool planting, bool watering, bool harvesting) => Change(record =>
        (record.IsFieldTutorialFinished, record.IsPlantingTutorialFinished, record.IsWateringTutorialFinished,
            record.IsHarvestingTutorialFinished) =
        (field, planting, watering, harvesting));

    public void UpdateNurturingStationTutorial(bool station, bool feeding, bool cleaning, bool healing) => Change(record =>
    {
        (record.IsNurturingStationTutorialFinished, record.IsFeedingTutorialFinished, record.IsCleaningTutorialFinished,
            record.IsHealingTutorialFinished) =
            (station, feeding, cleaning, healing);
        record.IsBackButtonClickedOnce |= station;
    });

    public void UpdateSecondFieldPresented() => Change(static record => record.IsSecondFieldPresented = true);

    public void OnClickedOnBackButton() => Change(static record => record.IsBackButtonClickedOnce = true);

    /// <summary>Starts the park afresh, and lets every part rebuild from the new record.</summary>
    public void RemoveSaveFile()
    {
        SaveFile = new NatureParkSaveFile();
        UpdateSaveGame();
        LoadSaveFile();
    }

    /// <summary>
    /// Stores the whole record in the savegame entry, and has the savegame written at once: the park is a place where the child stays,
    /// so its changes must not wait for the next scene to survive the app being closed.
    /// </summary>
    public void UpdateSaveGame()
    {
        _miniGameDataModel.SetMinigameCustomSaveData(MiniGameConfig, NatureParkRecordReader.Write(SaveFile));
        _savegameDataModel.PersistAsync(Lifetime).Forget();
    }

    private void Change(Action<NatureParkSaveFile> change)
    {
        change(SaveFile);
        UpdateSaveGame();
    }
}
