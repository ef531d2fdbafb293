namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>
/// A letter sentence is an opening, the letter's sound and a closing. The openings that ask for a sound inside the words share one
/// closing, and so do the openings that ask for a beginning, so each opening is written to go on with the letter and its closing.
/// </summary>
internal static class JoyrideOfWordsLines
{
    private static readonly Character Ruro = Cast.Explorer;

    /// <summary>The little car speaks with a voice of its own.</summary>
    public static readonly Voice Zuze = new(nameof(Zuze), "m4", Pitch: 88, WordsPerMinute: 160);

    public static readonly Line Title = new(de: "Wörter-Spritztour", en: "Joyride of words");

    public static readonly Line Intro = Ruro.Says(de: "Zuze macht eine Spritztour! Fahr mit!",
        en: "Zuze is going for a joyride! Come along!");

    public static readonly Line[] TutorialOpening =
        [Ruro.Says(de: "Zuze nimmt nur Sachen mit, die mit", en: "Zuze only takes things that start with")];

    public static readonly Line[] TutorialOpeningToHear =
        [Ruro.Says(de: "Zuze nimmt nur Sachen mit, in denen du", en: "Zuze only takes things in which you can hear")];

    public static readonly Line[] SkippedOpening = [Ruro.Says(de: "Such die Sachen, die mit", en: "Look for the things that start with")];

    public static readonly Line[] SkippedOpeningToHear =
        [Ruro.Says(de: "Such die Sachen, in denen du", en: "Look for the things in which you can hear")];

    /// <summary>Closes an opening that asks for a beginning.</summary>
    public static readonly Line[] Begin = [Ruro.Says(de: "anfangen.", en: "Can you find them?")];

    /// <summary>Closes the skipped tutorial's opening that asks for a beginning.</summary>
    public static readonly Line[] BeginCollect = [Ruro.Says(de: "anfangen. Zieh sie zu Zuze!", en: "Drag them to Zuze!")];

    /// <summary>Closes every opening that asks for a sound to hear.</summary>
    public static readonly Line[] Inside = [Ruro.Says(de: "im Wort hören kannst.", en: "inside the word.")];

    public static readonly Line[] StageChange =
        [Ruro.Says(de: "Jetzt wird es kniffliger! Such Sachen, in denen du",
            en: "Now it gets trickier! Look for things in which you can hear")];

    public static readonly Line[] HelpBeginOpening =
        [Ruro.Says(de: "Bring Zuze die Sachen, die mit", en: "Give Zuze the things that start with")];

    public static readonly Line[] HelpBeginClosing = [Ruro.Says(de: "anfangen.", en: "Drag them onto the car.")];

    public static readonly Line[] HelpInsideOpening =
        [Ruro.Says(de: "Bring Zuze die Sachen, in denen du", en: "Give Zuze the things in which you can hear")];

    public static readonly Line[] HelpInsideClosing =
        [Ruro.Says(de: "im Wort hören kannst.", en: "inside the word. Drag them onto the car.")];

    public static readonly Line[] DrivingHelp =
        [Ruro.Says(de: "Tipp auf den Pfeil, dann springt Zuze!", en: "Tap the arrow, and Zuze jumps!")];

    public static readonly Line TutorialDrag = Ruro.Says(de: "Das hier passt! Zieh es zu Zuze.", en: "This one fits! Drag it to Zuze.");

    public static readonly Line[] Praise =
    [
        Ruro.Says(de: "Super, alle eingeladen! Los geht's!", en: "Brilliant, all aboard! Off we go!"),
        Ruro.Says(de: "Toll gemacht! Weiter geht die Fahrt!", en: "Well done! On we drive!"),
    ];

    public static readonly Line[] DrivingTutorial =
        [Ruro.Says(de: "Auf der Straße liegt etwas! Tipp auf den Pfeil, dann springt Zuze darüber.",
            en: "There's something on the road! Tap the arrow, and Zuze jumps over it.")];

    public static readonly Line[] ZuzeHappy =
    [
        new(de: "Juhu!", en: "Yippee!", Zuze),
        new(de: "Danke!", en: "Thank you!", Zuze),
    ];

    public static readonly Line[] ZuzeOops =
    [
        new(de: "Hoppla!", en: "Oops!", Zuze),
        new(de: "Das passt nicht.", en: "That doesn't fit.", Zuze),
    ];

    public static readonly Line[] End =
        [Ruro.Says(de: "Was für eine Fahrt! Danke, dass du mitgefahren bist!", en: "What a ride! Thank you for coming along!")];

    public static readonly Line[] Idle =
        [Ruro.Says(de: "Hör genau hin und zieh die passenden Sachen zu Zuze.", en: "Listen carefully and drag the right things to Zuze.")];

    public static readonly Line[] AsIn = [Ruro.Says(de: "Zum Beispiel:", en: "For example:")];
}
