/*
 * Holds the texts of the statue game, each in German and English, and all but the title spoken by
 * Rerev. VivozozsScene hands them to the tutorial, the hints, the timelines and the voice players,
 * and VivozozsGameController decides when the timelines and most of the voice players sound.
 * Several lines serve twice, as part of the normal flow and as a hint, so their wording has to
 * suit both moments.
 */
namespace Korvani.Episodes.E12.Vivozozs;

internal static class VivozozsLines
{
    public static readonly Line Title = new(de: "Die Statue", en: "The statue");

    public static readonly Line Intro = Cast.Rerev.Says(
        de: "Oje, das Chaosmonster hat eine Statue umgeworfen! Die Teile liegen rechts.",
        en: "Oh dear, the chaos monster has knocked a statue over! The pieces are on the right.");

    public static readonly Line DragTask = Cast.Rerev.Says(
        de: "Zieh jedes Teil genau auf seinen Umriss.", en: "Drag each piece onto its own outline.");

    public static readonly Line WrongPlace = Cast.Rerev.Says(
        de: "Dieses Teil passt an einen anderen Umriss.", en: "This piece fits another outline.");

    /// <summary>
    /// Heard on the 2nd, 6th and 10th wrong drop since the last correct one. One is picked at
    /// random, so each must make sense alone.
    /// </summary>
    public static readonly Line[] NotThere =
    [
        Cast.Rerev.Says(de: "Hm, da passt es nicht.", en: "Hmm, it doesn't fit there."),
        Cast.Rerev.Says(de: "Schau dir die Form genau an.", en: "Look carefully at the shape."),
    ];

    /// <summary>
    /// Replaces NotThere on every fourth wrong drop; the controller tests for four before two,
    /// because 4 and 8 are even as well.
    /// </summary>
    public static readonly Line LookAgain = Cast.Rerev.Says(
        de: "Vergleich die Form des Teils mit den Umrissen.", en: "Compare the piece's shape with the outlines.");

    /// <summary>
    /// One is picked at random after every second correct piece: with four pieces, the 2nd and the
    /// 4th are praised.
    /// </summary>
    public static readonly Line[] Fits =
    [
        Cast.Rerev.Says(de: "Genau, das passt!", en: "That's it, it fits!"),
        Cast.Rerev.Says(de: "Prima!", en: "Well done!"),
    ];

    public static readonly Line CatComplete = Cast.Rerev.Says(de: "Die Katze steht wieder!", en: "The cat is standing again!");

    public static readonly Line OwlComplete = Cast.Rerev.Says(de: "Die Eule steht wieder!", en: "The owl is standing again!");

    public static readonly Line FishComplete = Cast.Rerev.Says(de: "Der Fisch steht wieder!", en: "The fish is standing again!");

    public static readonly Line Decorate = Cast.Rerev.Says(
        de: "Jetzt machen wir sie bunt! Wähl eine Farbe und tippe auf die Statue oder mal mit dem Finger.",
        en: "Now let's make it colourful! Choose a colour, then tap the statue or paint with your finger.");

    /// <summary>
    /// Spoken the first time sticker mode is chosen, unless the tutorial was skipped, and used
    /// again as a hint.
    /// </summary>
    public static readonly Line Stickers = Cast.Rerev.Says(
        de: "Zieh Sticker auf die Statue. Mit dem Radiergummi nimmst du sie wieder ab.",
        en: "Drag stickers onto the statue. The rubber takes them off again.");

    public static readonly Line ChooseSomething = Cast.Rerev.Says(
        de: "Wähl den Pinsel oder die Sticker.", en: "Choose the brush or the stickers.");

    public static readonly Line TapTheTick = Cast.Rerev.Says(
        de: "Bist du fertig? Dann tippe auf den grünen Haken.", en: "Have you finished? Then tap the green tick.");

    /// <summary>
    /// Answers a tap on the tick while CanGameEnd is false; the first stroke or placed sticker
    /// makes it true.
    /// </summary>
    public static readonly Line NotYet = Cast.Rerev.Says(
        de: "Mal zuerst etwas an oder klebe einen Sticker auf.", en: "Paint something first, or put a sticker on.");

    /// <summary>
    /// The score is set only after the timeline with this line has ended, so a longer recording
    /// delays the win.
    /// </summary>
    public static readonly Line Beautiful = Cast.Rerev.Says(de: "Das ist ja echte Kunst!", en: "That is real art!");
}
