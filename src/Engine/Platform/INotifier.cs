namespace Korvani.Engine.Platform;

/// <summary>The system's way of showing a short message outside the app's window. A host need not have one.</summary>
public interface INotifier
{
    /// <summary>Whether the system lets the app show messages.</summary>
    bool IsPermitted { get; }

    /// <returns>When the message has gone: whether it was clicked.</returns>
    Task<bool> Show(string title, string text, CancellationToken token);

    void OpenSettings();
}
