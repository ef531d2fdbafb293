using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words;

/// <summary>Writes down the words of one language, a line for each, and derives the rows, clips and pictures from them.</summary>
/// <param name="speak">Makes the clip that says a word or a syllable.</param>
public sealed class WordTable(Func<string, AudioClip> speak)
{
    private const int SyllablesOfALongWord = 3;

    private readonly List<Words> _words = [];
    private readonly List<WordMatchingConfig.WordAudioSprite> _media = [];
    private readonly Dictionary<string, AudioClip> _sounds = new(StringComparer.InvariantCultureIgnoreCase);

    /// <param name="syllables">The word with its syllables marked: "Ba-na-ne".</param>
    /// <param name="picture">What the word's card shows.</param>
    /// <param name="games">The games that use it.</param>
    /// <param name="category">What it shares with its matches, such as the rhyme. Without one it matches only itself.</param>
    /// <param name="first">The sound that it begins with, if that is not its first letter.</param>
    /// <param name="sounds">What is said for each syllable, if that is not its spelling: "Ba-nah-ne".</param>
    /// <param name="isLong">Overrides the rule that three syllables make a long word.</param>
    /// <param name="selected">The picture of the card while it is held.</param>
    public WordTable Add(
        string syllables, Sprite? picture, WordGames games, string? category = null, string? first = null, string? sounds = null,
        bool? isLong = null, Sprite? selected = null)
    {
        var parts = Words.Split(syllables);
        var word = string.Concat(parts);
        if (sounds is not null && Words.Split(sounds).Count != parts.Count)
            throw new ArgumentException($"{syllables} needs one sound for each syllable, not {sounds}.", nameof(sounds));
        if (_words.Exists(row => row.Word == word))
            throw new ArgumentException($"{word} is in the table already.", nameof(syllables));

        _words.Add(new Words(word, category ?? word, games)
        {
            Syllables = syllables,
            SyllablesAudio = sounds ?? syllables,
            First = first ?? word[..1],
            IsLong = isLong ?? parts.Count >= SyllablesOfALongWord,
        });
        _media.Add(new(word, speak(word), picture, selected));
        return this;
    }

    /// <summary>Says how a syllable or a first sound is spoken, where reading it out would be wrong.</summary>
    public WordTable Sound(string key, AudioClip clip)
    {
        _sounds[key] = clip;
        return this;
    }

    public WordMatchingConfig Build()
    {
        var firstSyllables = _words.Select(row => new FirstSyllables(row.First, row.Word, row.Category, row.Games));
        var syllableAudios = _words.SelectMany(row => Words.Split(row.SyllablesAudio).Append(row.First))
            .Union(_sounds.Keys, _sounds.Comparer)
            .Select(key => new WordMatchingConfig.SyllableAudio(key, _sounds.GetValueOrDefault(key) ?? speak(key)));
        return new WordMatchingConfig(new WordData(_words, firstSyllables), _media, syllableAudios);
    }
}
