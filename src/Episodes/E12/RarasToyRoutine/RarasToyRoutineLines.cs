/*
 * Holds the German and English text of what the game says, which the scene turns into voice
 * players. Tasks, Help and Done are indexed by the number of a RarasToyRoutineStage, Sleeping 0 to
 * PackingBag 5, so their order must follow the enum: Eating, 3, gives the hunger line, the bread
 * and "Mmm, yummy!". The single lines must stay above the arrays that reuse them, because static
 * fields are initialised in the order they are written and an array built earlier would take in
 * unset lines.
 */
namespace Korvani.Episodes.E12.RarasToyRoutine;

internal static class RarasToyRoutineLines
{
    public static readonly Line Title = new(de: "Raras Morgen", en: "Rara's morning");

    public static readonly Line TickleIntro = new(
        de: "Rara schläft noch. Kitzle sie wach: Tipp ein paar Mal auf sie!",
            en: "Rara is still asleep. Tickle her awake: tap her a few times!");

    /// <summary>
    /// Serves the tutorial's request, the idle reminder and entry 0 of Tasks and Help, so the help
    /// button says it too while Rara sleeps.
    /// </summary>
    public static readonly Line TickleHint = new(de: "Tipp auf Rara, dann wacht sie auf.", en: "Tap Rara and she'll wake up.");

    public static readonly Line GoodMorning = Cast.Rara.Says(de: "Hihi, das kitzelt! Guten Morgen!",
        en: "Hee hee, that tickles! Good morning!");

    /// <summary>
    /// Spoken after GoodMorning by PlayBathingIntroductionAsync, since StartRound calls RepeatTasks
    /// only for steps after Bathing; its entry in Tasks keeps the later tasks at their numbers.
    /// </summary>
    public static readonly Line BathingIntro = Cast.Rara.Says(de: "Zuerst will ich baden. Was brauche ich dafür?",
        en: "First I want a bath. What do I need for it?");

    public static readonly Line Tutorial = Cast.Rara.Says(de: "Zieh das Richtige von der Bank zu mir.",
        en: "Drag the right thing from the bench to me.");

    /// <summary>The task of each step, by its number.</summary>
    public static readonly Line[] Tasks =
    [
        TickleHint,
        BathingIntro,
        Cast.Rara.Says(de: "Jetzt ziehe ich mich an. Was brauche ich?", en: "Now I'm getting dressed. What do I need?"),
        Cast.Rara.Says(de: "Ich habe Hunger! Was esse ich zum Frühstück?", en: "I'm hungry! What shall I have for breakfast?"),
        Cast.Rara.Says(de: "Jetzt putze ich mir die Zähne. Womit denn?", en: "Now I'll brush my teeth. What with?"),
        Cast.Rara.Says(de: "Zum Schluss packe ich meine Sachen ein. Worin?", en: "Last of all I'll pack my things. What in?"),
    ];

    /// <summary>The help of each step, by its number: it names the thing that the step needs.</summary>
    public static readonly Line[] Help =
    [
        TickleHint,
        Cast.Rara.Says(de: "Zum Baden brauche ich die Seife.", en: "For my bath I need the soap."),
        Cast.Rara.Says(de: "Zum Anziehen brauche ich das T-Shirt.", en: "To get dressed I need the T-shirt."),
        Cast.Rara.Says(de: "Zum Frühstück esse ich gern Brot.", en: "For breakfast I like some bread."),
        Cast.Rara.Says(de: "Zum Zähneputzen brauche ich die Zahnbürste.", en: "To brush my teeth I need the toothbrush."),
        Cast.Rara.Says(de: "Meine Sachen packe ich in den Rucksack.", en: "I pack my things in the rucksack."),
    ];

    /// <summary>What Rara says when each step is done, by its number.</summary>
    public static readonly Line[] Done =
    [
        GoodMorning,
        Cast.Rara.Says(de: "Schön sauber!", en: "Nice and clean!"),
        Cast.Rara.Says(de: "Jetzt bin ich angezogen!", en: "Now I'm dressed!"),
        Cast.Rara.Says(de: "Mmh, lecker!", en: "Mmm, yummy!"),
        Cast.Rara.Says(de: "Blitzeblank!", en: "Sparkling clean!"),
        Cast.Rara.Says(de: "Alles eingepackt. Danke für deine Hilfe!", en: "All packed. Thank you for your help!"),
    ];

    /// <summary>
    /// Not indexed by step, unlike the arrays above: the scene gives both lines to one voice
    /// player, started by OnWrongMatch.
    /// </summary>
    public static readonly Line[] Wrong =
    [
        Cast.Rara.Says(de: "Hm, das brauche ich jetzt nicht.", en: "Hmm, I don't need that right now."),
        Cast.Rara.Says(de: "Nein, das passt gerade nicht.", en: "No, that's not the one just now."),
    ];
}
