/*
 * Sends a variable's value at the moment of a trigger, not when the value changes. While enabled,
 * it is registered with TriggerEvent if FireOnSOEvent is set; a raise calls CheckAndFire, which
 * reads RuntimeValue and passes it to ReactiveValueEvent. The sealed subclasses only fix the value
 * type.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Proxies;

/// <summary>Hands on a variable's current value when an event asset is raised, or when it is asked to.</summary>
public abstract class BaseVariableProxy<T> : SOEventListenerBase
{
    public GenericKorEvent<T?> ReactiveValueEvent { get; } = new();

    public BaseVariable<T>? Variable { get; set; }

    public bool FireOnSOEvent { get; set; } = true;

    public SOEvent? TriggerEvent { get; set; }

    public override void CheckAndFire()
    {
        // Without a variable nothing is sent, not even a default value.
        if (Variable != null)
            ReactiveValueEvent.Invoke(Variable.RuntimeValue);
    }

    protected override void OnEnable()
    {
        // The flag is read only here, so a change to it takes effect the next time the proxy is
        // enabled.
        if (FireOnSOEvent)
            TriggerEvent?.RegisterListener(this);
    }

    /// <summary>
    /// Ignores the flag, so a registration made before it was cleared is still removed.
    /// </summary>
    protected override void OnDisable() => TriggerEvent?.UnregisterListener(this);
}

public sealed class BoolProxy : BaseVariableProxy<bool>;

public sealed class IntProxy : BaseVariableProxy<int>;

public sealed class FloatProxy : BaseVariableProxy<float>;

public sealed class StringProxy : BaseVariableProxy<string>;

public sealed class Vector3Proxy : BaseVariableProxy<Vector3>;

public sealed class ColorProxy : BaseVariableProxy<Color>;

public sealed class TransformProxy : BaseVariableProxy<Transform>;

public sealed class SpriteProxy : BaseVariableProxy<Sprite>;

public sealed class SceneObjectVariableProxy : BaseVariableProxy<SceneObject>;
