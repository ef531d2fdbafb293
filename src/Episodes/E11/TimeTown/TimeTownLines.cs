/*
 * Holds the spoken texts of Clock Town and its title, each in German and English. TimeTownScene
 * imports them by name: it says Intro, BringTheTimer and Others in that order as the tutorial,
 * offers Hint and HintClocks as help, and gives NotThat and Done to the controller's voice
 * players.
 */
namespace Korvani.Episodes.E11.TimeTown;

internal static class TimeTownLines
{
    public static readonly Line Title = new(de: "Uhren für die Stadt", en: "Clocks for the town");

    public static readonly Line Intro = new(
        de: "Das Chaosmonster hat die Uhren der Leute in der ganzen Stadt verstreut! Jeder denkt an die Uhr, die er braucht.",
        en: "The chaos monster has scattered everybody's clocks all over town! Everyone is thinking of the clock they need.",
        Cast.Tinky.Voice);

    /// <summary>
    /// The words name the baker and his timer, so they hold only while that pair is the first entry
    /// of TimeTownPeople.All.
    /// </summary>
    public static readonly Line BringTheTimer = new(
        de: "Schau in die Denkblase des Bäckers. Bring ihm seinen Küchenwecker!",
            en: "Look at the baker's thought bubble. Bring him his kitchen timer!",
        Cast.Tinky.Voice);

    public static readonly Line Others = new(
        de: "Bring jetzt allen ihre Uhr. Schieb die Stadt zur Seite, dann siehst du mehr!",
            en: "Now bring everyone their clock. Drag the town to see more!",
        Cast.Tinky.Voice);

    /// <summary>
    /// One set serves each wrong pairing, so neither line may name a clock or a person.
    /// </summary>
    public static readonly Line[] NotThat =
    [
        new(de: "Das ist nicht die richtige Uhr. Schau in die Denkblase!", en: "That's not the right clock. Look at the thought bubble!",
            Cast.Tinky.Voice),
        new(de: "Hmm, diese Uhr braucht jemand anderes.", en: "Hmm, somebody else needs that clock.", Cast.Tinky.Voice),
    ];

    public static readonly Line Hint = new(
        de: "Schau in die Denkblasen: Wer braucht welche Uhr?", en: "Look at the thought bubbles: who needs which clock?",
            Cast.Tinky.Voice);

    public static readonly Line HintClocks = new(
        de: "Diese Uhren liegen noch herum. Wem gehören sie?", en: "These clocks are still lying about. Whose are they?", Cast.Tinky.Voice);

    public static readonly Line[] Done =
    [
        new(de: "Jetzt hat jeder seine Uhr!", en: "Now everyone has their clock!", Cast.Tinky.Voice),
    ];
}
