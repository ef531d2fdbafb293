using System.Globalization;

namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>Who made a creation, in which game and when. It gives the file its name.</summary>
public sealed record UserContentMetaData
{
    public const string DateTimeFormat = "yy-MM-dd-hh-mm-ss";

    private const char Separator = '_';
    private const int ExpectedParams = 3;
    private const int ExpectedParamsExtended = 4;
    private const int UserMaxLength = 5;

    public UserContentMetaData(string userId, string minigameId, DateTime? creationTime = null, string? tag = null) =>
        (UserID, MinigameID, CreationTime, Tag) = (userId, minigameId, creationTime ?? Time.UtcNow, tag);

    /// <summary>Reads a file name without its extension.</summary>
    public UserContentMetaData(string fileName)
    {
        var parts = fileName.Split(Separator);
        if (parts.Length is not (ExpectedParams or ExpectedParamsExtended))
        {
            throw new FormatException($"File name was set improperly. Expected {ExpectedParams} or {ExpectedParamsExtended} parameters"
                + $"seperated by {Separator}, but got {parts.Length} parameters instead");
        }

        UserID = parts[0];
        MinigameID = parts[1];
        Tag = parts.Length == ExpectedParamsExtended ? parts[2] : null;
        CreationTime = DateTime.ParseExact(parts[^1], DateTimeFormat, CultureInfo.InvariantCulture);
    }

    public string UserID { get; init; }
    public string MinigameID { get; init; }
    public DateTime CreationTime { get; init; }
    public string? Tag { get; init; }

    /// <summary>Without the time, it is the prefix of all such creations.</summary>
    public string GetFileName(bool includeDateTime = true)
    {
        var user = UserID[Math.Max(0, UserID.Length - UserMaxLength)..];
        var time = includeDateTime ? CreationTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture) : "";
        string[] parts = string.IsNullOrWhiteSpace(Tag) ? [user, MinigameID, time] : [user, MinigameID, Tag, time];
        return string.Join(Separator, parts.Select(Safe));
    }

    /// <summary>Only letters, digits and hyphens enter a path, so that no name can leave the data folder or
    /// split into more parts.</summary>
    private static string Safe(string part) => string.Concat(part.Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '-'));
}
