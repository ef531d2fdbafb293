namespace Korvani.Stagecraft.Sound;

/// <summary>
/// One voice at a time in a game: a line that begins silences any other line still sounding, whoever speaks it and on whatever group,
/// as a new line on the voice-line group already does with the one before. The child's tap counted aloud while a task is still being
/// said, a demonstration's line under the tutorial's next prompt: the later one is heard alone. Praise for a move is the exception, as
/// what the game teaches matters more: said while another line sounds, a number just counted or the name of a card just turned, it
/// is left out. A line cut off or left out is over at once; whoever waits for it waits its length, as for a line that was said.
/// </summary>
public sealed class OneVoice : BaseBehaviour
{
    private static readonly HashSet<string> Praise = [.. PraiseLines.Move.Select(line => line.Key)];

    protected override void OnCreate() => AudioSource.AnyStarted.AddListener(SilenceOthers, Lifetime);

    private static void SilenceOthers(AudioClip started)
    {
        if (started is not Line line)
            return;

        if (IsPraise(line) && AudioSource.IsAnyPlaying(clip => clip is Line && clip != started))
            AudioSource.StopAnyPlaying(clip => clip == started);
        else
            AudioSource.StopAnyPlaying(clip => clip is Line && clip != started);
    }

    /// <summary>Praise in any voice: a line in another voice is keyed after the line with the voice's name.</summary>
    private static bool IsPraise(Line line) => Praise.Contains(line.Key.Split('@')[0]);
}
