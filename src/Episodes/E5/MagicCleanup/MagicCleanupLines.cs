namespace Korvani.Episodes.E5.MagicCleanup;

internal static class MagicCleanupLines
{
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Zauberputz", en: "Magic clean-up");

    public static readonly Line Greeting = new(
        de: "Das ist meine Zauberstaffelei! Sie malt ein Bild von einem Freund. Dann machen wir es schmutzig und putzen es wieder.",
        en: "This is my magic easel! It paints a picture of a friend. Then we make it muddy and clean it again.", Ava);

    public static readonly Line AskForFigure = new(
        de: "Stell eine Spielfigur auf den Bildschirm, oder tippe auf die Hand unter einem Freund.",
        en: "Stand a toy figure on the screen, or tap the hand under a friend.", Ava);

    public static readonly Line AskAgain = new(
        de: "Wer soll auf das Bild? Stell eine Figur auf, oder tippe auf eine Hand.",
        en: "Who shall go in the picture? Stand a figure on the screen, or tap a hand.", Ava);

    public static readonly Line PullTheLever = new(
        de: "Zieh den Hebel nach unten, dann spritzt der Matsch!",
        en: "Pull the lever down, and the mud will splash!", Ava);

    public static readonly Line Splat = new(
        de: "Platsch! Jetzt ist das Bild voller Matsch.",
        en: "Splat! Now the picture is covered in mud.", Ava);

    public static readonly Line WipeItOff = new(de: "Wisch den Matsch mit dem Finger weg!", en: "Wipe the mud off with your finger!", Ava);

    public static readonly Line MoreMud = new(de: "Noch mehr Matsch! Wisch ihn weg.", en: "Even more mud! Wipe it away.", Ava);

    public static readonly Line HelpWipe = new(
        de: "Reib mit dem Finger über den braunen Matsch, bis das Bild wieder sauber ist.",
        en: "Rub your finger over the brown mud until the picture is clean again.", Ava);

    public static readonly Line Clean = new(
        de: "Ganz sauber! Schau, wie das Bild glänzt. Du hast toll geputzt!",
        en: "All clean! Look how the picture shines. You cleaned it brilliantly!", Ava);

    public static readonly Line OnoArrives = new(de: "Da ist Ono, mitten zwischen Büchern!", en: "Here's Ono, in among the books!", Ava);

    public static readonly Line ZodiArrives = new(de: "Da ist Zodi, bei der Gartenparty!", en: "Here's Zodi, at the garden party!", Ava);

    public static readonly Line ZuriArrives = new(de: "Da ist Zuri, mit lauter Rätseln!", en: "Here's Zuri, with lots of puzzles!", Ava);

    public static readonly Line AsaArrives = new(de: "Da ist Asa, draußen in der Natur!", en: "Here's Asa, out in nature!", Ava);
}
