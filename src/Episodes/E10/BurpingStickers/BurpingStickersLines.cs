namespace Korvani.Episodes.E10.BurpingStickers;

internal static class BurpingStickersLines
{
    public static readonly Line Title = new(de: "Sticker-Rülpser", en: "Burping stickers");

    public static readonly Line Greeting = Cast.Gargoyle.Says(
        de: "Hallo! Ich bin der Wasserspeier. Ich fresse Sticker, und wenn man mich kitzelt, rülpse ich sie wieder aus!",
        en: "Hello! I'm the gargoyle. I eat stickers, and when you tickle me, I burp them out again!");

    /// <summary>Filled with the asked-for stickers: "Gib mir bitte drei Sterne!"</summary>
    public static readonly Line Request = Cast.Gargoyle.Says(de: "Gib mir bitte {0}!", en: "Please give me {0}!");

    /// <summary>On Pro, filled with the number that the fingers show: "Ich möchte die Zahl vier!"</summary>
    public static readonly Line RequestNumber = Cast.Gargoyle.Says(de: "Ich möchte die Zahl {0}!", en: "I'd like the number {0}!");

    public static readonly Line FeedMe = new(
        de: "Zieh die Sticker in den Mund des Wasserspeiers.", en: "Drag the stickers into the gargoyle's mouth.");

    /// <summary>What the robin says first once the tutorial is skipped.</summary>
    public static readonly Line RobinInstruction = Robin(de: "Der Wasserspeier hat Hunger. Hör gut zu, was er sich wünscht!",
        en: "The gargoyle is hungry. Listen carefully to what he'd like!");

    /// <summary>
    /// What the gargoyle says of its difficulty once the tutorial is skipped: on Easy and Pro before its request, on Medium after it.
    /// </summary>
    public static readonly Line TaskEasy = Cast.Gargoyle.Says(de: "Ich habe so einen Hunger! Zieh die Sticker in meinen Mund.",
        en: "I'm so hungry! Drag the stickers into my mouth.");

    public static readonly Line TaskMedium = Cast.Gargoyle.Says(de: "Zieh sie alle in meinen Mund, ich zähle mit!",
        en: "Drag them all into my mouth, and I'll count along!");

    public static readonly Line TaskPro = Cast.Gargoyle.Says(
        de: "Schau auf meine Finger! Zieh die Zahl, die sie zeigen, in meinen Mund.",
        en: "Look at my fingers! Drag the number that they show into my mouth.");

    public static readonly Line TickleMe = new(de: "Kitzle ihn am Bauch und lass den Finger drauf!",
        en: "Tickle his tummy and keep your finger on it!");

    /// <summary>The tickling asked for again in the rounds after the first, in other words each time.</summary>
    public static readonly Line[] TickleMore =
    [
        new(de: "Jetzt wieder kitzeln, bis er rülpst!", en: "Now tickle him again until he burps!"),
        new(de: "Kitzle ihn am Bauch, bis er rülpst!", en: "Tickle his tummy until he burps!"),
        new(de: "Zeit zum Kitzeln! Lass den Finger auf seinem Bauch.", en: "Tickling time! Keep your finger on his tummy."),
    ];

    public static readonly Line TickleAgain = Cast.Gargoyle.Says(de: "Nicht aufhören, weiterkitzeln!", en: "Don't stop, keep tickling!");

    public static readonly Line Laugh = Cast.Gargoyle.Says(de: "Ho ho ho, hi hi, das kitzelt!", en: "Ho ho ho, hee hee, that tickles!");

    public static readonly Line NotThatOne = Cast.Gargoyle.Says(de: "Hm, das sind nicht so viele, wie ich zeige.",
        en: "Hmm, that's not as many as I'm showing.");

    public static readonly Line IntoMyMouth = Cast.Gargoyle.Says(de: "Bitte genau in meinen Mund!", en: "Right into my mouth, please!");

    public static readonly Line StickThem = Robin(de: "Jetzt kleb die Sticker in dein Heft. Ich zähle mit!",
        en: "Now stick the stickers in your book. I'll count!");

    /// <summary>The sticker book opened again in the rounds after the first, in other words each time; the first is the hint too.</summary>
    public static readonly Line[] StickMore =
    [
        Robin(de: "Ab ins Heft damit!", en: "Into the book with them!"),
        Robin(de: "Und jetzt ins Stickerheft. Ich zähle mit!", en: "And now into the sticker book. I'll count!"),
        Robin(de: "Zeit zum Kleben! Ich zähle wieder mit.", en: "Sticking time! I'll count along again."),
    ];

    /// <summary>What the gargoyle says before it asks again, in the rounds after the first but the last.</summary>
    public static readonly Line[] StillHungry =
    [
        Cast.Gargoyle.Says(de: "Mmh, ich habe noch Hunger!", en: "Mmm, I'm still hungry!"),
        Cast.Gargoyle.Says(de: "Lecker! Ich möchte noch mehr.", en: "Yummy! I'd like some more."),
        Cast.Gargoyle.Says(de: "Mein Bauch knurrt schon wieder!", en: "My tummy is rumbling again!"),
    ];

    /// <summary>What the gargoyle says before it asks for the last time.</summary>
    public static readonly Line LastRound = Cast.Gargoyle.Says(de: "Ein letztes Mal!", en: "One last time!");

    public static readonly Line Done = Cast.Gargoyle.Says(
        de: "Das war lecker! Dein Stickerheft ist jetzt schön bunt.", en: "That was yummy! Your sticker book is lovely and colourful now.");

    public static Voice RobinVoice => new("Robin", "f3", Pitch: 90, WordsPerMinute: 150);

    /// <summary>The robin says a number.</summary>
    public static Line RobinNumber(int number) => Numbers.Spoken(number).By(RobinVoice);

    private static Line Robin(string de, string en) => new(de, en, RobinVoice);
}
