namespace Korvani.Episodes.E7.WashingBody;

internal static class WashingBodyLines
{
    public static readonly Line Title = new(de: "Ab unter die Dusche!", en: "Shower time!");

    public static readonly Line Muddy = new(
        de: "Hier war jemand draußen spielen und ist ganz schmutzig. Ab unter die Dusche!",
        en: "Someone has been playing outside and is all muddy. Time for a shower!");

    public static readonly Line MuddyAllOver = new(
        de: "Hier war jemand draußen im Matsch und ist von oben bis unten schmutzig. Ab unter die Dusche!",
        en: "Someone has been out in the mud and is muddy from top to toe. Time for a shower!");

    public static readonly Line MuddyWithFlies = new(
        de: "Hier ist jemand ganz schmutzig. Pass auf: Fliegen bringen neuen Schmutz! Ab unter die Dusche!",
        en: "Someone here is all muddy. Watch out: flies bring more dirt! Time for a shower!");

    public static readonly Line Wet = new(de: "Nimm die Dusche und mach alles schön nass!",
        en: "Take the shower and get everything nice and wet!");

    public static readonly Line Face = new(de: "Jetzt schrubben wir das Gesicht mit dem Schwamm.",
        en: "Now let's scrub the face with the sponge.");

    public static readonly Line Body = new(de: "Prima! Jetzt ist der Bauch dran.", en: "Great! Now the tummy.");

    public static readonly Line Legs = new(de: "Und jetzt die Beine!", en: "And now the legs!");

    public static readonly Line Rinse = new(de: "Jetzt spülen wir den Schaum mit der Dusche ab.",
        en: "Now let's rinse off the foam with the shower.");

    public static readonly Line Dry = new(de: "Zum Schluss trocknen wir alles mit dem Handtuch ab. Nimm das Handtuch!",
        en: "Last of all, let's dry everything with the towel. Take the towel!");

    public static readonly Line Clean = new(de: "Blitzsauber und ganz trocken! Wie gut das riecht.",
        en: "Squeaky clean and dry! Doesn't that smell lovely?");

    public static readonly Line HalfWet = new(de: "Schon halb nass!", en: "Halfway wet already!");

    public static readonly Line HalfRinsed = new(de: "Schon die Hälfte vom Schaum ist weg!", en: "Half the foam's gone already!");

    public static readonly Line NearlyClean = new(de: "Weiter so, fast sauber!", en: "Keep going, nearly clean!");

    public static readonly Line HalfDry = new(de: "Schon halb trocken!", en: "Halfway dry already!");

    public static readonly Line Fly = new(de: "Oh, eine Fliege hat wieder Schmutz gebracht!", en: "Oh, a fly has brought more dirt!");

    public static readonly Line HelpWet = new(
        de: "Halt die Dusche über den Körper. Geh mit, wenn er zur Seite geht!",
            en: "Hold the shower over the body. Follow when it steps aside!");

    public static readonly Line HelpScrub = new(de: "Reib mit dem Schwamm über die schmutzigen Stellen.",
        en: "Rub the sponge over the dirty spots.");

    public static readonly Line HelpDry = new(de: "Halt das Handtuch fest und reib damit hin und her.",
        en: "Hold the towel and rub it to and fro.");
}
