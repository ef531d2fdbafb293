namespace Korvani.Engine.UI;

/// <summary>What a <see cref="TextField"/> is for, which decides what can be typed into it and whether it is shown.</summary>
public enum TextContent
{
    Any,
    WholeNumber,
    DecimalNumber,
    Email,
    Password,
}

/// <summary>The characters that each kind of <see cref="TextContent"/> takes.</summary>
internal static class TextContentRules
{
    public static bool Accepts(this TextContent content, char character, string text, int index) => content switch
    {
        // The typeface has nothing beyond the basic plane, and the caret must not come to rest inside a surrogate pair.
        _ when char.IsControl(character) || char.IsSurrogate(character) => false,
        TextContent.Email => !char.IsWhiteSpace(character),
        TextContent.DecimalNumber when character == '.' => !text.Contains('.'),
        TextContent.WholeNumber or TextContent.DecimalNumber =>
            index == 0 ? !text.StartsWith('-') && (character == '-' || char.IsAsciiDigit(character)) : char.IsAsciiDigit(character),
        _ => true,
    };
}
