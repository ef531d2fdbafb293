using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>One slot of the phone's text field: empty, or showing the letter typed there.</summary>
public sealed class TypingTerrorTextFieldLetter : TypingTerrorLetter
{
    public required StringVariable ContactName { get; set; }

    public required SceneObject EmptyGo { get; set; }

    public required SceneObject LetterGo { get; set; }

    public KorEvent CorrectActionEvent { get; } = new();

    public KorEvent WrongActionEvent { get; } = new();

    public bool IsFilled => LetterGo.ActiveSelf;

    public override void SetLetter(char letter)
    {
        base.SetLetter(letter);
        ToggleLetter(true);
    }

    public void ToggleLetter(bool isShown)
    {
        EmptyGo.SetActive(!isShown);
        LetterGo.SetActive(isShown);
    }

    /// <summary>Judges the letter shown against the contact's letter at this slot's place.</summary>
    public void PlayEffect()
    {
        var name = ContactName.RuntimeValue ?? "";
        var place = Transform.SiblingIndex;
        PlayEffect(place < name.Length && name[place] == Letter);
    }

    public void PlayEffect(bool isCorrect) => (isCorrect ? CorrectActionEvent : WrongActionEvent).Invoke();
}
