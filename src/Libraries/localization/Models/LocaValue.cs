namespace Korvani.Localization.Models;

/// <summary>An entry's text, or its assets, in one language.</summary>
public sealed class LocaValue
{
    public LocaValue()
    {
    }

    public LocaValue(LocaValue other)
    {
        Language = other.Language;
        LocalizedObjects = other.LocalizedObjects.ConvertAll(file =>
            new LocalizedObject { Title = file.Title, Url = file.Url, Object = file.Object });
        OverwriteData(other);
    }

    public DateTime CreatedAt { get; set; } = Time.UtcNow;

    public DateTime UpdatedAt { get; set; } = Time.UtcNow;

    public Language Language { get; set; }

    /// <summary>Also the text form of flags, numbers and vectors.</summary>
    public string? LocalizedText { get; set; } = "";

    /// <summary>Only the first is looked up and overwritten.</summary>
    public List<LocalizedObject> LocalizedObjects { get; set; } = [];

    public DataAsset? Asset => LocalizedObjects.FirstOrDefault()?.Object;

    public void OverwriteData(LocaValue copyValue)
    {
        (LocalizedText, CreatedAt, UpdatedAt) = (copyValue.LocalizedText, copyValue.CreatedAt, copyValue.UpdatedAt);
        if (LocalizedObjects is [var own, ..] && copyValue.LocalizedObjects is [var other, ..])
            (own.Title, own.Url, own.Object) = (other.Title, other.Url, other.Object ?? own.Object);
    }

    public bool HasDifferences(LocaValue value, LocaEntryType entryType) =>
        (Language, LocalizedText) != (value.Language, value.LocalizedText)
        || (LocaEntry.IsObjectType(entryType) && !LocalizedObjects.Select(file => file.Address)
            .SequenceEqual(value.LocalizedObjects.Select(file => file.Address)));

    public bool VerifyTimeStamps() => CreatedAt != default && UpdatedAt != default;
}

/// <summary>A localized asset, and where its file is. The asset itself is never stored.</summary>
public sealed class LocalizedObject
{
    public string? Title { get; set; } = "";

    public string? Url { get; set; } = "";

    public DataAsset? Object { get; set; }

    public bool IsUploaded => !string.IsNullOrWhiteSpace(Title) && !string.IsNullOrWhiteSpace(Url);

    internal (string? Title, string? Url) Address => (Title, Url);
}
