/*
 * Listens to the variable while enabled and, on a change, sends the object first and then its
 * transform, position, Euler angles and local scale. The getters read the variable afresh and can
 * also be called directly.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>
/// Reports a variable's scene object and its placement whenever the variable changes. An emptied variable has no placement.
/// </summary>
public sealed class SceneObjectVariableTransformAccessor : Behaviour
{
    public required SceneObjectVariable SceneObjectVariable { get; set; }

    public EngineEvent<SceneObject?> SceneObjectEvent { get; } = new();

    public EngineEvent<Transform> TransformEvent { get; } = new();

    public EngineEvent<Vector3> PositionEvent { get; } = new();

    public EngineEvent<Vector3> RotationEvent { get; } = new();

    public EngineEvent<Vector3> ScaleEvent { get; } = new();

    public SceneObject? GetSceneObject() => SceneObjectVariable.RuntimeValue;

    /// <summary>
    /// Throws on an empty variable, and so do the placement getters that go through it; Fire
    /// therefore checks for null before calling them.
    /// </summary>
    public Transform GetTransform() =>
        GetSceneObject()?.Transform ?? throw new InvalidOperationException($"{SceneObjectVariable} is empty.");

    public Vector3 GetPosition() => GetTransform().Position;

    public Vector3 GetRotationEuler() => GetTransform().EulerAngles;

    public Vector3 GetScale() => GetTransform().LocalScale;

    /// <summary>
    /// A value the variable already holds at this point is not reported; only later changes are.
    /// </summary>
    protected override void OnEnable() => SceneObjectVariable.OnValueChanged += Fire;

    protected override void OnDisable() => SceneObjectVariable.OnValueChanged -= Fire;

    private void Fire()
    {
        // Sent before the null check, so listeners also learn that the variable was emptied.
        SceneObjectEvent.Invoke(GetSceneObject());
        // Reads the variable again after the event, so a handler that has just emptied it stops
        // the rest here.
        if (GetSceneObject() == null)
            return;

        TransformEvent.Invoke(GetTransform());
        PositionEvent.Invoke(GetPosition());
        RotationEvent.Invoke(GetRotationEuler());
        ScaleEvent.Invoke(GetScale());
    }
}
