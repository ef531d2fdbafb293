namespace Korvani.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Origin"/> is the scene and object that it is about, if known.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? Origin = null, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {(Origin is null ? "" : $"{Origin}: ")}{Exception?.ToString() ?? Message}";

    internal static LogEntry Of(LogLevel level, string message, EngineObject? context, Exception? exception = null) =>
        new(level, message, Describe(context), exception);

    private static string? Describe(EngineObject? context) => context switch
    {
        SceneObject sceneObject => $"{sceneObject.Scene.Name}:{sceneObject.Path}",
        Component { IsAttached: true } component => $"{Describe(component.SceneObject)} ({component.GetType().Name})",
        _ => context?.ToString(),
    };
}
