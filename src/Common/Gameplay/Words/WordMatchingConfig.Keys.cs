/*
 * Translates the text key of a mini game into the flag columns that select its rows. WordColumn
 * serves the word table, ChosenColumn the announced targets, and FirstSyllableColumns the
 * first-syllable table. The queries in the rest of the class pass the result to IsInAny, which
 * keeps a row as soon as one of the flags is set.
 */
namespace Korvani.Common.Gameplay.Words;

public sealed partial class WordMatchingConfig
{
    /// <summary>
    /// The keys are compared exactly, including case and underscores: "burping_fish" and
    /// "burpingfish1" select different columns.
    /// </summary>
    public const string AnthillString = "anthill";
    public const string BurpingFishString = "burping_fish";
    public const string BridgeWithHolesString = "bridge_with_holes";
    public const string HeadOfAvaString = "head_of_ava";
    public const string HeadOfBlubString = "head_of_blub";
    public const string HeadOfOnoString = "head_of_ono";
    public const string WasserMarschString = "wasser_marsch";
    public const string WolverineString = "wolverine";
    public const string WordBetweenTeethString = "word_between_teeth";
    public const string CardMatchingRhymes1String = "cardMatching_rhymes1";
    public const string CardMatchingRhymes2String = "cardMatching_rhymes2";
    public const string CardMatchingRhymesLetters = "cardMatching_letters";
    public const string RuroHillRhymes = "mikahill_rhymes";
    public const string RuroHillLongshort = "mikahill_longshort";
    public const string RhymeOctopus1 = "rhymeoctopus_01";
    public const string RhymeOctopus2 = "rhymeoctopus_02";
    public const string BossfightRhymes = "bossfight_rhymes";
    public const string BurpingFish1 = "burpingfish1";
    public const string BurpingFish2 = "burpingfish2";
    public const string BossfightSyllables = "bossfight_syllables";
    public const string HeadOfTinoString = "head_of_tino";
    public const string WheelOfSounds1String = "wheel_of_sounds_1";
    public const string WheelOfSounds2String = "wheel_of_sounds_2";
    public const string WheelOfSounds3String = "wheel_of_sounds_3";
    public const string BossFight4String = "bossfight4";
    public const string BossFight5String = "bossfight5";
    public const string BossFight6String = "bossfight6";
    public const string BossfightMatchingletters = "bossfight_matchingletters";

    /// <summary>
    /// Four flags in one mask, so a row that has just one of them already belongs to the area. A
    /// row marked only BossfightMatchingletters does not.
    /// </summary>
    private const WordGames Area4 = WordGames.HeadOfTino | WordGames.WheelOfSounds1 | WordGames.WheelOfSounds2 | WordGames.WheelOfSounds3;

    public static bool IsArea4Data(FirstSyllables row) => row.IsInAny(Area4);

    /// <summary>
    /// An unlisted key gives None, which no row can satisfy, so the query returns an empty list
    /// instead of failing. The keys of the first-syllable games end up there too, as their rows
    /// come from the other table.
    /// </summary>
    private static WordGames WordColumn(string key) => key switch
    {
        AnthillString => WordGames.Anthill,
        BurpingFishString => WordGames.BurpingFish,
        BridgeWithHolesString => WordGames.BridgeWithHoles,
        HeadOfAvaString => WordGames.HeadOfAva,
        HeadOfBlubString => WordGames.HeadOfBlub,
        HeadOfOnoString => WordGames.HeadOfOno,
        WasserMarschString => WordGames.WasserMarsch,
        WolverineString => WordGames.Wolverine,
        WordBetweenTeethString => WordGames.WordsBetweenTeeth,
        CardMatchingRhymes1String => WordGames.CardMatchingRhymes1,
        CardMatchingRhymes2String => WordGames.CardMatchingRhymes2,
        CardMatchingRhymesLetters => WordGames.CardMatchingLetters,
        RuroHillRhymes => WordGames.MikahillRhymes,
        RuroHillLongshort => WordGames.MikahillLongshort,
        RhymeOctopus1 => WordGames.RhymeOctopus1,
        RhymeOctopus2 => WordGames.RhymeOctopus2,
        BossfightRhymes => WordGames.BossfightRhymes,
        BurpingFish1 => WordGames.BurpingFish1,
        BurpingFish2 => WordGames.BurpingFish2,
        BossfightSyllables => WordGames.BossfightSyllables,
        _ => WordGames.None,
    };

    /// <summary>
    /// Null rather than None for a game without targets, so that GetTheChosenWord can tell "has no
    /// such column" from "has the column, but no word is marked".
    /// </summary>
    private static WordGames? ChosenColumn(string key) => key switch
    {
        WolverineString => WordGames.WolverineExplain,
        RhymeOctopus1 => WordGames.RhymeOctopus1Explain,
        RhymeOctopus2 => WordGames.RhymeOctopus2Explain,
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters: the guarded one must come first, or the single-column arms
    /// would catch the boss fights before the wide choice is tried. "bossfight5" gives all of Area4
    /// with useAllAreaWords and WheelOfSounds2 without it, whereas "wheel_of_sounds_2" gives
    /// WheelOfSounds2 in both cases.
    /// </summary>
    private static WordGames FirstSyllableColumns(string key, bool useAllAreaWords) => key switch
    {
        BossFight4String or BossFight5String or BossFight6String when useAllAreaWords => Area4,
        HeadOfTinoString or BossFight4String => WordGames.HeadOfTino,
        WheelOfSounds1String => WordGames.WheelOfSounds1,
        WheelOfSounds2String or BossFight5String => WordGames.WheelOfSounds2,
        WheelOfSounds3String or BossFight6String => WordGames.WheelOfSounds3,
        BossfightMatchingletters => WordGames.BossfightMatchingletters,
        _ => WordGames.None,
    };
}
