namespace Korvani.Reactive;

/// <summary>Refuses a new task while the last one still runs.</summary>
public sealed class OneAtATimeTaskManager : SingleTaskManager
{
    public override bool TryStartNew(CancellableTaskDelegate task, out Task permittedTask, CancellationToken token = default)
    {
        var isFree = !IsRunning;
        permittedTask = isFree ? Run(task, token) : Task.CompletedTask;
        return isFree;
    }
}
