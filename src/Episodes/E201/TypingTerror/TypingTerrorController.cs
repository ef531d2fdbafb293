using Korvani.Common.Services.Tutorial;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>
/// The rules of a call: which contact the child is to type this round, which letter comes next, whether the typed name is right, and
/// whether a search finds someone in the phone book. Each round asks for a contact not called before.
/// </summary>
public sealed class TypingTerrorController : Behaviour
{
    private readonly List<string> _calledContacts = [];
    private string[] _possibleContacts = [];
    private string[] _allContacts = [];
    private string _contactName = "";

    public required StringVariable ContactNameVariable { get; set; }

    /// <summary>What the child has typed so far; its preset is the empty text.</summary>
    public required StringVariable WrittenNameVariable { get; set; }

    public required IntVariable ContactNameLength { get; set; }

    public required IntVariable WrittenNameLength { get; set; }

    /// <summary>The next letter to type as a one-character text; its preset once the name is complete.</summary>
    public required StringVariable NextLetterVariable { get; set; }

    public required BoolVariable IsWrittenNameCorrect { get; set; }

    /// <summary>Everyone in the phone book.</summary>
    public required StringVariable[] AllContactVariables { get; set; }

    /// <summary>Those whom a round may ask for.</summary>
    public required StringVariable[] PossibleContactVariables { get; set; }

    public required SOEvent MinigameTutorialCompletedEvent { get; set; }

    public required SOEvent SearchContactEvent { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>Raised when a search finds nobody of that name, so that the scene can say so.</summary>
    public EngineEvent OnNobodyFound { get; } = new();

    /// <summary>Raised instead when the search finds nobody because the round's name is only begun, so that the
    /// scene asks for the rest.</summary>
    public EngineEvent OnNameUnfinished { get; } = new();

    /// <summary>Raised with the search event, for those who listen to the component.</summary>
    public EngineEvent OnCalled { get; } = new();

    /// <summary>Raised when the typed name has become the contact's.</summary>
    public EngineEvent OnNameTyped { get; } = new();

    public string ContactName => _contactName;

    /// <summary>Whether the child has typed this round's name. Unlike the flag, this is never left over from the round before.</summary>
    public bool IsNameComplete => _contactName.Length > 0
        && string.Equals(WrittenNameVariable.RuntimeValue, _contactName, StringComparison.Ordinal);

    public IReadOnlyList<string> CalledContacts => _calledContacts;

    /// <summary>Whether what is typed is the start of this round's name and no more: nothing wrong, only letters still to come.</summary>
    private bool IsNameUnfinished => (WrittenNameVariable.RuntimeValue ?? "") is var written
        && written.Length < _contactName.Length && _contactName.StartsWith(written, StringComparison.Ordinal);

    /// <summary>Whom the rounds may ask for from now on, as the difficulty chooses.</summary>
    public void SetPossibleContacts(StringVariable[] contacts)
    {
        PossibleContactVariables = contacts;
        _possibleContacts = [.. contacts.Select(static contact => contact.RuntimeValue ?? "")];
    }

    public void OnContactNameChange(string? contact) => ContactNameLength.RuntimeValue = contact?.Length ?? 0;

    public void OnWrittenNameChange(string? written)
    {
        written ??= "";
        WrittenNameLength.RuntimeValue = written.Length;
        IsWrittenNameCorrect.RuntimeValue = string.Equals(_contactName, written, StringComparison.Ordinal);
        if (IsWrittenNameCorrect.RuntimeValue)
            OnNameTyped.Invoke();
        if (written.Length >= _contactName.Length)
            NextLetterVariable.ResetRuntimeValue();
        else
            NextLetterVariable.RuntimeValue = _contactName[written.Length].ToString();
    }

    public void SetRandomContactName() => SetContactName();

    public void SetContactName() => SetContactName(null);

    /// <summary>Starts a round with that contact, or with one not called yet.</summary>
    public void SetContactName(StringVariable? contact)
    {
        WrittenNameVariable.ResetRuntimeValue();
        var name = contact?.RuntimeValue ?? NextUncalled();
        _contactName = name;
        ContactNameVariable.RuntimeValue = name;
        _calledContacts.Add(name);
        NextLetterVariable.RuntimeValue = name.Length > 0 ? name[..1] : NextLetterVariable.PresetValue;
    }

    /// <summary>Calls when the typed name is anyone's in the phone book, also someone other than the one asked for.</summary>
    public void SearchContact()
    {
        if (_allContacts.Contains(WrittenNameVariable.RuntimeValue ?? "", StringComparer.Ordinal))
        {
            SearchContactEvent.Raise();
            OnCalled.Invoke();
        }
        else if (IsNameUnfinished)
            OnNameUnfinished.Invoke();
        else
            OnNobodyFound.Invoke();
    }

    protected override void OnEnable()
    {
        _allContacts = [.. AllContactVariables.Select(static contact => contact.RuntimeValue ?? "")];
        _possibleContacts = [.. PossibleContactVariables.Select(static contact => contact.RuntimeValue ?? "")];
    }

    protected override void OnStart() => MinigameTutorial.TutorialCompleted.Subscribe(completed =>
    {
        if (completed)
            MinigameTutorialCompletedEvent.Raise();
    }, Lifetime);

    /// <summary>Once everyone has been called, anyone but the last one called may be asked for again.</summary>
    private string NextUncalled()
    {
        var uncalled = _possibleContacts.Except(_calledContacts).ToArray();
        return uncalled.Length > 0 ? uncalled.GetRandom() : _possibleContacts.Where(name => name != _calledContacts.LastOrDefault())
            .ToArray().GetRandom();
    }
}
