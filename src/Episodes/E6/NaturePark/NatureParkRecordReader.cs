/*
 * Saves the park's record as JSON and loads it again, mending what it loads. Reading goes through
 * three steps: parse the text, bring each value and slot into range while noting a fault for most
 * corrections, and keep the source text in the record if any fault was noted. The current day is
 * mended first, because it is the upper limit for the other days. Empty slots may stay null after
 * a read; writing fills them in, in the caller's own record.
 */
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// Turns the park's record into text and back. The text comes back from the cloud's copy of the savegame, so it is read as outside
/// input: anything that the park could not have written is dropped or brought into range, and text that cannot be read at all is kept
/// aside in the new record rather than thrown away.
/// </summary>
public static class NatureParkRecordReader
{
    /// <summary>The count stops here; see the park controller.</summary>
    public const int MaxRewardableActions = 81;

    /// <summary>
    /// No type named in the text is ever created, and members that the record does not know are
    /// skipped without a fault. Nesting deeper than 8 levels makes the parser throw, which Read
    /// treats as unreadable text.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        MaxDepth = 8,
        Formatting = Formatting.None,
    };

    /// <summary>
    /// The record is never null, even for unreadable text; an empty fault list means that nothing
    /// reportable was changed.
    /// </summary>
    public sealed record Reading(NatureParkSaveFile Record, IReadOnlyList<string> Faults);

    /// <summary>Every slot is written: an empty one gets an entry without a plant or an animal.</summary>
    public static string Write(NatureParkSaveFile record)
    {
        // Changes the record passed in, not a copy. Both arrays must exist, though their entries
        // may be null.
        for (var index = 0; index < record.FieldSaveData.Length; index++)
            record.FieldSaveData[index] ??= FieldSaveData.Empty(index);
        for (var index = 0; index < record.NurturingAnimalSaveData.Length; index++)
            record.NurturingAnimalSaveData[index] ??= NurturingAnimalSaveData.Empty(index);

        return JsonConvert.SerializeObject(record, Settings);
    }

    /// <summary>Empty text gives a new record, without faults.</summary>
    public static Reading Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return new(new NatureParkSaveFile(), []);

        NatureParkSaveFile? record;
        try
        {
            record = JsonConvert.DeserializeObject<NatureParkSaveFile>(text, Settings);
        }
        catch (JsonException exception)
        {
            return SetAside(text, $"unreadable ({exception.Message})");
        }

        // The JSON text "null" parses without an exception but gives no object.
        if (record is null)
            return SetAside(text, "not a record");

        List<string> faults = [];
        Mend(record, faults);
        // Text set aside earlier is kept, so the first damaged text survives later faulty reads.
        // Mend has already turned a null here into an empty string.
        if (faults.Count > 0 && record.SetAsideText.Length == 0)
            record.SetAsideText = text;

        return new(record, faults);
    }

    private static Reading SetAside(string text, string fault) => new(new NatureParkSaveFile { SetAsideText = text }, [fault]);

    private static void Mend(NatureParkSaveFile record, List<string> faults)
    {
        record.SetAsideText ??= "";
        // Must come before the other days, which are limited by it. Stopping one short of the
        // largest int leaves room to add a day without overflow.
        record.TimeStep = Clamp(record.TimeStep, 0, int.MaxValue - 1, "day", faults);
        // On day 5, a stored 9 becomes 5 and is noted as a fault; -1 is the lowest value allowed.
        record.TimeStepOfLastAnimalBeingSpawned = Clamp(record.TimeStepOfLastAnimalBeingSpawned, -1, record.TimeStep,
            "day of the last animals", faults);
        record.NumberOfMinigamesCompleted = Clamp(record.NumberOfMinigamesCompleted, 0, int.MaxValue, "games won", faults);
        record.CabinIndex = Clamp(record.CabinIndex, 0, CabinVariants.Count - 1, "cabin", faults);
        record.NumberOfRewardableActions = Clamp(record.NumberOfRewardableActions, 0, MaxRewardableActions, "rewardable actions", faults);
        // The arrays are fitted before the loops below, which index every place up to the fixed
        // counts.
        record.FieldSaveData = Slots(record.FieldSaveData, NatureParkSaveFile.Beds, "beds", faults);
        record.NurturingAnimalSaveData = Slots(record.NurturingAnimalSaveData, NatureParkSaveFile.AnimalPlaces, "animal places", faults);
        for (var index = 0; index < NatureParkSaveFile.Beds; index++)
            record.FieldSaveData[index] = Mend(record.FieldSaveData[index], index, record.TimeStep, faults);
        for (var index = 0; index < NatureParkSaveFile.AnimalPlaces; index++)
            record.NurturingAnimalSaveData[index] = Mend(record.NurturingAnimalSaveData[index], index, record.TimeStep, faults);
    }

    /// <summary>
    /// Relies on today being 0 or more: Math.Clamp throws when its lower limit of -1 lies above the
    /// upper one.
    /// </summary>
    private static FieldSaveData? Mend(FieldSaveData? bed, int index, int today, List<string> faults)
    {
        if (bed is null)
            return null;

        // Only reports the mismatch; the returned bed takes its index from its position in the
        // array.
        if (bed.Index != index)
            faults.Add($"bed {index} named {bed.Index}");

        // A bed without a plant keeps just its watering day, brought into range; the rest is
        // dropped without a fault.
        if (!bed.HasPlant)
            return FieldSaveData.Empty(index) with { LastWateredTimeStep = Math.Clamp(bed.LastWateredTimeStep, -1, today) };

        if (Seeds.Find(bed.SeedValue) is null)
        {
            faults.Add($"bed {index} with an unknown seed");
            return FieldSaveData.Empty(index);
        }

        // Math.Clamp would let NaN through and turn positive infinity into a ripe plant, so any
        // non-finite growth starts again at 0.
        var growth = float.IsFinite(bed.GrowthStage) ? Math.Clamp(bed.GrowthStage, 0, Plant.Ripe) : 0;
        var mended = bed with
        {
            Index = index,
            SeedValue = bed.SeedValue ?? "",
            GrowthStage = growth,
            IsReadyForHarvest = bed.IsReadyForHarvest || growth >= Plant.Ripe,
            LastWateredTimeStep = Math.Clamp(bed.LastWateredTimeStep, -1, today),
            LastHandledTimeStep = Math.Clamp(bed.LastHandledTimeStep, -1, today),
        };
        // Records compare by value, so one changed member is enough. A fully grown plant not
        // marked ready for harvest counts too, as the mended copy sets that mark.
        if (mended != bed)
            faults.Add($"bed {index} out of range");

        return mended;
    }

    private static NurturingAnimalSaveData? Mend(NurturingAnimalSaveData? animal, int index, int today, List<string> faults)
    {
        if (animal is null)
            return null;

        if (!animal.HasAnimal)
            return NurturingAnimalSaveData.Empty(index);

        // JSON numbers are read into enums unchecked, so a value such as 99 could arrive without
        // an exception and has to be caught here.
        if (!Enum.IsDefined(animal.CurrentState) || !Enum.IsDefined(animal.AnimalType))
        {
            faults.Add($"animal {index} of no known kind or state");
            return NurturingAnimalSaveData.Empty(index);
        }

        // The animal's place follows its slot, whatever the text says. Needs met have no upper
        // limit here, and the spawn day starts at 0, not at -1 as a bed's days do.
        var mended = animal with
        {
            Index = index,
            SpawnTransformIndex = index,
            NumberOfNeedsMetSoFar = Math.Max(animal.NumberOfNeedsMetSoFar, 0),
            SpawnTimeStep = Math.Clamp(animal.SpawnTimeStep, 0, today),
        };
        if (mended != animal)
            faults.Add($"animal {index} out of range");

        return mended;
    }

    /// <summary>
    /// An array of the right length is returned as it is. For a count of 4, six entries lose the
    /// last two, and two entries are followed by two nulls; a missing array gives only nulls.
    /// </summary>
    private static T?[] Slots<T>(T?[]? slots, int count, string what, List<string> faults) where T : class
    {
        if (slots?.Length == count)
            return slots;

        faults.Add($"{slots?.Length ?? 0} {what} in place of {count}");
        var fitted = new T?[count];
        Array.Copy(slots ?? [], fitted, Math.Min(count, slots?.Length ?? 0));
        return fitted;
    }

    private static int Clamp(int value, int low, int high, string what, List<string> faults)
    {
        // Raising the upper limit to at least the lower one keeps Math.Clamp from throwing: limits
        // of 0 and -1, as an empty cabin list would give, yield 0.
        var clamped = Math.Clamp(value, low, Math.Max(low, high));
        if (clamped != value)
            faults.Add($"{what} {value}");

        return clamped;
    }
}
