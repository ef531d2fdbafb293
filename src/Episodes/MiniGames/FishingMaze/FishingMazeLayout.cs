namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// A maze as data: its junctions, the first of them where the hook hangs, the ways between them, and the places of its items,
/// each beside the junction that the line must reach to hook it. Positions are in world units.
/// </summary>
public sealed record FishingMazeLayout(Vector2[] Points, (int From, int To)[] Edges, (int Point, Vector2 Offset)[] Slots)
{
    public Vector2 SlotPosition(int slot) => Points[Slots[slot].Point] + Slots[slot].Offset;
}
