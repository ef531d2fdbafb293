namespace Korvani.Episodes.E3.SpotColouredVehicles;

/// <summary>The two pictures of a bus of one colour: a bus shows its door only on the side that faces the pavement.</summary>
public sealed record BusData(Sprite? SpriteWithoutDoor, Sprite? SpriteWithDoor, string ColorName);

public sealed class BusSpriteReplacer : Behaviour
{
    public BusData[] BusData { get; set; } = [];

    public void SetBusSprite(string color, SpriteRenderer renderer, bool withDoor)
    {
        if (Array.Find(BusData, data => data.ColorName == color) is { SpriteWithoutDoor: { } without, SpriteWithDoor: { } with })
            renderer.Sprite = withDoor ? with : without;
    }
}
