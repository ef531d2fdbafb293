/*
 * Holds the game's wording in German and English, roughly in the order of play, with the hints at
 * the end. Nothing here is computed, but many sentences repeat rules that the stages and levels
 * enforce, so a change to stage order, sums or the tick can make a line untrue. The arrays group
 * wordings for one kind of moment; those in ScoopCheers are numbered rather than interchangeable.
 */
namespace Korvani.Episodes.E10.MakingIceCream;

internal static class MakingIceCreamLines
{
    public static readonly Line Title = new(de: "Eis machen", en: "Making ice cream");

    /// <summary>
    /// Sending the fruit to the bowl first holds because the standard levels open with an addition;
    /// a subtraction opens with the fridge instead.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Heute machen wir zusammen ein Eis! Zuerst kommt das Obst in die Schüssel. Oben steht, wie viel.",
        en: "Today we're making an ice cream together! First the fruit goes into the bowl. The sum at the top says how much.");

    /// <summary>
    /// The counter can hold more fruit than needed: 2 + 3 lays out eight pieces and five are right,
    /// so the child must stop and press the tick.
    /// </summary>
    public static readonly Line AdditionTask = new(
        de: "Leg so viel Obst in die Schüssel, wie die Rechnung sagt. Dann drück den grünen Haken.",
        en: "Put as much fruit in the bowl as the sum says. Then press the green tick.");

    /// <summary>
    /// For 5 − 2 five pieces lie out, two go back, and the tick accepts the three that remain.
    /// </summary>
    public static readonly Line SubtractionTask = new(
        de: "Zu viel Obst! Leg so viele zurück in den Kühlschrank, wie hinter dem Minus steht. Dann drück den grünen Haken.",
        en: "Too much fruit! Put as many back in the fridge as the number after the minus. Then press the green tick.");

    /// <summary>
    /// Leaves out the tick, because in this phase it has no action and the last piece to land
    /// solves the sum.
    /// </summary>
    public static readonly Line DragRemaining = new(
        de: "Prima! Jetzt kommt der Rest in die Schüssel.", en: "Great! Now put the rest in the bowl.");

    /// <summary>
    /// The count is only compared for equality, so the wording must suit too many as well as too
    /// few.
    /// </summary>
    public static readonly Line[] Wrong =
    [
        new(de: "Hm, das stimmt noch nicht. Zähl noch einmal mit mir.", en: "Hmm, that's not right yet. Let's count again."),
        new(de: "Nicht ganz. Schau noch mal auf die Rechnung.", en: "Not quite. Have another look at the sum."),
    ];

    public static readonly Line[] Right =
    [
        new(de: "Genau richtig!", en: "Exactly right!"),
        new(de: "Super gerechnet!", en: "Well counted!"),
        new(de: "Das stimmt!", en: "That's right!"),
    ];

    public static readonly Line[] Yuck =
    [
        new(de: "Igitt! Das gehört doch nicht ins Eis!", en: "Yuck! That doesn't belong in ice cream!"),
        new(de: "Bäh, das schmeckt doch nicht!", en: "Eww, that wouldn't taste nice!"),
    ];

    public static readonly Line NextSum = new(de: "Weiter geht's mit der nächsten Rechnung.", en: "On to the next sum.");

    public static readonly Line MachineDone = new(
        de: "Die Eismaschine hat alles gerührt. Jetzt machen wir die Kugeln!",
            en: "The ice cream machine has mixed it all. Now let's make the scoops!");

    public static readonly Line Scooping = new(
        de: "Tipp auf den Eisbecher. Jedes Mal kommt eine Kugel aufs Hörnchen, höchstens drei.",
        en: "Tap the tub. Each time a scoop goes on the cone, three at the most.");

    /// <summary>
    /// Kept in counting order, one entry for each scoop up to the limit named in Scooping.
    /// </summary>
    public static readonly Line[] ScoopCheers =
    [
        new(de: "Eine Kugel!", en: "One scoop!"),
        new(de: "Zwei Kugeln!", en: "Two scoops!"),
        new(de: "Drei Kugeln, lecker!", en: "Three scoops, yummy!"),
    ];

    public static readonly Line PressTheTick = new(de: "Fertig? Dann drück den grünen Haken.", en: "Finished? Then press the green tick.");

    public static readonly Line Frosting = new(
        de: "Jetzt die Soße! Zieh eine Flasche auf eine Kugel.", en: "Now the sauce! Drag a bottle onto a scoop.");

    public static readonly Line[] NiceSauce =
    [
        new(de: "Schöne Farbe!", en: "What a lovely colour!"),
        new(de: "Mmh, lecker!", en: "Mmm, tasty!"),
    ];

    /// <summary>
    /// True only while the sprinkle stage stays last in the controller's list.
    /// </summary>
    public static readonly Line Sprinkles = new(
        de: "Zum Schluss die Streusel! Zieh sie aus dem Regal auf dein Eis.",
            en: "Last of all, the sprinkles! Drag them from the shelf onto your ice cream.");

    public static readonly Line[] NiceSprinkles =
    [
        new(de: "Das sieht toll aus!", en: "That looks brilliant!"),
        new(de: "Hübsch bunt!", en: "Nice and colourful!"),
    ];

    public static readonly Line Outro = new(
        de: "Was für ein tolles Eis! Das hast du ganz allein gemacht.", en: "What a wonderful ice cream! You made it all by yourself.");

    /// <summary>
    /// Names no target, since the piece may belong in the fridge or the bowl.
    /// </summary>
    public static readonly Line MathHint = new(
        de: "Schau, so: nimm ein Stück und zieh es hinein. Ich zähle mit.",
            en: "Look, like this: take a piece and drag it in. I'll count with you.");

    public static readonly Line ScoopHint = new(de: "Tipp auf den Eisbecher.", en: "Tap the tub of ice cream.");
}
