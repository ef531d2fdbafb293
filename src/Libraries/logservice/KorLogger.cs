/*
 * Routes every line to a logger chosen by type name, which then decides by its filter and throttle
 * whether the line is written. The public forms only build the text; they meet in Write, which
 * takes the name from the context's type or else from the calling file. On the main thread of a
 * running application the loggers come from a shared dictionary, so settings made through
 * GetLoggerByType apply to later lines. Elsewhere each line gets a new logger with default
 * settings, and neither filters nor throttling carry over.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Korvani.LogService;

/// <summary>
/// The game's logger. A line goes through the <see cref="TypeLogger"/> of its context object, or else of the calling type.
/// The <c>Log</c> forms write the message as it is, the <c>Print</c> forms put the calling file's name in front.
/// </summary>
public static class KorLogger
{
    /// <summary>
    /// The compiler fills in the file at the call site, so it must be handed on explicitly; left
    /// out here, it would name this source file and pick the wrong logger.
    /// </summary>
    public static void LogMessage(object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        LogMessage(null, message, throttle, category, file);

    /// <summary>
    /// The category becomes part of the line: "Audio" and "ready" give "[Audio] ready". Throttling
    /// compares whole lines, so the same message under two categories is muted separately.
    /// </summary>
    public static void LogMessage(
        object? context, object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Message, context, category is null ? Text(message) : $"[{category}] {Text(message)}", file, throttle);

    public static void LogWarning(object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        LogWarning(null, message, throttle, category, file);

    public static void LogWarning(
        object? context, object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Warning, context, category is null ? Text(message) : $"[{category}] {Text(message)}", file, throttle);

    public static void LogError(object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        LogError(null, message, throttle, category, file);

    public static void LogError(
        object? context, object? message, TimeSpan? throttle = null, string? category = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Error, context, category is null ? Text(message) : $"[{category}] {Text(message)}", file, throttle);

    /// <summary>
    /// Takes no throttle, so repeats are not muted. Called from Foo.Part.cs the prefix is
    /// "[Foo.Part]", although the logger is that of Foo.
    /// </summary>
    public static void Print(object? message, object? context = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Message, context, $"[{Path.GetFileNameWithoutExtension(file)}] {Text(message)}", file);

    public static void PrintWarning(object? message, object? context = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Warning, context, $"[{Path.GetFileNameWithoutExtension(file)}] {Text(message)}", file);

    public static void PrintError(object? message, object? context = null, [CallerFilePath] string file = "") =>
        Write(LogSeverity.Error, context, $"[{Path.GetFileNameWithoutExtension(file)}] {Text(message)}", file);

    /// <summary>
    /// Uses the name without its namespace, so types of the same name share one logger.
    /// </summary>
    public static TypeLogger GetLoggerByType(Type type) => GetLogger(type.Name);

    private static string Text(object? message) => message?.ToString() ?? "null";

    /// <summary>
    /// A context that is not an engine object still chooses the logger, but is not passed on with
    /// the line.
    /// </summary>
    private static void Write(LogSeverity severity, object? context, string line, string file, TimeSpan? throttle = null) =>
        GetLogger(context?.GetType().Name ?? Path.GetFileName(file)).Write(severity, line, context as EngineObject, throttle);

    /// <summary>A file is named after its type, so "Foo`1" and "Foo.Part.cs" both lead to the logger of Foo.</summary>
    private static TypeLogger GetLogger(string name) =>
        Runtime.Running is { IsMainThread: true } app
            ? app.Module<Loggers>().GetOrAdd(name.Split('`', '.')[0], static _ => new())
            : new TypeLogger();

    private sealed class Loggers : ConcurrentDictionary<string, TypeLogger>;
}
