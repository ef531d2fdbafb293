/*
 * Keeps the game's texts as German and English pairs, all but the title bound to the character who
 * says them. BouncyLettersScene hands the arrays to the voice players of
 * BouncyLetterAudioController, and the single lines to the tutorial and the idle hints. An array
 * holds wordings for one occasion, so a new entry must fit wherever its neighbours do; BothWant
 * differs, as its two entries have different speakers and a fixed order.
 */
namespace Korvani.Episodes.E8.BouncyLetters;

internal static class BouncyLettersLines
{
    public static readonly Line Title = new(de: "Hüpfende Buchstaben", en: "Bouncy letters");

    public static readonly Line Intro = Cast.Explorer.Says(
        de: "Hier wohnen zwei Vielfraße. Der große frisst nur große Buchstaben, der kleine nur kleine Buchstaben.",
        en: "Two wolverines live here. The big one only eats capital letters, and the little one only small letters.");

    public static readonly Line FeedThem = Cast.Explorer.Says(
        de: "Zieh jedem Vielfraß seinen Buchstaben in den Mund.", en: "Drag each wolverine's letter into its mouth.");

    public static readonly Line TutorialDone = Cast.Explorer.Says(de: "Prima! Jetzt kommen die nächsten Buchstaben.",
        en: "Brilliant! Here come the next letters.");

    /// <summary>
    /// Breaks off before naming the letter and has no full stop, so a new wording must leave the
    /// letter to the end too.
    /// </summary>
    public static readonly Line[] ThatsUpper = [Cast.Explorer.Says(de: "Das ist der große Buchstabe", en: "That's the capital letter")];

    public static readonly Line[] ThatsLower = [Cast.Explorer.Says(de: "Das ist der kleine Buchstabe", en: "That's the small letter")];

    /// <summary>
    /// One entry says that both are full, so these lines suit only a moment when both wolverines
    /// have eaten.
    /// </summary>
    public static readonly Line[] Praise =
    [
        Cast.Explorer.Says(de: "Super gemacht!", en: "Well done!"),
        Cast.Explorer.Says(de: "Toll, beide sind satt!", en: "Great, they're both full!"),
        Cast.Explorer.Says(de: "Klasse!", en: "Brilliant!"),
    ];

    public static readonly Line[] Harder =
    [
        Cast.Explorer.Says(
            de: "Jetzt hängen auch andere Buchstaben an den Seilen. Hör genau hin!",
            en: "Now other letters are hanging on the ropes too. Listen carefully!"),
    ];

    public static readonly Line[] Win =
    [
        Cast.Explorer.Says(de: "Beide Vielfraße sind pappsatt. Das hast du toll gemacht!",
            en: "Both wolverines are full up. You did that beautifully!"),
    ];

    /// <summary>
    /// Goes to the player for a skipped tutorial, so it has to state the task in one sentence,
    /// without the introduction.
    /// </summary>
    public static readonly Line[] Again =
        [Cast.Explorer.Says(de: "Füttere die beiden wieder mit Buchstaben!", en: "Feed the two of them letters again!")];

    public static readonly Line DragHint = Cast.Explorer.Says(
        de: "Zieh einen Buchstaben zu dem Vielfraß, der ihn möchte.", en: "Drag a letter to the wolverine that wants it.");

    public static readonly Line TapHint = Cast.Explorer.Says(
        de: "Tippe auf einen Vielfraß, dann sagt er dir, was er möchte.", en: "Tap a wolverine, and it will tell you what it wants.");

    /// <summary>
    /// Open-ended like ThatsUpper: the wish names the size but not the letter. SmallWants mirrors
    /// it in the cub's voice.
    /// </summary>
    public static readonly Line[] BigWants =
    [
        Cast.Wolverine.Says(de: "Ich möchte den großen Buchstaben", en: "I want the capital letter"),
        Cast.Wolverine.Says(de: "Mein Bauch wünscht sich den großen Buchstaben", en: "My tummy wishes for the capital letter"),
    ];

    public static readonly Line[] SmallWants =
    [
        Cast.WolverineCub.Says(de: "Ich möchte den kleinen Buchstaben", en: "I want the small letter"),
        Cast.WolverineCub.Says(de: "Ich hätte so gern den kleinen Buchstaben", en: "I'd love the small letter"),
    ];

    /// <summary>Said by the big wolverine, then by the small one.</summary>
    public static readonly Line[] BothWant =
    [
        Cast.Wolverine.Says(de: "Wir beide möchten", en: "We both want"),
        Cast.WolverineCub.Says(de: "Wir beide möchten", en: "We both want"),
    ];
}
