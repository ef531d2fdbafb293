/*
 * Holds the German and English lines of the meeting with Flexi. MeetingFlexiScene says them in the
 * order Shy, Together, FlyUp, Brave; the flight to the nest comes between the last two.
 */
namespace Korvani.Episodes.E202.Cutscenes.MeetingFlexi;

internal static class MeetingFlexiLines
{
    public static readonly Line Shy = Cast.Flexi.Says(
        de: "Piep ... ich bin Flexi. Meine Freunde sind oben im Nest, aber allein traue ich mich nicht hinaufzufliegen.",
        en: "Tweet ... I'm Flexi. My friends are up in the nest, but I'm too scared to fly up there on my own.");

    public static readonly Line Together = Cast.Leo.Says(
        de: "Wir helfen dir! Zusammen ist man mutiger.", en: "We'll help you! Together we're braver.");

    /// <summary>
    /// Handed to the reach interaction as its prompt, and built without a cast member, so it names
    /// no speaker.
    /// </summary>
    public static readonly Line FlyUp = new(
        de: "Leg deinen Finger auf den Bildschirm und schieb ihn nach oben. Dann fliegt Flexi mit dir zum Nest!",
        en: "Put your finger on the screen and slide it upwards. Flexi will fly with you to the nest!");

    public static readonly Line Brave = Cast.Flexi.Says(
        de: "Ich hab's geschafft! Danke! Mit Freunden bin ich ganz mutig.", en: "I did it! Thank you! With friends I feel really brave.");
}
