/*
 * Gives the localized components their shared contract and the reverse lookup from a shown text or
 * asset to its key. Localize writes a language's value into the component, and UpdateKeys reads
 * the component to find the key. The lookups ask the shared LocalizationService instance, whereas
 * Localize gets its service passed in.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.UI.Video;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Timelines;
using Korvani.Localization;
using Korvani.Localization.Models;
using Korvani.Localization.Service;

namespace Korvani.Common.Localization;

/// <summary>
/// Names the key of what the component beside it shows, so that an authoring tool can fill in a language. During play it does nothing.
/// </summary>
public abstract class LocalizedComponentBase : Behaviour
{
    public static bool TryGetKeyFromText(string? text, [NotNullWhen(true)] out string? key)
    {
        var entry = LocalizationService.Instance.GetEntryByLocalizedText(text).Data;
        // An entry with a blank text in any of its values gives no key, even though the shown text
        // was found in it.
        key = entry?.Values.TrueForAll(value => !string.IsNullOrWhiteSpace(value.LocalizedText)) == true ? entry.Key : null;
        return key is not null;
    }

    public static bool TryGetKeyFromObject(DataAsset? asset, [NotNullWhen(true)] out string? key)
    {
        key = null;
        if (asset == null)
            return false;

        var type = ConvertType(asset);
        // An entry matches by its key, ignoring case, or by holding the asset in exactly one
        // value. An asset that serves two values of the same entry is therefore found only by
        // name.
        var matches = LocalizationService.Instance.FilterEntries(entry =>
            entry.Type == type && LocalizationValidator.HasValidAmountOfObjects(entry)
            && (entry.Key.Equals(asset.Name, StringComparison.OrdinalIgnoreCase)
                || entry.Values.Count(value => value.Asset == asset) == 1));
        if (matches.Count == 0)
            return false;

        // A key spelled exactly like the asset's name wins over the other matches; the log names
        // the key chosen among several.
        key = (matches.Find(entry => entry.Key == asset.Name) ?? LocalizationUtility.GeneralOrFirst(matches)).Key;
        if (matches.Count > 1)
            KorLogger.Print(LocalizationLogMessages.FoundMultipleEntriesUsingGeneralFirstKey(matches.Count, asset.Name, type, key));

        return true;
    }

    /// <summary>
    /// The type must equal that of the entry for a lookup to match, so an asset class without its
    /// own arm is found only among the general Asset entries.
    /// </summary>
    public static LocaEntryType ConvertType(DataAsset asset) => asset switch
    {
        Sprite => LocaEntryType.Sprite,
        AudioClip => LocaEntryType.Audio,
        VideoClip => LocaEntryType.Video,
        Timeline => LocaEntryType.TimeLineAsset,
        SpriteLibrary => LocaEntryType.SpriteLibraryAsset,
        _ => LocaEntryType.Asset,
    };

    /// <summary>A success says whether anything changed.</summary>
    public abstract Result<bool> Localize(ILocalizationService service, Language lang);

    /// <summary>Looks the keys up from what is shown; true if one changed.</summary>
    public virtual bool UpdateKeys() => false;

    /// <summary>
    /// Appends the scene and the object's path, so that a message in the log leads to the object.
    /// </summary>
    public string GetPrintString(string message) => $"{message}, on:'{SceneObject.Scene.Name}' @:'{SceneObject.Path}'";

    protected Result<bool> Fail(string message) => Result<bool>.Fail(GetPrintString(message));
}
