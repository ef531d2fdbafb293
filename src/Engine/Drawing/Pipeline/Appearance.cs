using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What decides a renderer's picture, folded into one number that changes whenever the picture does. Painting on the CPU repaints
/// a renderer only when this number, its placement, its fade or its clip has changed since the last frame.
/// </summary>
public struct Appearance
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    private ulong _value = 0xCBF29CE484222325;

    public Appearance()
    {
    }

    internal readonly ulong Value => _value;

    /// <summary>
    /// Whether the pixels that a renderer can tell the changes of (<see cref="Renderer.PixelsVersion"/>) are left out: a painter
    /// compares them apart, and repaints only where they changed.
    /// </summary>
    internal bool LeavesOutChangingPixels { get; init; }

    public void Add(ulong value) => _value = ulong.RotateLeft((_value ^ value) * Multiplier, 29);

    public void Add(long value) => Add((ulong)value);

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1 : 0);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector3 value)
    {
        Add(value.XY());
        Add(value.Z);
    }

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Size);
    }

    public void Add(string? text) => Add(text is null ? 0 : string.GetHashCode(text, StringComparison.Ordinal) ^ (text.Length << 20));

    /// <summary>Adds which object this is, not what it holds: for a sprite, a curve or anything else that does not change.</summary>
    public void AddIdentity(object? thing) => Add(thing is null ? 0 : (uint)RuntimeHelpers.GetHashCode(thing) | 1UL << 40);

    internal void Add(in SKMatrix matrix)
    {
        Add(matrix.ScaleX);
        Add(matrix.SkewX);
        Add(matrix.TransX);
        Add(matrix.SkewY);
        Add(matrix.ScaleY);
        Add(matrix.TransY);
        Add(matrix.Persp0);
        Add(matrix.Persp1);
        Add(matrix.Persp2);
    }

    internal void Add(in Matrix4x4 matrix)
    {
        Add(new Vector3(matrix.M11, matrix.M12, matrix.M13));
        Add(new Vector3(matrix.M21, matrix.M22, matrix.M23));
        Add(new Vector3(matrix.M31, matrix.M32, matrix.M33));
        Add(matrix.Translation);
    }

    internal void Add(SKRect rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }
}
