namespace Korvani.Engine.Platform;

/// <summary>The app as the operating system sees it: its version, the links that lead into and out of it, and its end.</summary>
public static class AppShell
{
    public const string ProductName = "Korvani";
    public const string Identifier = "com.korvani.app";

    /// <summary>The version that this code was built as. Games read <see cref="Version"/>, which a test can change.</summary>
    public static string BuildVersion { get; } = typeof(AppShell).Assembly.GetName().Version!.ToString(3);

    public static string Version => Platform.AppVersion;

    /// <summary>The link that the app was started with; empty after a normal start.</summary>
    public static string LaunchLink => Platform.LaunchLink;

    /// <summary>Raised by the host for a link that arrives while the app runs.</summary>
    public static EngineEvent<string> LinkOpened => PlatformState.Current.LinkOpened;

    /// <summary>The frames a second that a window aims for.</summary>
    public static int TargetFrameRate
    {
        get => PlatformState.Current.TargetFrameRate;
        set => PlatformState.Current.TargetFrameRate = value > 0 ? value : Runtime.FramesPerSecond;
    }

    private static IPlatform Platform => PlatformState.Current.Platform;

    /// <summary>Opens a page in the user's browser.</summary>
    public static void OpenUrl(string url) => Platform.OpenUrl(url);

    /// <summary>Asks the host to end the app after this frame.</summary>
    public static void Quit() => Platform.RequestQuit();
}
