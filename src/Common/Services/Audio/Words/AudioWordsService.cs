using Korvani.Common.Gameplay.Words;

namespace Korvani.Common.Services.Audio.Words;

/// <summary>Speaks a word of the word-matching table.</summary>
public sealed class AudioWordsService : BaseBehaviour
{
    [Inject] private WordMatchingService _wordMatchingService = null!;

    public required AudioPlayer WordsAudioPlayer { get; set; }

    /// <returns>The length of the word's clip, or 0 if it has none.</returns>
    public float PlayWordAudioClip(string word)
    {
        var clip = _wordMatchingService.GetWordAudioClip(word);
        WordsAudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget();
        return clip?.Length ?? 0;
    }
}
