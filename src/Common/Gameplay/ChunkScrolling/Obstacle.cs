using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A pooled thing that rides on a chunk.</summary>
public class Obstacle : Behaviour
{
    public const int Free = -1;

    /// <summary>The index of the chunk that it rides on, or <see cref="Free"/>.</summary>
    public int Id { get; protected set; } = Free;

    public bool IsQueued { get; set; }

    /// <summary>It returns to the pool only while none of these is seen. Left empty, they are its sprite renderers.</summary>
    public Renderer[] Renderers { get; set; } = [];

    public void Spawn(int id, Vector3 position, Transform? parent = null, bool keepYPosition = true, bool inheritScale = false)
    {
        Transform.Position = keepYPosition ? position.WithY(Transform.Position.Y) : position;
        Id = id;
        SceneObject.SetActive(true);
        if (parent == null)
            return;
        Transform.SetParent(parent);
        if (!inheritScale)
            return;
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void Despawn()
    {
        IsQueued = false;
        Id = Free;
        Transform.SetParent(null);
        SceneObject.SetActive(false);
    }

    protected override void OnValidate()
    {
        if (Renderers.Length == 0 || Renderers.Any(renderer => renderer == null))
            Renderers = [.. GetAllInChildren<SpriteRenderer>(includeInactive: true)];
    }
}
