namespace Korvani.LogService;

/// <summary>How grave a line is. A logger's filter is the least grave level that it still writes.</summary>
public enum LogSeverity
{
    Error,
    Warning,
    Message,
}

/// <summary>The logger of one type, which can be filtered or switched off without silencing the others.</summary>
public sealed class TypeLogger
{
    private readonly Dictionary<string, DateTimeOffset> _mutedUntil = [];

    public bool IsEnabled { get; set; } = true;

    public LogSeverity Filter { get; set; } = LogSeverity.Message;

    public bool IsAllowed(LogSeverity severity) => IsEnabled && severity <= Filter;

    internal void Write(LogSeverity severity, string line, EngineObject? context, TimeSpan? throttle)
    {
        if (!IsAllowed(severity) || (throttle is { } interval && IsRepeated(line, interval)))
            return;

        switch (severity)
        {
            case LogSeverity.Error:
                Log.Error(line, context);
                break;
            case LogSeverity.Warning:
                Log.Warning(line, context);
                break;
            default:
                Log.Info(line, context);
                break;
        }
    }

    private bool IsRepeated(string line, TimeSpan interval)
    {
        var now = Time.Clock.GetUtcNow();
        if (_mutedUntil.TryGetValue(line, out var until) && now < until)
            return true;

        _mutedUntil[line] = now + interval;
        return false;
    }
}
