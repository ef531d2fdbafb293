namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// A letter sentence is an opening, the letter's sound and a closing; each opening fits each closing it is played with. A letter that
/// begins no word ("Ch", "ß", x) is asked for as a sound to hear.
/// </summary>
internal static class CookingStewLines
{
    public static readonly Line Title = new(de: "Eintopf kochen", en: "Cooking stew");

    public static readonly Line Intro = Cast.Wolverine.Says(de: "Ich koche einen Eintopf! Hilfst du mir?",
        en: "I'm cooking a stew! Will you help me?");

    public static readonly Line DragIt = Cast.Explorer.Says(
        de: "Zieh die passenden Sachen in den Topf.", en: "Drag the things that fit into the pot.");

    public static readonly Line[] TutorialOpening =
        [Cast.Wolverine.Says(de: "In meinen Eintopf kommen Sachen, die mit", en: "Into my stew go things that start with")];

    public static readonly Line[] TutorialOpeningToHear =
        [Cast.Wolverine.Says(de: "In meinen Eintopf kommen Sachen, in denen du", en: "Into my stew go things in which you can hear")];

    /// <summary>After the tutorial's opening and the first round opening.</summary>
    public static readonly Line[] Closing = [Cast.Wolverine.Says(de: "anfangen.", en: "Can you find them?")];

    /// <summary>After the openings of a letter that is heard rather than begun with.</summary>
    public static readonly Line[] ClosingToHear = [Cast.Wolverine.Says(de: "hören kannst.", en: "Listen carefully!")];

    public static readonly Line[] ClosingQuestion = [Cast.Wolverine.Says(de: "anfangen?", en: "Into the pot with them!")];

    public static readonly Line[] RoundOpening =
        [Cast.Wolverine.Says(de: "Jetzt brauche ich Sachen, die mit", en: "Now I need things that start with")];

    public static readonly Line[] RoundOpeningQuestion =
        [Cast.Wolverine.Says(de: "Findest du Sachen, die mit", en: "Can you find things that start with")];

    public static readonly Line[] RoundOpeningToHear =
        [Cast.Wolverine.Says(de: "Jetzt brauche ich Sachen, in denen du", en: "Now I need things in which you can hear")];

    public static readonly Line[] InsideOpening = [Cast.Wolverine.Says(de: "Jetzt versteckt sich der Laut", en: "Now the sound")];

    public static readonly Line[] InsideClosing =
    [
        Cast.Wolverine.Says(de: "im Wort, aber nicht am Anfang. Kannst du ihn heraushören?",
            en: "is hiding inside the words, but not at the start. Can you hear it?"),
    ];

    public static readonly Line[] AsIn = [Cast.Wolverine.Says(de: "Zum Beispiel:", en: "For example:")];

    public static readonly Line[] NotInTheStew =
        [Cast.Explorer.Says(de: "Das gehört nicht in den Eintopf.", en: "That doesn't go in the stew.")];

    public static readonly Line[] ListenAgain = [Cast.Explorer.Says(de: "Hm, hör noch mal genau hin.", en: "Hmm, listen again carefully.")];

    public static readonly Line[] Praise =
    [
        Cast.Explorer.Says(de: "Lecker!", en: "Yummy!"),
        Cast.Explorer.Says(de: "Gut gemacht!", en: "Well done!"),
    ];

    public static readonly Line[] Stir =
        [Cast.Wolverine.Says(de: "Jetzt umrühren! Rühr mit dem Löffel im Kreis.", en: "Now stir! Stir round and round with the spoon.")];

    public static readonly Line[] Idle =
        [Cast.Explorer.Says(de: "Zieh die passenden Sachen in den Topf.", en: "Drag the things that fit into the pot.")];

    public static readonly Line[] DragHelp =
        [Cast.Explorer.Says(de: "Das hier passt! Zieh es in den Topf.", en: "This one fits! Drag it into the pot.")];

    public static readonly Line[] StirHelp =
        [Cast.Explorer.Says(de: "Rühr im Kreis, bis der Eintopf fertig ist.", en: "Stir round and round until the stew is ready.")];

    public static readonly Line Ready = Cast.Wolverine.Says(de: "Mmh, der Eintopf ist fertig! Danke fürs Helfen!",
        en: "Mmm, the stew is ready! Thank you for helping!");
}
