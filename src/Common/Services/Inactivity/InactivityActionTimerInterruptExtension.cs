using Korvani.Common.Services.Input;

namespace Korvani.Common.Services.Inactivity;

/// <summary>Reports each press and release that comes while an <see cref="InactivityActionTimer"/> runs.</summary>
public sealed class InactivityActionTimerInterruptExtension : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public EngineEvent InterruptAction { get; } = new();

    protected override void OnStart() =>
        _inputService.IsMouseDown.Where(_ => InactivityActionTimer.IsTimerActive).Subscribe(_ => InterruptAction.Invoke(), Lifetime);
}
