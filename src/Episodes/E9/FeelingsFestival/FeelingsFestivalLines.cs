/*
 * Holds the festival's spoken texts in German and English as fixed Line values. The single lines
 * serve the welcome, the tutorial and the end, and each feeling has a FeelingLines set whose five
 * parts match the moments of FeelingsFestivalFeelingData's audio players. The sets carry the same
 * names as the feelings in Feelings. They are filled by position and all five parts are of type
 * Line, so the compiler does not notice two swapped texts.
 */
namespace Korvani.Episodes.E9.FeelingsFestival;

internal static class FeelingsFestivalLines
{
    public static readonly Line Title = new(de: "Das Gefühlsfest", en: "Feelings festival");

    /// <summary>
    /// Where a text is split over two literals, the space between the words must stay inside one of
    /// them, as after "something", or the words run together.
    /// </summary>
    public static readonly Line Welcome = new(
        de: "Willkommen beim Gefühlsfest! Viele Freunde sind gekommen. Schau dir ihre Gesichter an: Jeder fühlt gerade etwas anderes.",
        en: "Welcome to the feelings festival! Lots of friends have come. Look at their faces: each of them is feeling something " +
            "different.");

    /// <summary>
    /// The text names happy outright, so it fits only while the first entry of the controller's
    /// FeelingTypes is the happy feeling.
    /// </summary>
    public static readonly Line FindHappy = new(
        de: "Wer ist fröhlich? Such ein fröhliches Gesicht und tipp darauf.", en: "Who is happy? Find a happy face and tap it.");

    /// <summary>
    /// In the tutorial's tap step CorrectSelection skips the feeling's own answer to a first pick,
    /// so this text has to name the feeling and its clue itself.
    /// </summary>
    public static readonly Line TutorialCorrect = new(
        de: "Genau! Dieses Gesicht lacht mit dem ganzen Mund: fröhlich!", en: "That's right! This face has a big smile: happy!");

    /// <summary>
    /// The meadow follows the finger only after EnableScrolling(true), which CorrectSelection calls
    /// once its tutorial answer has been spoken.
    /// </summary>
    public static readonly Line DragToLook = new(
        de: "Da drüben sind noch mehr Freunde. Zieh die Wiese mit dem Finger zur Seite.",
        en: "There are more friends over there. Drag the meadow sideways with your finger.");

    /// <summary>
    /// "One more" fits the default MaxRoundScore of 2: after one right pick, 2 - 1 = 1 is left.
    /// Another round length needs another wording.
    /// </summary>
    public static readonly Line OneMore = new(de: "Super! Such noch einen fröhlichen Freund.",
        en: "Great! Now find one more happy friend.");

    /// <summary>
    /// It gives no number of feelings, so it holds for whatever number of rounds the score model
    /// sets.
    /// </summary>
    public static readonly Line EndGame = new(
        de: "Was für ein schönes Fest! Du hast so viele Gefühle in den Gesichtern erkannt.",
        en: "What a lovely festival! You spotted so many feelings in your friends' faces.");

    /// <summary>The lines of one feeling's round: asked, first found, all found, a wrong friend, and help.</summary>
    public sealed record FeelingLines(Line Start, Line Correct, Line All, Line Wrong, Line Help);

    /// <summary>
    /// The help text sends the child to the arrow, so it makes sense only while ShowArrowPointer
    /// has one up. The open mouth is the clue that sets happy apart from calm, which smiles too.
    /// </summary>
    public static readonly FeelingLines Happy = new(
        new(de: "Wer ist fröhlich? Such die fröhlichen Gesichter!", en: "Who is happy? Find the happy faces!"),
        new(de: "Ja, fröhlich! Was für ein großes Lachen.", en: "Yes, happy! What a big smile."),
        new(de: "Du hast alle fröhlichen Freunde gefunden!", en: "You found all the happy friends!"),
        new(de: "Lacht dieses Gesicht? Schau noch mal genau hin.", en: "Is that face smiling? Have another good look."),
        new(de: "Ein fröhliches Gesicht lacht mit offenem Mund. Schau, wohin der Pfeil zeigt.",
            en: "A happy face has a big, open smile. Look where the arrow is pointing."));

    /// <summary>
    /// The fourth text asks about the feeling of the round, since WrongSelection plays the line of
    /// CurrentFeelingData and not that of the tapped friend. If sad is asked for and an angry
    /// friend is tapped, the child hears "Is that face sad?"
    /// </summary>
    public static readonly FeelingLines Sad = new(
        new(de: "Wer ist traurig? Such die traurigen Gesichter.", en: "Who is sad? Find the sad faces."),
        new(de: "Ja, traurig. Der Mund zeigt nach unten, und eine Träne kullert.",
            en: "Yes, sad. The mouth turns down, and a tear rolls out."),
        new(de: "Du hast alle traurigen Freunde gefunden. Wie schön, dass du auf sie achtest.",
            en: "You found all the sad friends. It's kind of you to notice them."),
        new(de: "Ist dieses Gesicht traurig? Schau noch mal genau hin.", en: "Is that face sad? Have another good look."),
        new(de: "Bei einem traurigen Gesicht zeigt der Mund nach unten. Schau, wohin der Pfeil zeigt.",
            en: "On a sad face the mouth turns down. Look where the arrow is pointing."));

