/*
 * Finds a noun by its text and picks the clip for number and case. Both lookups go through
 * FindWord, so an unknown word throws from either.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Words;

/// <summary>The spoken forms of German nouns.</summary>
public sealed class WordAudioServiceConfig : DataAsset, IInjectable
{
    public GermanWord[] GermanWords { get; set; } = [];

    /// <summary>
    /// Upper and lower case are ignored, so "hund" finds "Hund".
    /// </summary>
    public GermanWord FindWord(string? word) =>
        Array.Find(GermanWords, entry => entry.Word.Equals(word, StringComparison.InvariantCultureIgnoreCase))
        ?? throw new KeyNotFoundException($"Couldn't find the word '{word}' in WordAudioServiceConfig");

    public WordGender GetWordGender(string word) => FindWord(word).Gender;

    public AudioClip GetWordAudio(string word, bool singular, Declination declination)
    {
        var entry = FindWord(word);
        // The genitive has clips of its own and the other cases share theirs: Dativ in the
        // singular gives SingularAudio.
        if (declination == Declination.Genetiv)
            return singular ? entry.SingularGenetivAudio : entry.PluralGenetivAudio;
        return singular ? entry.SingularAudio : entry.PluralAudio;
    }
}
