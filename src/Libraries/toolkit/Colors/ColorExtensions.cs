namespace Korvani.Toolkit;

/// <summary>Writes colours as text.</summary>
public static class ColorExtensions
{
    /// <summary>Always RRGGBBAA, without the "#" that <see cref="Color.ToHex"/> starts with.</summary>
    public static string ToHex(Color color) => Hex(color.R) + Hex(color.G) + Hex(color.B) + Hex(color.A);

    private static string Hex(float channel) => $"{(int)MathF.Round(channel * byte.MaxValue):X2}";
}
