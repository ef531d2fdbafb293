namespace Korvani.Stagecraft.Sound;

/// <summary>
/// The lines of a game that must be heard whole, said in turn: each waits until those asked for before it have been said and no other
/// line sounds, as the tutorial's, and then is said. A task to spell, a letter's sound after a catch and the next task come one after
/// another, however quickly the child catches, and none cuts another off.
/// </summary>
public sealed class VoiceTurns(CancellationToken lifetime)
{
    private const float Seam = 0.15f;

    private Task _last = Task.CompletedTask;
    private int _waiting;

    /// <summary>Whether a turn has been asked for and not yet begun.</summary>
    public bool IsAnyWaiting => _waiting > 0;

    /// <summary>Says the lines in their turn; the task ends when they have been said, or at once when the owner has ended.</summary>
    public Task Say(Func<CancellationToken, Task> lines)
    {
        var before = _last;
        return _last = Take(before, lines);
    }

    private async Task Take(Task before, Func<CancellationToken, Task> lines)
    {
        _waiting++;
        try
        {
            await Task.WhenAny(before);

            // A sentence said clip by clip is quiet for a moment between two clips: the quiet must last.
            while (IsAnyLineSounding() && !lifetime.IsCancellationRequested)
            {
                await Wait.Until(() => !IsAnyLineSounding(), lifetime).SuppressCancellation();
                await Wait.RealSeconds(Seam, lifetime).SuppressCancellation();
            }
        }
        finally
        {
            _waiting--;
        }

        if (!lifetime.IsCancellationRequested)
            await lines(lifetime).SuppressCancellation();
    }

    private static bool IsAnyLineSounding() => AudioSource.IsAnyPlaying(static clip => clip is Line);
}
