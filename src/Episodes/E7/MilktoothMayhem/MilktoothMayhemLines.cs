/*
 * Holds the game's wording, each text in German and English side by side. Several texts state
 * facts that the game has to keep true, such as the number of loose teeth, the sides of the two
 * wheels or what happens when a tooth falls, so a change to the game can call for a change here,
 * in both languages.
 */
namespace Korvani.Episodes.E7.MilktoothMayhem;

internal static class MilktoothMayhemLines
{
    public static readonly Line Title = new(de: "Milchzahn-Chaos", en: "Milk-tooth mayhem");

    /// <summary>
    /// Long texts are joined from pieces, and the space before a closing quote keeps the words on
    /// either side of the join apart. The number two matches the default LooseMilkteethAmount of
    /// the controller.
    /// </summary>
    public static readonly Line Intro = new(
        de: "Dieses kleine Monster hat zwei Wackelzähne! Milchzähne wackeln und fallen von allein heraus. Dann ist Platz für die großen " +
            "Zähne.",
        en: "This little monster has two wobbly teeth! Milk teeth wobble and fall out all by themselves, to make room for the big teeth.");

    public static readonly Line WiggleIt = new(
        de: "Halt einen Wackelzahn fest und wackle ganz sanft, bis er herauskommt.",
        en: "Hold a wobbly tooth and wiggle it gently until it comes out.");

    /// <summary>
    /// The second half belongs to the first: a child should not take the game as a reason to paint
    /// real teeth.
    /// </summary>
    public static readonly Line PaintThem = new(
        de: "Die anderen Zähne des Monsters malen wir hier im Spiel bunt an. Echte Zähne malt man nicht an: Die putzt man!",
        en: "In this game we'll paint the monster's other teeth with colours and patterns. Real teeth never get painted: they get " +
            "brushed!");

    /// <summary>
    /// Names the sides of the screen, so it holds only while the colour wheel is on the right and
    /// the pattern wheel on the left.
    /// </summary>
    public static readonly Line PaintTheTeeth = new(
        de: "Mal die Zähne an. Farben findest du rechts, Muster links.",
        en: "Paint the teeth. The colours are on the right, the patterns on the left.");

    public static readonly Line FirstPaint = new(de: "Oh, was für ein bunter Zahn!", en: "Ooh, what a colourful tooth!");

    public static readonly Line FirstWiggle = new(de: "Wackel, wackel! Halt ihn weiter fest.", en: "Wiggle, wiggle! Keep holding it.");

    /// <summary>
    /// Asking for just a bit more is fair, because Milktooth adds up the time of all holds and does
    /// not start again from zero.
    /// </summary>
    public static readonly Line StillWobbly = new(
        de: "Der Wackelzahn ist noch drin. Halt ihn fest und wackle noch ein bisschen.",
        en: "The wobbly tooth is still in. Hold it and wiggle some more.");

    /// <summary>
    /// The big tooth can be pointed out at once, since Milktooth shows its NewTooth in the same
    /// step as the fall.
    /// </summary>
    public static readonly Line FirstOut = new(
        de: "Plopp, der Milchzahn ist draußen! Schau, da kommt schon ein großer Zahn.",
        en: "Pop, the milk tooth is out! Look, a big tooth is already coming through.");

    public static readonly Line AnotherWobbly = new(de: "Da ist noch ein Wackelzahn.", en: "There's another wobbly tooth.");

    public static readonly Line ThreePainted = new(de: "Toll, schon drei bunte Zähne! Weiter so!",
        en: "Great, three colourful teeth already! Keep going!");

    public static readonly Line Incisor = new(de: "Das ist ein Schneidezahn. Damit beißen wir ab.",
        en: "That's a front tooth. We bite with it.");

    public static readonly Line Canine = new(de: "Das ist ein spitzer Eckzahn.", en: "That's a pointy canine tooth.");

    public static readonly Line Molar = new(de: "Das ist ein Backenzahn. Damit kauen wir.", en: "That's a back tooth. We chew with it.");

    public static readonly Line SecondWiggle = new(de: "Jetzt der zweite Wackelzahn. Ganz sanft!",
        en: "Now the second wobbly tooth. Gently does it!");

    /// <summary>
    /// True only after the last of exactly two loose teeth has fallen.
    /// </summary>
    public static readonly Line BothOut = new(de: "Beide Wackelzähne sind draußen!", en: "Both wobbly teeth are out!");

    /// <summary>
    /// Names the same two conditions that the controller's OnUpdate waits for.
    /// </summary>
    public static readonly Line NotYet = new(
        de: "Noch nicht ganz: Erst müssen die Wackelzähne raus und die anderen Zähne bunt sein.",
        en: "Not quite yet: first the wobbly teeth need to come out, and the other teeth need painting.");

    public static readonly Line TapTheTick = new(de: "Fertig? Dann tipp auf den grünen Haken.", en: "Finished? Then tap the green tick.");

    public static readonly Line Outro = new(
        de: "Was für ein buntes Lächeln! Und wo die Milchzähne waren, wachsen jetzt große neue Zähne.",
        en: "What a colourful smile! And where the milk teeth were, big new teeth are growing.");
}
