/*
 * Closes BaseReference over concrete value types, so that a constant, a variable or a local value
 * can be assigned straight to a setting. The conversions only build the reference and pick its
 * mode: Constant sets CONSTANT, a variable relies on the default VARIABLE, and a local value
 * relies on the ValueComponent setter to switch. Reading, writing and listening stay in the base
 * class, whose conversion back to the plain value also works on these types.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

// Conversions are not inherited, so each typed reference declares its own.
public sealed class IntReference : BaseReference<int>
{
    /// <summary>
    /// Assigning 3 gives mode CONSTANT with ConstantValue 3. Without the mode, the reference would
    /// look for a Variable, find none and log an error.
    /// </summary>
    public static implicit operator IntReference(int constant) => Constant<IntReference>(constant);
    /// <summary>
    /// A null variable still builds a reference, but HasSource is false, so reading it logs an
    /// error and gives 0.
    /// </summary>
    public static implicit operator IntReference(IntVariable variable) => new() { Variable = variable };
    /// <summary>
    /// A null local value does not switch the mode, so the reference stays on VARIABLE without a
    /// variable, and the logged error names the variable.
    /// </summary>
    public static implicit operator IntReference(LocalIntValue local) => new() { ValueComponent = local };
}

public sealed class FloatReference : BaseReference<float>
{
    /// <summary>
    /// Assigning a number builds a new reference, and listeners added to the old one stay behind.
    /// To change the number for them, write to Value instead.
    /// </summary>
    public static implicit operator FloatReference(float constant) => Constant<FloatReference>(constant);
    public static implicit operator FloatReference(FloatVariable variable) => new() { Variable = variable };
    public static implicit operator FloatReference(LocalFloatValue local) => new() { ValueComponent = local };
}

public sealed class Vector3Reference : BaseReference<Vector3>
{
    public static implicit operator Vector3Reference(Vector3 constant) => Constant<Vector3Reference>(constant);
    public static implicit operator Vector3Reference(Vector3Variable variable) => new() { Variable = variable };
    public static implicit operator Vector3Reference(LocalVector3Value local) => new() { ValueComponent = local };
}

public sealed class ColorReference : BaseReference<Color>
{
    public static implicit operator ColorReference(Color constant) => Constant<ColorReference>(constant);
    public static implicit operator ColorReference(ColorVariable variable) => new() { Variable = variable };
    public static implicit operator ColorReference(LocalColorValue local) => new() { ValueComponent = local };
}

public sealed class StringReference : BaseReference<string>
{
    /// <summary>
    /// A null string variable becomes a valid constant: HasSource is true and Value returns null
    /// without logging. The bare literal null makes the reference itself null.
    /// </summary>
    public static implicit operator StringReference(string? constant) => Constant<StringReference>(constant);
    public static implicit operator StringReference(StringVariable variable) => new() { Variable = variable };
    public static implicit operator StringReference(LocalStringValue local) => new() { ValueComponent = local };
}

public sealed class SceneObjectReference : BaseReference<SceneObject>
{
    /// <summary>
    /// HasSource does not look at constants, so a null or destroyed object is handed back by Value
    /// as it is.
    /// </summary>
    public static implicit operator SceneObjectReference(SceneObject? constant) => Constant<SceneObjectReference>(constant);
    public static implicit operator SceneObjectReference(SceneObjectVariable variable) => new() { Variable = variable };
    public static implicit operator SceneObjectReference(LocalSceneObjectValue local) => new() { ValueComponent = local };
}

public sealed class TransformReference : BaseReference<Transform>
{
    public static implicit operator TransformReference(Transform? constant) => Constant<TransformReference>(constant);
    public static implicit operator TransformReference(TransformVariable variable) => new() { Variable = variable };
    public static implicit operator TransformReference(LocalTransformValue local) => new() { ValueComponent = local };
}

public sealed class SpriteReference : BaseReference<Sprite>
{
    public static implicit operator SpriteReference(Sprite? constant) => Constant<SpriteReference>(constant);
    public static implicit operator SpriteReference(SpriteVariable variable) => new() { Variable = variable };
    public static implicit operator SpriteReference(LocalSpriteValue local) => new() { ValueComponent = local };
}

public sealed class SOReference : BaseReference<DataAsset>
{
    public static implicit operator SOReference(DataAsset? constant) => Constant<SOReference>(constant);
    /// <summary>
    /// The declared type at the assignment decides: an SOVariable is followed as a source, while
    /// the same object held as a DataAsset is stored as a constant.
    /// </summary>
    public static implicit operator SOReference(SOVariable variable) => new() { Variable = variable };
    public static implicit operator SOReference(LocalSoValue local) => new() { ValueComponent = local };
}

public sealed class ColliderReference : BaseReference<Collider>
{
    public static implicit operator ColliderReference(Collider? constant) => Constant<ColliderReference>(constant);
    public static implicit operator ColliderReference(ColliderVariable variable) => new() { Variable = variable };
    public static implicit operator ColliderReference(LocalColliderValue local) => new() { ValueComponent = local };
}

public sealed class Rigidbody2DReference : BaseReference<Body>
{
    /// <summary>
    /// The value is a Body, whatever the class name suggests.
    /// </summary>
    public static implicit operator Rigidbody2DReference(Body? constant) => Constant<Rigidbody2DReference>(constant);
    public static implicit operator Rigidbody2DReference(Rigidbody2DVariable variable) => new() { Variable = variable };
    public static implicit operator Rigidbody2DReference(LocalRigidbody2DValue local) => new() { ValueComponent = local };
}
