using Korvani.Common.Services.Audio;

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

    /// <summary>Says the lines in their turn, and ends when they have been said.</summary>
    /// <exception cref="OperationCanceledException">Only when the owner has ended, so that nothing of it runs on.</exception>
    public Task Say(Func<CancellationToken, Task> lines)
    {
        var before = _last;
        return _last = Take(before, lines);
    }

    /// <summary>Ends once the lines asked for so far have been said, and no other line sounds: what must
    /// follow them waits for it.</summary>
    public Task Said() => Say(static _ => Task.CompletedTask);

    /// <summary>
    /// Says one of the player's lines in its turn, a frame later: a line begun in this frame, such as the tutorial's next request, is
    /// said before it.
    /// </summary>
    public async Task Say(AudioPlayer? line)
    {
        if (line is null)
            return;
        await Wait.NextFrame(lifetime);
        await Say(token => line.PlayRandomAudioAsync(token));
    }

    /// <summary>
    /// Says a quick line, praise or a hint for the next move, only while no other line sounds or waits for its turn: the child has gone
    /// on, and what it says is seen.
    /// </summary>
    public void React(AudioPlayer? line)
    {
        if (!IsAnyLineSounding() && !IsAnyWaiting)
            line?.PlayRandomAudio();
    }

    private async Task Take(Task before, Func<CancellationToken, Task> lines)
    {
        _waiting++;
        try
        {
            // A turn begins a seam after the one before, also after one that was cut off: begun as the cut-off line would have run
            // out, it would pass for the rest of that line's sentence and be left out with it.
            if (!before.IsCompleted)
            {
                await Task.WhenAny(before);
                await Wait.RealSeconds(Seam, lifetime).SuppressCancellation();
            }

            await Quiet(lifetime).SuppressCancellation();
        }
        finally
        {
            _waiting--;
        }

        if (!lifetime.IsCancellationRequested)
            await lines(lifetime).SuppressCancellation();
        lifetime.ThrowIfCancellationRequested();
    }

    /// <summary>Waits, if a line sounds, until none does, and the quiet lasts longer than a sentence takes from
    /// one clip to the next.</summary>
    public static async Task Quiet(CancellationToken token)
    {
        while (IsAnyLineSounding())
        {
            await Wait.Until(static () => !IsAnyLineSounding(), token);
            await Wait.RealSeconds(Seam, token);
        }
    }

    private static bool IsAnyLineSounding() => AudioSource.IsAnyPlaying(static clip => clip is Line);
}
