/*
 * Sorts each click into unusable, input switched off or accepted, using an input service that it
 * looks up through the root installer when enabled.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.UI.Buttons;

/// <summary>A button that refuses clicks while the app's input is switched off.</summary>
public class InputServiceButton : Button
{
    /// <summary>
    /// Null until the lookup succeeds; until then clicks are treated as if input were enabled.
    /// </summary>
    private InputService? _inputService;

    public List<KorEvent> OnClickDuringInputDisabled { get; set; } = [];

    public List<KorEvent> OnClickDuringNonInteractable { get; set; } = [];

    /// <summary>Whether <see cref="Control.Interactable"/> follows the input service.</summary>
    public bool UpdateInteractable { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Tested first, so an unusable button raises only these refusals, even while input is off
        // as well.
        if (!IsUsable)
            OnClickDuringNonInteractable.ForEach(refusal => refusal.Invoke());
        else if (_inputService is { InputEnabled: false })
            OnClickDuringInputDisabled.ForEach(refusal => refusal.Invoke());
        else
            base.OnPointerClick(pointer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscribes only when the service is first found, so hiding and showing the button does
        // not subscribe twice. A failed lookup is tried again at the next enabling.
        if (_inputService is null && RootInstaller.Instance is { } root && root.TryResolve(out _inputService))
            _inputService?.OnInputEnabledChanged.Subscribe(FollowInput, Lifetime);

        if (_inputService is null)
            Log.Warning("Could not resolve InputService", this);
        else
            FollowInput(_inputService.InputEnabled);
    }

    private void FollowInput(bool isEnabled)
    {
        if (UpdateInteractable)
            Interactable = isEnabled;
    }
}
