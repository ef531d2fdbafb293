namespace Korvani.Toolkit.Inspection;

/// <summary>Logs how long a <c>using</c> block took.</summary>
public sealed class StopWatchScope(string id) : IDisposable
{
    private readonly long _start = Time.Clock.GetTimestamp();

    public void Dispose() => Log.Info($"{id} time took: {(long)Time.Clock.GetElapsedTime(_start).TotalMilliseconds}ms");
}
