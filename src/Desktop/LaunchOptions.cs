using Korvani.App;
using Korvani.Engine.Platform;

namespace Korvani.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(DirectoryInfo DataFolder, PixelSize WindowSize, FileInfo? SettingsFile, string Link)
{
    /// <summary>The scene to open at once, for trying out or measuring one screen; null for the usual start.</summary>
    public string? Scene { get; init; }

    /// <summary>Scenes to go round after the first, which is <see cref="Scene"/> or else the tour's own first.</summary>
    public Tour? Tour { get; init; }

    /// <summary>Whether the console is given every line of the log, not only its warnings and errors.</summary>
    public bool PrintsWholeLog { get; init; }

    public static DirectoryInfo DefaultDataFolder => new(Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppShell.ProductName));
}
