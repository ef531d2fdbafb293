namespace Korvani.Episodes.E7.BodilyNeeds;

internal static class BodilyNeedsLines
{
    public static readonly Line Title = new(de: "Was mein Körper braucht", en: "What my body needs");

    public static readonly Line Intro = new(
        de: "Den ganzen Tag sagt uns unser Körper, was er braucht. Schau in die Denkblase und tipp auf das, was hilft!",
        en: "All day long, our body tells us what it needs. Look at the thought bubble and tap what helps!");

    public static readonly Line TapWhatHelps = new(de: "Was braucht der Körper jetzt? Tipp darauf!",
        en: "What does the body need now? Tap it!");

    public static readonly Line NotThat = new(de: "Das braucht der Körper gerade nicht. Schau in die Denkblase.",
        en: "The body doesn't need that right now. Look at the thought bubble.");

    public static readonly Line Urgent = new(de: "Schnell, der Körper wartet!", en: "Quick, the body is waiting!");

    public static readonly Line Midday = new(de: "Jetzt ist Mittag.", en: "Now it's midday.");

    public static readonly Line Evening = new(de: "Jetzt ist es Abend.", en: "Now it's evening.");

    public static readonly Line Night = new(de: "Jetzt ist es Nacht.", en: "Now it's night-time.");

    public static readonly Line GoodNight = new(
        de: "Gute Nacht! Heute hast du gut auf deinen Körper gehört: essen, trinken, waschen, spielen und schlafen.",
        en: "Good night! Today you listened well to your body: eating, drinking, washing, playing and sleeping.");

    /// <summary>What the body says when it asks, and when the need is met.</summary>
    public static readonly IReadOnlyDictionary<BodilyNeed, (Line Asks, Line Thanks)> Needs = new Dictionary<BodilyNeed, (Line, Line)>
    {
        [BodilyNeed.Hunger] = (new(de: "Mein Bauch knurrt. Ich habe Hunger!", en: "My tummy is rumbling. I'm hungry!"),
            new(de: "Mmh, lecker! Jetzt bin ich satt.", en: "Mmm, yummy! Now I'm full.")),
        [BodilyNeed.Thirst] = (new(de: "Ich habe Durst!", en: "I'm thirsty!"), new(de: "Wasser tut gut!", en: "Water does me good!")),
        [BodilyNeed.Sleep] = (new(de: "Ich bin so müde.", en: "I'm so tired."),
            new(de: "Im Schlaf ruht sich der Körper aus.", en: "While we sleep, the body rests.")),
        [BodilyNeed.PeePoop] = (new(de: "Ich muss mal aufs Klo!", en: "I need the toilet!"),
            new(de: "Geschafft! Jetzt Hände waschen nicht vergessen.", en: "Done! Now don't forget to wash your hands.")),
        [BodilyNeed.WashHands] = (new(de: "Meine Hände sind schmutzig.", en: "My hands are dirty."),
            new(de: "Mit Seife werden die Hände sauber.", en: "Soap gets your hands clean.")),
        [BodilyNeed.BrushTeeth] = (new(de: "Zeit zum Zähneputzen!", en: "Time to brush my teeth!"),
            new(de: "Zwei Minuten putzen, dann glänzen die Zähne.", en: "Two minutes of brushing, and the teeth shine.")),
        [BodilyNeed.Shower] = (new(de: "Ich bin ganz verschwitzt.", en: "I'm all sweaty."),
            new(de: "Die Dusche macht mich sauber und frisch.", en: "The shower makes me clean and fresh.")),
        [BodilyNeed.Read] = (new(de: "Ich möchte eine Geschichte hören.", en: "I'd like a story."),
            new(de: "Was für eine schöne Geschichte!", en: "What a lovely story!")),
        [BodilyNeed.Play] = (new(de: "Ich möchte spielen und mich bewegen!", en: "I want to play and move about!"),
            new(de: "Spielen macht Spaß und hält fit!", en: "Playing is fun and keeps us fit!")),
        [BodilyNeed.Clothes] = (new(de: "Ich muss mich anziehen.", en: "I need to get dressed."),
            new(de: "Frische Kleider, fertig!", en: "Fresh clothes, all done!")),
    };
}
