using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>A cell of the landing preview. It finds the sides on which it would touch another shape.</summary>
public sealed class GhostCell : Behaviour
{
    private readonly HashSet<int> _collisionIndices = [];
    private GhostShape? _ghostShape;

    /// <summary>A trigger for each side, reaching into the next cell.</summary>
    public Collider[] SideColliders { get; set; } = [];

    public void Activate(GhostShape ghostShape)
    {
        _ghostShape = ghostShape;
        foreach (var (side, collider) in SideColliders.Index())
            collider.OnTriggerEntered.AddListener(other => NoteContact(other, side));
    }

    public void Despawn()
    {
        _ghostShape?.UpdateCollisionInformation(this, []);
        _ghostShape = null;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    private void NoteContact(Collider other, int side)
    {
        if (other.GetInParent<Cell>() is { IsVisible: true } && _collisionIndices.Add(side))
            _ghostShape?.UpdateCollisionInformation(this, _collisionIndices);
    }
}
