using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>
/// Hints that grow: idleness or four wrong goods in a row first point to Ziziv, then to the help button; each of the two comes once a
/// game, and after both, further runs of wrong goods only have the list read again.
/// </summary>
public sealed class PackAShoppingBagAutoHelpManager : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _inputSubscriptionFinished;

    public required PackAShoppingBagAudio AudioManager { get; set; }

    public required InactivityActionTimer TapOnZizivInactivityTimer { get; set; }

    public required InactivityActionTimer TapOnHelpButtonInactivityTimer { get; set; }

    public EngineEvent OnPlayZizivHint { get; } = new();

    public EngineEvent OnPlayHelpButtonHint { get; } = new();

    public EngineEvent OnRepeatCurrentList { get; } = new();

    public bool ZizivHintPlayed { get; set; }

    public bool HelpButtonHintPlayed { get; set; }

    public void SetupTimers()
    {
        if (_inputSubscriptionFinished)
            return;
        _inputSubscriptionFinished = true;
        _inputService.OnMouseDownEvent.Subscribe(_ => StopInactivityTimers(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => StartInactivityTimers(), Lifetime);
    }

    public void StopInactivityTimers()
    {
        TapOnZizivInactivityTimer.StopTimer();
        TapOnHelpButtonInactivityTimer.StopTimer();
    }

    public void StartInactivityTimers()
    {
        if (AudioManager.AnnouncementInProgress)
            StopInactivityTimers();
        else if (!ZizivHintPlayed)
            TapOnZizivInactivityTimer.StartOrResetTimerOnce();
        else if (!HelpButtonHintPlayed)
            TapOnHelpButtonInactivityTimer.StartOrResetTimerOnce();
    }

    public void MultipleMistakesMade()
    {
        if (!ZizivHintPlayed)
            PlayZizivHint();
        else if (!HelpButtonHintPlayed)
            PlayHelpButtonHint();
        else
            OnRepeatCurrentList.Invoke();
    }

    public void PlayZizivHint()
    {
        OnPlayZizivHint.Invoke();
        ZizivHintPlayed = true;
    }

    public void PlayHelpButtonHint()
    {
        OnPlayHelpButtonHint.Invoke();
        HelpButtonHintPlayed = true;
    }
}
