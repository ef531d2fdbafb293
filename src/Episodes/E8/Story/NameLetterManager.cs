namespace Korvani.Episodes.E8.Story;

/// <summary>
/// A name board that fills in letter by letter: a letter added shows at every place of the name where it stands, capitals and small
/// letters apart, and the places still to come stay blank.
/// </summary>
public sealed class NameLetterManager : Behaviour
{
    public const char Blank = '_';

    private char[] _shown = [];

    /// <summary>The name, as it is written.</summary>
    public required string NameToSpell { get; init; }

    public required TextRenderer FinalNameText { get; set; }

    /// <summary>The name as far as it is shown, a blank for each letter still to come.</summary>
    public string NameToShow => new(Shown);

    private char[] Shown => _shown.Length == NameToSpell.Length ? _shown : _shown = [.. NameToSpell.Select(static _ => Blank)];

    public void AddCharacterToName(char letter)
    {
        for (var at = 0; at < NameToSpell.Length; at++)
        {
            if (NameToSpell[at] == letter)
                Shown[at] = letter;
        }

        FinalNameText.Text = string.Join(' ', Shown);
    }

    protected override void OnStart() => FinalNameText.Text = string.Join(' ', Shown);
}

/// <summary>One letter of a name, which a timeline adds to its board.</summary>
public sealed class NameLetter : Behaviour
{
    public required NameLetterManager LetterManager { get; set; }

    public required char Letter { get; set; }

    public void AddLetterToText() => LetterManager.AddCharacterToName(Letter);
}
