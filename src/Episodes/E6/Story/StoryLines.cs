/*
 * Holds the spoken text of the story scenes, each line in German and English. OpeningScene,
 * MeetingScene and FarewellScene use the shared lines directly, while the Hello, Trouble and
 * Thanks lines of each area reach them through Visit. Several lines name things that other code
 * chooses, such as the gifts, so a change there has to be matched here in both languages.
 */
namespace Korvani.Episodes.E6.Story;

internal static class StoryLines
{
    /// <summary>
    /// Used for Asa in the opening and for the other hosts in their meetings, so it speaks of
    /// "someone" and names nobody.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line AsaHello = new(de: "Hallo! Ich bin Asa, die Rangerin vom Grünen Tal.",
        en: "Hello! I'm Asa, the ranger of the Green Valley.");

    public static readonly Line Party = new(
        de: "Bald feiern wir ein Sommerfest. Aber vorher braucht das Tal unsere Hilfe.",
        en: "Soon we're having a summer party. But first the valley needs our help.");

    public static readonly Line Quest = new(de: "Hilfst du mir? Komm, wir gehen los!", en: "Will you help me? Come on, let's go!");

    public static readonly Line WeHelp = new(de: "Wir helfen dir. Das schaffen wir zusammen!",
        en: "We'll help you. We can do it together!");

    /// <summary>
    /// Unlike the forest and river greetings it gives no name, because Asa has already introduced
    /// herself in AsaHello.
    /// </summary>
    public static readonly Line MeadowHello = new(
        de: "Das ist meine Wiese. Hier wohnen Bienen und Käfer, und überall blühen Blumen.",
        en: "This is my meadow. Bees and beetles live here, and flowers bloom everywhere.");

    public static readonly Line ForestHello = new(de: "Hallo, ich bin Lilu! Ich erforsche den Wald.",
        en: "Hello, I'm Lilu! I'm exploring the forest.");

    public static readonly Line RiverHello = new(de: "Blubb blubb! Hallo, ich bin Blub. Ich wohne im Fluss.",
        en: "Blub blub! Hello, I'm Blub. I live in the river.");

    /// <summary>
    /// MeetingScene has each Trouble line said with a sad feeling straight after the Hello line, so
    /// this one can open with "But".
    /// </summary>
    public static readonly Line MeadowTrouble = new(
        de: "Aber es hat lange nicht geregnet, und die Pflanzen sind durstig.",
        en: "But it hasn't rained for a long time, and the plants are thirsty.");

    public static readonly Line ForestTrouble = new(
        de: "Im Wald leben so viele Tiere. Findest du mit mir heraus, wer wo wohnt?",
        en: "So many animals live in the forest. Will you help me find out who lives where?");

    public static readonly Line RiverTrouble = new(
        de: "Jemand hat Müll auf der Wiese am Fluss liegen lassen. Räumen wir zusammen auf?",
        en: "Someone has left rubbish on the meadow by the river. Shall we tidy it up together?");

    /// <summary>
    /// Each Thanks line names the gift that Visit pairs with its area: flowers for "bouquet" here,
    /// then blueberries, then a lantern for "red-paper-lantern".
    /// </summary>
    public static readonly Line MeadowThanks = new(
        de: "Danke! Die Wiese blüht wieder. Hier, Blumen für unser Fest!",
        en: "Thank you! The meadow is in bloom again. Here are some flowers for our party!");

    public static readonly Line ForestThanks = new(
        de: "Was wir alles herausgefunden haben! Nimm diese Heidelbeeren mit zum Fest.",
        en: "What a lot we found out! Take these blueberries to the party.");

    public static readonly Line RiverThanks = new(
        de: "Die Wiese am Fluss ist wieder sauber! Hier, eine Laterne für das Fest.",
        en: "The meadow by the river is clean again! Here is a lantern for the party.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");

    /// <summary>
    /// Said by Asa when no gift came earlier and the chapter is not the last; AnotherThing covers
    /// later chapters that are not the last.
    /// </summary>
    public static readonly Line FirstThing = new(de: "Das Erste für unser Fest! Es fehlt noch mehr.",
        en: "The first thing for our party! There's more to find.");

    public static readonly Line AnotherThing = new(de: "Noch etwas für unser Fest! Bald ist alles da.",
        en: "Another thing for our party! Nearly everything is here.");

    /// <summary>
    /// Left out of the last farewell, where the party starts instead of a parting.
    /// </summary>
    public static readonly Line Goodbye = new(de: "Bis bald! Wir sehen uns beim Fest.", en: "See you soon! See you at the party.");

    /// <summary>
    /// Lists the gifts of all three areas, so it fits only when the meadow, forest and river have
    /// each been part of the story.
    /// </summary>
    public static readonly Line AllReady = new(
        de: "Blumen, Beeren und eine Laterne: Alles ist bereit. Kommt alle, wir feiern!",
        en: "Flowers, berries and a lantern: everything is ready. Come on, everyone, let's celebrate!");

    public static readonly Line TheEnd = new(
        de: "Danke! Du hast gut auf das Grüne Tal aufgepasst.",
        en: "Thank you! You have taken good care of the Green Valley.");
}
