namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>
/// The telephone: its keys fall out and go back, its screen turns on and off, and its display shows the digits dialled so far.
/// </summary>
public sealed class TelephoneTerrorPhone : BaseBehaviour
{
    private readonly List<TelephoneTerrorButton> _brokenButtons = [];
    private CancellationTokenSource? _cts;
    private int _correctlyPlaced;
    private int _currentDialSlot;
    private List<Vector3> _unusedTargetsLeft = [];
    private List<Vector3> _unusedTargetsRight = [];
    private bool _firstZeroTap = true;

    public int BrokenButtonsPerRound { get; set; } = 4;

    /// <summary>Seconds from the end of a call to the break.</summary>
    public float BreakDelay { get; set; } = 1.5f;

    /// <summary>Seconds.</summary>
    public float DelayAfterTurnOn { get; set; } = 1;

    /// <summary>Seconds that the screen takes to turn on or off.</summary>
    public float ScreenSeconds { get; set; } = 0.5f;

    public TelephoneTerrorGameController? GameController { get; set; }

    public required TelephoneTerrorAudio AudioManager { get; set; }

    /// <summary>Where fallen keys land, left and right of the phone.</summary>
    public required Transform[] LeftTargets { get; set; }

    public required Transform[] RightTargets { get; set; }

    /// <summary>Entry d is the key of the digit d.</summary>
    public required TelephoneTerrorButton[] NumberButtons { get; set; }

    public required TelephoneTerrorButton PickUpButton { get; set; }

    public required TelephoneTerrorButton HangUpButton { get; set; }

    /// <summary>Entry d is the outline of the digit d's place.</summary>
    public required TelephoneTerrorGhostBox[] GhostBoxes { get; set; }

    public required SceneObject PhoneScreenBlack { get; set; }

    public required SceneObject PhoneScreenDial { get; set; }

    /// <summary>The display, one slot for each digit of a number, left to right.</summary>
    public required SpriteRenderer[] DialSlots { get; set; }

    /// <summary>Entry d shows the digit d.</summary>
    public required Sprite[] DialNumberSprites { get; set; }

    /// <summary>Raised when the last key of a round is back in the keypad.</summary>
    public EngineEvent OnRepaired { get; } = new();

    /// <summary>A key was put in the place of another, or a digit dialled that is not the note's next: a wrong choice.</summary>
    public EngineEvent OnWrongKey { get; } = new();

    public IReadOnlyList<TelephoneTerrorButton> BrokenButtons => _brokenButtons;

    public int CurrentDialSlot => _currentDialSlot;

    public int LowestNumber => Controller.ZeroEnabled ? 0 : 1;

    public IEnumerable<TelephoneTerrorButton> AllButtons => [.. NumberButtons, PickUpButton, HangUpButton];

    public IEnumerable<TelephoneTerrorButton> ActiveNumButtons => Controller.ZeroEnabled ? NumberButtons : NumberButtons.Skip(1);

    private TelephoneTerrorGameController Controller => GameController
        ?? throw new InvalidOperationException("The phone has no game controller");

