/*
 * Holds the game's texts in German and English, which the scene hands to its tutorial, help, voice
 * players and win timeline. They name zebra and lion outright, so they must change together with
 * the scene's Prey and Predator.
 */
namespace Korvani.Episodes.E13.PredatorMaze;

internal static class PredatorMazeLines
{
    public static readonly Line Title = new(de: "Das hungrige Zebra", en: "The hungry zebra");

    public static readonly Line Intro = new(
        de: "Das Zebra hat Hunger. Zebras fressen Gras. Hilf ihm, das Gras im Labyrinth zu finden!",
        en: "The zebra is hungry. Zebras eat grass. Help it find the grass in the maze!", Cast.Asa.Voice);

    /// <summary>
    /// Serves twice: the tutorial asks it until the first steps, and help repeats it while
    /// HasWalked is false.
    /// </summary>
    public static readonly Line HoldToWalk = new(
        de: "Halte deinen Finger auf den Weg, dann läuft das Zebra dorthin.",
        en: "Hold your finger on the path, and the zebra will walk there.", Cast.Asa.Voice);

    public static readonly Line FollowTheArrow = new(
        de: "Der Pfeil zeigt dir, wo Gras wächst.", en: "The arrow shows you where the grass is growing.", Cast.Asa.Voice);

    /// <summary>
    /// Heard once per game at most, because the controller remembers the first sighting.
    /// </summary>
    public static readonly Line LionSeen = new(
        de: "Achtung, ein Löwe! Löwen jagen Zebras. Das Zebra bleibt lieber weg von ihm.",
        en: "Watch out, a lion! Lions hunt zebras. The zebra had better stay away from it.", Cast.Asa.Voice);

    /// <summary>
    /// Flee ignores further catches for 2.5 seconds, so this cannot restart on every frame of
    /// contact.
    /// </summary>
    public static readonly Line Fled = new(
        de: "Schnell weg! Das Zebra ist zurück zum Anfang gerannt.", en: "Quick, run! The zebra has dashed back to the start.",
            Cast.Asa.Voice);

    public static readonly Line Full = new(
        de: "Das Zebra ist satt! Zebras und Löwen sind Säugetiere: Ihre Babys trinken Milch.",
        en: "The zebra is full! Zebras and lions are mammals: their babies drink milk.", Cast.Asa.Voice);
}
