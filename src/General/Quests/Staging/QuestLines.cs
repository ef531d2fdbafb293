/*
 * Holds the spoken lines of the quests in German and English. Said puts the wanted thing's plural
 * in place of {0} and gives the line the giver's voice; Of does so for the six giver's lines, and
 * a new one must be added to its list.
 */
namespace Korvani.General.Quests.Staging;

internal static class QuestLines
{
    public static readonly Line Ask =
        new(de: "Hallo! Ich brauche {0}. Hilfst du mir beim Suchen?", en: "Hello! I need some {0}. Will you help me look?");

    public static readonly Line Search = new(
        de: "Schau dich hier in der Gegend um. Tippe alle {0} an, die du findest!",
        en: "Have a look around here. Tap all the {0} you can find!");

    public static readonly Line Later = new(de: "Macht nichts. Vielleicht später!", en: "Never mind. Maybe later!");

    public static readonly Line Thanks = new(de: "So viele {0}! Vielen Dank für deine Hilfe!", en: "So many {0}! Thank you for your help!");

    /// <summary>
    /// The {0} is what the giver wants, not the wrong thing that was tapped.
    /// </summary>
    public static readonly Line Wrong = new(de: "Das brauche ich nicht. Ich suche {0}.", en: "I don't need that. I am looking for {0}.");

    public static readonly Line Bring = new(
        de: "Du hast alle gefunden! Komm zu mir und tippe mich an.", en: "You have found them all! Come back to me and tap me.");

    /// <summary>
    /// Names the green tick, so it must match the accept button that QuestSet draws.
    /// </summary>
    public static readonly Line HowToAccept = new(
        de: "Wenn du helfen möchtest, tippe auf den grünen Haken.", en: "If you would like to help, tap the green tick.");

    /// <summary>
    /// Left open at the end, because QuestUI speaks the number right after it.
    /// </summary>
    public static readonly Line Remaining = new(de: "So viele fehlen noch:", en: "This many are still missing:");

    /// <summary>A line in the giver's voice, about what it wants.</summary>
    public static Line Said(Line line, Quest quest) => line.With(quest.Wanted.Plural).By(quest.Giver.Voice);

    /// <summary>All that a quest's giver says.</summary>
    public static IEnumerable<Line> Of(Quest quest) => new[] { Ask, Search, Later, Thanks, Wrong, Bring }.Select(line => Said(line, quest));
}
