/*
 * Edits build a new string and assign it to RuntimeValue, which notifies subscribers.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared text.</summary>
public sealed class StringVariable : BaseVariable<string>
{
    public void Add(string? text) => RuntimeValue = string.Concat(RuntimeValue, text);

    public void RemoveLastCharacter()
    {
        // A null or empty text is left alone without any event; "abc" becomes "ab".
        if (RuntimeValue is { Length: > 0 } text)
            RuntimeValue = text[..^1];
    }

    public override string ToString() => RuntimeValue ?? "";
}
