namespace Korvani.Stagecraft.Sound;

/// <summary>
/// One voice at a time in a game: a line that begins silences any other line still sounding, whoever speaks it and on whatever group,
/// as a new line on the voice-line group already does with the one before. The child's tap counted aloud while a task is still being
/// said, a creature's name under the praise for finding it, a demonstration's line under the tutorial's next prompt: the later one
/// is heard alone. The one that is cut off is over at once; whoever waits for it waits its length, as for a line that was said.
/// </summary>
public sealed class OneVoice : BaseBehaviour
{
    protected override void OnCreate() => AudioSource.AnyStarted.AddListener(SilenceOthers, Lifetime);

    private static void SilenceOthers(AudioClip started)
    {
        if (started is Line)
            AudioSource.StopAnyPlaying(clip => clip is Line && clip != started);
    }
}
