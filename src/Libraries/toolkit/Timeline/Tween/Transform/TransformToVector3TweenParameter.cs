/*
 * Animates a vector between two ends that are either plain settings or read live from other
 * transforms. Resolve looks up the named transforms and has to run before Evaluate, and again when
 * another director plays the clip, since the found transforms are kept in the parameter itself.
 * SetInitialValue captures the moved transform's value for relative use. Subclasses only choose
 * which vector of a transform counts.
 */
using Korvani.Engine.Timelines;
using Korvani.Toolkit.Timeline.Tween.Core;
using Korvani.Toolkit.Timeline.Tween.Ease;

namespace Korvani.Toolkit.Timeline.Tween.Transform;

/// <summary>A vector tween whose ends can be read from other transforms, named in the director's references.</summary>
public abstract class TransformToVector3TweenParameter : ReadOnlyTweenParameter<Vector3>
{
    /// <summary>
    /// Serves only as the store of captured values per object; its own ends and ease stay unused.
    /// </summary>
    private readonly Vector3TweenParameter _initialValues = new();
    private Engine.Transform? _transformStartValue;
    private Engine.Transform? _transformEndValue;

    public bool Active { get; set; }
    public string? TransformStartValueRef { get; set; }
    public string? TransformEndValueRef { get; set; }
    public bool UseTransformStartValue => TransformStartValueRef is not null;
    public bool UseTransformEndValue => TransformEndValueRef is not null;
    /// <summary>
    /// While a reference is named it wins over the set value, and gives zero if no transform was
    /// found. The set value is kept and counts again once the reference is null.
    /// </summary>
    public Vector3 StartValue { get => UseTransformStartValue ? ValueOf(_transformStartValue) : field; set; }
    public Vector3 EndValue { get => UseTransformEndValue ? ValueOf(_transformEndValue) : field; set; }
    public EaseParameter EaseParameter { get; set; } = new();
    public bool IsRelative { get; set; }
    public override bool IsActive => Active;

    public void Resolve(TimelineDirector resolver)
    {
        _transformStartValue = resolver.References.GetValueOrDefault(TransformStartValueRef ?? "") as Engine.Transform;
        _transformEndValue = resolver.References.GetValueOrDefault(TransformEndValueRef ?? "") as Engine.Transform;
    }

    public Vector3 GetInitialValue(object key) => _initialValues.GetInitialValue(key);

    public void SetInitialValue(Engine.Transform transform) => _initialValues.SetInitialValue(transform, ValueOf(transform));

    public override Vector3 GetRelativeValue(object key, Vector3 value) => value + GetInitialValue(key);

    public override Vector3 Evaluate(object key, float t)
    {
        var value = Vector3.Lerp(StartValue, EndValue, EaseParameter.Evaluate(t));
        // Adding the offset after the interpolation equals shifting both ends: 1 to 3 at a linear
        // 0.5 with a captured 10 gives 2 + 10 = 12.
        return IsRelative ? GetRelativeValue(key, value) : value;
    }

    protected abstract Vector3 GetValueFromTransform(Engine.Transform transform);

    private Vector3 ValueOf(Engine.Transform? transform) => transform == null ? Vector3.Zero : GetValueFromTransform(transform);
}

public sealed class TransformPositionTweenParameter : TransformToVector3TweenParameter
{
    protected override Vector3 GetValueFromTransform(Engine.Transform transform) => transform.Position;
}

public sealed class TransformEulerAnglesTweenParameter : TransformToVector3TweenParameter
{
    protected override Vector3 GetValueFromTransform(Engine.Transform transform) => transform.EulerAngles;
}

public sealed class TransformLocalScaleTweenParameter : TransformToVector3TweenParameter
{
    protected override Vector3 GetValueFromTransform(Engine.Transform transform) => transform.LocalScale;
}
