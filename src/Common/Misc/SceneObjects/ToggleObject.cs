/*
 * Holds one on/off state; SetToggle raises an event only on a change, the forced variants even
 * without one.
 */
namespace Korvani.Common.Misc.SceneObjects;

/// <summary>An on/off switch for a scene's events.</summary>
public sealed class ToggleObject : Component
{
    /// <summary>
    /// Setting this directly raises no event.
    /// </summary>
    public bool IsOn { get; set; }
    public EngineEvent OnInteraction { get; } = new();
    public EngineEvent OnOffInteraction { get; } = new();
    public EngineEvent OnToggledOn { get; } = new();
    public EngineEvent OnToggledOff { get; } = new();

    /// <summary>
    /// Reports by the current state and leaves it as it is.
    /// </summary>
    public void Interact() => (IsOn ? OnInteraction : OnOffInteraction).Invoke();

    public void SetToggle(bool setOn)
    {
        if (setOn != IsOn)
            Force(setOn);
    }

    public void ToggleOn() => SetToggle(true);

    public void ToggleOff() => SetToggle(false);

    public void ForceToggleOn() => Force(true);

    public void ForceToggleOff() => Force(false);

    private void Force(bool isOn)
    {
        // Set first, so listeners already see the new state.
        IsOn = isOn;
        (isOn ? OnToggledOn : OnToggledOff).Invoke();
    }
}
