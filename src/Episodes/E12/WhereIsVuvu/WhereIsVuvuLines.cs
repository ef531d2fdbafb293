/*
 * Holds the game's words in German and English, the spoken ones bound to the character who says
 * them. WhereIsVuvuScene imports them statically and hands them to the audio controller's voice
 * players, the tutorial and the hints. A request is spoken in pieces, RoundStart, then an article,
 * then the thing's name, so the articles are made in Ziziv's voice too.
 */
namespace Korvani.Episodes.E12.WhereIsVuvu;

internal static class WhereIsVuvuLines
{
    public static readonly Line Title = new(de: "Wo ist Vuvu?", en: "Where is Vuvu?");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Vuvu hat sich im Park versteckt! Wisch über das Bild, dann siehst du mehr.",
        en: "Vuvu is hiding somewhere in the park! Swipe across the picture to see more.");

    public static readonly Line FindVuvu = Cast.Ziziv.Says(
        de: "Schau genau hin. Wo lugen Vuvus lange Ohren hervor? Tippe auf Vuvu!",
        en: "Look carefully. Where are Vuvu's long ears peeping out? Tap on Vuvu!");

    public static readonly Line Skipped = Cast.Ziziv.Says(de: "Wo ist Vuvu? Tippe auf sie!", en: "Where is Vuvu? Tap on her!");

    /// <summary>
    /// The length of this clip is the pause between finding Vuvu and the first thing to look for.
    /// </summary>
    public static readonly Line VuvuFound = Cast.Vuvu.Says(
        de: "Hihi, du hast mich gefunden! Jetzt suchen wir zusammen die Sachen, die das Chaosmonster versteckt hat.",
        en: "Hee hee, you found me! Now let's look for the things the chaos monster has hidden.");

    public static readonly Line RoundStart = Cast.Ziziv.Says(de: "Finde", en: "Find");

    public static readonly Line Great = Cast.Ziziv.Says(de: "Super, gefunden!", en: "Great, you found it!");

    public static readonly Line WellDone = Cast.Ziziv.Says(de: "Prima!", en: "Well done!");

    public static readonly Line SharpEyes = Cast.Ziziv.Says(
        de: "Du hast aber gute Augen! Unten sammeln wir alles, was du gefunden hast.",
        en: "You've got sharp eyes! Everything you find goes on the bar at the bottom.");

    public static readonly Line WhereIsVuvuNow = Cast.Ziziv.Says(
        de: "Vuvu versteckt sich hinter etwas. Such nach ihren lila Ohren!",
            en: "Vuvu is hiding behind something. Look for her purple ears!");

    public static readonly Line LookAtTheTop = Cast.Ziziv.Says(
        de: "Oben siehst du, was wir suchen. Wisch über das Bild und schau überall nach.",
        en: "The picture at the top shows what we're looking for. Swipe across and look everywhere.");

    /// <summary>
    /// Spoken on the third miss in a row, together with ShowArrowHelp(false), since the words
    /// promise an arrow.
    /// </summary>
    public static readonly Line NotThatOne = Cast.Ziziv.Says(
        de: "Das ist es nicht. Der Pfeil zeigt dir, wo es ist.", en: "That's not it. The arrow shows you where it is.");

    /// <summary>
    /// The length of this clip also times the camera's glide to Vuvu and the wait before the score
    /// is set to its maximum.
    /// </summary>
    public static readonly Line AllFound = Cast.Vuvu.Says(
        de: "Du hast alles gefunden! Danke, jetzt ist der Park wieder ordentlich.",
            en: "You've found everything! Thank you, the park is tidy again.");

    public static readonly Line TapVuvu = Cast.Ziziv.Says(de: "Da ist sie ja! Tippe auf Vuvu.", en: "There she is! Tap on Vuvu.");

    /// <summary>The article said before a thing's name after "find": the accusative in German.</summary>
    public static Line Article(Noun noun) => noun.Gender switch
    {
        Gender.Masculine => Word("den", "the"),
        Gender.Feminine => Word("die", "the"),
        _ => Word("das", "the"),
    };

    /// <summary>
    /// Static fields are set from top to bottom, so this is still null while the lines above are
    /// made: none of them may call Word or Article.
    /// </summary>
    private static readonly Dictionary<string, Line> Words = [];

    /// <summary>
    /// The key is the German word alone: nouns of one gender share one Line, and a later call with
    /// the same German gets the English of the first.
    /// </summary>
    private static Line Word(string de, string en)
    {
        if (!Words.TryGetValue(de, out var line))
            Words[de] = line = new Line(de, en, Cast.Ziziv.Voice);
        return line;
    }
}
