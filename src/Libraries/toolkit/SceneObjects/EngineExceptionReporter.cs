namespace Korvani.Toolkit;

/// <summary>Reports a broken set-up as an exception in the log, and lets the game go on.</summary>
public static class EngineExceptionReporter
{
    public static void ReportException(string message, EngineObject? context = null) =>
        Log.Exception(new InvalidOperationException(message), context);
}
