/*
 * Computes an animated value from a start, an end and a progress. Evaluate first shifts both ends
 * through GetRelativeValue if the parameter is relative, then hands them to Interpolate;
 * subclasses supply these two steps. The shift needs SetInitialValue to have run for the same key.
 * How a relative value shifts differs by type: numbers, vectors and gradients add, colours
 * average, strings stay as they are.
 */
using System.Runtime.CompilerServices;
using Korvani.Toolkit.Timeline.Tween.Ease;
using Korvani.Toolkit.Timeline.Tween.Utils;

namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>Runs from a start to an end value; when relative, both are offsets from the value captured for the bound object.</summary>
public abstract class TweenParameter<T>(T startValue, T endValue) : ReadOnlyTweenParameter<T>
{
    // Weak keys: a shared clip must not keep the objects of scenes long gone alive.
    private readonly ConditionalWeakTable<object, StrongBox<T>> _initialValueDictionary = [];

    public bool Active { get; set; }
    public T StartValue { get; set; } = startValue;
    public T EndValue { get; set; } = endValue;
    public EaseParameter EaseParameter { get; set; } = new();
    public bool IsRelative { get; set; }
    public override bool IsActive => Active;

    /// <summary>
    /// Without a capture for this key the result is the type's default: zero for numbers, null for
    /// strings.
    /// </summary>
    public T GetInitialValue(object key) => _initialValueDictionary.TryGetValue(key, out var initial) ? initial.Value! : default!;

    /// <summary>
    /// A later capture replaces the earlier one. The box is there because the table takes only
    /// reference types as values.
    /// </summary>
    public void SetInitialValue(object key, T value) => _initialValueDictionary.AddOrUpdate(key, new StrongBox<T>(value));

    /// <summary>
    /// With a linear ease, a captured 10 and ends 0 and 5, a relative float runs from 10 to 15 and
    /// gives 12.5 at t = 0.5.
    /// </summary>
    public override T Evaluate(object key, float t) => IsRelative
        ? Interpolate(GetRelativeValue(key, StartValue), GetRelativeValue(key, EndValue), t)
        : Interpolate(StartValue, EndValue, t);

    protected abstract T Interpolate(T start, T end, float t);
}

public sealed class Vector3TweenParameter() : TweenParameter<Vector3>(default, default)
{
    public override Vector3 GetRelativeValue(object key, Vector3 value) => value + GetInitialValue(key);

    protected override Vector3 Interpolate(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, EaseParameter.Evaluate(t));
}

public sealed class Vector2TweenParameter() : TweenParameter<Vector2>(default, default)
{
    public override Vector2 GetRelativeValue(object key, Vector2 value) => value + GetInitialValue(key);

    protected override Vector2 Interpolate(Vector2 start, Vector2 end, float t) => Vector2.Lerp(start, end, EaseParameter.Evaluate(t));
}

public sealed class FloatTweenParameter() : TweenParameter<float>(0, 0)
{
    public override float GetRelativeValue(object key, float value) => value + GetInitialValue(key);

    protected override float Interpolate(float start, float end, float t) => float.Lerp(start, end, EaseParameter.Evaluate(t));
}

public sealed class IntTweenParameter() : TweenParameter<int>(0, 0)
{
    public override int GetRelativeValue(object key, int value) => value + GetInitialValue(key);

    /// <summary>
    /// Computing the span in float keeps end - start from overflowing int. The cast cuts toward
    /// zero: 0 to 3 at an eased 0.5 gives 1.5, thus 1.
    /// </summary>
    protected override int Interpolate(int start, int end, float t) => (int)(start + ((float)end - start) * EaseParameter.Evaluate(t));
}

public sealed class ColorTweenParameter() : TweenParameter<Color>(Color.White, Color.White)
{
    /// <summary>
    /// Takes the mean instead of the sum: channels 0.8 and 0.4 give 0.6.
    /// </summary>
    public override Color GetRelativeValue(object key, Color value) => (value + GetInitialValue(key)) * 0.5f;

    protected override Color Interpolate(Color start, Color end, float t) => Color.LerpUnclamped(start, end, EaseParameter.Evaluate(t));
}

public sealed class StringTweenParameter() : TweenParameter<string>("", "")
{
    public ScrambleMode ScrambleMode { get; set; }
    public string CustomScrambleChars { get; set; } = "";

    public override string GetRelativeValue(object key, string value) => value;

    protected override string Interpolate(string start, string end, float t) =>
        StringTweenUtility.TweenText(start, end, t, ScrambleMode, CustomScrambleChars);
}

public sealed class VertexGradientTweenParameter() : TweenParameter<VertexGradient>(DefaultGradient, DefaultGradient)
{
    /// <summary>
    /// Static, because the base constructor call above cannot reach instance members.
    /// </summary>
    public static VertexGradient DefaultGradient { get; } = new(Color.White, Color.White, Color.White, Color.White);

    public override VertexGradient GetRelativeValue(object key, VertexGradient value) => value + GetInitialValue(key);

    protected override VertexGradient Interpolate(VertexGradient start, VertexGradient end, float t) => start * (1 - t) + end * t;
}
