namespace Korvani.Episodes.E2.TreasureMap.Chamber;

/// <summary>What a chamber holds. The value is the ingredient's index; of an accepted chamber, it is the slot that it fills.</summary>
public readonly record struct ChamberDto(int Amount, int Value, Sprite Sprite, bool IsCollectible, Vector3 Position = default);
