using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>Which hint fits: the figurine, the lever, or the wiping.</summary>
public sealed class MagicCleanupHelp : BaseBehaviour
{
    private bool _wasFigurineUnlocked;
    private bool _wasLeverPulled;

    public required MagicCleanupController Controller { get; set; }

    public void ShouldTriggerUnlockHelpStep(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !_wasFigurineUnlocked;

    public void ShouldTriggerLeverHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = _wasFigurineUnlocked && !_wasLeverPulled;

    public void ShouldTriggerCleanupHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = _wasFigurineUnlocked && _wasLeverPulled;

    protected override void OnStart()
    {
        Controller.OnFigurineUnlocked.AddSynchronousSubscriber(_ => _wasFigurineUnlocked = true).AddTo(Lifetime);
        Controller.OnDispenseDirt.AddSynchronousSubscriber(_ => _wasLeverPulled = true).AddTo(Lifetime);
    }
}
