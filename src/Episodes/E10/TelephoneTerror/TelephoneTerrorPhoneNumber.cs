namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>Someone whom the child can ring: the number on their note, what is seen during the call and the conversation.</summary>
public sealed record TelephoneTerrorPhoneNumber(string CharacterName, string PhoneNumber, SceneObject NoteContent, SceneObject CallUi,
    TimelineDirector CallPlayable)
{
    /// <summary>Whether the digit at <paramref name="position"/> of the number is <paramref name="number"/>.</summary>
    public bool Check(int number, int position) =>
        position >= 0 && position < PhoneNumber.Length && PhoneNumber[position] == (char)('0' + number);

    public int DigitAt(int position) => PhoneNumber[position] - '0';

    public override string ToString() => CharacterName;
}
