/*
 * Supplies the German and English wording for the cupcake game, spoken by the wizard and by Ruro.
 * BakingCupcakesScene.AddAudio puts each array on a voice player of its own, while the two single
 * lines go elsewhere: Title names the game and Intro opens the tutorial. Nothing here is joined at
 * run time, so a change to one piece of a letter sentence has to be read aloud together with its
 * partner, in both languages.
 */
namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>
/// A letter sentence is an opening, the letter's sound and a closing, and each opening goes with its own closing. A letter that begins
/// no word is asked for as a sound to hear inside the words.
/// </summary>
internal static class BakingCupcakesLines
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the two speakers have to
    /// stay above the lines. Moved below them, they would still be unset when the first Says call
    /// runs.
    /// </summary>
    private static readonly Character Wizard = Cast.Zodi;
    private static readonly Character Ruro = Cast.Explorer;

    public static readonly Line Title = new(de: "Cupcakes backen", en: "Baking cupcakes");

    public static readonly Line Intro = Wizard.Says(de: "Wir backen Cupcakes! In den Teig kommen nur Sachen mit dem richtigen Laut.",
        en: "Let's bake cupcakes! Only things with the right sound go into the mixture.");

    /// <summary>
    /// Closed by Begin. With the sound M the German reads "In die Schüssel kommen Sachen, die mit M
    /// anfangen." In English the opening already completes the sentence, so the closing adds a
    /// question instead.
    /// </summary>
    public static readonly Line[] TutorialOpening =
        [Wizard.Says(de: "In die Schüssel kommen Sachen, die mit", en: "Into the bowl go things that start with")];

    public static readonly Line[] TutorialOpeningToHear =
        [Wizard.Says(de: "In die Schüssel kommen Sachen, in denen du", en: "Into the bowl go things in which you can hear")];

    public static readonly Line[] UppercaseOpening =
        [Wizard.Says(de: "Jetzt brauchen wir Sachen, die mit", en: "Now we need things that start with")];

    public static readonly Line[] LowercaseOpening =
        [Wizard.Says(de: "Jetzt suchen wir Sachen, in denen du", en: "Now find things in which you can hear")];

    /// <summary>
    /// Closed by Hiding, not by CanBeHeard. The sound is the subject here, "Now the sound M is
    /// hiding inside the words", so neither of the other closings would be grammatical after it.
    /// </summary>
    public static readonly Line[] LowercaseOpeningHiding = [Wizard.Says(de: "Jetzt versteckt sich der Laut", en: "Now the sound")];

    /// <summary>After the openings that ask for a beginning.</summary>
    public static readonly Line[] Begin = [Wizard.Says(de: "anfangen.", en: "Can you find them?")];

    /// <summary>After the openings that ask for a sound to hear.</summary>
    public static readonly Line[] CanBeHeard = [Wizard.Says(de: "hören kannst.", en: "Listen carefully!")];

    public static readonly Line[] Hiding =
        [Wizard.Says(de: "im Wort, aber nicht am Anfang. Hörst du ihn?",
            en: "is hiding inside the words, but not at the start. Can you hear it?")];

    public static readonly Line[] HelpBegin =
        [Ruro.Says(de: "Zieh Sachen in die Schüssel, die mit", en: "Drag things into the bowl that start with")];

    public static readonly Line[] HelpHear =
        [Ruro.Says(de: "Zieh Sachen in die Schüssel, in denen du", en: "Drag into the bowl the things in which you can hear")];

    /// <summary>
    /// Kept apart from Begin although the German is the same, because Ruro speaks the help
    /// sentences and the closing must be in the voice of its opening.
    /// </summary>
    public static readonly Line[] HelpBeginClosing = [Ruro.Says(de: "anfangen.", en: "Listen to each word!")];

    public static readonly Line[] HelpHearClosing = [Ruro.Says(de: "hören kannst.", en: "Listen to each word!")];

    public static readonly Line[] AsIn = [Wizard.Says(de: "Zum Beispiel:", en: "For example:")];

    /// <summary>
    /// Used twice: the tutorial asks entry 0 directly, and a voice player gets the whole array. The
    /// array must therefore never be empty, and a second wording would not reach the tutorial's
    /// question.
    /// </summary>
    public static readonly Line[] DragHelp =
        [Ruro.Says(de: "Das hier passt! Zieh es in die Schüssel.", en: "This one fits! Drag it into the bowl.")];

    public static readonly Line[] NotInTheDough = [Ruro.Says(de: "Das gehört nicht in den Teig.", en: "That doesn't go in the mixture.")];

    public static readonly Line[] ListenAgain = [Ruro.Says(de: "Hm, hör noch mal genau hin.", en: "Hmm, listen again carefully.")];

    /// <summary>
    /// The promise holds because the scene wires a tap on the wizard to AnnounceLetter.
    /// </summary>
    public static readonly Line[] ThreeWrong =
        [Wizard.Says(de: "Tipp mich an, dann sage ich dir den Laut noch einmal.", en: "Tap me and I'll say the sound again.")];

    /// <summary>
    /// Both entries go to one player, so each has to make sense alone and after any fitting
    /// picture.
    /// </summary>
    public static readonly Line[] Praise =
    [
        Ruro.Says(de: "Lecker, das passt!", en: "Yummy, those fit!"),
        Ruro.Says(de: "Gut gemacht!", en: "Well done!"),
    ];

    public static readonly Line[] Stir =
        [Wizard.Says(de: "Jetzt umrühren! Reib mit dem Finger über die Schüssel.", en: "Now stir! Rub your finger over the bowl.")];

    public static readonly Line[] StirEnd =
        [Wizard.Says(de: "Der Teig ist fertig. Ab in den Ofen!", en: "The mixture is ready. Into the oven!")];

    public static readonly Line[] Frosting =
        [Ruro.Says(de: "Der Cupcake ist gebacken! Zieh einen Zuckerguss darauf.", en: "The cupcake is baked! Drag some icing onto it.")];

    public static readonly Line[] Cream =
        [Ruro.Says(de: "Jetzt kommt Sahne darauf. Welche magst du?", en: "Now some cream on top. Which one do you like?")];

    public static readonly Line[] Topping =
        [Ruro.Says(de: "Zum Schluss die Verzierung! Leg so viel darauf, wie du magst.",
            en: "Last of all, the toppings! Put on as many as you like.")];

    public static readonly Line[] FrostingHelp = [Ruro.Says(de: "Zieh einen Klecks auf den Cupcake.", en: "Drag a blob onto the cupcake.")];

    /// <summary>
    /// Names no stage, since frosting, cream and toppings each have a done button and share this
    /// one line.
    /// </summary>
    public static readonly Line[] DoneHelp = [Ruro.Says(de: "Fertig? Dann tipp auf den Haken.", en: "Finished? Then tap the tick.")];

    public static readonly Line[] Idle =
        [Ruro.Says(de: "Hör genau hin und zieh das Passende in die Schüssel.",
            en: "Listen carefully and drag the right things into the bowl.")];

    public static readonly Line[] End =
        [Wizard.Says(de: "Was für ein schöner Cupcake! Danke fürs Backen!", en: "What a lovely cupcake! Thank you for baking!")];
}
