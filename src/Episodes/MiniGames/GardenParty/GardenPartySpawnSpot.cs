namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>Where an item appears at the start.</summary>
public sealed class GardenPartySpawnSpot : GardenPartyReleaseSpot
{
    public bool IsInteractiveFromBeginning { get; set; } = true;

    /// <summary>Kept for the items that name it as their own spawn spot.</summary>
    public bool IsFixedItemSpawn { get; set; }
}
