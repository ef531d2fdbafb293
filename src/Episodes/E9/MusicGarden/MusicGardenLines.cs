/*
 * Holds the garden's words in German and English as static fields, which MusicGardenScene imports
 * and turns into tutorial steps and voice players. General lines stand alone, while the lines of
 * one feeling are bundled in a FeelingLines and spoken through Friend. The bundles are built by
 * calling Friend, and static fields are initialised in the order they are written, so Friend has
 * to stay above them.
 */
namespace Korvani.Episodes.E9.MusicGarden;

internal static class MusicGardenLines
{
    /// <summary>
    /// The scene draws its three helpers from this same character, so a change here reaches both
    /// the figure and the speaker of the feeling lines.
    /// </summary>
    public static readonly Character Friend = new("Lumo", Skins.Villager(31), Voice.Girl with { Name = "Lumo", Pitch = 78 });

    public static readonly Line Title = new(de: "Der Musikgarten", en: "Music garden");

    public static readonly Line Welcome = new(
        de: "Willkommen im Musikgarten! Jede Blume singt einen Ton, und zusammen machen sie Musik.",
        en: "Welcome to the music garden! Every flower sings a note, and together they make music.");

    /// <summary>
    /// Serves twice: as the tutorial's request to plant, and as the help spoken while the garden is
    /// empty.
    /// </summary>
    public static readonly Line PlantFlower = new(de: "Zieh eine Blume aus dem Korb in ein Beet.",
        en: "Drag a flower from the basket into a flower bed.");

    public static readonly Line PlayMusic = new(
        de: "Drück auf den grünen Knopf, dann spielt die Musik. Die Biene fliegt von Beet zu Beet.",
        en: "Press the green button to play the music. The bee flies from bed to bed.");

    public static readonly Line PlantMore = new(
        de: "Pflanz noch mehr Blumen, dann wird die Musik noch schöner.", en: "Plant more flowers and the music gets even better.");

    /// <summary>
    /// Feeds two players of the tutorial help, the one-time demonstration and the recurring help,
    /// so a change here is heard in both.
    /// </summary>
    public static readonly Line RemoveFlower = new(de: "Tipp auf eine Blume, dann nimmst du sie wieder heraus.",
        en: "Tap a flower to take it out again.");

    public static readonly Line PressPlay = new(de: "Drück auf den Knopf, dann hörst du deine Musik.",
        en: "Press the button to hear your music.");

    public static readonly Line NotYet = new(
        de: "Lass die Musik noch ein bisschen spielen, dann wird dieser Knopf grün.",
        en: "Let the music play a little longer, then this button turns green.");

    public static readonly Line Unlocked = new(
        de: "Schau, wie gut es deinem Freund jetzt geht! Drück auf den grünen Haken, wenn dein Lied fertig ist.",
        en: "Look how good your friend feels now! Press the green tick when your song is finished.");

    /// <summary>What the friend says of one feeling's music: before, at the first dance, and at the end.</summary>
    public sealed record FeelingLines(Line Intro, Line Dance, Line Success);

    /// <summary>
    /// Used by the Easy song, where the face goes from Content to Happy. Intro and Success go to
    /// the controller's feeling data, Dance to the helper, which plays it at its first dance and
    /// not again.
    /// </summary>
    public static readonly FeelingLines Happy = new(
        Friend.Says(de: "Hallo! Ich möchte so gern fröhliche Musik hören. Pflanzt du mir Blumen?",
            en: "Hello! I'd love to hear some happy music. Will you plant some flowers for me?"),
        Friend.Says(de: "Juhu, diese Musik macht mich fröhlich!", en: "Hooray, this music makes me feel happy!"),
        Friend.Says(de: "Das war fröhliche Musik! Danke, jetzt bin ich richtig froh.",
            en: "That was happy music! Thank you, now I feel really happy."));

    public static readonly FeelingLines Calm = new(
        Friend.Says(de: "Ich bin so wütend! Vielleicht hilft mir ruhige Musik.", en: "I'm so angry! Maybe some calm music will help me."),
        Friend.Says(de: "Ah, diese langsame Musik tut gut. Ich atme ganz ruhig.",
            en: "Ah, this slow music feels good. I'm breathing slowly."),
        Friend.Says(de: "Danke! Die ruhige Musik hat mir geholfen. Jetzt bin ich ruhig.",
            en: "Thank you! The calm music helped me. Now I feel calm."));

    /// <summary>
    /// Used by the Pro song, whose face goes from Sad to Content rather than Happy, so words and
    /// face need to be changed together.
    /// </summary>
    public static readonly FeelingLines Sad = new(
        Friend.Says(de: "Ich bin heute traurig. Ein leises, langsames Lied würde mir guttun.",
            en: "I feel sad today. A soft, slow song would help me."),
        Friend.Says(de: "Das Lied klingt ein bisschen traurig, genau wie ich. Das tröstet mich.",
            en: "This song sounds a little sad, just like me. It comforts me."),
        Friend.Says(de: "Danke für dein Lied. Schön, dass du bei mir warst. Jetzt geht es mir besser.",
            en: "Thank you for your song. It was lovely that you stayed with me. I feel better now."));
}
