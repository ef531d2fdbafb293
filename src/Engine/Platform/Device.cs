namespace Korvani.Engine.Platform;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>The machine in the child's hands: what it is, its clipboard and its display.</summary>
public static class Device
{
    public static DeviceInfo Info => Platform.Device;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    public static bool KeepScreenOn
    {
        get => Platform.KeepScreenOn;
        set => Platform.KeepScreenOn = value;
    }

    /// <summary>The orientation that the app asks for. A window does not turn.</summary>
    public static Orientation Orientation
    {
        get => PlatformState.Current.Orientation;
        set => PlatformState.Current.Orientation = value;
    }

    /// <summary>The pixels that no notch or system bar covers: all of them, since the picture is letterboxed.</summary>
    public static Rect SafeArea => new(0, 0, Screen.Width, Screen.Height);

    private static IPlatform Platform => PlatformState.Current.Platform;
}
