namespace Korvani.Savegames.Records;

/// <summary>
/// Everything the park remembers between visits, kept as JSON in the park's entry of the child's savegame. The member names and their
/// order are the stored form.
/// </summary>
public sealed class NatureParkSaveFile
{
    public const int Beds = 16;
    public const int AnimalPlaces = 4;

    /// <summary>The park's day, raised only by the park controller.</summary>
    public int TimeStep { get; set; }

    public int TimeStepOfLastAnimalBeingSpawned { get; set; } = -1;

    /// <summary>
    /// How often the episode's other games had been won when the park last compared; more wins start a new day. A new park has seen
    /// none, so that the first win after it brings its next day.
    /// </summary>
    public int NumberOfMinigamesCompleted { get; set; }

    public int CabinIndex { get; set; }

    public int NumberOfRewardableActions { get; set; }

    /// <summary>One slot for each place of the station; a slot without an entry is an empty place.</summary>
    public NurturingAnimalSaveData?[] NurturingAnimalSaveData { get; set; } = new NurturingAnimalSaveData?[AnimalPlaces];

    /// <summary>One slot for each bed; a slot without an entry is an empty bed.</summary>
    public FieldSaveData?[] FieldSaveData { get; set; } = new FieldSaveData?[Beds];

    public bool IsCabinTutorialFinished { get; set; }
    public bool IsCabinSawTutorialFinished { get; set; }
    public bool IsCabinBedTutorialFinished { get; set; }
    public bool IsBackButtonClickedOnce { get; set; }
    public bool IsFieldTutorialFinished { get; set; }
    public bool IsPlantingTutorialFinished { get; set; }
    public bool IsWateringTutorialFinished { get; set; }
    public bool IsHarvestingTutorialFinished { get; set; }
    public bool IsNurturingStationTutorialFinished { get; set; }
    public bool IsFeedingTutorialFinished { get; set; }
    public bool IsCleaningTutorialFinished { get; set; }
    public bool IsHealingTutorialFinished { get; set; }
    public bool IsSecondFieldPresented { get; set; }

    /// <summary>Stored text that could not be read, kept so that nothing of the child's is thrown away.</summary>
    public string SetAsideText { get; set; } = "";

    public FieldSaveData Bed(int index) => FieldSaveData[index] ?? Records.FieldSaveData.Empty(index);

    public NurturingAnimalSaveData Animal(int index) => NurturingAnimalSaveData[index]
        ?? Records.NurturingAnimalSaveData.Empty(index);
}
