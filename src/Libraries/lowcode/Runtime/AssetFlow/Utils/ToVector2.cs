/*
 * Sends a Vector2 built from two references, two numbers or a Vector3; the overloads all end in
 * the one that takes two floats.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Makes a two-dimensional vector of two numbers, or of a vector's x and y.</summary>
public sealed class ToVector2 : Behaviour
{
    public FloatReference? XReference { get; set; }

    public FloatReference? YReference { get; set; }

    public GenericKorEvent<Vector2> ValueEvent { get; } = new();

    public void InvokeValueEvent()
    {
        // With only one of the references set, nothing is sent.
        if (XReference is not null && YReference is not null)
            InvokeValueEvent(XReference.Value, YReference.Value);
    }

    public void InvokeValueEvent(float x, float y) => ValueEvent.Invoke(new Vector2(x, y));

    /// <summary>
    /// The z part is dropped: (1, 2, 3) is sent as (1, 2).
    /// </summary>
    public void InvokeValueEvent(Vector3 vector) => InvokeValueEvent(vector.X, vector.Y);
}
