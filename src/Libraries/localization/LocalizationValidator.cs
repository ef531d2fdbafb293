/*
 * Checks an entry against rules on its key, type, values, timestamps and languages, with extra
 * rules for text, bool and audio entries. Validate combines the results, and Holds logs a warning
 * for each rule that fails. HasValidAmountOfObjects stands apart: Validate does not call it, and
 * it logs nothing.
 */
using Korvani.Localization.Models;

namespace Korvani.Localization;

/// <summary>Decides whether an entry may be stored. Every broken rule logs its warning.</summary>
public static class LocalizationValidator
{
    /// <summary>
    /// The single &amp; is deliberate in effect: &amp;&amp; would stop at the first broken rule and
    /// leave the later warnings unlogged.
    /// </summary>
    public static bool Validate(LocaEntry entry) =>
        Holds(!string.IsNullOrWhiteSpace(entry.Key), "Invalid key for entry with Key: ", entry)
        & Holds(entry.Type != LocaEntryType.Unknown, "Unknown type for entry with Key: ", entry)
        & Holds(entry.Values.Count > 0, "Missing values for entry with Key: ", entry)
        & Holds(entry.VerifyTimeStamps(), "Timestamp verification failed for entry with Key: ", entry)
        & Holds(!HasDuplicateLanguage(entry), "Duplicate languages found for entry with Key: ", entry)
        & Holds(entry.Type is not (LocaEntryType.Text or LocaEntryType.Bool) || HasLocalizedText(entry),
            "Missing localized text for entry with Key: ", entry)
        & (entry.Type != LocaEntryType.Audio || ValidateGermanLocalizedObject(entry));

    /// <summary>The entries that fail.</summary>
    public static IEnumerable<LocaEntry> Validate(IEnumerable<LocaEntry> entries) => entries.Where(entry => !Validate(entry));

    /// <summary>
    /// Values for de, de and en give 2 distinct languages out of 3 values, so true; an empty list
    /// gives false.
    /// </summary>
    public static bool HasDuplicateLanguage(LocaEntry entry) => entry.Values.DistinctBy(value => value.Language)
        .Count() < entry.Values.Count;

    /// <summary>
    /// Text in one language is enough.
    /// </summary>
    public static bool HasLocalizedText(LocaEntry entry) => entry.Values.Exists(value => !string.IsNullOrWhiteSpace(value.LocalizedText));

    /// <summary>
    /// Entries that are not remote pass, and so does a remote one without German objects, because
    /// All is true for an empty sequence.
    /// </summary>
    public static bool ValidateGermanLocalizedObject(LocaEntry entry) => Holds(
        !LocaEntry.IsRemote(entry) || entry.Values.Where(value => value.Language == Language.de).SelectMany(value => value.LocalizedObjects)
            .All(file => file.IsUploaded),
        "Found LocalizedObject with missing or invalid data for key: ",
        entry);

    /// <summary>An asset entry is complete when at least two languages have their asset.</summary>
    public static bool HasValidAmountOfObjects(LocaEntry entry) =>
        !LocaEntry.IsObjectType(entry.Type)
        || (entry.Values.FindAll(value => value.Language != Language.unknown) is { Count: >= 2 } values
            && values.TrueForAll(value => value.Asset != null));

    /// <summary>
    /// Returns the rule's result unchanged so that calls can be chained.
    /// </summary>
    private static bool Holds(bool rule, string warning, LocaEntry entry)
    {
        if (!rule)
            KorLogger.PrintWarning(warning + entry.Key);

        return rule;
    }
}
