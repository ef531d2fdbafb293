namespace Korvani.Common.Pickups;

/// <summary>A kind of pickup: its template, and its pictures in the bar.</summary>
public sealed record PickupData(Pickup Prefab, PickupBarSpriteCollection Sprites);
