using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>
/// Knows the next right move towards a password that keeps the round's rules: a button of a kind still missing, else one used less
/// often than allowed; the remove button when the password can no longer keep them; the green tick once it does. The pen shows it.
/// </summary>
public sealed class DataTreasureHelp : Behaviour
{
    public required DataTreasureButtonController Controller { get; set; }

    public required Transform RemoveButton { get; set; }

    public required Transform ConfirmButton { get; set; }

    public required StylusClickHelp Pen { get; set; }

    /// <summary>Set while a round waits for its password.</summary>
    public bool IsTyping { get; set; }

    public bool IsFull => Controller.Password.Count >= Controller.CurrentPasswordLength;

    public bool IsReadyToConfirm => IsTyping && IsFull && Controller.PasswordCorrectTrigger.Value;

    public bool MustTakeBack => IsTyping && !CanStillKeepTheRules;

    public bool IsFilling => IsTyping && !IsFull && CanStillKeepTheRules;

    /// <summary>The buttons of the round, each with the character it writes.</summary>
    public IEnumerable<(Transform Button, (string Category, string Label) Character)> Buttons =>
        Controller.CurrentRoundButtons.SelectMany(static place => place.Children)
            .Where(static button => button.SceneObject.ActiveInHierarchy)
            .Select(static button => (button, button.SceneObject.GetInChildren<SpriteResolver>(includeInactive: true)))
            .Where(static pair => pair.Item2 is not null)
            .Select(static pair => (pair.button, (pair.Item2!.Category, pair.Item2.Label)));

    /// <summary>The button to tap next, or none when the password is full or breaks the rules.</summary>
    public Transform? NextButton
    {
        get
        {
            if (!IsFilling)
                return null;

            var password = Controller.Password;
            var (maxRepeats, mix) = Controller.CurrentRule;
            var usedKinds = password.Select(static character => character.Category).ToHashSet();
            var allowed = Buttons.Where(button => password.Count(character => character == button.Character) < maxRepeats).ToList();
            var missingKind = mix && usedKinds.Count < Controller.NumberOfTypesInCurrentPassword;
            return allowed
                .OrderByDescending(button => missingKind && !usedKinds.Contains(button.Character.Category))
                .ThenBy(button => password.Count(character => character == button.Character))
                .Select(static button => button.Button).FirstOrDefault();
        }
    }

    /// <summary>What the pen shows: the next button, the remove button or the tick.</summary>
    public Transform? NextMove => IsReadyToConfirm ? ConfirmButton : MustTakeBack ? RemoveButton : NextButton;

    private bool CanStillKeepTheRules
    {
        get
        {
            var password = Controller.Password;
            var (maxRepeats, mix) = Controller.CurrentRule;
            if (password.Any(character => password.Count(other => other == character) > maxRepeats))
                return false;
            if (!mix)
                return true;

            var kinds = password.Select(static character => character.Category).Distinct().Count();
            var missing = Controller.NumberOfTypesInCurrentPassword - kinds;
            return missing <= Controller.CurrentPasswordLength - password.Count;
        }
    }

    public void ShowNextMove()
    {
        if (NextMove is { } next)
            Pen.PerformCustomClickAnimation(next);
    }
}
