/*
 * Holds the title and all spoken texts of the soup game, each in German and English. The scene
 * hands them to the wolverine's voice players, the tutorial and the help hints. Some are whole
 * sentences, while others break off where the name or sound of a letter has to follow, so a new
 * variant must keep the form of its group in both languages.
 */
namespace Korvani.Episodes.E8.AlphabetSoup;

internal static class AlphabetSoupLines
{
    /// <summary>
    /// Computed at each use, so the static fields below can rely on it wherever it stands among
    /// them.
    /// </summary>
    private static Voice Wolverine => Cast.Wolverine.Voice;

    public static readonly Line Title = new(de: "Buchstabensuppe", en: "Alphabet soup");

    public static readonly Line Intro = Cast.Wolverine.Says(
        de: "Mmh, Buchstabensuppe! Füttere mich mit den Buchstaben, die ich mir wünsche.",
        en: "Mmm, alphabet soup! Feed me the letters that I wish for.");

    /// <summary>
    /// Used both as a tutorial step and as a help hint, so the wording must suit a first
    /// explanation as well as a reminder.
    /// </summary>
    public static readonly Line DragIt = Cast.Wolverine.Says(
        de: "Zieh den Buchstaben aus der Suppe zu mir.",
        en: "Drag the letter out of the soup to me.");

    /// <summary>
    /// Comes after the first letter has been fed in the tutorial, and is where the child learns
    /// that noodles can be tapped as well as dragged.
    /// </summary>
    public static readonly Line AllOfThem = Cast.Wolverine.Says(
        de: "Lecker! Tippe auf einen Buchstaben, dann sage ich dir seinen Laut.",
        en: "Yummy! Tap a letter, and I'll tell you its sound.");

    /// <summary>
    /// Left open at the end, with the case named but not the letter, which has to be spoken right
    /// after it.
    /// </summary>
    public static readonly Line[] WantsUpper =
    [
        new(de: "Jetzt möchte ich den großen Buchstaben", en: "Now I'd like the capital letter", Wolverine),
        new(de: "Mein Bauch wünscht sich den großen Buchstaben", en: "My tummy wishes for the capital letter", Wolverine),
    ];

    public static readonly Line[] WantsLower =
    [
        new(de: "Jetzt möchte ich den kleinen Buchstaben", en: "Now I'd like the small letter", Wolverine),
        new(de: "Mein Bauch wünscht sich den kleinen Buchstaben", en: "My tummy wishes for the small letter", Wolverine),
    ];

    public static readonly Line ThatsUpper = Cast.Wolverine.Says(de: "Das ist der große Buchstabe", en: "That's the capital letter");

    public static readonly Line ThatsLower = Cast.Wolverine.Says(de: "Das ist der kleine Buchstabe", en: "That's the small letter");

    public static readonly Line TutorialUpper = Cast.Wolverine.Says(de: "Ich hätte gern den großen Buchstaben",
        en: "I'd love the capital letter");

    public static readonly Line TutorialLower = Cast.Wolverine.Says(de: "Ich hätte gern den kleinen Buchstaben",
        en: "I'd love the small letter");

    /// <summary>
    /// Open like the wishes, but ending on the sound, so what follows must be the letter's sound.
    /// </summary>
    public static readonly Line MoreUpper = Cast.Wolverine.Says(
        de: "In der Suppe sind noch mehr große Buchstaben, die so klingen:",
            en: "There are more capital letters in the soup that sound like");

    public static readonly Line MoreLower = Cast.Wolverine.Says(
        de: "In der Suppe sind noch mehr kleine Buchstaben, die so klingen:",
            en: "There are more small letters in the soup that sound like");

    public static readonly Line[] Yum =
    [
        new(de: "Mmh, lecker!", en: "Mmm, yummy!", Wolverine),
        new(de: "Danke, das schmeckt!", en: "Thank you, that's tasty!", Wolverine),
        new(de: "Genau den wollte ich!", en: "That's just the one I wanted!", Wolverine),
    ];

    public static readonly Line[] Yuck =
    [
        new(de: "Oh, den wollte ich nicht. Hör noch mal hin.", en: "Oh, I didn't want that one. Listen again.", Wolverine),
        new(de: "Hm, der klingt anders. Versuch es noch mal.", en: "Hmm, that one sounds different. Try again.", Wolverine),
    ];

    /// <summary>
    /// For a letter that matches in sound but not in case: an "a" brought when "A" was wished for.
    /// The next line is the reverse.
    /// </summary>
    public static readonly Line WantedUpperNotLower = Cast.Wolverine.Says(
        de: "Der klingt richtig, aber das ist der kleine Buchstabe. Ich möchte den großen!",
        en: "That sounds right, but it's the small letter. I'd like the capital one!");

    public static readonly Line WantedLowerNotUpper = Cast.Wolverine.Says(
        de: "Der klingt richtig, aber das ist der große Buchstabe. Ich möchte den kleinen!",
        en: "That sounds right, but it's the capital letter. I'd like the small one!");

    /// <summary>
    /// An array although it has one entry, because the win line is picked at random; further
    /// variants can simply be added.
    /// </summary>
    public static readonly Line[] Full =
    [
        new(de: "Ich bin pappsatt! Danke für die leckere Suppe!", en: "I'm full up! Thank you for the lovely soup!", Wolverine),
    ];

    public static readonly Line TapMe = Cast.Wolverine.Says(
        de: "Tippe auf mich, dann sage ich dir noch mal, was ich mir wünsche.",
        en: "Tap me, and I'll tell you again what I wish for.");
}
