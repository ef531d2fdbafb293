/*
 * Opens a gate that is passed by typing the product of a random equation. Show resets the state
 * and picks the task; EnterNumber fills the fields and checks the answer once the last one is
 * full. A right answer leads to Succeed after a short delay, a wrong one back to empty fields.
 * Succeed then hides the gate or loads the parents' area, depending on the flag given to Show. Ask
 * wraps one opening in a pair of callbacks on top of the two events.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Verification;

/// <summary>The parental gate: a multiplication, answered with digit buttons. The last digit confirms.</summary>
public sealed class ParentVerificationScreen : BaseBehaviour
{
    public const char OperatorCharacter = 'x';

    private const int Base = 10;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;
    private CancellationTokenSource? _successCts;
    private bool _loadParentsArea = true;
    private int _currentPos;
    /// <summary>
    /// The digits typed so far, read as one decimal number. _currentPos counts them, so the two
    /// must change together.
    /// </summary>
    private int _currentInput;
    private int _failedAttempts;
    private string? _defaultTitle;

    public delegate void VerificationEvent();

    public event VerificationEvent? OnVerificationSucceeded;

    public event VerificationEvent? OnVerificationAborted;

    public float SuccessDelay { get; set; } = 0.15f;

    /// <summary>The opener's button, hidden while the gate is open.</summary>
    public Button? OpenButton { get; set; }

    public Button? CloseButton { get; set; }

    public required Label TextTitle { get; set; }

    /// <summary>One for each digit of the answer.</summary>
    public required List<Label> InputTextFields { get; set; }

    public required Label TextEquation { get; set; }

    public required ParentVerificationEquations Equations { get; set; }

    public required Label TextInstruction { get; set; }

    public required Label TextIncorrectAnswer { get; set; }

    public ParentVerificationEquation? CurrentEquation { get; private set; }

    private bool IsFull => _currentPos == InputTextFields.Count;

    public void GoToParentsArea() => Show(loadParentsArea: true);

    public void Show(bool canBeClosed = true, string? infoText = null, bool loadParentsArea = false)
    {
        // A success still pending from an earlier opening must not end the new one.
        _successCts?.Cancel();
        ClearInput();
        _failedAttempts = 0;
        _loadParentsArea = loadParentsArea;
        Transform.Parent?.SceneObject.SetActive(true);
        SceneObject.SetActive(true);

        CurrentEquation = Equations.GetRandom();
        TextEquation.Text = CurrentEquation.Question;
        ShowVerdict(isWrong: false);
        OpenButton?.SceneObject.SetActive(false);
        CloseButton?.SceneObject.SetActive(canBeClosed);
        Report<ParentVerificationStarted>();

        // Captured at the first opening only, because the label may hold an infoText later. An
        // opening without such a text puts this title back.
        _defaultTitle ??= TextTitle.Text;
        TextTitle.Text = string.IsNullOrEmpty(infoText) ? _defaultTitle : infoText;
    }

    public void EnterNumber(int digit)
    {
        if (IsFull)
            return;

        // Moves the earlier digits one place to the left: 5 and then 6 give 0 * 10 + 5 = 5 and 5 *
        // 10 + 6 = 56. The check waits for full fields, so with three fields a result of 56 must
        // be typed as 056.
        _currentInput = _currentInput * Base + digit;
        InputTextFields[_currentPos++].Text = $"{digit}";
        if (IsFull)
            CheckAnswer();
    }

    public void Backspace()
    {
        // Full fields hold the right answer, whose success is on its way.
        if (_currentPos == 0 || IsFull)
            return;

        // Integer division drops the last digit, so 56 becomes 5.
        _currentInput /= Base;
        InputTextFields[--_currentPos].Text = "";
    }

    public void Hide(bool wasAborted)
    {
        // Closing the gate during the success delay also calls off the pending success.
        _successCts?.Cancel();
        OpenButton?.SceneObject.SetActive(true);
        CloseButton?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        if (!wasAborted)
            return;

        OnVerificationAborted?.Invoke();
        if (CurrentEquation is not null)
            Report<ParentVerificationAborted>();
    }

    /// <summary>Opens the gate for one attempt. Exactly one of the two actions runs, and neither stays subscribed.</summary>
    public void Ask(Action passed, Action aborted, bool canBeClosed = true, string? infoText = null, bool loadParentsArea = false)
    {
        OnVerificationSucceeded += Pass;
        OnVerificationAborted += Abort;
        Show(canBeClosed, infoText, loadParentsArea);

        void Pass() => End(passed);

        void Abort() => End(aborted);

        void End(Action outcome)
        {
            // Both handlers go before the outcome runs, so neither can fire for a later opening.
            OnVerificationSucceeded -= Pass;
            OnVerificationAborted -= Abort;
            outcome();
        }
    }

    private void CheckAnswer()
    {
        if (CurrentEquation?.CheckInput(_currentInput) == true)
        {
            // The delay leaves the last digit visible for a moment. The fields stay full
            // meanwhile, which makes EnterNumber ignore further digits.
            Wait.Then(SuccessDelay, Succeed, AsyncTaskHelper.RefreshTokenSource(ref _successCts, Lifetime));
            return;
        }

        // Counted before the report, so the first wrong answer is sent with a count of 1.
        _failedAttempts++;
        Report<ParentVerificationFailed>();
        ShowVerdict(isWrong: true);
        // Empty fields allow the next attempt at the same equation. The message about the wrong
        // answer stays until the gate is shown again.
        ClearInput();
    }

    private void Succeed()
    {
        Report<ParentVerificationSuccess>();
        OnVerificationSucceeded?.Invoke();
        if (!_loadParentsArea)
        {
            Hide(wasAborted: false);
            return;
        }

        // Noted before the load starts, while the active scene is still the one to return to.
        _navigationHistoryService.AddToHistory(Scenes.Active.Name, CommonScenes.ParentalGate.SceneName);
        _sceneLoader.LoadAndForget(CommonScenes.ParentalGate);
    }

    private void ShowVerdict(bool isWrong)
    {
        TextInstruction.SceneObject.SetActive(!isWrong);
        TextIncorrectAnswer.SceneObject.SetActive(isWrong);
    }

    private void ClearInput()
    {
        InputTextFields.ForEach(digit => digit.Text = "");
        _currentPos = _currentInput = 0;
    }

    private void Report<TEvent>() where TEvent : ParentVerificationEvent, new() =>
        _analyticsService.SendEvent(new TEvent { Equation = CurrentEquation, FailedAttempts = _failedAttempts });
}
