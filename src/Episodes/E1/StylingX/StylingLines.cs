/*
 * Holds the German and English texts of the dressing-up game, which StylingScene hands to the
 * tutorial, the help and the outro. Title names the game, and the wishes tie a line to the friend
 * who speaks it.
 */
namespace Korvani.Episodes.E1.StylingX;

internal static class StylingLines
{
    public static readonly Line Title = new(de: "Schick fürs Fest", en: "Party dress-up");

    /// <summary>
    /// The order matters: StylingScene builds both the characters and their explanations from this
    /// list, so one index has to mean the same friend in both. Index 2, for example, is Blub and
    /// Blub's wish.
    /// </summary>
    public static readonly IReadOnlyList<WishRow> Wishes =
    [
        new(Cast.Ono, Cast.Ono.Says(
            de: "Gleich beginnt das Fest! Machst du mich schick?",
            en: "The party is about to start! Will you dress me up?")),
        new(Cast.Ava, Cast.Ava.Says(
            de: "Ich möchte beim Fest funkeln. Hilfst du mir?",
            en: "I want to sparkle at the party. Will you help me?")),
        new(Cast.Blub, Cast.Blub.Says(de: "Blubb! Was soll ich nur zum Fest anziehen?", en: "Blub! Whatever shall I wear to the party?")),
        new(Cast.Tino, Cast.Tino.Says(
            de: "Ich will beim Fest lustig aussehen. Such du aus!",
            en: "I want to look funny at the party. You choose!")),
    ];

    public readonly record struct WishRow(Character Who, Line Wish);

    public static readonly Line Drag = new(
        de: "Such dir etwas aus und zieh es in die Mitte.",
        en: "Choose something and drag it to the middle.");

    public static readonly Line Finish = new(
        de: "Nimm, so viel du magst. Wenn du fertig bist, tippe auf den grünen Haken.",
        en: "Take as much as you like. When you're done, tap the green tick.");

    public static readonly Line End = new(
        de: "Das sieht toll aus! Jetzt kann das Fest beginnen.",
        en: "That looks wonderful! Now the party can begin.");
}
