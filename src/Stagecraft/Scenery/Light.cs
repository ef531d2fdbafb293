namespace Korvani.Stagecraft.Scenery;

/// <summary>A time of day: the colours of the sky, and what they do to the land.</summary>
public sealed record Light(Color Zenith, Color Horizon, Color Tint)
{
    public static Light Day { get; } = new(Color.Hex(0x8FD3FF), Color.Hex(0xD5EFFF), Color.White);

    public static Light Morning { get; } = new(Color.Hex(0xA9DCFF), Color.Hex(0xFFF0D2), Color.Hex(0xFFFCF0));

    public static Light Evening { get; } = new(Color.Hex(0xB9A2F0), Color.Hex(0xFFD3A8), Color.Hex(0xFFE6D6));

    public static Light Night { get; } = new(Color.Hex(0x232060), Color.Hex(0x5E54B0), Color.Hex(0x7880C8));

    /// <summary>A grey day under rain clouds: no sun, and the land a little dimmer.</summary>
    public static Light Overcast { get; } = new(Color.Hex(0x9FB2C8), Color.Hex(0xD9E1EA), Color.Hex(0xE6ECF3));
}
