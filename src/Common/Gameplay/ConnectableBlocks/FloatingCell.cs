namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>The dragged copy of a cell. Its object carries a collider, and the tag that grid cells know it by.</summary>
public sealed class FloatingCell : EdgedCell
{
    public FloatingCellsContainer? Container { get; private set; }

    public void Activate(FloatingCellsContainer container, Cell original)
    {
        Container = container;
        original.Neighbours.CopyTo(Neighbours, 0);
        Draw(isShown: true);
    }
}
