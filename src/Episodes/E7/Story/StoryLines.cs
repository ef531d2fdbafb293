/*
 * Holds what is said in the story around the games, in German and English. The opening plays
 * SayHello, VitaHello and Quest; each area's meeting then uses its Hello and Task, and its
 * farewell the Thanks. Chapter ties these three to an area by position, and since they share one
 * type, a swapped pair would still compile. The remaining lines are shared between areas, so they
 * must suit any host.
 */
namespace Korvani.Episodes.E7.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Tippe, um Hallo zu sagen!", en: "Tap to say hello!");

    public static readonly Line VitaHello = new(de: "Hallo! Ich bin Vita. Willkommen im Gesunden Haus!",
        en: "Hello! I'm Vita. Welcome to the Healthy House!");

    public static readonly Line Quest = new(
        de: "Heute passen wir gut auf unseren Körper auf. Und dann gibt es ein Picknick!",
        en: "Today we'll look after our bodies. And then we'll have a picnic!");

    /// <summary>
    /// Gives no name, unlike the kitchen's and the meadow's, so it suits a host whom the child
    /// already knows, as Vita is from the opening.
    /// </summary>
    public static readonly Line RoomHello = new(de: "Hier im Bad machen wir uns sauber.", en: "Here in the bathroom we get clean.");

    public static readonly Line RoomTask = new(de: "Hilfst du mir beim Waschen und Zähneputzen?",
        en: "Will you help me with washing and brushing teeth?");

    public static readonly Line KitchenHello = new(de: "Hallo, ich bin Momo! Heute koche ich in Vitas Küche.",
        en: "Hello, I'm Momo! Today I'm cooking in Vita's kitchen.");

    public static readonly Line KitchenTask = new(
        de: "Was braucht unser Körper den ganzen Tag? Finden wir es zusammen heraus!",
        en: "What does our body need all day long? Let's find out together!");

    public static readonly Line MeadowHello = new(de: "Hallo, ich bin Lilu!", en: "Hello, I'm Lilu!");

    public static readonly Line MeadowTask = new(
        de: "Hier draußen brauchen wir unsere Sinne und schützen uns vor der Sonne.",
        en: "Out here we use our senses, and keep safe in the sun.");

    public static readonly Line WeHelp = new(de: "Wir helfen dir gern!", en: "We'd love to help!");

    /// <summary>
    /// Spoken while the present is still wrapped, so it tells what is inside. The picture that
    /// comes out is chosen in Chapter, here "soap", and has to be changed along with the words; the
    /// same goes for the other two Thanks lines.
    /// </summary>
    public static readonly Line RoomThanks = new(
        de: "Blitzsauber! Hier ist Seife, damit wir uns vor dem Picknick die Hände waschen.",
        en: "Squeaky clean! Here's some soap, so we can wash our hands before the picnic.");

    public static readonly Line KitchenThanks = new(de: "Danke! Nimm diese Äpfel mit zum Picknick.",
        en: "Thank you! Take these apples to the picnic.");

    public static readonly Line MeadowThanks = new(
        de: "Toll gemacht! Hier ist ein Sonnenhut für das Picknick in der Sonne.",
        en: "Well done! Here's a sun hat for the picnic in the sunshine.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");

    /// <summary>
    /// Chosen when no earlier gift is in the basket, otherwise AnotherThing is. If the room had no
    /// games, the kitchen would come first and get this line.
    /// </summary>
    public static readonly Line FirstThing = new(de: "Das Erste für unser Picknick!", en: "The first thing for our picnic!");

    public static readonly Line AnotherThing = new(de: "Noch etwas für unser Picknick!", en: "Another thing for our picnic!");

    public static readonly Line Goodbye = new(de: "Bis bald beim Picknick!", en: "See you soon at the picnic!");

    /// <summary>
    /// Every farewell passes this and TheEnd along with Goodbye, but the words fit only the last
    /// area, where the picnic is held.
    /// </summary>
    public static readonly Line AllReady = new(
        de: "Jetzt ist alles bereit. Kommt alle, das Picknick beginnt!",
            en: "Now everything is ready. Come on, everyone, the picnic is starting!");

    public static readonly Line TheEnd = new(
        de: "Danke! Jetzt weißt du, wie wir gut auf unseren Körper aufpassen.", en: "Thank you! Now you know how to look after your body.");
}
