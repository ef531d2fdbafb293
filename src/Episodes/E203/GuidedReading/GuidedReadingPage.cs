namespace Korvani.Episodes.E203.GuidedReading;

/// <summary>A page of the storybook: its picture, the sentence Zade reads, and the sentence's words laid out on the right page.</summary>
public sealed record GuidedReadingPage(Sprite Picture, Line Sentence, IReadOnlyList<GuidedReadingPage.Word> Words)
{
    public const float LineWidth = 5.7f;
    public const float LineStep = 1.45f;
    private const float Margin = 0.3f;
    private const float Gap = 0.35f;

    /// <summary>How a word is written on the page.</summary>
    public static readonly TextStyle Writing = new(0.95f) { IsBold = true, Wraps = false };

    /// <summary>
    /// The words of the sentence in one language, wrapped onto lines no wider than the page. Each is as wide as it is written, so that
    /// every space between two words is the same and every line starts at the same place: a width guessed from the number of letters
    /// left a narrow word such as "rolls" in a wide box, indented and far from its neighbours, where a child learns where a word ends.
    /// </summary>
    public static GuidedReadingPage Of(Sprite picture, Line sentence, IReadOnlyList<Line> spoken, SpokenLanguage language)
    {
        var written = (language == SpokenLanguage.German ? sentence.De : sentence.En).Split(' ');
        var words = new List<Word>();
        var (x, line) = (0f, 0);
        foreach (var (index, text) in written.Index())
        {
            var width = new TextLayout(text, Writing).Size.X + Margin;
            if (x > 0 && x + width > LineWidth)
                (x, line) = (0, line + 1);
            words.Add(new Word(text, spoken[index], new Vector2(x + width / 2, -line * LineStep), width));
            x += width + Gap;
        }

        return new GuidedReadingPage(picture, sentence, words);
    }

    /// <summary>A word as the page writes it, with its punctuation, and as it is said on its own.</summary>
    public sealed record Word(string Written, Line Spoken, Vector2 At, float Width);
}
