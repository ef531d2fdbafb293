using Korvani.Engine.UI;
using Korvani.Common.Services.Input;

namespace Korvani.Common.UI.Generic;

/// <summary>Makes a button usable or not whenever the app's input is switched on or off.</summary>
public sealed class ButtonInputInteractHandler : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>The button on the same object unless set.</summary>
    public Button? ButtonToHandle { get; set; }

    protected override void OnInstatiationComplete() => _inputService.OnInputEnabledChanged.Subscribe(Follow, Lifetime);

    private void Follow(bool isEnabled) => (ButtonToHandle ?? Require<Button>()).Interactable = isEnabled;
}
