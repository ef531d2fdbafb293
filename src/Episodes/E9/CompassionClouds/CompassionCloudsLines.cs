/*
 * Supplies the lines of the cloud game in German and English, along with Nomi, the character who
 * says some of them. The scene imports the class statically and hands the lines out: the welcome
 * and the two requests go to the tutorial, the two hints to the idle help, and the rest to voice
 * players. The lines of one feeling come in two groups, a FeelingLines pair that Nomi says and a
 * set of body lines that the scene ties to a place and a shape. The class holds only static data,
 * built in the order it is written.
 */
namespace Korvani.Episodes.E9.CompassionClouds;

internal static class CompassionCloudsLines
{
    /// <summary>
    /// Must stay above Sad, Afraid and Angry: static fields are initialised from top to bottom, and
    /// those three call Nomi.Says while they are built. Further down, Nomi would still be null for
    /// them.
    /// </summary>
    public static readonly Character Nomi = new(nameof(Nomi), Skins.Villager(52), Voice.Boy with { Name = nameof(Nomi), Pitch = 80 });

    public static readonly Line Title = new(de: "Mitgefühlswolken", en: "Compassion clouds");

    public static readonly Line Welcome = new(
        de: "Das ist Nomi. Gefühle spürt man an verschiedenen Stellen im Körper. Jede Wolke zeigt eine Stelle.",
        en: "This is Nomi. We can feel our feelings in different places in our body. Each cloud shows one place.");

    /// <summary>
    /// Said once as a tutorial request; TapHint is the separate wording for a child who hesitates
    /// later. The same split holds for PaintIt and PaintHint, so a change to the instructions
    /// usually touches both lines of a pair.
    /// </summary>
    public static readonly Line TapACloud = new(de: "Tipp auf eine Wolke.", en: "Tap a cloud.");

    public static readonly Line PaintIt = new(
        de: "Mal die Form auf der Wolke mit dem Finger an, ganz sanft. So schickst du Nomi etwas Liebes.",
        en: "Colour in the shape on the cloud with your finger, nice and gently. That sends Nomi something kind.");

    /// <summary>
    /// Goes to the controller as its win voice, apart from the Success line of the feeling, which
    /// is Nomi's own thanks.
    /// </summary>
    public static readonly Line Won = new(
        de: "Du hast gespürt, wo das Gefühl im Körper wohnt, und warst dabei so freundlich. Wunderbar!",
        en: "You found where the feeling lives in the body, and you were so kind. Wonderful!");

    public static readonly Line TapHint = new(de: "Tipp auf eine Wolke an Nomi.", en: "Tap one of the clouds on Nomi.");

    public static readonly Line PaintHint = new(de: "Mal die ganze Form mit dem Finger aus.",
        en: "Colour in the whole shape with your finger.");

    /// <summary>What Nomi says of one feeling, at the start and once every cloud is painted.</summary>
    public sealed record FeelingLines(Line Intro, Line Success);

    /// <summary>
    /// The order is Intro, then Success. Both are of type Line, so swapping them would compile and
    /// make Nomi give thanks before anything is painted.
    /// </summary>
    public static readonly FeelingLines Sad = new(
        Nomi.Says(de: "Ich bin heute traurig.", en: "I feel sad today."),
        Nomi.Says(de: "Danke, dass du so lieb zu mir warst. Jetzt fühle ich mich getröstet.",
            en: "Thank you for being so kind to me. I feel comforted now."));

    public static readonly FeelingLines Afraid = new(
        Nomi.Says(de: "Ich habe Angst. Da war ein ganz lautes Geräusch.", en: "I'm scared. There was a really loud noise."),
        Nomi.Says(de: "Danke! Mit dir fühle ich mich sicher.", en: "Thank you! I feel safe with you."));

    public static readonly FeelingLines Angry = new(
        Nomi.Says(de: "Ich bin so wütend! Mein Turm ist umgefallen.", en: "I'm so angry! My tower fell down."),
        Nomi.Says(de: "Danke! Meine Wut ist kleiner geworden. Jetzt bin ich wieder ruhig.",
            en: "Thank you! My anger has got smaller. I feel calm again."));

    // How a feeling can feel in each body place: true for children, and said kindly.
    public static readonly Line SadEyes = new(
        de: "Wenn wir traurig sind, kommen manchmal Tränen in die Augen. Weinen ist in Ordnung.",
        en: "When we're sad, tears sometimes come to our eyes. It's all right to cry.");
    /// <summary>
    /// The chest is the one place that appears under all three feelings, so it needs a line for
    /// each: heavy here, a fast heartbeat for fear, hard breathing for anger.
    /// </summary>
    public static readonly Line SadChest = new(de: "Traurigkeit kann sich schwer im Herzen anfühlen.",
        en: "Sadness can feel heavy in our heart.");
    public static readonly Line SadThroat = new(
        de: "Manchmal fühlt es sich an, als hätten wir einen Kloß im Hals.", en: "Sometimes it feels as if there's a lump in our throat.");
    public static readonly Line SadArms = new(
        de: "Wenn wir traurig sind, fühlen sich die Arme oft schwer und müde an.",
            en: "When we're sad, our arms can feel heavy and tired.");

    public static readonly Line AfraidBelly = new(
        de: "Bei Angst kribbelt es oft im Bauch.", en: "When we're scared, our tummy can often feel fluttery.");
    public static readonly Line AfraidChest = new(de: "Wenn wir Angst haben, klopft das Herz ganz schnell.",
        en: "When we're scared, our heart beats really fast.");
    public static readonly Line AfraidLegs = new(de: "Angst kann die Beine ganz wackelig machen.",
        en: "Being scared can make our legs feel wobbly.");
    public static readonly Line AfraidHands = new(
        de: "Bei Angst werden die Hände manchmal kalt und zittrig.", en: "When we're scared, our hands can feel cold and shaky.");

    public static readonly Line AngryHead = new(de: "Wenn wir wütend sind, fühlt sich der Kopf ganz heiß an.",
        en: "When we're angry, our head can feel hot.");
    public static readonly Line AngryFace = new(de: "Vor Wut kann das Gesicht ganz rot werden.",
        en: "When we're angry, our face can go red.");
    public static readonly Line AngryHands = new(
        de: "Bei Wut ballen sich die Hände oft zu Fäusten.", en: "When we're angry, our hands often squeeze into fists.");
    /// <summary>
    /// Speaks of breathing, not of the heart, because the scene pairs it with the "Breath" shape,
    /// while the other two chest lines go with "Heart".
    /// </summary>
    public static readonly Line AngryChest = new(de: "Wut lässt uns schnell und kräftig atmen.",
        en: "Anger can make us breathe fast and hard.");
    /// <summary>
    /// Shares the "Wobble" shape with AfraidLegs; only the spoken line tells the two apart.
    /// </summary>
    public static readonly Line AngryLegs = new(
        de: "Manchmal möchten wir vor Wut mit den Füßen stampfen.", en: "Sometimes anger makes us want to stamp our feet.");
}
