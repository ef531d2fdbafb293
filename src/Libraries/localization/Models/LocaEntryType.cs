namespace Korvani.Localization.Models;

/// <summary>What an entry localizes. Stored by number.</summary>
public enum LocaEntryType
{
    Sprite = 0,
    Text = 1,
    Audio = 2,
    Video = 3,
    TimeLineAsset = 4,
    Bool = 5,
    Asset = 6,
    SpriteLibraryAsset = 7,
    Int = 8,
    Float = 9,
    Vector3 = 10,
    Unknown = 99,
}

/// <summary>Stored by number.</summary>
public enum LocaEntryStatus
{
    Created,
    Updated,
    Validated,
    Deleted,
    Unknown,
}
