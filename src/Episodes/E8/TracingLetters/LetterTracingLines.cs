namespace Korvani.Episodes.E8.TracingLetters;

internal static class LetterTracingLines
{
    public static readonly Line Title = new(de: "Buchstaben nachspuren", en: "Tracing letters");

    public static readonly Line Greeting = new(
        de: "Hallo! In dieser Straße wohnen die Buchstaben. Wenn du einen nachspurst, gehen in seinem Haus die Lichter an.",
        en: "Hello! The letters live in this street. When you trace one, the lights come on in its house.",
        Cast.Wolverine.Voice);

    public static readonly Line TraceFromTheDot = new(
        de: "Fang beim grünen Punkt an und fahr den Strich mit dem Finger nach.",
        en: "Start at the green dot and trace the line with your finger.", Cast.Wolverine.Voice);

    public static readonly Line Hint = new(
        de: "Schau, so geht der Strich. Fang beim grünen Punkt an.", en: "Look, the line goes like this. Start at the green dot.",
        Cast.Wolverine.Voice);

    /// <summary>Said before a capital's sound as it comes, and "Kleinbuchstabe", "small letter", before a small letter's.</summary>
    public static readonly Line CapitalLetter = new(de: "Großbuchstabe", en: "Capital letter", Cast.Wolverine.Voice);

    public static readonly Line SmallLetter = new(de: "Kleinbuchstabe", en: "Small letter", Cast.Wolverine.Voice);

    public static readonly Line Great = new(de: "Super geschrieben!", en: "Great writing!", Cast.Wolverine.Voice);
    public static readonly Line Lovely = new(de: "Wunderschön!", en: "Lovely!", Cast.Wolverine.Voice);
    public static readonly Line LightsOn = new(de: "Da gehen die Lichter an!", en: "The lights are coming on!", Cast.Wolverine.Voice);

    public static readonly Line ChooseAColour = new(
        de: "Tipp auf eine Farbe im Malkasten: In dieser Farbe schreibt dein Stift.",
        en: "Tap a colour in the paint box: your pen will write in it.",
        Cast.Wolverine.Voice);

    public static readonly Line TryAgain = new(de: "Versuch es noch einmal.", en: "Have another go.", Cast.Wolverine.Voice);

    public static readonly Line StartAtTheDot = new(
        de: "Fang beim grünen Punkt an.", en: "Start at the green dot.", Cast.Wolverine.Voice);

    public static readonly Line FollowTheLine = new(
        de: "Fahr den Strich in seine Richtung nach, so wie der Stift.", en: "Follow the line the way the pen goes.", Cast.Wolverine.Voice);

    public static readonly Line Decorate = new(
        de: "Wunderbar! Dein schönster Buchstabe bekommt jetzt Sticker.", en: "Wonderful! Now your best letter gets some stickers.",
        Cast.Wolverine.Voice);

    public static readonly Line DragStickers = new(
        de: "Zieh die Sticker auf deinen Buchstaben. Dann tippe auf den Haken.",
            en: "Drag the stickers onto your letter. Then tap the tick.",
        Cast.Wolverine.Voice);

    public static readonly Line TapTheTick = new(
        de: "Ist dein Buchstabe fertig geschmückt? Dann tippe auf den Haken.", en: "Is your letter all decorated? Then tap the tick.",
        Cast.Wolverine.Voice);

    public static readonly Line AllLit = new(
        de: "Alle Häuser leuchten. Du hast alle Buchstaben geschrieben!", en: "Every house is lit. You have written all the letters!",
        Cast.Wolverine.Voice);

    /// <summary>Pro's sentences about a capital: an opening, the letter's sound, and a closing.</summary>
    public static readonly CapitalSentence[] CapitalSentences =
    [
        new(new(de: "Das ist das große", en: "This is the capital", Cast.Wolverine.Voice),
            new(de: "Schreib es mit mir!", en: "Let's write it together!", Cast.Wolverine.Voice)),
        new(new(de: "Hör genau hin:", en: "Listen carefully:", Cast.Wolverine.Voice),
            new(de: "So sieht es groß aus.", en: "This is how it looks as a capital letter.", Cast.Wolverine.Voice)),
    ];

    public readonly record struct CapitalSentence(Line Opening, Line Closing);

    /// <summary>Pro's sentences about a small letter.</summary>
    public static readonly CapitalSentence[] SmallSentences =
    [
        new(new(de: "Das ist das kleine", en: "This is the small", Cast.Wolverine.Voice),
            new(de: "Schreib es mit mir!", en: "Let's write it together!", Cast.Wolverine.Voice)),
        new(new(de: "Hör genau hin:", en: "Listen carefully:", Cast.Wolverine.Voice),
            new(de: "So sieht es klein aus.", en: "This is how it looks as a small letter.", Cast.Wolverine.Voice)),
    ];
}
