namespace Korvani.Common.Gameplay.Words;

/// <summary>The yes/no columns of the word tables: the games that a word belongs to.</summary>
[Flags]
public enum WordGames
{
    None = 0,
    Wolverine = 1 << 0,

    /// <summary>Like the other "explain" columns, it marks the words that its game announces as targets.</summary>
    WolverineExplain = 1 << 1,
    Anthill = 1 << 2,
    HeadOfBlub = 1 << 3,
    WordsBetweenTeeth = 1 << 4,
    HeadOfAva = 1 << 5,
    BridgeWithHoles = 1 << 6,
    HeadOfOno = 1 << 7,
    WasserMarsch = 1 << 8,
    BurpingFish = 1 << 9,
    CardMatchingRhymes1 = 1 << 10,
    CardMatchingRhymes2 = 1 << 11,
    CardMatchingLetters = 1 << 12,
    MikahillRhymes = 1 << 13,
    MikahillLongshort = 1 << 14,
    RhymeOctopus1 = 1 << 15,
    RhymeOctopus1Explain = 1 << 16,
    RhymeOctopus2 = 1 << 17,
    RhymeOctopus2Explain = 1 << 18,
    BossfightRhymes = 1 << 19,
    BurpingFish1 = 1 << 20,
    BurpingFish2 = 1 << 21,
    BossfightSyllables = 1 << 22,

    // The columns of the first-syllable table.
    HeadOfTino = 1 << 23,
    WheelOfSounds1 = 1 << 24,
    WheelOfSounds2 = 1 << 25,
    WheelOfSounds3 = 1 << 26,
    ZuSprechen = 1 << 27,
    BossfightMatchingletters = 1 << 28,
}
