/*
 * Plays the words' clips in array order, awaiting each before the next. A word without a clip is
 * logged and skipped, but a false result from the player ends the sentence.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>A sentence spoken word by word; a word interrupted ends it.</summary>
public sealed class VoiceoverSentence : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }
    public VoiceoverWord[] Words { get; set; } = [];

    /// <summary>
    /// Words without a clip are left out, so positions here can differ from those in Words.
    /// </summary>
    public IEnumerable<AudioClip> Voicelines => Words.Select(word => word.AudioClip).OfType<AudioClip>();

    public void PlaySentence() => PlaySentenceAsync(Lifetime).Forget();

    public async Task PlaySentenceAsync(CancellationToken token = default)
    {
        foreach (var word in Words)
        {
            if (word.AudioClip == null)
                KorLogger.LogWarning(this, "VoiceoverWord was skipped because WordClip was null.");
            else if (!await AudioPlayer.PlayClipToEnd(word.AudioClip, token))
                return;
        }
    }
}
