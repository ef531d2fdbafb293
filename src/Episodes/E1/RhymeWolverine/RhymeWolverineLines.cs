/*
 * Holds the title and what the Wolverine says, each line in German and English side by side. The
 * spoken lines go through Cast.Wolverine, which ties them to the speaker, while the title is a
 * plain line. A change to one language needs the same change in the other, including any
 * placeholder.
 */
namespace Korvani.Episodes.E1.RhymeWolverine;

internal static class RhymeWolverineLines
{
    public static readonly Line Title = new(de: "Der Reim-Vielfraß", en: "The rhyme wolverine");

    public static readonly Line Intro = Cast.Wolverine.Says(
        de: "Hallo, ich bin der Vielfraß. Mein Bauch knurrt so laut!", en: "Hello, I am the wolverine. My tummy is rumbling so loudly!");

    public static readonly Line FeedMe = Cast.Wolverine.Says(
        de: "Am liebsten fresse ich Wörter, die sich reimen.", en: "My favourite food is words that rhyme.");

    public static readonly Line TapOnItem = Cast.Wolverine.Says(
        de: "Tippe ein Bild an, dann hörst du sein Wort.", en: "Tap a picture to hear its word.");

    /// <summary>
    /// The wanted word goes in at {0}, within the sentence, so both languages must keep the
    /// placeholder.
    /// </summary>
    public static readonly Line Request = Cast.Wolverine.Says(de: "Zieh dieses Wort zu mir: {0}!", en: "Drag this word to me: {0}!");
    /// <summary>
    /// Ends on a colon because it names no word itself: the word has to follow it.
    /// </summary>
    public static readonly Line WantsRhyme = Cast.Wolverine.Says(de: "Und jetzt einen Reim auf:", en: "And now a rhyme for:");
    public static readonly Line WordHint = Cast.Wolverine.Says(de: "Gib mir das Bild aus meiner Wolke.",
        en: "Give me the picture in my cloud.");

    /// <summary>
    /// Describes the rhyme by its sound, without naming the word that solves it.
    /// </summary>
    public static readonly Line RhymeHint = Cast.Wolverine.Says(
        de: "Gib mir das Wort, das am Ende genauso klingt.", en: "Give me the word that sounds the same at the end.");

    public static readonly Line Full = Cast.Wolverine.Says(de: "Hoho, jetzt bin ich satt!", en: "Ho ho, now I am full!");
    public static readonly Line Delicious = Cast.Wolverine.Says(de: "Haha, das war köstlich!", en: "Ha ha, that was delicious!");
}