    private CancellationToken Token => (_cts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    /// <summary>The key of the next digit to dial.</summary>
    public Transform GetNextDialButton() => NumberButtons[Controller.CurrentPhoneNumber!.DigitAt(_currentDialSlot)].Transform;

    /// <summary>Called by the game once it knows whether the zero is in play.</summary>
    public void Begin()
    {
        foreach (var key in AllButtons)
        {
            key.Phone = this;
            key.SetHome();
            key.ToggleOutline(false);
            key.DeactivateDraggable();
        }

        InitButtons();
    }

    public void SuccessfulDrag(TelephoneTerrorButton key) => SuccessfulDragAsync(key, Token).Forget();

    public void FailedDrag(TelephoneTerrorGhostBox box)
    {
        AudioManager.PlayNegativeFeedback();
        box.PlayNegativeVfx(Token).Forget();
        OnWrongKey.Invoke();
    }

    public void OnTappedDigit(TelephoneTerrorButton key)
    {
        if (!key.IsTappable)
            return;
        if (Controller.CurrentStage == GameplayStage.NumberDial)
            DialNumber(key, suppressNumberVO: false);
        else
            AudioManager.PlayRepairIncomplete();
    }

    public void OnTappedZero(TelephoneTerrorButton key)
    {
        if (!Controller.ZeroEnabled)
        {
            AudioManager.PlayButtonZeroJammed();
            return;
        }

        if (!key.IsTappable)
            return;
        if (Controller.CurrentStage == GameplayStage.PhoneBroken)
        {
            AudioManager.PlayRepairIncomplete();
            return;
        }

        if (!_firstZeroTap)
        {
            OnTappedDigit(key);
            return;
        }

        _firstZeroTap = false;
        AudioManager.PlayButtonZeroUnjammed();
        DialNumber(key, suppressNumberVO: true);
    }

    public void OnTappedPickUp()
    {
        switch (Controller.CurrentStage)
        {
            // Pressed while the phone still says to press it, the green key waits until it has been said.
            case GameplayStage.DialComplete when PickUpButton.IsTappable:
                StartCall(Token).Forget();
                break;
            case GameplayStage.DialComplete:
                break;
            case GameplayStage.PhoneBroken:
                AudioManager.PlayRepairIncomplete();
                break;
            default:
                AudioManager.PlayButtonNotWorking();
                break;
        }
    }

    public void OnTappedHangUp()
    {
        switch (Controller.CurrentStage)
        {
            case GameplayStage.PhoneCall:
                Controller.CancelCall();
                break;
            case GameplayStage.PhoneBroken:
                AudioManager.PlayRepairIncomplete();
                break;
            default:
                AudioManager.PlayButtonNotWorking();
                break;
        }
    }

    /// <summary>Ends a call, early or not: the running call flow is cancelled so that its own end does not run as well.</summary>
    public void CancelCall(bool wasEarly)
    {
        AsyncTaskHelper.CancelAndDispose(ref _cts);
        HangUpButton.DeactivateTappable();
        Controller.CurrentPhoneNumber?.CallUi.SetActive(false);
        if (wasEarly)
            AudioManager.PlayPhoneShutdown();
        if (Controller.CurrentRound < Controller.MaxRounds)
            BreakPhone(Token).Forget();
        else
            Controller.PlayOutro(Token).Forget();
    }

    protected override void OnDestroy()
    {
        _cts?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _cts);
    }

    private void InitButtons()
    {
        foreach (var box in GhostBoxes)
            box.SceneObject.SetActive(false);
        List<int> candidates = [.. Enumerable.Range(1, 9)];
        if (Controller.ZeroEnabled)
            candidates.Add(0);
        _brokenButtons.Clear();
        _unusedTargetsLeft = [.. LeftTargets.Select(target => target.Position)];
        _unusedTargetsRight = [.. RightTargets.Select(target => target.Position)];
        for (var i = 0; i < BrokenButtonsPerRound && candidates.Count > 0; i++)
        {
            var digit = candidates.GetRandom();
            candidates.Remove(digit);
            _brokenButtons.Add(NumberButtons[digit]);
            CompleteInitButton(digit, NumberButtons[digit], Token).Forget();
        }
    }

    /// <summary>A key of the left column falls left, of the right column (and the zero) right, of the middle either way.</summary>
    private async Task CompleteInitButton(int digit, TelephoneTerrorButton key, CancellationToken token)
    {
        var fallLeft = (digit % 3) switch { 1 => true, 0 => false, _ => Rng.Value > 0.5f };
        var target = TelephoneTerrorButton.GetClosestTarget(key.InitialPos, fallLeft ? _unusedTargetsLeft : _unusedTargetsRight);
        await key.Fallout(fallLeft, target, token);
        key.ActivateDraggable();
        GhostBoxes[digit].SceneObject.SetActive(true);
    }

