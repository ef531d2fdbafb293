using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>The phone's text field: one slot for each letter of the contact's name, filled as the child types and judged at once.</summary>
public sealed class TypingTerrorTextField : Behaviour
{
    private string _currentWrittenName = "";

    public required StringVariable ContactName { get; set; }

    /// <summary>In slot order; there are at least as many as the longest name has letters.</summary>
    public required IReadOnlyList<TypingTerrorTextFieldLetter> Letters { get; set; }

    public KorEvent CorrectLetterEnterEvent { get; } = new();

    public KorEvent WrongLetterEnterEvent { get; } = new();

    public void OnContactNameChange(string? name)
    {
        name ??= "";
        foreach (var (index, slot) in Letters.Index())
        {
            slot.ToggleLetter(false);
            slot.SceneObject.SetActive(index < name.Length);
        }

        _currentWrittenName = "";
    }

    /// <summary>The written name changes by one letter at a time: one added at its end, or the last one taken away.</summary>
    public void OnWrittenNameChange(string? written)
    {
        written ??= "";
        var at = _currentWrittenName.Length;
        if (written.Length < at)
        {
            if (written.Length < Letters.Count)
            {
                Letters[written.Length].SetLetter('\0');
                Letters[written.Length].ToggleLetter(false);
            }
        }
        else if (at < written.Length && at < Letters.Count)
        {
            var contact = ContactName.RuntimeValue ?? "";
            var slot = Letters[at];
            slot.SetLetter(written[at]);
            var isCorrect = at < contact.Length && written[at] == contact[at];
            (isCorrect ? CorrectLetterEnterEvent : WrongLetterEnterEvent).Invoke();
            slot.PlayEffect(isCorrect);
        }

        _currentWrittenName = written;
    }
}
