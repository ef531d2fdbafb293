using Korvani.Localization.Models;

namespace Korvani.Localization.Service;

/// <summary>What localized components ask of the localization database.</summary>
public interface ILocalizationService
{
    Result<LocaEntry> ReadEntryLocal(string key);

    List<LocaEntry> FilterEntries(Func<LocaEntry, bool> predicate);

    Result<T> GetData<T>(string key, Language language) where T : class;

    Result<LocaEntry> GetEntryByLocalizedText(string? text);

    /// <summary>False only for what the last validation found fault with.</summary>
    bool IsValid(LocaEntry entry);
}
