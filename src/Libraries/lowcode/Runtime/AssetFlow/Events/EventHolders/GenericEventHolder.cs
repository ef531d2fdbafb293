/*
 * Passes a value, the variable that holds it, or both to listeners, without storing either. Invoke
 * takes a variable and fires both events, while the other two methods fire one each. The sealed
 * types only pair a variable type with its value type.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.EventHolders;

/// <summary>A junction that hands on a value, a variable, or both.</summary>
public abstract class GenericEventHolder<TVar, T> : Behaviour where TVar : BaseVariable<T>
{
    /// <summary>
    /// For a value type the T? here is the plain type, so an int listener receives 0, not null,
    /// when there is no variable.
    /// </summary>
    public GenericKorEvent<T?> ValueEvent { get; } = new();

    public GenericKorEvent<TVar?> VariableEvent { get; } = new();

    /// <summary>
    /// Listeners to the value run before listeners to the variable. A null variable still fires
    /// both events, with the type's default and with null.
    /// </summary>
    public void Invoke(TVar? variable)
    {
        InvokeByValue(variable == null ? default : variable.RuntimeValue);
        InvokeByVariable(variable);
    }

    /// <summary>
    /// Fires the value event alone, since a bare value has no variable to hand on.
    /// </summary>
    public void InvokeByValue(T? value) => ValueEvent.Invoke(value);

    public void InvokeByVariable(TVar? variable) => VariableEvent.Invoke(variable);
}

public sealed class BoolEventHolder : GenericEventHolder<BoolVariable, bool>;

public sealed class IntEventHolder : GenericEventHolder<IntVariable, int>;

public sealed class FloatEventHolder : GenericEventHolder<FloatVariable, float>;

public sealed class StringEventHolder : GenericEventHolder<StringVariable, string>;

public sealed class Vector3EventHolder : GenericEventHolder<Vector3Variable, Vector3>;

public sealed class ColorEventHolder : GenericEventHolder<ColorVariable, Color>;

public sealed class SceneObjectEventHolder : GenericEventHolder<SceneObjectVariable, SceneObject>;

public sealed class TransformEventHolder : GenericEventHolder<TransformVariable, Transform>;

public sealed class SpriteEventHolder : GenericEventHolder<SpriteVariable, Sprite>;

public sealed class SOEventHolder : GenericEventHolder<SOVariable, DataAsset>;

public sealed class ColliderEventHolder : GenericEventHolder<ColliderVariable, Collider>;

public sealed class Rigidbody2DEventHolder : GenericEventHolder<Rigidbody2DVariable, Body>;
