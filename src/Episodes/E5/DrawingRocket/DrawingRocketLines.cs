/*
 * Holds the German and English sentences for drawing the rocket. DrawingRocketScene spreads them
 * over the two variants' timelines, the tutorial, the idle hint and the controller's voice
 * players.
 */
namespace Korvani.Episodes.E5.DrawingRocket;

internal static class DrawingRocketLines
{
    public static readonly Line Title = new(de: "Zeichne eine Rakete", en: "Draw a rocket");

    /// <summary>
    /// Greeting and lift-off line go in pairs, one pair per destination; this one belongs with
    /// LiftOffSaucer.
    /// </summary>
    public static readonly Line ToTheSaucer = new(
        de: "Wir bauen eine Rakete und besuchen die fliegende Untertasse! Zuerst zeichnen wir sie.",
        en: "Let's build a rocket and visit the flying saucer! First we'll draw it.");

    public static readonly Line ToThePlanet = new(
        de: "Wir bauen eine Rakete und fliegen zu dem Planeten mit dem Ring! Zuerst zeichnen wir sie.",
        en: "Let's build a rocket and fly to the planet with the ring! First we'll draw it.");

    public static readonly Line JoinTheDots = new(
        de: "Verbinde die Punkte mit dem Finger, von einem zum nächsten.",
        en: "Join the dots with your finger, from one to the next.");

    /// <summary>
    /// Spoken halfway through the dots; the controller leaves it out in the other rounds.
    /// </summary>
    public static readonly Line KeepGoing = new(de: "Weiter so, immer den Punkten nach!", en: "Keep going, follow the dots!");

    /// <summary>
    /// Said by the tutorial, or by the end of the dots' round if the tutorial was skipped.
    /// </summary>
    public static readonly Line DotsJoined = new(de: "Alle Punkte verbunden! So sieht unsere Rakete aus.",
        en: "All the dots are joined! That's our rocket.");

    /// <summary>
    /// The three painting tasks follow the rounds: body 1, fins 2, window 3.
    /// </summary>
    public static readonly Line PaintTheBody = new(de: "Jetzt male die Rakete rot an.", en: "Now colour the rocket in red.");

    public static readonly Line PaintTheFins = new(de: "Jetzt male die Flügel an.", en: "Now colour in the fins.");

    public static readonly Line PaintTheWindow = new(de: "Jetzt male den Rand vom runden Fenster an.",
        en: "Now colour in the rim of the round window.");

    /// <summary>
    /// Praise alternates: this after rounds 1 and 3, Great after round 2.
    /// </summary>
    public static readonly Line Lovely = new(de: "Wunderschön!", en: "Lovely!");

    public static readonly Line Great = new(de: "Toll gemacht!", en: "Well done!");

    public static readonly Line Hint = new(de: "Male mit dem Finger über die helle Fläche.",
        en: "Move your finger over the pale part to colour it.");

    public static readonly Line LiftOffSaucer = new(
        de: "Drei, zwei, eins, los! Ab zur fliegenden Untertasse!",
        en: "Three, two, one, lift-off! Off to the flying saucer!");

    public static readonly Line LiftOffPlanet = new(de: "Drei, zwei, eins, los! Ab zum Ringplaneten!",
        en: "Three, two, one, lift-off! Off to the ringed planet!");
}
