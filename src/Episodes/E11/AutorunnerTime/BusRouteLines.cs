namespace Korvani.Episodes.E11.AutorunnerTime;

public static class BusRouteLines
{
    private static Voice Tinky => Cast.Tinky.Voice;

    public static readonly Line Title = new(de: "Die Buslinie", en: "The bus route");

    public static readonly Line Intro = new(
        de: "Heute fahre ich den Bus durch die Stadt, vom Morgen bis in die Nacht. Hilfst du mir?",
        en: "Today I'm driving the bus through town, from morning until night. Will you help me?", Tinky);

    public static readonly Line SwipeTask = new(
        de: "Wisch über den Bus nach oben oder nach unten. Dann wechselt er die Spur.",
        en: "Swipe the bus up or down, and it changes lanes.", Tinky);

    public static readonly Line AvoidTask = new(
        de: "Da liegt etwas auf der Straße! Wechsle die Spur und fahr daran vorbei.",
        en: "There's something on the road! Change lanes and drive past it.", Tinky);

    /// <summary>Said as each round begins: the part of the day that the sky shows.</summary>
    public static readonly IReadOnlyList<Line> Rounds =
    [
        new(de: "Es ist Morgen. Die Sonne geht gerade auf. Los geht's!", en: "It's morning. The sun is just coming up. Off we go!", Tinky),
        new(de: "Jetzt ist Mittag. Die Sonne steht ganz hoch am Himmel.", en: "Now it's midday. The sun is high up in the sky.", Tinky),
        new(de: "Jetzt ist Abend. Die Sonne geht unter.", en: "Now it's evening. The sun is going down.", Tinky),
        new(de: "Jetzt ist Nacht. Der Mond scheint. Wir fahren in die Stadt.",
            en: "Now it's night. The moon is shining. Let's drive into town.", Tinky),
    ];

    /// <summary>The passengers' greetings, in the order in which they get in: the child by day, the grown-ups in the evening and at
    /// night.</summary>
    public static readonly IReadOnlyList<Line> Hello =
    [
        new(de: "Hallo! Ich fahre so gern Bus.", en: "Hello! I love riding the bus.", Voice.Boy),
        new(de: "Guten Abend! Wie schön, da ist ja der Bus.", en: "Good evening! How lovely, here's the bus.", Voice.Woman),
        new(de: "Guten Abend! Gut, dass du so spät noch fährst.", en: "Good evening! I'm glad you're still driving so late.",
            Voice.Man),
    ];

    public static readonly IReadOnlyList<Line> Bumpy =
    [
        new(de: "Oje, mein Eis!", en: "Oh no, my ice cream!", Voice.Boy),
        new(de: "Huch, das hat gewackelt!", en: "Whoa, that was bumpy!", Voice.Woman),
        new(de: "Hoppla! Vorsichtig, bitte.", en: "Oops! Carefully, please.", Voice.Man),
    ];

    public static readonly Line Thanks = new(
        de: "Danke fürs Fahren! Gute Nacht!", en: "Thank you for the ride! Good night!", Voice.Woman);

    public static readonly Line Arrived = new(
        de: "Alle sind gut in der Stadt angekommen. Vom Morgen bis in die Nacht: Was für ein Tag!",
        en: "Everyone got to town safely. From morning until night: what a day!", Tinky);
}
