/*
 * Holds what is said in the house game, in German and English: the story of the sneeze, the task,
 * the praise and the hints. The scene puts the story lines into its cutscenes and the others into
 * the tutorial, the help and the config.
 */
namespace Korvani.Episodes.E2.RebuildTheHouse;

internal static class RebuildTheHouseLines
{
    public static readonly Line Title = new(de: "Das Formen-Haus", en: "The house of shapes");
    /// <summary>
    /// Only the first cutscene has this line and Gone; the replay keeps just the sneeze between
    /// them.
    /// </summary>
    public static readonly Line Proud = Cast.Builder.Says(de: "Schau, das ist mein Haus. Ganz aus Formen gebaut!",
        en: "Look, this is my house. All built of shapes!");
    public static readonly Line Tickle = Cast.ChaosMonster.Says(de: "Oh, es kitzelt in meiner Nase!", en: "Ooh, my nose is tickling!");
    public static readonly Line Gone = Cast.Builder.Says(de: "Oh nein, weggeniest! Baust du es mit mir wieder auf?",
        en: "Oh no, sneezed away! Will you rebuild it with me?");
    /// <summary>
    /// Used three times: as the tutorial's request, as the help, and as the request for a child who
    /// has skipped the tutorial.
    /// </summary>
    public static readonly Line Task = new(de: "Ziehe jede Form auf ihren Umriss am Haus.",
        en: "Drag each shape onto its outline on the house.");
    public static readonly Line Super = Cast.Builder.Says(de: "Super, das passt genau!", en: "Super, that fits perfectly!");
    public static readonly Line Done = Cast.Builder.Says(de: "Mein Haus steht wieder! Tausend Dank!",
        en: "My house is back! Thank you so much!");
    /// <summary>
    /// Goes with MistakesThreshold, which the scene sets to 2.
    /// </summary>
    public static readonly Line Wrong = new(de: "Schau auf die Ecken und Rundungen. Diese Form passt hier.",
        en: "Look at the corners and curves. This shape fits here.");
    /// <summary>
    /// Goes with MaxMissedDrags, which the scene sets to 3.
    /// </summary>
    public static readonly Line Missed = new(de: "Lass die Form erst auf ihrem Umriss los.",
        en: "Let go of the shape only when it is on its outline.");
    /// <summary>
    /// Goes with MaxRepeatedClicks, left at the config's default of 3.
    /// </summary>
    public static readonly Line Hold = new(de: "Halte die Form fest und ziehe sie zum Haus.",
        en: "Hold on to the shape and drag it to the house.");
}
