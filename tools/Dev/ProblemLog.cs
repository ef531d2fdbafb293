namespace Korvani.Dev;

/// <summary>Prints a run's warnings and errors, and remembers whether there was an error.</summary>
internal sealed class ProblemLog
{
    public bool HasErrors { get; private set; }

    public void Write(LogEntry entry)
    {
        HasErrors |= entry.Level == LogLevel.Error;
        if (entry.Level != LogLevel.Info)
            Log.WriteToConsole(entry);
    }
}
