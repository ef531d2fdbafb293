/*
 * Builds the text for one moment of a typing effect; the only state is what the caller passes in.
 * TweenText picks each character by its index, asking BreaksLine first and Filler last. Filler
 * draws at random on every call, so scrambled places change from one frame to the next.
 */
namespace Korvani.Toolkit.Timeline.Tween.Utils;

/// <summary>What fills the places that neither text has reached yet.</summary>
public enum ScrambleMode
{
    None,
    All,
    Uppercase,
    Lowercase,
    Numerals,
    Custom,
}

/// <summary>Types one text over another from the left; the line breaks of both stay in place.</summary>
public static class StringTweenUtility
{
    public const string SCRAMBLE_CHARS_UPPERCASE = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const string SCRAMBLE_CHARS_LOWERCASE = "abcdefghijklmnopqrstuvwxyz";
    public const string SCRAMBLE_CHARS_NUMERALS = "0123456789";
    public const string SCRAMBLE_CHARS_ALL = SCRAMBLE_CHARS_UPPERCASE + SCRAMBLE_CHARS_LOWERCASE + SCRAMBLE_CHARS_NUMERALS;

    public static string TweenText(string startValue, string endValue, float t, ScrambleMode scrambleMode, string? customScrambleChars)
    {
        var text = new char[Math.Max(startValue.Length, endValue.Length)];
        // The index is rounded down and counts as revealed: with 5 places and t at 0.5 it is 2, so
        // three characters are typed.
        var revealedUpTo = (int)((text.Length - 1) * t);
        for (var i = 0; i < text.Length; i++)
        {
            // The order matters: a break in either text wins over letters, and a filler is drawn
            // only where the end text is longer and not yet typed.
            text[i] = BreaksLine(startValue, i) || BreaksLine(endValue, i) ? '\n'
                : i <= revealedUpTo && i < endValue.Length ? endValue[i]
                : i < startValue.Length ? startValue[i]
                : Filler(scrambleMode, customScrambleChars);
        }

        return new string(text);
    }

    /// <summary>
    /// A carriage return counts too, and comes out as a line feed.
    /// </summary>
    private static bool BreaksLine(string text, int index) => index < text.Length && text[index] is '\n' or '\r';

    private static char Filler(ScrambleMode scrambleMode, string? custom)
    {
        var choices = scrambleMode switch
        {
            ScrambleMode.None => "",
            ScrambleMode.All => SCRAMBLE_CHARS_ALL,
            ScrambleMode.Uppercase => SCRAMBLE_CHARS_UPPERCASE,
            ScrambleMode.Lowercase => SCRAMBLE_CHARS_LOWERCASE,
            ScrambleMode.Numerals => SCRAMBLE_CHARS_NUMERALS,
            ScrambleMode.Custom => custom,
            _ => throw new ArgumentOutOfRangeException(nameof(scrambleMode), scrambleMode, null),
        };
        // None, and a null or empty custom set, give a space, which also keeps the index off an
        // empty string.
        return string.IsNullOrEmpty(choices) ? ' ' : choices[Rng.Range(0, choices.Length)];
    }
}
