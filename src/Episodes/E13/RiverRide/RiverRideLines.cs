/*
 * Keeps the ride's wording in German and English; RiverRideGame queues the rock, log, missed and
 * outro lines in its voice turns, so the wording must match what frees the boat there.
 */
namespace Korvani.Episodes.E13.RiverRide;

internal static class RiverRideLines
{
    public static readonly Line Title = new(de: "Flussfahrt", en: "River ride");

    public static readonly Line Intro = new(
        de: "Wir fahren mit dem Boot den Fluss hinunter! Unterwegs besuchen wir die Tiere.",
        en: "Let's ride the boat down the river! We'll visit the animals on the way.", Cast.Asa.Voice);

    public static readonly Line Steer = new(
        de: "Tippe links oder rechts auf den Fluss, dann lenke ich das Boot dorthin. Fahr zu den Tieren!",
        en: "Tap the left or right side of the river and I'll steer the boat there. Head for the animals!", Cast.Asa.Voice);

    /// <summary>
    /// Steering stays enabled at a rock, and changing lane is what clears the block.
    /// </summary>
    public static readonly Line Rock = new(
        de: "Hoppla, ein Stein! Tippe auf die andere Seite, dann fahren wir drum herum.",
        en: "Oops, a rock! Tap the other side and we'll go round it.", Cast.Asa.Voice);

    /// <summary>
    /// Steering is off at a log, so the boat stays stopped until PushAway gets that log.
    /// </summary>
    public static readonly Line Log = new(
        de: "Ein Baumstamm liegt im Weg! Tippe auf ihn, dann schieben wir ihn weg.",
        en: "A log is in the way! Tap it and we'll push it aside.", Cast.Asa.Voice);

    /// <summary>
    /// Skipped for greeted animals; ForgetAnimal runs first, making this one available to spawn
    /// again.
    /// </summary>
    public static readonly Line Missed = new(
        de: "Oh, da sind wir vorbeigefahren. Das Tier kommt gleich noch einmal!",
        en: "Oh, we went past it. That animal will come again soon!", Cast.Asa.Voice);

    /// <summary>
    /// The last point is scored only after this line ends.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Wir haben alle Tiere am Fluss besucht. Ihre Geräusche kommen in meinen Reiseführer!",
        en: "We've visited every animal by the river. Their sounds are going in my travel guide!", Cast.Asa.Voice);
}