    private async Task SuccessfulDragAsync(TelephoneTerrorButton key, CancellationToken token)
    {
        key.DeactivateDraggable();
        key.ActivateTappable(withOutline: false);
        _brokenButtons.Remove(key);
        _correctlyPlaced++;
        var repaired = _correctlyPlaced >= BrokenButtonsPerRound;
        await GhostBoxes[key.Number].PlayPositiveVfx(token);
        if (repaired)
            await PhoneRepairComplete(token);
    }

    private async Task PhoneRepairComplete(CancellationToken token)
    {
        _correctlyPlaced = 0;
        PhoneScreenDial.SetActive(true);
        PhoneScreenDial.Transform.LocalScale = new Vector3(1, 0, 1);
        await PhoneScreenDial.Transform.TweenScaleY(1, ScreenSeconds).ToAsyncTaskWithImmediateKillOnCancel(token);
        PhoneScreenBlack.SetActive(false);
        await Wait.Seconds(DelayAfterTurnOn, token);
        Controller.CurrentStage = GameplayStage.NumberDial;
        OnRepaired.Invoke();

        // The keys answer once the child has been told to key in the number: a key tapped meanwhile said its number over the line.
        foreach (var key in NumberButtons)
            key.DeactivateTappable();
        if (Controller.CurrentRound == 1)
        {
            Controller.ShowNote(playTimeline: false);
            await Controller.PhoneRepaired(token);
        }
        else
        {
            Controller.ShowNote(playTimeline: true);
            await AudioManager.PlayRepairCompleteAfterFirst(token);
        }

        foreach (var key in ActiveNumButtons)
            key.ActivateTappable(withOutline: true);
    }

    private void DialNumber(TelephoneTerrorButton key, bool suppressNumberVO) => DialNumberAsync(key, suppressNumberVO, Token).Forget();

    private async Task DialNumberAsync(TelephoneTerrorButton key, bool suppressNumberVO, CancellationToken token)
    {
        var number = Controller.CurrentPhoneNumber!;
        if (!number.Check(key.Number, _currentDialSlot))
        {
            key.PlayNegativeFeedback();
            OnWrongKey.Invoke();
            if (suppressNumberVO)
                return;
            await AudioManager.PlayRobinNumberAsync(key.Number, token);
            AudioManager.PlayNegativeFeedback();
            return;
        }

        var said = AudioManager.PlayRobinNumberAsync(key.Number, token);
        key.PlayPositiveFeedback();
        DialSlots[_currentDialSlot].Sprite = DialNumberSprites[key.Number];
        _currentDialSlot++;
        if (_currentDialSlot < DialSlots.Length)
            return;

        _currentDialSlot = 0;
        foreach (var button in AllButtons)
            button.DeactivateTappable();

        // The last digit is heard, and then what to do next, before the green key answers.
        await said;
        await Controller.DialComplete(token);
        PickUpButton.ActivateTappable(withOutline: true);
    }

    private async Task StartCall(CancellationToken token)
    {
        foreach (var slot in DialSlots)
            slot.Sprite = null;
        Controller.CurrentStage = GameplayStage.PhoneCall;
        PickUpButton.DeactivateTappable();
        HangUpButton.ActivateTappable(withOutline: true);
        PhoneScreenDial.SetActive(false);
        PhoneScreenBlack.SetActive(true);
        Controller.CurrentPhoneNumber!.CallUi.SetActive(true);
        await Controller.StartCall(token);
        CancelCall(wasEarly: false);
    }

    private async Task BreakPhone(CancellationToken token)
    {
        Controller.CurrentStage = GameplayStage.CallEnded;
        await Wait.Seconds(BreakDelay, token);
        PhoneScreenBlack.SetActive(true);
        PhoneScreenDial.SetActive(false);
        await Wait.Seconds(ScreenSeconds, token);
        AudioManager.PlayPhoneBreakFeedback();
        Controller.CurrentRound++;
        InitButtons();
        _correctlyPlaced = 0;
        Controller.CurrentStage = GameplayStage.PhoneBroken;
    }
}
