namespace Korvani.Episodes.E12.FashionCounsel;

internal static class FashionCounselLines
{
    /// <summary>The three customers, who come one after the other; each has a voice of its own.</summary>
    public static readonly Character[] Customers =
    [
        new("Customer Pia", Visitors.Skin(1) with { Hat = Hat.None, Clothes = Clothes.None }, new Voice("Customer Pia", "f2", Pitch: 60)),
        new("Customer Bo", Visitors.Skin(3) with { Hat = Hat.None, Clothes = Clothes.None }, new Voice("Customer Bo", "m3", Pitch: 34)),
        new("Customer Lu", Visitors.Skin(2) with { Hat = Hat.None, Clothes = Clothes.None },
            new Voice("Customer Lu", "f4", Pitch: 72, WordsPerMinute: 150)),
    ];

    public static readonly Line Title = new(de: "Die Modeberatung", en: "The fitting room");

    public static readonly Line Intro = Cast.Zade.Says(
        de: "Willkommen in meiner Boutique! Die Kunden sagen dir, was sie anziehen möchten. Zieh es aus dem Regal zu ihnen in die Kabine.",
        en: "Welcome to my boutique! The customers will tell you what they'd like to wear. Drag it from the shelves to them in the " +
            "changing room.");

    /// <summary>
    /// The three namings of a wanted piece: after a right piece, at the first help and at a further one. {0} is the piece, {1} how it
    /// goes on ("Er liegt", "It's"), {2} the cubby, {3} the piece again ("ihn", "it").
    /// </summary>
    public static readonly Line[] Namings =
    [
        new(de: "Ich hätte gern {0}. {1} {2}.", en: "I'd like {0}, please. {1} {2}."),
        new(de: "Bringst du mir {0}? {1} {2}.", en: "Could you bring me {0}? {1} {2}."),
        new(de: "Schau {2}: Siehst du {0}? Zieh {3} bitte zu mir.", en: "Look {2}: can you see {0}? Please drag {3} over to me."),
    ];

    public static readonly Line[] Positive =
    [
        Cast.Zade.Says(de: "Das passt prima!", en: "That fits perfectly!"),
        Cast.Zade.Says(de: "Wie schick!", en: "How smart!"),
        Cast.Zade.Says(de: "Das sieht toll aus!", en: "That looks lovely!"),
    ];

    public static readonly Line[] Negative =
    [
        Cast.Zade.Says(de: "Hm, das war nicht gemeint. Hör noch einmal gut zu.", en: "Hmm, that's not the one. Listen carefully again."),
        Cast.Zade.Says(de: "Hoppla, das war etwas anderes. Schau noch einmal genau hin!",
            en: "Oops, that was something else. Have another careful look!"),
    ];

    /// <summary>Said as a dressed customer leaves and the next one comes, in any order.</summary>
    public static readonly Line[] Praise =
    [
        Cast.Zade.Says(de: "Super beraten! So schick geht es nach Hause.", en: "Brilliant advice! Off they go, looking smart."),
        Cast.Zade.Says(de: "Prima! Da kommt schon der nächste Besuch.", en: "Great! Here comes the next customer."),
        Cast.Zade.Says(de: "Toll gemacht! Da freut sich jemand.", en: "Well done! Someone's very pleased."),
    ];

    public static readonly Line Outro = Cast.Zade.Says(
        de: "Alle drei sind wunderschön angezogen. Vielen Dank für deine Hilfe in meiner Boutique!",
        en: "All three are beautifully dressed. Thank you so much for helping in my boutique!");

    public static readonly Line TapHelp = Cast.Zade.Says(
        de: "Wenn du nicht mehr weißt, was gewünscht ist, tipp auf das Fragezeichen.",
        en: "If you forget what they'd like, tap the question mark.");
}
