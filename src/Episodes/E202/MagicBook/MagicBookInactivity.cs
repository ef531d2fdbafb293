using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>
/// The book's help: after a pause, or when the help button is pressed, it shows how to drag, and once the child has come far enough in
/// the book how to press the button. Reaching that point shows the button help at once, in full the first time.
/// </summary>
public sealed class MagicBookInactivity : BaseBehaviour
{
    [Inject(Optional = true)] private HelpButton? _injectedHelpButton = null;

    public required FirstTimeEvent DragHelp { get; set; }

    public required FirstTimeEvent ButtonHelp { get; set; }

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    /// <summary>How far the child has come in the book.</summary>
    public required IntVariable StepProgress { get; set; }

    public int ThresholdForButtonHelp { get; set; }

    /// <summary>The help button; the scene's own, unless set.</summary>
    public HelpButton? HelpButton { get; set; }

    public bool IsButtonPhase => StepProgress.RuntimeValue >= ThresholdForButtonHelp;

    /// <summary>Helps after a pause: in full the first time, shorter after that.</summary>
    public void PlayHelp()
    {
        if (!IsActiveAndEnabled)
            return;
        (IsButtonPhase ? ButtonHelp : DragHelp).Invoke();
    }

    /// <summary>Helps when asked: always in full.</summary>
    public void PlayHelpUnmuted()
    {
        if (!IsActiveAndEnabled)
            return;
        (IsButtonPhase ? ButtonHelp : DragHelp).InvokeFirstTimeEvent();
    }

    public void CheckThreshold()
    {
        if (IsActiveAndEnabled && IsButtonPhase)
            ButtonHelp.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InactivityActionTimer.StartInputServiceInactivityTimer();
    }

    protected override void OnDisable()
    {
        InactivityActionTimer.StopInputServiceInactivityTimer();
        base.OnDisable();
    }

    protected override void OnStart()
    {
        (HelpButton ?? _injectedHelpButton)?.OnHelpRequest.SubscribeBlind(PlayHelpUnmuted, Lifetime);
        InactivityActionTimer.OnInactivityDetected.Wire(this, static self => self.PlayHelp());
        StepProgress.OnValueChangedWithValue += OnProgress;
    }

    protected override void OnDestroy()
    {
        StepProgress.OnValueChangedWithValue -= OnProgress;
        base.OnDestroy();
    }

    private void OnProgress(int _) => CheckThreshold();
}
