/*
 * Holds what Vezor says in the laundry game, each line in German and English side by side, and the
 * title, which has no speaker. The scene makes voice players from most lines and ties them to game
 * events, while Intro, DragTask and Help go to the tutorial and the help. The words speak of tags,
 * colours and baskets, so they have to change together with the scene's pictures and rules.
 */
namespace Korvani.Episodes.E12.TextileTumult;

internal static class TextileTumultLines
{
    public static readonly Line Title = new(de: "Wäschewirbel", en: "Laundry muddle");

    public static readonly Line Intro = Cast.Vezor.Says(
        de: "Hier ist die Wäsche durcheinandergeraten! Jeder Korb zeigt auf seinem Schild, welches Stück hineingehört.",
        en: "The laundry has got all muddled up! Each basket shows on its tag which piece belongs in it.");

    public static readonly Line DragTask = Cast.Vezor.Says(
        de: "Zieh jedes Stück vom Band in den Korb mit dem gleichen Bild. Achte auf die Farbe!",
        en: "Drag each piece from the belt into the basket with the same picture. Look at the colour!");

    public static readonly Line[] Right =
    [
        Cast.Vezor.Says(de: "Genau, das gehört hierher!", en: "That's right, it goes here!"),
        Cast.Vezor.Says(de: "Prima sortiert!", en: "Nicely sorted!"),
        Cast.Vezor.Says(de: "Passt!", en: "Perfect!"),
    ];

    /// <summary>
    /// Colour is named because a look-alike differs from the wanted piece in nothing else: the
    /// T-shirt's is blue instead of red.
    /// </summary>
    public static readonly Line[] Wrong =
    [
        Cast.Vezor.Says(de: "Hm, das zeigt das Schild nicht.", en: "Hmm, that's not what the tag shows."),
        Cast.Vezor.Says(de: "Schau noch mal genau auf die Farbe.", en: "Look closely at the colour again."),
    ];

    public static readonly Line ThirdMistake = Cast.Vezor.Says(
        de: "Ich zeige es dir. Schau, welches Bild auf dem Schild ist.", en: "Let me show you. Look at the picture on the tag.");

    /// <summary>
    /// It promises more laundry, so it is tied to the end of a round that another follows; the last
    /// round leads to Outro.
    /// </summary>
    public static readonly Line RoundDone = Cast.Vezor.Says(de: "Alle Körbe sind voll! Da kommt neue Wäsche.",
        en: "All the baskets are full! Here comes more laundry.");

    public static readonly Line Tap = Cast.Vezor.Says(de: "Zieh es in den passenden Korb.", en: "Drag it into the right basket.");

    public static readonly Line Outro = Cast.Vezor.Says(
        de: "Die ganze Wäsche ist sortiert. Vielen Dank, du kannst toll sortieren!",
            en: "All the laundry is sorted. Thank you so much, you're a sorting star!");

    public static readonly Line Help = Cast.Vezor.Says(
        de: "Welches Stück zeigt das Schild? Zieh es in diesen Korb.", en: "Which piece does the tag show? Drag it into that basket.");
}
