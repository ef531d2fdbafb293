/*
 * Keeps the room's spoken lines in German and English in one place, while the director, the shelf
 * and the chest's collection decide when each is played.
 */
namespace Korvani.General.ExplorerRoom.Staging;

internal static class RoomLines
{
    /// <summary>
    /// Greets the child as long as HasDecorated is false. The first tap on the brush sets it, and
    /// later visits start with WelcomeBack.
    /// </summary>
    public static readonly Line Welcome = new(
        de: "Das ist dein Entdeckerzimmer! Tippe auf den Pinsel, dann kannst du es einrichten.",
        en: "This is your explorer room! Tap the paintbrush to decorate it.");

    public static readonly Line WelcomeBack = new(de: "Willkommen in deinem Zimmer!", en: "Welcome to your room!");

    public static readonly Line Decorate = new(
        de: "Zieh Sachen aus dem Regal in dein Zimmer. Was du nicht mehr magst, ziehst du zurück.",
        en: "Drag things from the shelf into your room. If you don't want something any more, drag it back.");

    /// <summary>
    /// Answers a tap on an unlocked slot. A locked slot answers with Locked, or with HasChest if it
    /// is the chest's.
    /// </summary>
    public static readonly Line Drag = new(de: "Zieh es in dein Zimmer.", en: "Drag it into your room.");

    public static readonly Line Locked = new(de: "Das kannst du mit Kristallen gewinnen.", en: "You can win this one with crystals.");

    public static readonly Line HasChest = new(de: "Deine Truhe steht schon im Zimmer.", en: "Your chest is already in your room.");

    public static readonly Line Paint =
        new(de: "Such dir Farben für Wand und Boden aus.", en: "Choose colours for the wall and the floor.");

    /// <summary>
    /// Goes with the arrow over the chest, which is shown outside edit mode.
    /// </summary>
    public static readonly Line Chest = new(
        de: "In der Truhe liegen deine Fundstücke. Tippe sie an!", en: "The things you have found are in the chest. Give it a tap!");

    public static readonly Line Collection = new(
        de: "Tippe auf ein Fundstück, um sein Spiel zu spielen. Der Lautsprecher erzählt dir etwas darüber.",
        en: "Tap something you have found to play its game. The speaker tells you about it.");

    public static readonly Line NotFound = new(de: "Das versteckt sich noch auf der Karte.", en: "This one is still hiding on the map.");
}
