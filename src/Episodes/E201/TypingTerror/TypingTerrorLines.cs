/*
 * Supplies the German and English text that the scene hands to its tutorial, hints and voice
 * players. Bolu's lines carry his voice from the start, while the title has none and the friends'
 * greeting gets one only through a contact. The lines after a call form an array that the scene
 * indexes by round, so its length has to match the number of calls.
 */
namespace Korvani.Episodes.E201.TypingTerror;

internal static class TypingTerrorLines
{
    /// <summary>
    /// A property rather than a field, so the initialisers below get the voice whatever order the
    /// members stand in.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Tipp den Namen", en: "Type the name");

    public static readonly Line Greeting = new(
        de: "Mit meinem Handy rufen wir Freunde an. In meinem Telefonbuch stehen nur Menschen, die wir kennen.",
        en: "Let's call our friends on my phone. My phone book only has people we know in it.", Bolu);

    public static readonly Line Task = new(
        de: "Oben steht, wen wir anrufen. Tippe die Buchstaben auf der Tastatur, einen nach dem anderen.",
        en: "At the top is who we're calling. Tap the letters on the keyboard, one after the other.", Bolu);

    public static readonly Line NextLetter = new(
        de: "Welcher Buchstabe kommt als Nächstes? Er leuchtet auf der Tastatur.",
        en: "Which letter comes next? It's glowing on the keyboard.", Bolu);

    public static readonly Line KeepTyping = new(
        de: "Genau! Jetzt den nächsten Buchstaben.", en: "That's it! Now the next letter.", Bolu);

    public static readonly Line NameTyped = new(
        de: "Der Name stimmt! Tippe jetzt auf den grünen Hörer.", en: "That's the right name! Now tap the green phone button.", Bolu);

    public static readonly Line WrongLetter = new(
        de: "Hoppla, das ist ein anderer Buchstabe. Schau noch mal genau hin.", en: "Oops, that's a different letter. Have another look.",
            Bolu);

    /// <summary>
    /// Played when the typed text is neither a phone book name nor the start of the one asked for,
    /// such as OX for ONO; an empty field or ON gets the next line instead.
    /// </summary>
    public static readonly Line NobodyFound = new(
        de: "Diesen Namen gibt es nicht in meinem Telefonbuch. Schau noch mal auf den Namen oben.",
        en: "That name isn't in my phone book. Look at the name at the top again.", Bolu);

    public static readonly Line FinishName = new(
        de: "Der Name ist noch nicht fertig. Tippe erst alle Buchstaben.", en: "The name isn't finished yet. Type all the letters first.",
            Bolu);

    /// <summary>
    /// Carries no voice because the friends share it: each contact derives its own with By and the
    /// friend's voice.
    /// </summary>
    public static readonly Line Hello = new(de: "Hallo! Schön, dass du anrufst!", en: "Hello! How lovely of you to call!");

    /// <summary>After each call but the last, Bolu asks for the next one; after the last, he thanks the child.</summary>
    public static readonly Line[] AfterCall =
    [
        new(de: "Das war schön! Wen rufen wir jetzt an? Schau auf den neuen Namen.",
            en: "That was nice! Who shall we call now? Look at the new name.", Bolu),
        new(de: "Toll getippt! Einer noch. Schau, wer jetzt dran ist.", en: "Lovely typing! One more. Look who's next.", Bolu),
        new(de: "Du hast alle angerufen. Danke, das hast du prima gemacht!",
            en: "You've called everyone. Thank you, you did that really well!", Bolu),
    ];
}
