namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// Blub asks for the word's sounds one after another. A request is an opening, the sound and, in some, a closing; every opening reads
/// on into the sound, and every closing follows it.
/// </summary>
internal static class LetterRushLines
{
    public static readonly Line Title = new(de: "Buchstabenboote", en: "Letter boats");

    /// <summary>Followed by the word itself.</summary>
    public static readonly Line Intro = Cast.Blub.Says(
        de: "Die Boote bringen Buchstaben! Wir legen zusammen das Wort", en: "The boats are bringing letters! Let's spell the word");

    public static readonly Line Announcement = Cast.Blub.Says(de: "Zuerst brauche ich den Laut", en: "First I need the sound");

    public static readonly Line ExplanationOpening = Cast.Blub.Says(de: "Such auf den Booten den Laut",
        en: "Look on the boats for the sound");

    public static readonly Line ExplanationClosing = Cast.Blub.Says(
        de: "und zieh ihn auf die Tafel.", en: "and drag it onto the board.");

    public static readonly Line[] FirstRequest = [Cast.Blub.Says(de: "Ich brauche den Laut", en: "I need the sound")];

    /// <summary>Three requests: opening 0 alone; opening 1 with closing 2; opening 3 with closing 4.</summary>
    public static readonly Line[] NextRequests =
    [
        Cast.Blub.Says(de: "Jetzt brauche ich den Laut", en: "Now I need the sound"),
        Cast.Blub.Says(de: "Hörst du den Laut", en: "Can you hear the sound"),
        Cast.Blub.Says(de: "Such ihn auf den Booten!", en: "Find it on the boats!"),
        Cast.Blub.Says(de: "Weiter geht es mit dem Laut", en: "Next comes the sound"),
        Cast.Blub.Says(de: "Wo ist er?", en: "Where is it?"),
    ];

    public static readonly Line[] WrongLetter =
    [
        Cast.Blub.Says(de: "Hm, das ist ein anderer Laut. Hör noch mal genau hin.",
            en: "Hmm, that's a different sound. Listen again carefully."),
        Cast.Blub.Says(de: "Der passt nicht ganz. Versuch einen anderen!", en: "That one doesn't quite fit. Try another!"),
    ];

    /// <summary>When the right letter comes in the wrong case: first when the capital is wanted, then when the small letter is.</summary>
    public static readonly Line[] WrongCase =
    [
        Cast.Blub.Says(de: "Fast! Das Wort fängt groß an. Such den großen Buchstaben.", en: "Nearly! Look for the capital letter."),
        Cast.Blub.Says(de: "Fast! Hier brauchen wir den kleinen Buchstaben.", en: "Nearly! We need the small letter here."),
    ];

    /// <summary>First when letters keep landing beside the board, then with the pen on the help button.</summary>
    public static readonly Line[] BadDrag =
    [
        Cast.Blub.Says(de: "Zieh den Buchstaben ganz bis auf die Tafel.", en: "Drag the letter all the way onto the board."),
        Cast.Blub.Says(de: "Tipp auf den Hilfeknopf, dann zeige ich es dir.", en: "Tap the help button, and I'll show you."),
    ];

    /// <summary>After the whole word has been said.</summary>
    public static readonly Line[] EndOfGame =
    [
        Cast.Blub.Says(de: "Super, du hast das ganze Wort gelegt!", en: "Brilliant, you've spelt the whole word!"),
        Cast.Blub.Says(de: "Toll, das Wort ist fertig!", en: "Great, the word is finished!"),
    ];

    public static readonly Line DragHelp = Cast.Blub.Says(
        de: "Schau, so geht es: Zieh den Buchstaben auf die Tafel.", en: "Look, like this: drag the letter onto the board.");

    public static readonly Line TapHelp = Cast.Blub.Says(
        de: "Tipp auf mich, dann sage ich den Laut noch einmal.", en: "Tap me, and I'll say the sound again.");
}
