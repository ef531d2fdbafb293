namespace Korvani.Stagecraft.Sound;

/// <summary>What any game may say when the child has done well.</summary>
public static class PraiseLines
{
    /// <summary>After a right move.</summary>
    public static readonly IReadOnlyList<Line> Move =
    [
        new(de: "Super!", en: "Great!"),
        new(de: "Genau richtig!", en: "That's right!"),
        new(de: "Gut gemacht!", en: "Well done!"),
        new(de: "Prima!", en: "Lovely!"),
        new(de: "Ja, das stimmt!", en: "Yes, that's it!"),
        new(de: "Klasse!", en: "Brilliant!"),
        new(de: "Gut aufgepasst!", en: "Good thinking!"),
        new(de: "Wunderbar!", en: "Wonderful!"),
        new(de: "Weiter so!", en: "Keep it up!"),
        new(de: "Das machst du toll!", en: "You're doing so well!"),
    ];

    /// <summary>After a game is won.</summary>
    public static readonly IReadOnlyList<Line> Win =
    [
        new(de: "Hurra, du hast es geschafft!", en: "Hooray, you did it!"),
        new(de: "Geschafft! Darauf kannst du stolz sein.", en: "All done! You can be proud of that."),
        new(de: "Das war spitze! Danke für deine Hilfe.", en: "That was great! Thank you for your help."),
        new(de: "Toll! Du hast dir richtig Mühe gegeben.", en: "Wow! You worked really hard on that."),
        new(de: "Juhu! Mit dir macht das Spielen Spaß.", en: "Yay! It's such fun playing with you."),
    ];
}
