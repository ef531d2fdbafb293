/*
 * Holds the poster game's German and English texts, which the scene builds into tutorial steps,
 * help hints and voice players. Some serve twice, so a change of wording must suit each use:
 * PickAColour and ColourItIn, for instance, are both tutorial steps and later reminders.
 */
namespace Korvani.Episodes.E5.PaintAPoster;

internal static class PaintAPosterLines
{
    /// <summary>
    /// Must precede the lines below, which read it while the static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Ein Plakat malen", en: "Paint a poster");

    public static readonly Line Greeting = new(
        de: "Jedes Theaterstück braucht ein Plakat! Wir machen zusammen eins.",
        en: "Every play needs a poster! Let's make one together.", Ava);

    public static readonly Line ChooseTheBack = new(
        de: "Was soll hinten auf dem Plakat stehen? Tippe auf ein Bild.",
        en: "What shall stand at the back of the poster? Tap a picture.", Ava);

    /// <summary>
    /// Speaks of an animal, so the pictures in Foregrounds have to be animals.
    /// </summary>
    public static readonly Line ChooseTheFront = new(
        de: "Wer soll vorne stehen? Tippe auf ein Tier.",
        en: "Who shall stand at the front? Tap an animal.", Ava);

    public static readonly Line ChooseTheTop = new(
        de: "Und was soll oben hängen? Tippe auf ein Bild.",
        en: "And what shall hang at the top? Tap a picture.", Ava);

    public static readonly Line PickAColour = new(
        de: "Such dir am Rad eine Farbe aus.",
        en: "Pick a colour on the wheel.", Ava);

    public static readonly Line ColourItIn = new(
        de: "Jetzt male das Bild mit dem Finger an.",
        en: "Now colour the picture in with your finger.", Ava);

    /// <summary>
    /// Alternates with ColourItIn as a help hint while the child is colouring.
    /// </summary>
    public static readonly Line MoreColours = new(
        de: "Dreh das Rad, dann findest du mehr Farben. Wenn das Bild bunt ist, tippe auf den Haken.",
        en: "Turn the wheel to find more colours. When the picture is coloured in, tap the tick.", Ava);

    /// <summary>
    /// Played as a reminder once the tick is enabled and the child stays idle.
    /// </summary>
    public static readonly Line TapTheTick = new(
        de: "Wenn es dir gefällt, tippe auf den Haken.",
        en: "When you like it, tap the tick.", Ava);

    public static readonly Line TapThePlace = new(
        de: "Tippe auf die Stelle mit dem Plus auf dem Plakat.",
        en: "Tap the place with the plus on the poster.", Ava);

    /// <summary>
    /// Takes the place of OnThePoster when the first picture was coloured with at most one pick.
    /// </summary>
    public static readonly Line OneColour = new(
        de: "Alles in einer Farbe! Das sieht kräftig aus.",
        en: "All in one colour! That looks bold.", Ava);

    public static readonly Line OnThePoster = new(
        de: "Das kommt aufs Plakat!",
        en: "That's going on the poster!", Ava);

    public static readonly Line InFront = new(
        de: "Schön! Jetzt steht es vorne.",
        en: "Lovely! Now it stands at the front.", Ava);

    /// <summary>
    /// Announces the whole poster as finished, so it must belong to the last row of the scene's
    /// Spots.
    /// </summary>
    public static readonly Line PosterDone = new(
        de: "Unser Plakat ist fertig! Alle werden zum Theaterstück kommen wollen.",
        en: "Our poster is finished! Everyone will want to come to the play.", Ava);
}
