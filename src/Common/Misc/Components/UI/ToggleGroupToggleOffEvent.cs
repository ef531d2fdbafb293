using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.UI;

/// <summary>Tells whether any toggle is on, for a set on its object that allows all to be off.</summary>
public sealed class ToggleGroupToggleOffEvent : Behaviour
{
    private List<Toggle> _toggles = [];

    public EngineEvent OnAllTogglesOff { get; } = new();

    public EngineEvent<bool> IsAnyToggleOn { get; } = new();

    protected override void OnStart()
    {
        if (!Require<ToggleSet>().AllowSwitchOff)
            return;

        _toggles = GetAllInChildren<Toggle>();
        _toggles.ForEach(toggle => toggle.OnValueChanged.AddListener(Report, Lifetime));
    }

    private void Report()
    {
        var isAnyOn = _toggles.Exists(toggle => toggle.IsOn);
        if (!isAnyOn)
            OnAllTogglesOff.Invoke();
        IsAnyToggleOn.Invoke(isAnyOn);
    }
}
