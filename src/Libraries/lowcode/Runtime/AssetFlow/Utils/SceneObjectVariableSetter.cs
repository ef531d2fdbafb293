/*
 * Writes the configured object into the shared variable on enable, on start or on request; a null
 * object empties the variable.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Puts a scene object into a variable, so that others can find it.</summary>
public sealed class SceneObjectVariableSetter : Behaviour
{
    public required SceneObjectVariable VariableToSet { get; set; }

    public SceneObject? SceneObjectToSet { get; set; }

    public bool SetOnEnable { get; set; } = true;

    public bool SetOnStart { get; set; } = true;

    public void SetVariable() => SetVariable(SceneObjectToSet);

    public void SetVariable(SceneObject? sceneObject) => VariableToSet.RuntimeValue = sceneObject;

    protected override void OnEnable()
    {
        if (SetOnEnable)
            SetVariable();
    }

    /// <summary>
    /// With both flags on, the variable is assigned twice at start-up. If nothing wrote to it in
    /// between, the second assignment raises only OnValueSet, not the change events.
    /// </summary>
    protected override void OnStart()
    {
        if (SetOnStart)
            SetVariable();
    }
}
