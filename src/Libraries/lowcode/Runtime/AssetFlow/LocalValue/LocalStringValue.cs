/*
 * Edits the stored text through the setter, so that listeners hear of a change.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>A text of one scene object.</summary>
public sealed class LocalStringValue : BaseLocalValue<string>
{
    public void Concat(string? c) => Value = string.Concat(Value, c);

    public void RemoveLastCharacter()
    {
        // Null and empty texts are left alone without an event; "abc" becomes "ab".
        if (Value is { Length: > 0 } text)
            Value = text[..^1];
    }
}
