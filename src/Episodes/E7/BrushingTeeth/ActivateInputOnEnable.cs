using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>Switches the child's input on whenever its object is shown, as at the end of a demonstration.</summary>
public sealed class ActivateInputOnEnable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (InjectionComplete)
            _inputService.EnableInput();
    }

    protected override void OnInstatiationComplete() => _inputService.EnableInput();
}
