/*
 * Tests two values for being equal or unequal, for types that have no order. The sealed types only
 * fix the value type, except that colours replace the equality test with a tolerant one.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>A condition on values without an order. A destroyed object equals only itself.</summary>
public abstract class EqualityEventBase<T> : ComparisonEventBase<T>
{
    public ConditionalObjectOperator Operator { get; set; }

    /// <summary>
    /// Comparing the outcome with the operator inverts it when needed: for unequal values EQUAL
    /// gives false == true, so false, and any other operator gives false == false, so true.
    /// </summary>
    public override bool CheckCondition() =>
        AreEqual(VariableToObserve.Value, ComparisonValue.Value) == (Operator == ConditionalObjectOperator.EQUAL);

    /// <summary>
    /// Goes through the type's Equals and not through an overloaded == operator. Two nulls are
    /// equal, and null differs from any object.
    /// </summary>
    protected virtual bool AreEqual(T? observed, T? comparison) => EqualityComparer<T>.Default.Equals(observed, comparison);
}

public sealed class ColorConditionEvent : EqualityEventBase<Color>
{
    /// <summary>
    /// All four channels must agree, so colours that differ only in alpha are unequal.
    /// </summary>
    protected override bool AreEqual(Color observed, Color comparison) =>
        Maths.Approximately(observed.R, comparison.R) && Maths.Approximately(observed.G, comparison.G)
        && Maths.Approximately(observed.B, comparison.B) && Maths.Approximately(observed.A, comparison.A);
}

public sealed class SceneObjectConditionEvent : EqualityEventBase<SceneObject>;

public sealed class TransformConditionEvent : EqualityEventBase<Transform>;

public sealed class SpriteConditionEvent : EqualityEventBase<Sprite>;

public sealed class SOConditionEvent : EqualityEventBase<DataAsset>;

public sealed class ColliderConditionEvent : EqualityEventBase<Collider>;

public sealed class Rigidbody2DConditionEvent : EqualityEventBase<Body>;

public sealed class Vector3ConditionEvent : EqualityEventBase<Vector3>;
