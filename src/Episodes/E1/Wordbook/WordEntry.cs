using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>The start by which the listening games ask for a word.</summary>
public enum WordStart
{
    None,
    Vowel,
    Consonant,
    Syllable,
    HarderSyllable,
}

/// <summary>A word of the episode. The games that it suits follow from what is true of it.</summary>
/// <param name="Syllables">The word, split as it is clapped: "Ba-na-ne".</param>
/// <param name="Picture">What its card shows.</param>
/// <param name="Phonemes">How each syllable of a longer word sounds, since one read out alone would sound wrong: "ba-na:-n@".</param>
public sealed record WordEntry(string Syllables, Sprite Picture, string? Phonemes = null)
{
    private const WordGames RhymeGames = WordGames.HeadOfOno | WordGames.Wolverine | WordGames.Anthill | WordGames.MikahillRhymes
        | WordGames.CardMatchingRhymes1 | WordGames.CardMatchingRhymes2 | WordGames.RhymeOctopus1 | WordGames.RhymeOctopus2
        | WordGames.BossfightRhymes;

    private const WordGames LengthGames = WordGames.HeadOfAva | WordGames.BridgeWithHoles | WordGames.MikahillLongshort;

    private const WordGames SyllableGames =
        WordGames.HeadOfBlub | WordGames.WordsBetweenTeeth | WordGames.WasserMarsch | WordGames.BossfightSyllables;

    private const WordGames FishGames = WordGames.BurpingFish | WordGames.BurpingFish1 | WordGames.BurpingFish2;

    private const WordGames LetterGames = WordGames.CardMatchingLetters | WordGames.BossfightMatchingletters;

    public WordEntry(string syllables, string stockPicture, string? phonemes = null)
        : this(syllables, Sprite.Stock(stockPicture), phonemes)
    {
    }

    /// <summary>The ending that it shares with its rhyme.</summary>
    public string? Rhyme { get; init; }

    public WordStart Start { get; init; }

    public string Word => Syllables.Replace("-", "");

    /// <summary>The letter or syllable that stands for the word's start.</summary>
    public string First => StartsWithSyllable ? Syllables.Split('-')[0] : Word[..1];

    public bool StartsWithSyllable => Start is WordStart.Syllable or WordStart.HarderSyllable;

    /// <summary>What the synthesiser is given for each syllable.</summary>
    public IReadOnlyList<string> Sounds => Phonemes is null ? [Word] : [.. Phonemes.Split('-').Select(sound => $"[[{sound}]]")];

    public WordGames Games => (Rhyme is null ? WordGames.None : RhymeGames) | GamesBySyllables | GamesByStart;

    // A word of two syllables is neither plainly long nor plainly short.
    private WordGames GamesBySyllables => Sounds.Count switch
    {
        1 => LengthGames,
        2 => SyllableGames | FishGames,
        3 => SyllableGames | FishGames | LengthGames,
        _ => SyllableGames | LengthGames,
    };

    private WordGames GamesByStart => Start switch
    {
        WordStart.Vowel => WordGames.HeadOfTino,
        WordStart.Consonant => WordGames.WheelOfSounds1 | LetterGames,
        WordStart.Syllable => WordGames.WheelOfSounds2,
        WordStart.HarderSyllable => WordGames.WheelOfSounds3,
        _ => WordGames.None,
    };
}
