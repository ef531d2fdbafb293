/*
 * Checks how the park's record is written to text and read back: a sound record must survive the
 * trip unchanged, and a damaged one must be mended, reported and kept aside. Both tests go through
 * NatureParkRecordReader alone, with no park running.
 */
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Savegames.Records;
using Newtonsoft.Json.Linq;

namespace Korvani.Playtest.Tests.E6;

public sealed class NatureParkRecordTests
{
    [Fact]
    public void ANewRecordIsWrittenWithEverySlotAndReadsBackUnchanged()
    {
        var record = NatureParkRecordReader.Read("").Record;
        Assert.Equal((0, -1, 0, 0, 0), (record.TimeStep, record.TimeStepOfLastAnimalBeingSpawned, record.NumberOfMinigamesCompleted,
            record.CabinIndex, record.NumberOfRewardableActions));
        record.FieldSaveData[5] = PlantRules.Sown(5, Seeds.All[0], today: 0);
        record.NurturingAnimalSaveData[2] = new NurturingAnimalSaveData
        {
            Index = 2, HasAnimal = true, AnimalType = NurturingAnimalType.Fox,
            CurrentState = AnimalState.Hungry, SpawnTransformIndex = 2
        };
        record.IsPlantingTutorialFinished = true;

        var text = NatureParkRecordReader.Write(record);
        var stored = JObject.Parse(text);
        // Only one bed and one animal were filled in, yet the text holds an entry for each slot.
        Assert.Equal(NatureParkSaveFile.Beds, ((JArray)stored["FieldSaveData"]!).Count);
        Assert.Equal(NatureParkSaveFile.AnimalPlaces, ((JArray)stored["NurturingAnimalSaveData"]!).Count);
        // Pins the order of the written properties too, which a lookup by name would not notice.
        Assert.Equal("TimeStep", stored.Properties().First().Name);

        var reading = NatureParkRecordReader.Read(text);
        Assert.Empty(reading.Faults);
        // Equal text covers the whole record. The two lines below compare single beds by value:
        // the sown one, and its empty neighbour, which keeps its own index 4.
        Assert.Equal(text, NatureParkRecordReader.Write(reading.Record));
        Assert.Equal(record.FieldSaveData[5], reading.Record.FieldSaveData[5]);
        Assert.Equal(FieldSaveData.Empty(4), reading.Record.FieldSaveData[4]);
    }

    /// <summary>
    /// Each row pairs a text with a check of the mended record. Numbers are brought into range: day
    /// -4 becomes 0, cabin 99 becomes 4, and 5000 actions become 81. A bed takes the index of its
    /// position, so index 9 in the second slot becomes 1, and its watering on day 40 is brought
    /// back to day 2, the record's own.
    /// </summary>
    public static TheoryData<string, Func<NatureParkSaveFile, bool>> Damaged => new()
    {
        { "{\"TimeStep\": 3, \"FieldSaveData\": [", record => record.TimeStep == 0 && record.SetAsideText.Length > 0 },
        { "[1, 2, 3]", record => record.TimeStep == 0 && record.SetAsideText == "[1, 2, 3]" },
        { "{\"TimeStep\": -4, \"CabinIndex\": 99, \"NumberOfRewardableActions\": 5000}",
            record => (record.TimeStep, record.CabinIndex, record.NumberOfRewardableActions) == (0, 4, 81) },
        { "{\"FieldSaveData\": [{\"HasPlant\": true, \"Index\": 0, \"SeedValue\": \"Rapeseed\"}]}",
            record => record.FieldSaveData.Length == 16 && !record.Bed(0).HasPlant },
        { "{\"TimeStep\": 2, \"FieldSaveData\": [null, {\"HasPlant\": true, \"Index\": 9, \"SeedValue\": \"Carrot\", \"GrowthStage\": 7, " +
            "\"LastWateredTimeStep\": 40}]}",
            record => record.Bed(1) is { Index: 1, GrowthStage: Plant.Ripe, IsReadyForHarvest: true, LastWateredTimeStep: 2 } },
        { "{\"NurturingAnimalSaveData\": [{\"Index\": 0, \"HasAnimal\": true, \"AnimalType\": 42}, {}, {}, {}, {}, {}]}",
            record => record.NurturingAnimalSaveData.Length == 4 && !record.Animal(0).HasAnimal },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void TextThatThisParkCouldNotHaveWrittenIsMendedAndKeptAside(string text, Func<NatureParkSaveFile, bool> mended)
    {
        var reading = NatureParkRecordReader.Read(text);

        // A mended text must be reported as well as repaired.
        Assert.NotEmpty(reading.Faults);
        Assert.True(mended(reading.Record));
        Assert.Equal(text, reading.Record.SetAsideText);
        // Mending happens once: written out again, the mended record reads without a fault.
        Assert.Empty(NatureParkRecordReader.Read(NatureParkRecordReader.Write(reading.Record)).Faults);
    }
}
