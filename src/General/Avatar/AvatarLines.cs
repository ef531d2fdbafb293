/*
 * Holds what the avatar screen says, in German and English, for AvatarScreenFlow to play. Choose
 * belongs to the first choice, Dress or Introduction to the opening of the wardrobe, and Tabs to a
 * change of tab. Some lines name what is on the screen, such as the green tick, and have to change
 * along with it.
 */
using Korvani.Common.Enums;

namespace Korvani.General.Avatar;

internal static class AvatarLines
{
    public static readonly Line Choose = new(
        de: "Wer möchtest du sein? Tippe auf ein Kind. Danach kannst du noch alles ändern.",
        en: "Who would you like to be? Tap one of the children. You can change everything afterwards.");

    public static readonly Line Dress = new(
        de: "Such dir aus, wie du aussehen möchtest. Wenn du fertig bist, tippe auf den grünen Haken.",
        en: "Choose how you would like to look. When you are ready, tap the green tick.");

    /// <summary>
    /// Replaces Dress while an episode is active and the tutorial is unwatched, spoken in the voice
    /// of the episode's host.
    /// </summary>
    public static readonly Line Introduction = new(
        de: "Das ist dein Kleiderschrank! Alles, was du gewinnst, findest du hier. Probier es an, und tippe dann auf den grünen Haken.",
        en: "This is your wardrobe! Everything you win is in here. Try it on, and then tap the green tick.");

    /// <summary>
    /// The flow reads this by key, so each category that can be opened needs an entry, or the
    /// lookup throws.
    /// </summary>
    public static readonly Dictionary<AvatarCategory, Line> Tabs = new()
    {
        [AvatarCategory.SkinColor] = new(de: "Such dir eine Hautfarbe aus.", en: "Choose a skin colour."),
        [AvatarCategory.Eyes] = new(de: "Welche Augen gefallen dir?", en: "Which eyes do you like?"),
        [AvatarCategory.Hair] = new(de: "Such dir eine Frisur aus.", en: "Choose a hairstyle."),
        [AvatarCategory.Outfit] = new(de: "Was möchtest du anziehen?", en: "What would you like to wear?"),
        [AvatarCategory.Items] = new(de: "Was möchtest du mitnehmen?", en: "What would you like to take along?"),
    };
}
