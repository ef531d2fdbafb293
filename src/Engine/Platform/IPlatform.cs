namespace Korvani.Engine.Platform;

/// <summary>The operating system, as the host provides it. Games use <see cref="AppShell"/> and <see cref="Device"/>.</summary>
public interface IPlatform
{
    string AppVersion { get; }

    DeviceInfo Device { get; }

    /// <summary>The link that the app was started with; empty after a normal start.</summary>
    string LaunchLink { get; }

    string Clipboard { get; set; }

    bool KeepScreenOn { get; set; }

    void OpenUrl(string url);

    void RequestQuit();
}
