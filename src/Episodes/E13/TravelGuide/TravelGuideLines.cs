/*
 * Holds the guide's wording in German and English as static fields, built once and shared by their
 * callers. TravelGuideReader picks some by the state of the book or the tapped page and hands them
 * to its VoicePlayer. Nothing here decides when a line is heard, so a text must stay true to the
 * condition its caller checks.
 */
namespace Korvani.Episodes.E13.TravelGuide;

internal static class TravelGuideLines
{
    /// <summary>
    /// Has no voice, unlike the lines below, which Asa speaks.
    /// </summary>
    public static readonly Line Title = new(de: "Asas Reiseführer", en: "Asa's travel guide");

    public static readonly Line Intro = new(
        de: "Das ist mein Reiseführer! Jedes Tier, das du kennenlernst, bekommt hier eine Seite.",
        en: "This is my travel guide! Every animal you get to know has a page in here.", Cast.Asa.Voice);

    public static readonly Line TurnPage = new(
        de: "Tippe auf den Pfeil, dann blättern wir um.", en: "Tap the arrow to turn the page.", Cast.Asa.Voice);

    public static readonly Line ChooseTab = new(
        de: "Oben sind die Orte unserer Reise. Tippe auf einen, dann springen wir hin.",
        en: "Our journey's places are at the top. Tap one to jump there.", Cast.Asa.Voice);

    public static readonly Line TapThePictures = new(
        de: "Tippe auf die Bilder, dann erzähle ich dir etwas über die Tiere.",
        en: "Tap the pictures, and I'll tell you about the animals.", Cast.Asa.Voice);

    public static readonly Line News = new(
        de: "Der rote Punkt zeigt, wo es etwas Neues gibt.", en: "The red dot shows where there's something new.", Cast.Asa.Voice);

    public static readonly Line Close = new(
        de: "Wenn du fertig bist, tippe unten auf das Buch. Dann klappen wir es zu.",
        en: "When you've finished, tap the book at the bottom and we'll close it.", Cast.Asa.Voice);

    /// <summary>
    /// Played by Close just before it sets the score to its maximum; a second tap is ignored once
    /// the visit is won.
    /// </summary>
    public static readonly Line Closed = new(
        de: "Bis bald, lieber Reiseführer!", en: "See you soon, travel guide!", Cast.Asa.Voice);

    public static readonly Line LockedPhoto = new(
        de: "Dieses Foto fehlt noch. Bei den Tierfotos machen wir es bestimmt!",
        en: "This photo is still missing. We're sure to take it when we photograph the animals!", Cast.Asa.Voice);

    public static readonly Line LockedEntry = new(
        de: "Das wissen wir noch nicht. Spiel mit den Tieren, dann finden wir es heraus!",
        en: "We don't know that yet. Play with the animals and we'll find out!", Cast.Asa.Voice);

    /// <summary>
    /// Chosen whenever an animal's UiFootprintSprite is null, so a land animal left without that
    /// picture would also be said to swim.
    /// </summary>
    public static readonly Line NoTracks = new(
        de: "Unter Wasser bleiben keine Spuren. Fische schwimmen mit ihren Flossen.",
        en: "Under water there are no tracks. Fish swim with their fins.", Cast.Asa.Voice);

    /// <summary>
    /// Starts together with the page turn, so the monster's left page appears only one
    /// PageFlipDuration later, 0.5 seconds by default. The bookmark is shown only when
    /// AllAnimalsUnlocked is true, which bears out the first sentence.
    /// </summary>
    public static readonly Line ChaosMonsterFirst = new(
        de: "Du hast alle Tiere gefunden! Jetzt ist sogar das Chaosmonster in meinem Buch.",
        en: "You've found every animal! Now even the chaos monster is in my book.", Cast.Asa.Voice);

    public static readonly Line ChaosMonsterSecond = new(
        de: "Das Chaosmonster wollte die Seiten wegpusten. Aber zusammen haben wir sie alle zurückgeholt!",
        en: "The chaos monster tried to blow the pages away, but together we brought them all back!", Cast.Asa.Voice);

    /// <summary>
    /// Suits the blank right page of an odd section: with five animals, the last spread has index 4
    /// on the left and nothing at 5.
    /// </summary>
    public static readonly Line MorePagesSoon = new(
        de: "Hier ist noch Platz für neue Entdeckungen.", en: "There's still room here for new discoveries.", Cast.Asa.Voice);
}
