namespace Korvani.LogService;

/// <summary>For faults that must reach the crash reporter although the game can go on: they are logged as exceptions.</summary>
public static class EngineExceptionReporter
{
    public static void ReportException(string message, EngineObject? context = null) =>
        Log.Exception(new InvalidOperationException(message), context);
}
