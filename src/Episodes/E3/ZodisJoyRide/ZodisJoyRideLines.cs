namespace Korvani.Episodes.E3.ZodisJoyRide;

internal static class ZodisJoyRideLines
{
    public static readonly Line Title = new(de: "Zodis Ballonfahrt", en: "Zodi's balloon ride");

    public static readonly Line Greeting = Cast.Zodi.Says(
        de: "Juhu, eine Ballonfahrt! Hilf mir, Obst für die Party zu sammeln.",
        en: "Wheee, a balloon ride! Help me collect fruit for the party.");

    public static readonly Line HowToSteer = new(
        de: "Stell deine Figur auf den Bildschirm. Oben fliegt Zodi hoch, unten fliegt er tief.",
        en: "Put your figure on the screen. Up high, Zodi flies high; down low, he flies low.");

    public static readonly Line CatchTheFruit = Cast.Zodi.Says(
        de: "Fang das Obst, aber weich den Chaosmonstern aus!", en: "Catch the fruit, but keep away from the chaos monsters!");

    public static readonly Line OtherLane = new(
        de: "Schieb deine Figur nach oben oder unten, dann wechselt Zodi die Bahn.",
        en: "Slide your figure up or down, and Zodi changes lanes.");

    public static readonly Line Apple = Line.English("apple");

    public static readonly Line Banana = Line.English("banana");

    public static readonly Line Pear = Line.English("pear");

    public static readonly Line Cherry = Line.English("cherry");

    public static readonly Line Grapes = Line.English("grapes");

    public static readonly Line Strawberry = Line.English("strawberry");
}
