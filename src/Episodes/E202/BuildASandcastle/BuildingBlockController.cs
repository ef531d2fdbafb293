using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>
/// A sand block that falls from the crane. It counts as landed on the castle only when it passed the castle's target on its way to a
/// floor; one that reaches a floor without it has missed.
/// </summary>
public sealed class BuildingBlockController : Behaviour, ITriggerEnter
{
    public const string TargetTag = "Target";
    public const string FloorTag = "Floor";

    private bool _hasHitTarget;
    private bool _hasLanded;

    public required Body Rb { get; set; }

    /// <summary>The horizontal place of the last block that joined the castle.</summary>
    public required FloatVariable CurrentBlockXValue { get; set; }

    public KorEvent OnAttachToSandcastle { get; } = new();

    public KorEvent OnMissedSandcastle { get; } = new();

    /// <summary>Where a landed block goes; the crane hands it over.</summary>
    public Transform? SandcastleRoot { get; set; }

    public bool HasHitTarget => _hasHitTarget;

    /// <summary>Lets go of the rope: the block leaves its parent and falls.</summary>
    public void Fall()
    {
        Transform.SetParent(null);
        Transform.Rotation = Quaternion.Identity;
        Rb.Kind = BodyKind.Dynamic;
        Rb.GravityScale = 1;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_hasLanded)
            return;
        if (other.SceneObject.Tag == TargetTag)
            _hasHitTarget = true;
        if (other.SceneObject.Tag != FloorTag)
            return;

        // A block reaches only one floor: the castle's, or the beach after a miss.
        _hasLanded = true;
        if (!_hasHitTarget)
        {
            OnMissedSandcastle.Invoke();
            return;
        }

        // It settles exactly on the floor, and lets later blocks fall past it rather than catch on it.
        if (Get<Collider>() is { } shape)
        {
            Transform.Position += new Vector3(0, other.Bounds.Max.Y - shape.Bounds.Min.Y, 0);
            shape.IsTrigger = true;
        }

        Transform.SetParent(SandcastleRoot);
        Rb.Kind = BodyKind.Static;
        CurrentBlockXValue.RuntimeValue = Transform.Position.X;
        OnAttachToSandcastle.Invoke();
    }
}
