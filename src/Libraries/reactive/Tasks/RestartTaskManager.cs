namespace Korvani.Reactive;

/// <summary>Cancels the running task in favour of the new one; it never refuses.</summary>
public sealed class RestartTaskManager : SingleTaskManager
{
    public override bool TryStartNew(CancellableTaskDelegate task, out Task permittedTask, CancellationToken token = default)
    {
        Cancel();
        permittedTask = Run(task, token);
        return true;
    }
}
