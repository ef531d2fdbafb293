using System.Diagnostics;

namespace Korvani.Toolkit.Devices;

/// <summary>Waits for other programs.</summary>
public static class ProcessExtensions
{
    /// <summary>Unlike the process's own method of this name, cancelling also ends the process; so call it by its class.</summary>
    public static async Task WaitForExitAsync(Process process, CancellationToken token)
    {
        await using var killOnCancel = token.Register(process.Kill);
        await process.WaitForExitAsync(CancellationToken.None);
        token.ThrowIfCancellationRequested();
    }
}
