/*
 * Holds the title and the spoken texts of the day's game, each in German and English. FullDayScene
 * imports them statically and hands them to its tutorial, help players and timelines. The hour
 * lines are paired with a clock number and half of the day in its Day table, so a spoken hour and
 * its table entry have to change together.
 */
namespace Korvani.Episodes.E11.FullDay;

internal static class FullDayLines
{
    /// <summary>
    /// Has no voice, unlike the spoken lines. The scene has a Title of its own, so it must write
    /// FullDayLines.Title to reach this one.
    /// </summary>
    public static readonly Line Title = new(de: "Ein ganzer Tag", en: "A whole day");

    /// <summary>
    /// Names the hour that the scene sets as StartingHour, hours[6] in the morning half.
    /// </summary>
    public static readonly Line Intro = new(
        de: "Die große Uhr zeigt, was ich den ganzen Tag mache. Jetzt ist es sieben Uhr am Morgen.",
        en: "The big clock shows what I do all day long. Now it's seven o'clock in the morning.", Cast.Tinky.Voice);

    public static readonly Line TapTheHour = new(
        de: "Tippe auf die leuchtende Zahl, dann siehst du, was um diese Uhrzeit passiert!",
        en: "Tap the glowing number to see what happens at that time!", Cast.Tinky.Voice);

    public static readonly Line HelpBefore = new(
        de: "Tippe auf die Zahl, auf die der kurze Zeiger zeigt.", en: "Tap the number that the short hand points to.", Cast.Tinky.Voice);

    public static readonly Line HelpAfter = new(de: "Tippe auf den großen Uhrturm!", en: "Tap the big clock tower!", Cast.Tinky.Voice);

    /// <summary>
    /// Ends the zoom-out timeline, which the game awaits before the tower takes a tap.
    /// </summary>
    public static readonly Line Tower = new(
        de: "Schau, das ist der Uhrturm! Tippe ihn an, dann wird es Abend und Nacht.",
        en: "Look, that's the clock tower! Tap it, and evening and night will come.", Cast.Tinky.Voice);

    public static readonly Line NightGoesBy = new(
        de: "Die Nacht vergeht. Die Zeiger drehen sich weiter und weiter.", en: "The night goes by. The hands go round and round.",
            Cast.Tinky.Voice);

    /// <summary>
    /// Seven matches the hour that the night's sweep turns the hands to.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Sieben Uhr am Morgen! Ein neuer Tag beginnt. Guten Morgen!",
            en: "Seven o'clock in the morning! A new day begins. Good morning!",
        Cast.Tinky.Voice);

    public static readonly Line WakesUp = Hour("Sieben Uhr am Morgen: Tinky wacht auf und streckt sich.",
        "Seven o'clock in the morning: Tinky wakes up and stretches.");
    public static readonly Line Breakfast = Hour("Acht Uhr: Zeit fürs Frühstück!", "Eight o'clock: time for breakfast!");
    public static readonly Line Nursery = Hour("Neun Uhr: Tinky geht in den Kindergarten.", "Nine o'clock: Tinky goes to nursery.");
    public static readonly Line Painting = Hour("Zehn Uhr: Tinky malt ein Bild.", "Ten o'clock: Tinky paints a picture.");
    public static readonly Line Football = Hour("Elf Uhr: Tinky spielt draußen Fußball.", "Eleven o'clock: Tinky plays football outside.");
    /// <summary>
    /// Bound to number 12 as a morning hour, because the clock's morning half runs up to noon:
    /// index 11 with AM gives 12:00.
    /// </summary>
    public static readonly Line Lunch = Hour("Zwölf Uhr mittags: Zeit fürs Mittagessen!", "Twelve o'clock, midday: time for lunch!");
    public static readonly Line Book = Hour("Ein Uhr mittags: Tinky schaut ein Buch an.",
        "One o'clock in the afternoon: Tinky looks at a book.");
    public static readonly Line Slide = Hour("Zwei Uhr am Nachmittag: Tinky rutscht auf dem Spielplatz.",
        "Two o'clock in the afternoon: Tinky goes down the slide.");
    public static readonly Line Apple = Hour("Drei Uhr: Tinky isst einen Apfel.", "Three o'clock: Tinky eats an apple.");
    public static readonly Line Bike = Hour("Vier Uhr: Tinky fährt Fahrrad.", "Four o'clock: Tinky rides a bike.");
    /// <summary>
    /// Five in the afternoon is the special hour: after this scene the view widens instead of the
    /// clock stepping on.
    /// </summary>
    public static readonly Line Home = Hour("Fünf Uhr am Nachmittag: Tinky geht nach Hause.",
        "Five o'clock in the afternoon: Tinky goes home.");
    public static readonly Line Asleep = Hour("Zehn Uhr in der Nacht: Tinky schläft tief und fest.",
        "Ten o'clock at night: Tinky is fast asleep.");
    public static readonly Line Owl = Hour("Elf Uhr in der Nacht: Nur die Eule ist noch wach.",
        "Eleven o'clock at night: only the owl is still awake.");
    /// <summary>
    /// Shares number 12 with Lunch but is bound to its PM scene; index 11 with PM gives 0:00.
    /// </summary>
    public static readonly Line Midnight = Hour("Zwölf Uhr, Mitternacht: Der Mond steht hoch am Himmel.",
        "Twelve o'clock, midnight: the moon is high in the sky.");

    /// <summary>
    /// Adds Tinky's voice to an hour's text. Both parameters are strings, so swapped languages
    /// would still compile.
    /// </summary>
    private static Line Hour(string de, string en) => new(de, en, Cast.Tinky.Voice);
}
