using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>
/// Writes what the keys type into the written name. A full name takes no more letters, and a wrong letter stays only long enough to be
/// seen before it is taken back, so that the child always types the name from the front.
/// </summary>
public sealed class TypingTerrorKeyboard : Behaviour
{
    private CancellationTokenSource? _takeBack;

    public required StringVariable WrittenName { get; set; }

    public required StringVariable ContactName { get; set; }

    /// <summary>Says each letter's sound as its key is pressed.</summary>
    public required AudioPlayer LetterSounds { get; set; }

    /// <summary>The letters of the keys, in the order of <see cref="LetterSounds"/>' clips.</summary>
    public required string Letters { get; set; }

    public float WrongLetterSeconds { get; set; } = 1.1f;

    /// <summary>While false, as during a call, the keys only click.</summary>
    public bool IsTyping { get; set; }

    public bool IsFull => (WrittenName.RuntimeValue?.Length ?? 0) >= (ContactName.RuntimeValue?.Length ?? 0);

    /// <summary>Whether the last letter typed differs from the contact's letter at that place.</summary>
    public bool EndsWrong
    {
        get
        {
            var (written, contact) = (WrittenName.RuntimeValue ?? "", ContactName.RuntimeValue ?? "");
            return written.Length > 0 && (written.Length > contact.Length || written[^1] != contact[written.Length - 1]);
        }
    }

    public void Type(char letter)
    {
        if (!IsTyping)
            return;
        if (Letters.IndexOf(letter) is var index and >= 0)
            LetterSounds.PlayAudioByIndex(index);
        if (IsFull || EndsWrong)
            return;

        WrittenName.Add(letter.ToString());
    }

    public void Delete()
    {
        if (IsTyping)
            WrittenName.RemoveLastCharacter();
    }

    /// <summary>Shows the wrong letter for a moment, then takes it back.</summary>
    public void TakeBackWrongLetter() => AsyncTaskHelper.WaitAndDoAction(WrongLetterSeconds, () =>
    {
        if (EndsWrong)
            WrittenName.RemoveLastCharacter();
    }, AsyncTaskHelper.RefreshTokenSource(ref _takeBack, Lifetime)).Forget();
}
