/*
 * Holds a colour as four floats and converts it to and from hex text and bytes. Arithmetic works
 * on all four parts, alpha included, and does not clamp, so sums and differences may leave the
 * range from 0 to 1. Only the way out through ToByte brings them back into it, which ToBytes,
 * ToHex and ToString share.
 */
using System.Globalization;

namespace Korvani.Engine;

/// <summary>An sRGB colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Clear => default;

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>
    /// Alpha is scaled too, which LerpUnclamped relies on to blend all four parts by weight.
    /// </summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    public static Color operator +(Color left, Color right) => new(left.R + right.R, left.G + right.G, left.B + right.B, left.A + right.A);

    /// <summary>
    /// Alpha is subtracted as well, so the difference of two opaque colours has alpha 0.
    /// </summary>
    public static Color operator -(Color left, Color right) => left + right * -1;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RGB", "#RRGGBB" or "#RRGGBBAA"; the sign is optional.</summary>
    public static Color Hex(string text) => TryParseHex(text, out var color) ? color
        : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <inheritdoc cref="Hex(string)"/>
    public static bool TryParseHex(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Short forms grow step by step to eight digits, so the order matters: "F80" becomes
        // "FF8800" here and "FF8800FF" on the next line.
        digits = digits.Length == 3 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        // The length is checked as well because the parser also accepts fewer digits, such as
        // "12".
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) && digits.Length == 8;
        // The upper 24 bits are the colour and the lowest byte is the alpha: 0xFF880080 gives
        // 0xFF8800 with alpha 128 / 255.
        color = isValid ? Hex((int)(bits >> 8)).WithAlpha((byte)bits / 255f) : default;
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from * (1 - t) + to * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", or "#RRGGBBAA" if it is not opaque.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(ToByte(A) == 255 ? "" : $"{ToByte(A):X2}")}";

    public override string ToString() => ToHex();

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow. An alpha of 0.999 rounds to 255, so
    /// ToHex treats it as opaque.
    /// </summary>
    private static byte ToByte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255);
}
