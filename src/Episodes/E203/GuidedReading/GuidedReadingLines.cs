/*
 * Keeps the spoken text of the storybook in German and English, and derives from its sentences the
 * single words that the child taps. The four sentences set the number of pages, and a word list
 * runs through all of them in one row, so a page's words are found by counting the words before
 * it. Static fields are filled from top to bottom, so Sentences has to stand above the word lists
 * built from it.
 */
namespace Korvani.Episodes.E203.GuidedReading;

internal static class GuidedReadingLines
{
    private static Voice Zade => Cast.Zade.Voice;

    public static readonly Line Title = new(de: "Wir lesen zusammen", en: "Reading together");

    public static readonly Line FromMap = new(
        de: "Komm, setz dich zu mir. Wir lesen zusammen eine Geschichte!", en: "Come and sit with me. Let's read a story together!", Zade);

    public static readonly Line FromRoom = new(
        de: "Schön, dass du aus deinem Zimmer zu mir kommst! Wir lesen zusammen eine Geschichte.",
        en: "How nice of you to come over from your room! Let's read a story together.", Zade);

    public static readonly Line YourTurn = new(
        de: "Jetzt du! Tippe auf jedes Wort, so wie du es liest. Fang vorne an.",
        en: "Now it's your turn! Tap each word as you read it. Start at the beginning.", Zade);

    public static readonly Line NextWord = new(
        de: "Tippe auf das Wort, das als Nächstes kommt.", en: "Tap the word that comes next.", Zade);

    public static readonly Line Now = new(de: "Jetzt du!", en: "Your turn!", Zade);

    /// <summary>The story, a sentence on each page.</summary>
    public static readonly Line[] Sentences =
    [
        new(de: "Ava hat einen roten Ball.", en: "Ava has a red ball.", Zade),
        new(de: "Der Ball rollt weg.", en: "The ball rolls away.", Zade),
        new(de: "Ono findet den Ball.", en: "Ono finds the ball.", Zade),
        new(de: "Jetzt spielen sie zusammen.", en: "Now they play together.", Zade),
    ];

    /// <summary>Each sentence's words on their own, in reading order, as the child taps them.</summary>
    public static readonly Line[] GermanWords = [.. Sentences.SelectMany(static sentence => WordsOf(sentence.De))
        .Select(static word => Line.German(word, Zade))];

    public static readonly Line[] EnglishWords = [.. Sentences.SelectMany(static sentence => WordsOf(sentence.En))
        .Select(static word => Line.English(word, Zade))];

    /// <summary>
    /// Indexed by the page counted from 0, so it needs one entry for each sentence, in page order:
    /// the second asks where the ball is rolling to, just after page two has said that it rolls
    /// away.
    /// </summary>
    public static readonly Line[] AfterPage =
    [
        new(de: "Toll mitgelesen!", en: "Lovely reading along!", Zade),
        new(de: "Super! Wohin rollt der Ball wohl?", en: "Brilliant! Where is the ball rolling to?", Zade),
        new(de: "Prima gelesen! Noch eine Seite.", en: "Well read! One more page.", Zade),
        new(de: "Das ist das Ende der Geschichte. Du hast wunderbar mitgelesen!",
            en: "That's the end of the story. You read along beautifully!", Zade),
    ];

    /// <summary>
    /// Splits at spaces as GuidedReadingPage.Of does, so that both give the same count and order,
    /// and drops closing punctuation: "Ava has a red ball." gives Ava, has, a, red, ball.
    /// </summary>
    public static IEnumerable<string> WordsOf(string sentence) => sentence.Split(' ')
        .Select(static word => word.TrimEnd('.', '!', '?', ','));
}
