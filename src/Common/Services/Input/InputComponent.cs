namespace Korvani.Common.Services.Input;

/// <summary>Lets a scene's wiring switch input.</summary>
public sealed class InputComponent : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public void SetInputEnabled(bool isEnabled)
    {
        if (isEnabled)
            _inputService.EnableInput();
        else
            DisableInput();
    }

    /// <summary>Unlike <see cref="SetInputEnabled"/>, this does not end a press under way.</summary>
    public void EnableInput(bool value) => _inputService.InputEnabled = value;

    public void DisableInput() => _inputService.DisableInput(shouldForceMouseUp: true);

    public void ForceMouseUp() => _inputService.ForceMouseUp();

    public void SetPathEnabled(bool isEnabled) => _inputService.IsPathEnabled = isEnabled;

    public void ResetInactivityDuration() => _inputService.UpdateLastActivity();
}
