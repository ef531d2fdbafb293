/*
 * Runs the desktop's own programs to show a reminder or open the notification settings. Each call
 * searches PATH afresh, and a missing program comes back as null, which turns into false or a
 * logged warning.
 */
using System.Diagnostics;
using Korvani.Engine.Platform;

namespace Korvani.Desktop;

/// <summary>Shows reminders through <c>notify-send</c>, which Linux desktops have. Without that program none are permitted.</summary>
internal sealed class DesktopNotifier : INotifier
{
    private const string ClickAction = "default";

    public bool IsPermitted => Find("notify-send") is not null;

    public async Task<bool> Show(string title, string text, CancellationToken token)
    {
        // The "--" ends the options, so a title such as "-5 degrees" is shown, not parsed.
        string[] arguments = [$"--app-name={AppShell.ProductName}", $"--action={ClickAction}={AppShell.ProductName}", "--", title, text];
        using var notifier = Start("notify-send", arguments);
        // A click makes notify-send print the action's name; the read lasts until its output
        // closes, so a reminder dismissed unclicked gives false.
        return notifier is not null && (await notifier.StandardOutput.ReadToEndAsync(token)).Trim() == ClickAction;
    }

    public void OpenSettings()
    {
        using var settings = Start("gnome-control-center", ["notifications"]) ?? Start("systemsettings", ["kcm_notifications"]);
        if (settings is null)
            Log.Warning("This desktop's notification settings were not found.");
    }

    private static Process? Start(string program, string[] arguments) =>
        Find(program) is { } path ? Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true }) : null;

    /// <summary>
    /// The first folder in PATH order wins; an unset PATH gives null.
    /// </summary>
    private static string? Find(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
