/*
 * Holds the game's spoken and written lines in German and English, which the scene hands to the
 * tutorial, the hints and the voice players.
 */
namespace Korvani.Episodes.E6.SavingResources;

internal static class SavingResourcesLines
{
    public static readonly Line Title = new(de: "Energie sparen", en: "Saving energy");

    public static readonly Line Intro = new(
        de: "Oh nein, ein Chaosmonster ist im Haus! Es schaltet alles an und verschwendet Strom und Wasser.",
        en: "Oh no, a chaos monster is in the house! It switches everything on and wastes electricity and water.");

    /// <summary>
    /// Used twice: as a request of the tutorial and as the guide's own voice line.
    /// </summary>
    public static readonly Line TapARoom = new(de: "Tipp auf ein Zimmer, dann gehen wir hinein.", en: "Tap a room, and we'll go inside.");

    public static readonly Line SwitchOff = new(
        de: "Tipp alles an, was an ist. Dann schaltest du es aus.", en: "Tap everything that is on, to switch it off.");

    public static readonly Line KeepGoing = new(
        de: "Super! Licht aus, Wasser zu: So sparen wir Energie und Wasser.",
            en: "Super! Lights off, taps off: that's how we save energy and water.");

    /// <summary>
    /// Picked by the order in which rooms are finished, whichever room it is. Two lines serve three
    /// rooms, because the last room finished leads to the fanfare and the outro instead.
    /// </summary>
    public static readonly Line[] RoomDone =
    [
        new(de: "Geschafft! In diesem Zimmer wird nichts mehr verschwendet.", en: "Done! Nothing is wasted in this room any more."),
        new(de: "Toll! Noch ein Zimmer, und das Monster gibt auf.", en: "Great! One more room, and the monster gives up."),
    ];

    /// <summary>
    /// Heard when the child taps a finished room from the house view.
    /// </summary>
    public static readonly Line RoomIsDone = new(
        de: "Hier ist schon alles aus. Schau in ein anderes Zimmer!", en: "Everything is already off in here. Look in another room!");

    public static readonly Line Outro = new(
        de: "Das ganze Haus spart jetzt Strom und Wasser. Was wir nicht brauchen, schalten wir aus. Das hilft der Natur!",
        en: "The whole house is saving electricity and water now. When we don't need something, we switch it off. That helps nature!");

    /// <summary>
    /// For the view inside a room; the guide's conditions decide between this hint and the next.
    /// </summary>
    public static readonly Line RoomHint = new(de: "Schau, da ist noch etwas an. Tipp es an!", en: "Look, something is still on. Tap it!");

    public static readonly Line HouseHint = new(
        de: "Tipp auf ein Zimmer, in dem das Monster noch Unsinn macht.", en: "Tap a room where the monster is still up to mischief.");
}
