/*
 * Holds the spoken texts of the check-up in German and English. BodyCheckScene pairs each request
 * with its finding in a BodyCheckTool and hands the general replies to BodyCheckFlow, which plays
 * them. Checks come in random order, and an easier game asks for only three of the five, so a
 * request or finding must make sense without another having been heard.
 */
namespace Korvani.Episodes.E7.BodyCheck;

internal static class BodyCheckLines
{
    public static readonly Line Title = new(de: "Beim Kinderarzt", en: "The check-up");

    public static readonly Line Welcome = new(
        de: "Heute untersuchst du Ono, wie beim Kinderarzt. Keine Sorge, das tut gar nicht weh!",
        en: "Today you're the doctor, and Ono has come for a check-up. Don't worry, it doesn't hurt at all!");

    /// <summary>
    /// Serves both as the tutorial's task, until the first finding has been heard, and as the later
    /// help hint, so it names no tool or place.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh das richtige Werkzeug zu Ono, an die richtige Stelle.", en: "Drag the right tool to the right place on Ono.");

    public static readonly Line AskHeart = new(de: "Hör Onos Herz ab!", en: "Listen to Ono's heart!");

    public static readonly Line AskEars = new(de: "Schau in Onos Ohren!", en: "Look inside Ono's ears!");

    /// <summary>
    /// The torch serves ears and throat alike, so the wording has to tell the two places apart.
    /// </summary>
    public static readonly Line AskMouth = new(de: "Schau in Onos Hals!", en: "Look down Ono's throat!");

    public static readonly Line AskKnee = new(de: "Klopf ganz leicht auf Onos Knie!", en: "Tap Ono's knee very gently!");

    public static readonly Line AskTemperature = new(de: "Miss, ob Ono Fieber hat!", en: "Check whether Ono has a temperature!");

    public static readonly Line Heart = new(
        de: "Bumm-bumm! Mit dem Stethoskop hören wir das Herz schlagen.", en: "Ba-boom! With a stethoscope we can hear the heart beating.");

    public static readonly Line Ears = new(
        de: "Mit dem kleinen Licht sehen wir in die Ohren. Alles gesund!", en: "The little light lets us see into the ears. All healthy!");

    /// <summary>
    /// Follows the SayAah trigger by at least a frame, so the words go with the opening mouth.
    /// </summary>
    public static readonly Line Mouth = new(
        de: "Sag mal Aaah! Mit dem kleinen Licht sehen wir in den Hals. Der Hals ist gesund.",
        en: "Say aah! The little light lets us see down the throat. It looks healthy.");

    public static readonly Line Knee = new(
        de: "Ein kleiner Klopfer aufs Knie, und das Bein hüpft von ganz allein!",
            en: "A little tap on the knee, and the leg kicks all by itself!");

    public static readonly Line Temperature = new(de: "Das Thermometer zeigt: kein Fieber!", en: "The thermometer says: no temperature!");

    public static readonly Line Wrong = new(de: "Hm, das passt hier nicht. Probier es noch einmal!",
        en: "Hmm, that doesn't go there. Have another go!");

    /// <summary>
    /// Queued directly before the current request is repeated, so it has to lead into that.
    /// </summary>
    public static readonly Line NotYet = new(de: "Das machen wir gleich. Erst kommt etwas anderes.",
        en: "We'll do that soon. Something else comes first.");

    public static readonly Line AllHealthy = new(de: "Ono ist kerngesund! Danke fürs Untersuchen.",
        en: "Ono is fit and healthy! Thank you for the check-up.");
}
