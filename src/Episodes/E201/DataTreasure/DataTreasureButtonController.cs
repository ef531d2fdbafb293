/*
 * Runs the typing of one password after another. PrepareRound clears the last password, takes over
 * the places and slots assigned for the round and copies button templates into the places; a tap
 * on a copy then goes to AddGoToPasswordList, which fills the next slot and has
 * IsCorrectNewCharacter judge the result. The verdict lives in shared flags, which the remove and
 * confirm paths rewrite and the help reads. EndCreatingPasswordPhase turns the verdict into events
 * and, if it is good, stops the waiting flow step. The round's lists, number and difficulty must
 * be set before PrepareRound is called.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>
/// Builds each round's character buttons and password slots, writes what the child taps into the slots and judges the password
/// against the round's rules: every slot filled, no character used more often than allowed and, in the later rounds, enough kinds
/// mixed. A correct password moves the flows on; the fifth ends the main flow.
/// </summary>
public sealed class DataTreasureButtonController : Behaviour
{
    /// <summary>
    /// Selects the Pro pools in SelectButtons and the covering of earlier characters in
    /// AddGoToPasswordList. RuleOf matches the same value as a plain 3, so the two must change
    /// together.
    /// </summary>
    public const int PRO_DIFFICULTY = 3;
    /// <summary>
    /// The slots' animator graph is built from these three constants, so a trigger set here finds
    /// its state there.
    /// </summary>
    public const string IconTrigger = "Icon";
    public const string AsteriskTrigger = "Asterisk";
    public const string BlankTrigger = "Blank";

    /// <summary>
    /// Entry i belongs to slot i, so the count is also the index of the next free slot. Tuples
    /// compare by value, so two taps on one button count as the same character.
    /// </summary>
    private readonly List<(string Category, string Label)> _newPasswordList = [];
    private List<Transform> _currentRoundButtons = [];
    private List<Transform> _currentPasswordCharacters = [];
    private int _currentPasswordLength;
    /// <summary>
    /// Kinds that a mixed password needs. SelectButtons sets it in the mixed rounds and the others
    /// leave the earlier value standing, so it has a meaning only while the rule's Mix is true.
    /// </summary>
    private int _numberOfTypesInCurrentPassword = 1;
    private List<SceneObject> _poolOfButtonsForCurrentRound = [];

    public required GameFlow TutorialGameFlow { get; set; }

    /// <summary>Its object also carries the step that the fifth correct password stops.</summary>
    public required GameFlow MainGameFlow { get; set; }

    /// <summary>
    /// The order within each list matters, since FirstOf picks from the front. The largest picks
    /// ask for 7 emojis, 9 items, 5 symbols, 9 numbers and 9 letters.
    /// </summary>
    public required IReadOnlyList<SceneObject> DataTreasureButtonPrefabsEmojis { get; set; }
    public required IReadOnlyList<SceneObject> DataTreasureButtonPrefabsItems { get; set; }
    public required IReadOnlyList<SceneObject> DataTreasureButtonPrefabsSymbols { get; set; }
    public required IReadOnlyList<SceneObject> DataTreasureButtonPrefabsNumbers { get; set; }
    public required IReadOnlyList<SceneObject> DataTreasureButtonPrefabsLetters { get; set; }

    /// <summary>
    /// PrepareRound copies the current round's list, so a later change to these properties does not
    /// reach a round already prepared.
    /// </summary>
    public IReadOnlyList<Transform> Round1Buttons { get; set; } = [];
    public IReadOnlyList<Transform> Round2Buttons { get; set; } = [];
    public IReadOnlyList<Transform> Round3Buttons { get; set; } = [];
    public IReadOnlyList<Transform> Round4Buttons { get; set; } = [];
    public IReadOnlyList<Transform> Round5Buttons { get; set; } = [];

    /// <summary>
    /// Slots in typing order. Their number is the password's length, so these lists decide how many
    /// characters the child must tap.
    /// </summary>
    public IReadOnlyList<Transform> Round1PasswordCharacters { get; set; } = [];
    public IReadOnlyList<Transform> Round2PasswordCharacters { get; set; } = [];
    public IReadOnlyList<Transform> Round3PasswordCharacters { get; set; } = [];
    public IReadOnlyList<Transform> Round4PasswordCharacters { get; set; } = [];
    public IReadOnlyList<Transform> Round5PasswordCharacters { get; set; } = [];

    /// <summary>The round's index, 0 to 4.</summary>
    public required IntReference RoundNumber { get; set; }

    /// <summary>1, 2 or 3 (<see cref="PRO_DIFFICULTY"/>).</summary>
    public required IntReference DifficultyIndex { get; set; }

    /// <summary>
    /// True once every slot is filled, even when the password breaks a rule; taking a character
    /// back clears it. It stands apart from the six flags below, of which UpdateState leaves one
    /// true.
    /// </summary>
    public required BoolReference IsPasswordComplete { get; set; }
    public required BoolReference PasswordContainsTooManyOfTheSameCharsTrigger { get; set; }
    public required BoolReference PasswordDoesNotMeetCriteriaTrigger { get; set; }
    public required BoolReference PasswordNotStartedTrigger { get; set; }
    public required BoolReference PasswordTooLongTrigger { get; set; }
    public required BoolReference PasswordTooShortTrigger { get; set; }
    public required BoolReference PasswordCorrectTrigger { get; set; }

    public required SOEvent RemoveButtonClickedEvent { get; set; }
    public required SOEvent PasswordNotStartedEvent { get; set; }
    public required SOEvent PasswordTooLongEvent { get; set; }
    public required SOEvent PasswordTooShortEvent { get; set; }
    public required SOEvent PasswordDoesNotMeetCriteriaEvent { get; set; }
    public required SOEvent PasswordContainsTooManyOfTheSameCharsEvent { get; set; }

    /// <summary>Raised with every character that goes into a slot, for the scene's sounds and help.</summary>
    public EngineEvent OnCharacterAdded { get; } = new();

    /// <summary>Raised when the last slot has been filled, after the password was judged.</summary>
    public EngineEvent OnPasswordFilled { get; } = new();

    /// <summary>Raised when a confirmed password was correct, before the flows move on.</summary>
    public EngineEvent OnPasswordAccepted { get; } = new();

    /// <summary>
    /// A password checked with the tick broke the round's rule, however many ways: a wrong answer. The tick tapped before any character
    /// is typed is none.
    /// </summary>
    public EngineEvent OnPasswordRefused { get; } = new();

    /// <summary>
    /// A live view of the typed characters, not a copy: it changes with each tap.
    /// </summary>
    public IReadOnlyList<(string Category, string Label)> Password => _newPasswordList;

    public int CurrentPasswordLength => _currentPasswordLength;

    public int NumberOfTypesInCurrentPassword => _numberOfTypesInCurrentPassword;

    public IReadOnlyList<Transform> CurrentRoundButtons => _currentRoundButtons;

    public IReadOnlyList<Transform> CurrentPasswordCharacters => _currentPasswordCharacters;

    /// <summary>The round's rule: how often one character may appear, and whether the kinds must be mixed.</summary>
    public (int MaxRepeats, bool Mix) CurrentRule => RuleOf(DifficultyIndex.Value, RoundNumber.Value);

    /// <summary>
    /// Takes the round's index from 0, whereas SelectButtons counts from 1: the third round on
    /// difficulty 2 is RuleOf(2, 2), giving (2, true), and SelectButtons(2, 3), which asks for
    /// three kinds. The mixed entries here must match the cases there that set the number of kinds.
    /// A pair outside the table gives a limit of 0, which one typed character already exceeds.
    /// </summary>
    public static (int MaxRepeats, bool Mix) RuleOf(int difficulty, int roundIndex) => (difficulty, roundIndex) switch
    {
        (1, >= 0 and <= 2) => (2, false),
        (1, 3 or 4) => (2, true),
        (2, 0 or 1) => (2, false),
        (2, 2) => (2, true),
        (2, 3 or 4) => (4, true),
        (3, 0) => (2, true),
        (3, >= 1 and <= 4) => (3, true),
        _ => (0, false),
    };

    public void PrepareRound()
    {
        UpdateState(PasswordNotStartedTrigger);
        // Empties the password while _currentPasswordCharacters still holds the slots it was typed
        // into, so that those slots go blank. Once the lists are replaced, the triggers would
        // reach the new round's slots instead.
        while (_newPasswordList.Count > 0)
            RemoveLastItemFromList();

        var round = RoundNumber.Value + 1;
        _currentRoundButtons = [.. RoundButtons(round)];
        _currentPasswordCharacters = [.. RoundSlots(round)];
        _currentPasswordLength = _currentPasswordCharacters.Count;
        // This call also sets the number of kinds to mix, so the round's rule can be read in full
        // only from here on.
        _poolOfButtonsForCurrentRound = SelectButtons(DifficultyIndex.Value, round);
        SelectAndSpawnButtons();
    }

    /// <summary>
    /// The event comes after the removal, so listeners see the shorter password. On an empty
    /// password nothing is raised.
    /// </summary>
    public void RemoveLastGOFromPasswordList()
    {
        if (_newPasswordList.Count == 0)
            return;

        RemoveLastItemFromList();
        RemoveButtonClickedEvent.Raise();
    }

    /// <summary>
    /// One try raises at most one failure event. A full password still has the flags from its last
    /// tap; for an unfinished one, UpdateState clears those flags first, so neither rule event
    /// joins the too-short or not-started one.
    /// </summary>
    public void EndCreatingPasswordPhase()
    {
        if (_newPasswordList.Count != _currentPasswordLength)
        {
            if (_newPasswordList.Count > 0)
            {
                PasswordTooShortEvent.Raise();
                UpdateState(PasswordTooShortTrigger);
            }
            else
            {
                PasswordNotStartedEvent.Raise();
                UpdateState(PasswordNotStartedTrigger);
            }
        }

        if (PasswordDoesNotMeetCriteriaTrigger.Value)
            PasswordDoesNotMeetCriteriaEvent.Raise();
        if (PasswordContainsTooManyOfTheSameCharsTrigger.Value)
            PasswordContainsTooManyOfTheSameCharsEvent.Raise();

        // An empty password stays "not started": judging it again would call it too short.
        if (_newPasswordList.Count > 0)
            IsCorrectNewCharacter(RoundNumber.Value);
        if (!PasswordCorrectTrigger.Value)
        {
            if (_newPasswordList.Count > 0)
                OnPasswordRefused.Invoke();
            return;
        }

        // On every difficulty the accepted password is covered as a whole; during typing, Pro
        // alone covers characters.
        foreach (var slot in _currentPasswordCharacters)
            SetTrigger(slot, AsteriskTrigger);
        // Read before the event, because its listeners may end the practice or start the rounds.
        // Asked afterwards, IsPractising could answer differently and the wrong flow would be
        // stopped.
        var practising = IsPractising;
        OnPasswordAccepted.Invoke();
        GoToNextStep(practising);
    }

    private bool IsPractising => TutorialGameFlow.SceneObject.ActiveInHierarchy && TutorialGameFlow.Enabled && TutorialGameFlow.IsRunning;

    /// <summary>Judges the password typed so far; the state flags say why it is not correct.</summary>
    public bool IsCorrectNewCharacter(int roundIndex)
    {
        // The length is tested first, so an unfinished password counts as too short even if one
        // character is already in it too often.
        if (_newPasswordList.Count != _currentPasswordLength)
        {
            UpdateState(PasswordTooShortTrigger);
            return false;
        }

        IsPasswordComplete.Value = true;
        var (maxRepeats, mix) = RuleOf(DifficultyIndex.Value, roundIndex);
        // With a limit of 2, A B A A has three A and fails, while A B A B passes. This test stands
        // before the mixing test, so a password that breaks both rules is reported for its
        // repeats.
        if (_newPasswordList.Any(character => _newPasswordList.Count(other => other == character) > maxRepeats))
        {
            UpdateState(PasswordContainsTooManyOfTheSameCharsTrigger);
            return false;
        }

        // Counts categories, not characters: with three kinds wanted, two faces, an item and a
        // symbol pass, while two faces and two items fail.
        if (mix && _newPasswordList.Select(static character => character.Category).Distinct().Count() < _numberOfTypesInCurrentPassword)
        {
            UpdateState(PasswordDoesNotMeetCriteriaTrigger);
            return false;
        }

        UpdateState(PasswordCorrectTrigger);
        return true;
    }

    /// <summary>
    /// Sets one flag and clears the other five. It compares references, not values, so the argument
    /// must be the very object that the property holds.
    /// </summary>
    private void UpdateState(BoolReference state)
    {
        foreach (var flag in (BoolReference[])[PasswordNotStartedTrigger, PasswordContainsTooManyOfTheSameCharsTrigger,
                     PasswordDoesNotMeetCriteriaTrigger, PasswordTooShortTrigger, PasswordTooLongTrigger, PasswordCorrectTrigger])
            flag.Value = ReferenceEquals(flag, state);
    }

    private IReadOnlyList<Transform> RoundButtons(int round) => round switch
    {
        1 => Round1Buttons,
        2 => Round2Buttons,
        3 => Round3Buttons,
        4 => Round4Buttons,
        5 => Round5Buttons,
        _ => [],
    };

    private IReadOnlyList<Transform> RoundSlots(int round) => round switch
    {
        1 => Round1PasswordCharacters,
        2 => Round2PasswordCharacters,
        3 => Round3PasswordCharacters,
        4 => Round4PasswordCharacters,
        5 => Round5PasswordCharacters,
        _ => [],
    };

    /// <summary>The buttons a round offers: the first few of some kinds, shuffled or not, as each difficulty's rounds ask.</summary>
    private List<SceneObject> SelectButtons(int difficulty, int round)
    {
        var (emojis, items, symbols) = (DataTreasureButtonPrefabsEmojis, DataTreasureButtonPrefabsItems, DataTreasureButtonPrefabsSymbols);
        var (numbers, letters) = (DataTreasureButtonPrefabsNumbers, DataTreasureButtonPrefabsLetters);
        // Rounds count from 1 here. The pool should match the round's places, as entry i goes to
        // place i: 4 items and 5 symbols make 9 buttons. A smaller pool stops the spawning with an
        // error, and a larger one leaves its tail unused. The number of kinds is set beside the
        // pool because it may not exceed the kinds in it, or no password could pass.
        switch (difficulty, round)
        {
            case (1, 1 or 2):
                return Pick(false, (emojis, 7));
            case (1, 3):
                return Pick(true, (items, 9));
            case (1, 4):
                _numberOfTypesInCurrentPassword = 2;
                return Pick(true, (items, 4), (symbols, 5));
            case (1, 5):
                _numberOfTypesInCurrentPassword = 3;
                return Pick(true, (emojis, 3), (items, 3), (symbols, 3));
            case (2, 1):
                return Pick(false, (numbers, 9));
            case (2, 2):
                return Pick(true, (letters, 9));
            case (2, 3):
                _numberOfTypesInCurrentPassword = 3;
                return Pick(true, (items, 3), (numbers, 3), (letters, 3));
            case (2, 4):
                _numberOfTypesInCurrentPassword = 3;
                return Pick(true, (emojis, 5), (items, 5), (symbols, 5));
            case (2, 5):
                _numberOfTypesInCurrentPassword = 5;
                return Pick(true, (emojis, 3), (items, 3), (symbols, 3), (numbers, 3), (letters, 3));
            case (PRO_DIFFICULTY, 1):
                _numberOfTypesInCurrentPassword = 3;
                return Pick(true, (symbols, 3), (numbers, 3), (letters, 3));
            case (PRO_DIFFICULTY, >= 2 and <= 5):
                _numberOfTypesInCurrentPassword = 4;
                List<IReadOnlyList<SceneObject>> kinds = [emojis, items, symbols, numbers, letters];
                // The shuffle decides which kind is left out. Skip(1) keeps four of the five
                // kinds, 4 characters of each make 16, and the second Skip(1) drops one to leave
                // 15. The dropped one comes from the first remaining kind, which still has three,
                // so all four kinds that the rule wants are on offer.
                kinds.Shuffle();
                var pool = kinds.Skip(1).SelectMany(kind => FirstOf(kind, 4)).Skip(1).ToList();
                pool.Shuffle();
                return pool;
            default:
                return [];
        }
    }

    private List<SceneObject> Pick(bool shuffled, params (IReadOnlyList<SceneObject> Kind, int Count)[] picks)
    {
        // A new list, so shuffling it leaves the templates in their order for the next round.
        var pool = picks.SelectMany(static pick => FirstOf(pick.Kind, pick.Count)).ToList();
        if (shuffled)
            pool.Shuffle();
        return pool;
    }

    private static IEnumerable<SceneObject> FirstOf(IReadOnlyList<SceneObject> kind, int count)
    {
        // A short list is logged and play goes on, since Take returns what there is without
        // failing.
        if (kind.Count < count)
            Log.Error($"Not enough items within the pool. Tried to grab {count} while only the shuffled pool contains {kind.Count}.");
        return kind.Take(count);
    }

    private void SelectAndSpawnButtons()
    {
        if (_poolOfButtonsForCurrentRound.Count == 0)
        {
            Log.Error("No buttons available for the current round.", this);
            return;
        }

        foreach (var (index, place) in _currentRoundButtons.Index())
        {
            if (index >= _poolOfButtonsForCurrentRound.Count)
            {
                Log.Error("Not enough buttons to spawn.", this);
                return;
            }

            // The copy becomes a child of its place, where DataTreasureHelp looks for the buttons.
            var button = _poolOfButtonsForCurrentRound[index].Copy(place.Position, place.Rotation, place, active: true);
            var clips = button.Require<TransformLink>().LinkedTransform.SceneObject.Require<AudioPlayer>().AudioClips;
            if (button.Get<Tappable>() is { } tap && button.GetInChildren<SpriteResolver>(includeInactive: true) is { } resolver)
            {
                var character = (resolver.Category, resolver.Label);
                tap.OnTapped.Wire(this, self => self.AddGoToPasswordList(character, clips));
            }
            else
                Log.Error("Missing components on spawned button.", this);
        }
    }

    /// <summary>
    /// The flags are settled before the two events are invoked, so that listeners can read the
    /// verdict on the new password.
    /// </summary>
    private void AddGoToPasswordList((string Category, string Label) categoryAndLabel, AudioClip[] zuriReadAudioClip)
    {
        if (_newPasswordList.Count >= _currentPasswordLength)
        {
            // Set directly rather than through UpdateState, so the verdict on the full password
            // stands: a correct one can still be confirmed after a surplus tap.
            PasswordTooLongTrigger.Value = true;
            PasswordTooLongEvent.Raise();
            return;
        }

        // Uses the count before the new character goes in: with two typed, slots 0 and 1 get the
        // star and the third tap shows its picture in slot 2. The newest character thus stays
        // readable until the next tap.
        if (DifficultyIndex.Value == PRO_DIFFICULTY)
            foreach (var filled in _currentPasswordCharacters.Take(_newPasswordList.Count))
                SetTrigger(filled, AsteriskTrigger);
        AddToList(categoryAndLabel, zuriReadAudioClip);
        IsCorrectNewCharacter(RoundNumber.Value);
        OnCharacterAdded.Invoke();
        if (_newPasswordList.Count == _currentPasswordLength)
            OnPasswordFilled.Invoke();
    }

    private void AddToList((string Category, string Label) character, AudioClip[] clips)
    {
        // The slot is chosen before the list grows, as the count is the next free index. The
        // caller must have checked that there is room.
        var slot = _currentPasswordCharacters[_newPasswordList.Count];
        foreach (var resolver in slot.SceneObject.GetAllInChildren<SpriteResolver>(includeInactive: true))
            resolver.SetCategoryAndLabel(character.Category, character.Label);
        if (slot.SceneObject.Get<AudioPlayer>() is { } reader)
            reader.AudioClips = clips;
        SetTrigger(slot, IconTrigger);
        _newPasswordList.Add(character);
    }

    /// <summary>
    /// Needs at least one character, which both callers check. After the removal the count is the
    /// index of the slot just emptied: going from three characters to two blanks slot 2. No judging
    /// is needed, since a shortened password cannot be full.
    /// </summary>
    private void RemoveLastItemFromList()
    {
        IsPasswordComplete.Value = false;
        _newPasswordList.RemoveAt(_newPasswordList.Count - 1);
        if (_newPasswordList.Count < _currentPasswordCharacters.Count)
            SetTrigger(_currentPasswordCharacters[_newPasswordList.Count], BlankTrigger);
        UpdateState(_newPasswordList.Count == 0 ? PasswordNotStartedTrigger : PasswordTooShortTrigger);
    }

    /// <summary>
    /// Ends the typing of the flow that waited for the password. The practice's password ends only the practice: the rounds, which the
    /// tutorial starts as it is accepted, began with their first rule, and that step ended at once, so the child typed over the rule.
    /// </summary>
    private void GoToNextStep(bool practising)
    {
        if (practising)
        {
            TutorialGameFlow.CurrentGameStep?.StopStep();
            return;
        }

        if (!MainGameFlow.SceneObject.ActiveInHierarchy || !MainGameFlow.Enabled)
            return;

        MainGameFlow.CurrentGameStep?.StopStep();
        // Index 4 is the fifth round. Stopping this step ends the whole loop, so that round's
        // praise and point steps are not reached; the outer flow follows with its own.
        if (RoundNumber.Value > 3)
            MainGameFlow.SceneObject.Get<GameStep>()?.StopStep();
    }

    private static void SetTrigger(Transform slot, string trigger)
    {
        foreach (var animator in slot.SceneObject.GetAllInChildren<Animator>(includeInactive: true))
            animator.SetTrigger(trigger);
    }
}
