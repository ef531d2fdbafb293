/*
 * Remembers the last value passed to OnToggle, so that repeats can be left out on request.
 */
namespace Korvani.Common.UI.UICustom;

/// <summary>Splits a toggle's value into an event for on and one for off.</summary>
public sealed class ToggleProxy : Behaviour
{
    private ToggleState _state;

    private enum ToggleState
    {
        /// <summary>
        /// The value before the first call. It equals neither On nor Off, so the first call raises
        /// its event even if only changes count.
        /// </summary>
        Undefined,
        On,
        Off,
    }

    public EngineEvent OnToggleOn { get; } = new();

    public EngineEvent OnToggleOff { get; } = new();

    public bool PerformActionOnlyOnStateChange { get; set; }

    public void OnToggle(bool isOn)
    {
        var state = isOn ? ToggleState.On : ToggleState.Off;
        if (PerformActionOnlyOnStateChange && state == _state)
            return;

        _state = state;
        (isOn ? OnToggleOn : OnToggleOff).Invoke();
    }
}
