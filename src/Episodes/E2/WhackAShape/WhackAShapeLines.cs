namespace Korvani.Episodes.E2.WhackAShape;

internal static class WhackAShapeLines
{
    public static readonly Line ShapeTitle = new(de: "Formen-Monster", en: "Shape monsters");

    public static readonly Line NumberTitle = new(de: "Zahlen-Monster", en: "Number monsters");

    public static readonly Line Greeting = new(
        de: "Oh, in diesen Löchern stecken freche Chaosmonster!",
        en: "Oh, there are cheeky chaos monsters in these holes!");

    public static readonly Line ShapeRule = new(de: "Jedes Monster trägt eine Form auf dem Bauch.",
        en: "Each monster wears a shape on its tummy.");

    public static readonly Line NumberRule = new(de: "Jedes Monster trägt eine Zahl auf dem Bauch.",
        en: "Each monster wears a number on its tummy.");

    public static readonly Line Task = new(
        de: "Schau auf die Karte oben. Tippe auf das Monster, das dazu passt.",
        en: "Look at the card at the top. Tap the monster that matches it.");

    public static readonly Line FirstHit = new(de: "Genau das! Und gleich kommen die nächsten.",
        en: "That's the one! And here come some more.");

    public static readonly Line FirstMiss = new(de: "Das sieht anders aus. Schau noch mal auf die Karte.",
        en: "That one looks different. Look at the card again.");

    public static readonly Line ShapeHint = new(de: "Schau oben. Welches Monster trägt diese Form?",
        en: "Look at the top. Which monster is wearing that shape?");

    public static readonly Line NumberHint = new(de: "Schau oben. Welches Monster trägt diese Zahl?",
        en: "Look at the top. Which monster is wearing that number?");

    public static readonly Line Begin = new(de: "Achtung, da kommen sie!", en: "Watch out, here they come!");

    public static readonly Line End = new(de: "Hurra, du hast alle Monster erwischt!", en: "Hooray, you caught all the monsters!");
}
