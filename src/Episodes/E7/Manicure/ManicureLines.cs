namespace Korvani.Episodes.E7.Manicure;

internal static class ManicureLines
{
    public static readonly Line Title = new(de: "Fingernägel pflegen", en: "Looking after nails");

    public static readonly Line Intro = new(
        de: "Diese Fingernägel sind ganz schön lang geworden! Lange Nägel brechen leicht, und Schmutz sammelt sich darunter. Wir " +
            "schneiden vorsichtig nur die weißen Spitzen ab, nie bis in die Haut.",
        en: "These fingernails have grown quite long! Long nails break easily, and dirt collects under them. We carefully cut off " +
            "just the white tips, never into the skin.");

    public static readonly Line DragTheClipper = new(
        de: "Zieh den Nagelknipser zu einem langen Nagel.", en: "Pull the nail clipper to a long nail.");

    public static readonly Line TapToClip = new(de: "Jetzt tipp, dann knipst er.", en: "Now tap, and it clips.");

    public static readonly Line NotSnapped = new(
        de: "Zieh den Knipser ganz nah an die weiße Spitze eines Nagels.", en: "Pull the clipper right up to the white tip of a nail.");

    public static readonly Line Snapped = new(de: "Genau da! Tipp, dann knipst er.", en: "Just there! Tap, and it clips.");

    public static readonly Line OneMoreClip = new(de: "Noch einmal tippen, für die andere Hälfte.",
        en: "Tap once more, for the other half.");

    public static readonly Line FinishThisNail = new(de: "Der Nagel ist erst halb fertig. Tipp noch einmal.",
        en: "This nail is only half done. Tap again.");

    public static readonly Line FirstNail = new(de: "Knips! Der erste Nagel ist schön kurz.",
        en: "Snip! The first nail is nice and short.");

    public static readonly Line SecondNail = new(de: "Prima, noch einer!", en: "Lovely, another one!");

    public static readonly Line[] NailDone =
    [
        new(de: "Knips!", en: "Snip!"),
        new(de: "Schön kurz!", en: "Nice and short!"),
    ];

    public static readonly Line LeftHandDone = new(
        de: "Die linke Hand ist fertig. Jetzt die rechte!", en: "The left hand is done. Now the right one!");

    public static readonly Line RightHandDone = new(
        de: "Alle Nägel sind kurz. Jetzt machen wir sie schön bunt!", en: "All the nails are short. Now let's make them colourful!");

    public static readonly Line KeepGoingLeft = new(
        de: "An der linken Hand sind noch lange Nägel.", en: "There are still long nails on the left hand.");

    public static readonly Line KeepGoingRight = new(
        de: "An der rechten Hand sind noch lange Nägel.", en: "There are still long nails on the right hand.");

    public static readonly Line SecondColoured = new(de: "Oh, wie hübsch!", en: "Oh, how pretty!");

    public static readonly Line FourthColoured = new(de: "Die Nägel leuchten ja richtig!", en: "The nails are really shining!");

    public static readonly Line ClippingHelp = new(
        de: "Zieh den Knipser an einen langen Nagel und tipp, dann knipst er.",
        en: "Pull the clipper to a long nail, then tap and it clips.");

    public static readonly Line ColourMore = new(
        de: "Wähl unten eine Farbe oder einen Sticker und tipp auf einen Nagel.",
        en: "Choose a colour or a sticker at the bottom, then tap a nail.");

    public static readonly Line ColouringDone = new(
        de: "Die Nägel sind schön! Tipp auf den grünen Haken, wenn du fertig bist.",
        en: "The nails look lovely! Tap the green tick when you've finished.");

    public static readonly Line MoveTheClipper = new(
        de: "Der Knipser wartet. Zieh ihn zu einem langen Nagel.", en: "The clipper is waiting. Pull it to a long nail.");

    public static readonly Line TapTheScreen = new(de: "Tipp, dann knipst der Knipser.", en: "Tap, and the clipper clips.");

    public static readonly Line Outro = new(
        de: "Kurz, sauber und bunt! Kurze Nägel halten den Schmutz fern. Zu Hause schneidet ein Erwachsener sie dir ganz vorsichtig.",
        en: "Short, clean and colourful! Short nails keep dirt away. At home, a grown-up cuts them for you, very carefully.");
}
