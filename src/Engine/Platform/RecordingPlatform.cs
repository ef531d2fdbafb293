namespace Korvani.Engine.Platform;

/// <summary>The platform of an app without a window: it does nothing, and remembers what it was asked.</summary>
public sealed class RecordingPlatform : IPlatform
{
    /// <summary>The one that the running app uses, unless its host provided a platform of another kind.</summary>
    public static RecordingPlatform Current => (RecordingPlatform)PlatformState.Current.Platform;

    public string AppVersion { get; set; } = AppShell.BuildVersion;

    public DeviceInfo Device { get; set; } = new();

    public string LaunchLink { get; set; } = "";

    public string Clipboard { get; set; } = "";

    public bool KeepScreenOn { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void RequestQuit() => QuitRequested = true;
}
