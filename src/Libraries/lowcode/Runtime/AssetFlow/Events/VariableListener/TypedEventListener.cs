/*
 * Sends a watched value to its handlers. Enabling first moves Variable into Reference, then
 * subscribes; a change reaches HandleValueChanged, which calls CheckAndFire if RaiseOnValueChange
 * is set. Subclasses extend CheckAndFire to send more, and direct calls to it ignore the flag.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;

/// <summary>Watches a value, and fires with it whenever it changes or the listener is asked to check. Enabling it fires nothing.</summary>
public abstract class TypedEventListener<T> : SOEventListenerBase
{
    public bool RaiseOnValueChange { get; set; } = true;

    public GenericKorEvent<T?> Event { get; } = new();

    /// <summary>Another way to name the watched variable; it moves into <see cref="Reference"/> when the listener is enabled.</summary>
    public BaseVariable<T>? Variable { get; set; }

    /// <summary>
    /// Replace it only while disabled, since OnDisable unsubscribes from the reference held at that
    /// time.
    /// </summary>
    public BaseReference<T> Reference { get; set; } = new();

    public override void CheckAndFire() => Event.Invoke(Reference.Value);

    public bool MigrateVariableToReference()
    {
        // A reference of another type keeps its source, and Variable then stays set without being
        // watched.
        if (Variable == null || Reference.ReferenceType != ReferenceType.VARIABLE)
            return false;

        (Reference.Variable, Variable) = (Variable, null);
        // Variable is null by now, so a second call returns false and cannot overwrite the
        // reference.
        return true;
    }

    protected override void OnEnable()
    {
        // Has to precede the subscription, so that the listener attaches to the migrated variable
        // and not to what the reference held before.
        MigrateVariableToReference();
        Reference.AddOnValueChangeListener(HandleValueChanged);
    }

    protected override void OnDisable() => Reference.RemoveOnValueChangeListener(HandleValueChanged);

    private void HandleValueChanged()
    {
        // Read at each change, so switching the flag works at once, without enabling the listener
        // again.
        if (RaiseOnValueChange)
            CheckAndFire();
    }
}

public class BoolListener : TypedEventListener<bool>
{
    public GenericKorEvent<bool> InverseEvent { get; } = new();

    public override void CheckAndFire()
    {
        // Event goes out before InverseEvent, and the value is read again in between, so a handler
        // that changes it affects the inverse.
        base.CheckAndFire();
        InverseEvent.Invoke(!Reference.Value);
    }
}

/// <summary>
/// This and the classes below only fix the value type, so that each is a concrete component.
/// </summary>
public class IntListener : TypedEventListener<int>;

public class FloatListener : TypedEventListener<float>;

public class StringListener : TypedEventListener<string>;

public class Vector3Listener : TypedEventListener<Vector3>;

public class ColorListener : TypedEventListener<Color>;

public class SceneObjectListener : TypedEventListener<SceneObject>;

public class TransformListener : TypedEventListener<Transform>;

public class SpriteListener : TypedEventListener<Sprite>;

public class SOListener : TypedEventListener<DataAsset>;

public class ColliderListener : TypedEventListener<Collider>;

public class Rigidbody2DListener : TypedEventListener<Body>;
