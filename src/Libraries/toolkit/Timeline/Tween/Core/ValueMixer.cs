/*
 * Accumulates one value per frame. Blend adds a weighted contribution through BlendCore and counts
 * it; the owner reads Value when HasValue is true and then calls Clear, without which the sum
 * would run on into the next frame.
 */
namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>Sums the weighted values of the clips that play in one frame. The sum is not divided by the total weight.</summary>
public abstract class ValueMixer<T> where T : struct
{
    /// <summary>
    /// Tells a sum that happens to be zero from a frame in which nothing was blended.
    /// </summary>
    private int _count;

    public T Value { get; protected set; }
    public bool HasValue => _count > 0;

    public void Blend(T value, float weight)
    {
        BlendCore(value, weight);
        _count++;
    }

    public virtual void Clear()
    {
        Value = default;
        _count = 0;
    }

    protected abstract void BlendCore(T value, float weight);
}

public sealed class FloatValueMixer : ValueMixer<float>
{
    protected override void BlendCore(float value, float weight) => Value += value * weight;
}

public sealed class ColorValueMixer : ValueMixer<Color>
{
    protected override void BlendCore(Color value, float weight) => Value += value * weight;
}

public sealed class Vector2ValueMixer : ValueMixer<Vector2>
{
    protected override void BlendCore(Vector2 value, float weight) => Value += value * weight;
}

public sealed class Vector3ValueMixer : ValueMixer<Vector3>
{
    protected override void BlendCore(Vector3 value, float weight) => Value += value * weight;
}

public sealed class VertexGradientValueMixer : ValueMixer<VertexGradient>
{
    protected override void BlendCore(VertexGradient value, float weight) => Value += value * weight;
}

public sealed class IntValueMixer : ValueMixer<int>
{
    /// <summary>
    /// Keeps the fractions between calls: 3 and 5 at weight 0.5 give 1.5 + 2.5 = 4, while cutting
    /// each part would give 1 + 2 = 3.
    /// </summary>
    private float _valueFloat;

    public override void Clear()
    {
        base.Clear();
        _valueFloat = 0;
    }

    protected override void BlendCore(int value, float weight) => Value = (int)(_valueFloat += value * weight);
}
