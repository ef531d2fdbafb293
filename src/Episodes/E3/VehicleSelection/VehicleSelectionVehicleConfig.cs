namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>One vehicle word: its pictures, its written English name and the spoken word.</summary>
public sealed class VehicleSelectionVehicleConfig : DataAsset
{
    /// <summary>Shown while the card can be dragged.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>Shown while the card cannot be dragged.</summary>
    public required Sprite SpriteGray { get; init; }

    /// <summary>The English word, as written on the announcement; its first letter chooses "a" or "an".</summary>
    public required string VehicleName { get; init; }

    public required AudioClip Announcement { get; init; }
}
