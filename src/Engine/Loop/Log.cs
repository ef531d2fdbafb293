/*
 * Each call builds a LogEntry and passes it to Sink, which is looked up anew every time: the log
 * sink of the running runtime's host, or the console when no runtime is running.
 */
namespace Korvani.Engine;

/// <summary>The app's log, which goes to the host.</summary>
public static class Log
{
    internal static Action<LogEntry> Sink => Runtime.Running?.Host.LogSink ?? WriteToConsole;

    public static void Info(string message, EngineObject? context = null) => Sink(LogEntry.Of(LogLevel.Info, message, context));

    public static void Warning(string message, EngineObject? context = null) => Sink(LogEntry.Of(LogLevel.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) => Sink(LogEntry.Of(LogLevel.Error, message, context));

    /// <summary>
    /// Without a context, the entry names the component that is running at the time, if there is
    /// one.
    /// </summary>
    public static void Exception(Exception exception, EngineObject? context = null) =>
        Sink(LogEntry.Of(LogLevel.Error, exception.Message, context ?? Runtime.Running?.RunningComponent, exception));

    /// <summary>Runs work whose failure must not stop its caller, and logs that failure.</summary>
    public static void Failures(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // This calls the method above, and the caller then carries on as if the work had
            // returned.
            Exception(exception);
        }
    }

    public static void WriteToConsole(LogEntry entry) => Console.Error.WriteLine(entry);
}
