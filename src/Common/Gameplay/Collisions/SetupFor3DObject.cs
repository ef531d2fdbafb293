using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Collisions;

public enum DimensionInControl
{
    TWOD = 0,
    THREED = 1,
}

/// <summary>Keeps an object on a tilted 3D floor and a flat object at the same place in the picture.</summary>
public sealed class SetupFor3DObject : Behaviour
{
    /// <summary>The object's parent, unless it is set.</summary>
    public Transform? Target2D { get; set; }

    public required Transform WorldParent3D { get; set; }
    public DimensionInControl DimensionInControl { get; set; }
    public bool IsStatic { get; set; }
    public float PerspectiveValue { get; set; } = 1.732f;

    protected override void OnStart()
    {
        Target2D ??= Transform.Parent;
        Transform.SetParent(WorldParent3D);
        Get<MeshRenderer>()?.Enabled = true;
        Synchronise();
    }

    protected override void OnUpdate()
    {
        if (!IsStatic)
            Synchronise();
    }

    private void Synchronise()
    {
        if (Target2D == null)
            return;

        if (DimensionInControl == DimensionInControl.TWOD)
            Transform.LocalPosition = new Vector3(Target2D.Position.X, 0, Target2D.Position.Y * PerspectiveValue);
        else
            Target2D.Position = new Vector3(Transform.LocalPosition.X, Transform.LocalPosition.Z / PerspectiveValue, 0);
    }
}
