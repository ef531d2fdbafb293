namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>Shows where the held shape would land, and lights the sides of the held copy that would join another shape.</summary>
public sealed class GhostShape : Behaviour
{
    private readonly List<GhostCell> _ghostCells = [];

    public required GhostCell GhostCellPrefab { get; set; }
    public required FloatingCellsContainer FloatingCellsContainer { get; set; }

    /// <param name="cells">In the order of the held shape's own cells.</param>
    public void Spawn(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            var ghost = GhostCellPrefab.Copy(Transform, active: true);
            ghost.Transform.Position = cell.Transform.Position;
            ghost.Activate(this);
            _ghostCells.Add(ghost);
        }
    }

    public void Despawn()
    {
        _ghostCells.ForEach(ghost => ghost.Despawn());
        _ghostCells.Clear();
    }

    public void UpdateCollisionInformation(GhostCell ghostCell, IReadOnlyCollection<int> collisionInformation) =>
        FloatingCellsContainer.ReceiveCollisionInformation(_ghostCells.IndexOf(ghostCell), collisionInformation);
}