    /// <summary>
    /// The eyebrows are the clue for a wrong pick: they point down here and go up on a scared face.
    /// The texts describe what is drawn for Feeling.Angry, so a changed face needs changed words.
    /// </summary>
    public static readonly FeelingLines Angry = new(
        new(de: "Wer ist wütend? Such die wütenden Gesichter.", en: "Who is angry? Find the angry faces."),
        new(de: "Ja, wütend. Die Zähne sind fest zusammengebissen.", en: "Yes, angry. The teeth are pressed tight together."),
        new(de: "Du hast alle wütenden Freunde gefunden.", en: "You found all the angry friends."),
        new(de: "Ist dieses Gesicht wütend? Schau auf die Augenbrauen.", en: "Is that face angry? Look at the eyebrows."),
        new(de: "Bei einem wütenden Gesicht zeigen die Augenbrauen nach unten, und die Zähne beißen zusammen. Schau, wohin der Pfeil " +
            "zeigt.",
            en: "On an angry face the eyebrows point down and the teeth are clenched. Look where the arrow is pointing."));

    /// <summary>
    /// The German question says "Angst", but the request after it uses "ängstlich", the word in
    /// FeelingWords. The mouth is the clue because it is pulled down here, while the surprised one
    /// is round.
    /// </summary>
    public static readonly FeelingLines Afraid = new(
        new(de: "Wer hat Angst? Such die ängstlichen Gesichter.", en: "Who is scared? Find the scared faces."),
        new(de: "Ja, ängstlich. Die Augenbrauen gehen hoch, und der Mund ist offen und nach unten gezogen.",
            en: "Yes, scared. The eyebrows go up, and the mouth is open and pulled down."),
        new(de: "Du hast alle ängstlichen Freunde gefunden. Mit dir fühlen sie sich sicherer.",
            en: "You found all the scared friends. They feel safer with you."),
        new(de: "Hat dieses Gesicht Angst? Schau auf den Mund.", en: "Is that face scared? Look at the mouth."),
        new(de: "Bei einem ängstlichen Gesicht gehen die Augenbrauen hoch, und der Mund ist offen und nach unten gezogen. Schau, wohin " +
            "der Pfeil zeigt.",
            en: "On a scared face the eyebrows go up, and the mouth is open and pulled down. Look where the arrow is pointing."));

    /// <summary>
    /// Eyebrows are left out, as raised ones are already the clue for scared; the round mouth alone
    /// tells this face apart.
    /// </summary>
    public static readonly FeelingLines Surprised = new(
        new(de: "Wer ist überrascht? Such die überraschten Gesichter.", en: "Who is surprised? Find the surprised faces."),
        new(de: "Ja, überrascht! Der Mund ist rund wie ein O.", en: "Yes, surprised! The mouth is round like an O."),
        new(de: "Du hast alle überraschten Freunde gefunden!", en: "You found all the surprised friends!"),
        new(de: "Ist dieses Gesicht überrascht? Schau auf den Mund.", en: "Is that face surprised? Look at the mouth."),
        new(de: "Bei einem überraschten Gesicht ist der Mund rund wie ein O. Schau, wohin der Pfeil zeigt.",
            en: "On a surprised face the mouth is round like an O. Look where the arrow is pointing."));

    /// <summary>
    /// The German question uses the verb "ekelt sich", so the request after it brings in
    /// "angeekelt", the word that FeelingWords gives this feeling.
    /// </summary>
    public static readonly FeelingLines Disgusted = new(
        new(de: "Wer ekelt sich? Such die angeekelten Gesichter.", en: "Who is disgusted? Find the disgusted faces."),
        new(de: "Ja, angeekelt: bäh! Die Zunge kommt heraus.", en: "Yes, disgusted: yuck! The tongue pokes out."),
        new(de: "Du hast alle angeekelten Freunde gefunden!", en: "You found all the disgusted friends!"),
        new(de: "Ekelt sich dieses Gesicht? Schau noch mal genau hin.", en: "Is that face disgusted? Have another good look."),
        new(de: "Bei einem angeekelten Gesicht kommt die Zunge heraus: bäh! Schau, wohin der Pfeil zeigt.",
            en: "On a disgusted face the tongue pokes out: yuck! Look where the arrow is pointing."));

    /// <summary>
    /// Calm and happy both smile, so the first answer stresses the small smile and the help adds
    /// the closed mouth. Without these clues a child could not tell from the words why a laughing
    /// friend is wrong.
    /// </summary>
    public static readonly FeelingLines Calm = new(
        new(de: "Wer ist ruhig? Such die ruhigen Gesichter.", en: "Who is calm? Find the calm faces."),
        new(de: "Ja, ruhig. Ein kleines, sanftes Lächeln.", en: "Yes, calm. A small, gentle smile."),
        new(de: "Du hast alle ruhigen Freunde gefunden.", en: "You found all the calm friends."),
        new(de: "Ist dieses Gesicht ruhig? Schau noch mal genau hin.", en: "Is that face calm? Have another good look."),
        new(de: "Ein ruhiges Gesicht lächelt ganz sanft, mit geschlossenem Mund. Schau, wohin der Pfeil zeigt.",
            en: "A calm face has a small, gentle smile with its mouth closed. Look where the arrow is pointing."));
}
