namespace Korvani.Localization.Models;

/// <summary>One key of the localization database, with a value for each language. Entries compare by identity.</summary>
public sealed class LocaEntry
{
    public LocaEntry()
    {
    }

    public LocaEntry(LocaEntry other) => OverwriteData(other);

    /// <summary>Given by the remote service.</summary>
    public string? Id { get; set; }

    public DateTime CreatedAt { get; set; } = Time.UtcNow;

    public DateTime UpdatedAt { get; set; } = Time.UtcNow;

    public DateTime ValidatedAt { get; set; }

    public string? ProductId { get; set; } = "";

    public string? Comments { get; set; } = "";

    public LocaEntryStatus Status { get; set; }

    public LocaEntryType Type { get; set; }

    public string Key { get; set; } = "";

    public List<LocaValue> Values { get; set; } = [];

    public static bool IsObjectType(LocaEntryType type) => Enum.IsDefined(type)
        ? type is LocaEntryType.Sprite or LocaEntryType.Audio or LocaEntryType.Video or LocaEntryType.TimeLineAsset or LocaEntryType.Asset
            or LocaEntryType.SpriteLibraryAsset
        : throw new ArgumentOutOfRangeException(nameof(type), type, null);

    public static bool IsTextType(LocaEntryType type) => !IsObjectType(type) && type != LocaEntryType.Unknown;

    /// <summary>Texts and sounds are kept by the remote service.</summary>
    public static bool IsRemote(LocaEntryType type) => IsTextType(type) || type == LocaEntryType.Audio;

    /// <inheritdoc cref="IsRemote(LocaEntryType)"/>
    public static bool IsRemote(LocaEntry entry) => IsRemote(entry.Type);

    public LocaValue? ValueIn(Language language) => Values.Find(value => value.Language == language);

    public T? GetLocalizedItem<T>(Language language) where T : class =>
        (IsTextType(Type) ? ValueIn(language)?.LocalizedText : (object?)ValueIn(language)?.Asset) as T;

    /// <summary>
    /// Takes over another entry's content; values in languages that it lacks stay. A value in a language that this entry lacks is
    /// copied, so that a later change to one entry never shows in the other.
    /// </summary>
    public void OverwriteData(LocaEntry copyEntry)
    {
        (Id, CreatedAt, UpdatedAt, ValidatedAt) = (copyEntry.Id, copyEntry.CreatedAt, copyEntry.UpdatedAt, copyEntry.ValidatedAt);
        (ProductId, Comments, Status, Type, Key) = (copyEntry.ProductId, copyEntry.Comments, copyEntry.Status, copyEntry.Type,
            copyEntry.Key);
        foreach (var value in copyEntry.Values)
        {
            if (ValueIn(value.Language) is { } own)
                own.OverwriteData(value);
            else
                Values.Add(new LocaValue(value));
        }
    }

    /// <summary>Compares with the same entry elsewhere, value by value in order; times do not count.</summary>
    public bool HasDifferences(LocaEntry entry) => Id != entry.Id
        ? throw new InvalidOperationException("Entries have different IDs.")
        : (ProductId, Comments, Status, Type, Key, Values.Count) != (entry.ProductId, entry.Comments, entry.Status, entry.Type, entry.Key,
            entry.Values.Count)
          || Values.Zip(entry.Values).Any(pair => pair.First.HasDifferences(pair.Second, Type));

    public bool VerifyTimeStamps() => CreatedAt != default && UpdatedAt != default && Values.TrueForAll(value => value.VerifyTimeStamps());
}
