/*
 * Keeps the German and English wording of the trail game, each line but the title bound to Asa's
 * voice. The scene speaks Intro first, then asks with Trace until the tracks are laid. Trace
 * returns as a help hint while the child is tracing, and LookAtTheTracks takes over as the hint
 * while an animal is being chosen.
 */
namespace Korvani.Episodes.E13.PawPrints;

internal static class PawPrintsLines
{
    public static readonly Line Title = new(de: "Tierspuren", en: "Animal tracks");

    public static readonly Line Intro = new(
        de: "Hier ist ein Tier entlanggelaufen. Wir folgen seiner Spur!",
        en: "An animal has walked through here. Let's follow its trail!", Cast.Asa.Voice);

    public static readonly Line Trace = new(
        de: "Fahre mit dem Finger den Weg entlang.", en: "Run your finger along the path.", Cast.Asa.Voice);

    public static readonly Line WhoseTracks = new(
        de: "Wessen Spuren sind das? Tippe auf das Tier!", en: "Whose tracks are these? Tap the animal!", Cast.Asa.Voice);

    public static readonly Line LookAtTheTracks = new(
        de: "Schau dir die Spuren genau an. Welches Tier hat solche Füße?",
        en: "Look closely at the tracks. Which animal has feet like that?", Cast.Asa.Voice);

    public static readonly Line NextTrail = new(de: "Da ist noch eine Spur!", en: "There's another trail!", Cast.Asa.Voice);

    public static readonly Line Outro = new(
        de: "Toll, du hast alle Spuren erkannt!", en: "Brilliant, you knew every set of tracks!", Cast.Asa.Voice);
}
