using System.Globalization;
using System.Runtime.InteropServices;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using static SDL.SDL3;

namespace Korvani.Desktop;

/// <summary>The operating system's services, through SDL.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private const string DeviceIdFile = "device-id";

    private volatile bool _quitRequested;

    public DesktopPlatform(IFileStore files, string launchLink)
    {
        LaunchLink = launchLink;
        Device = new()
        {
            Platform = OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
                : PlatformKind.Linux,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            Name = Environment.MachineName,
            OperatingSystem = RuntimeInformation.OSDescription,
            UniqueId = LoadOrCreateDeviceId(files),
            Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
            MemoryMegabytes = SDL_GetSystemRAM(),
        };
    }

    public string AppVersion => AppShell.BuildVersion;

    public DeviceInfo Device { get; }

    /// <summary>Why a new id could not be kept, on a folder that cannot be written; the id then lasts until the game ends.</summary>
    public string? DeviceIdFailure { get; private set; }

    public string LaunchLink { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepScreenOn
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool QuitRequested => _quitRequested;

    /// <summary>Only pages and mail pass: addresses come from servers too, and the desktop would as readily run a file.</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning("A link was not opened, since it is no web or mail address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    /// <summary>Any thread may ask.</summary>
    public void RequestQuit() => _quitRequested = true;

    // A random number in the data folder tells installations apart without revealing anything about the machine.
    private string LoadOrCreateDeviceId(IFileStore files)
    {
        if (!files.Exists(DeviceIdFile) || !Guid.TryParse(files.ReadText(DeviceIdFile), out var id))
        {
            id = Guid.NewGuid();
            try
            {
                files.WriteText(DeviceIdFile, id.ToString("N"));
            }
            catch (IOException failure)
            {
                DeviceIdFailure = failure.Message;
            }
        }

        return id.ToString("N");
    }
}
