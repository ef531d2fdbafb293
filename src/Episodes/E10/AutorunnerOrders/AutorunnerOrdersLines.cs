/*
 * Holds the texts of the delivery game in German and English, all but the title with the voice
 * that says them. AutorunnerOrdersScene hands them to the tutorial, the help, the reactions and
 * the ending. The voice decides more than the sound: in Thanks and CountAgain it also picks which
 * character reacts.
 */
namespace Korvani.Episodes.E10.AutorunnerOrders;

internal static class AutorunnerOrdersLines
{
    public static readonly Line Title = new(de: "Der Lieferlauf", en: "The delivery run");

    public static readonly Line Intro = new(
        de: "Zodi bringt der Händlerin, was sie bestellt. Auf den Ständen am Weg stehen Körbe mit Obst.",
        en: "Zodi is bringing the trader what she orders. There are baskets of fruit on the stalls along the way.", Cast.Zodi.Voice);

    public static readonly Line HowToPick = new(
        de: "Zähl das Obst in den Körben. Tippe auf den Korb mit so vielen, wie sie möchte. Zodi holt ihn im Vorbeilaufen.",
        en: "Count the fruit in the baskets. Tap the basket with as many as she wants. Zodi grabs it as he runs past.", Cast.Zodi.Voice);

    /// <summary>The trader's order, "Ich möchte vier Äpfel, bitte!", filled in with the amount.</summary>
    public static readonly Line Order = new(de: "Ich möchte {0}, bitte!", en: "I'd like {0}, please!", Cast.Merchant.Voice);

    /// <summary>
    /// Each entry becomes one happy reaction: a line in Zodi's voice makes him cheer, any other
    /// voice the trader. The order matters, since the scene adds its confetti to index 1.
    /// </summary>
    public static readonly Line[] Thanks =
    [
        new(de: "Genau richtig, danke!", en: "Just right, thank you!", Cast.Merchant.Voice),
        new(de: "Prima, genau so viele!", en: "Brilliant, exactly that many!", Cast.Merchant.Voice),
        new(de: "Geschafft, das passt!", en: "Done, that's the right number!", Cast.Zodi.Voice),
    ];

    /// <summary>
    /// Position means nothing here; each line becomes one sad reaction, and its voice decides who
    /// droops.
    /// </summary>
    public static readonly Line[] CountAgain =
    [
        new(de: "Hm, das sind nicht so viele, wie ich möchte. Zähl noch einmal!", en: "Hmm, that isn't how many I want. Let's count again!",
            Cast.Merchant.Voice),
        new(de: "Hoppla, das passt nicht. Wir zählen noch einmal!", en: "Oops, that's not the right number. Let's count again!",
            Cast.Zodi.Voice),
    ];

    public static readonly Line Help = new(
        de: "Zähl das Obst in jedem Korb. Wo sind es so viele, wie die Händlerin möchte? Tippe auf diesen Korb.",
        en: "Count the fruit in each basket. Which one has as many as the trader wants? Tap that basket.", Cast.Zodi.Voice);

    public static readonly Line Done = new(de: "Alles geliefert. Danke, Zodi!", en: "Everything's delivered. Thank you, Zodi!",
        Cast.Merchant.Voice);
}
