/*
 * Switches one tab's panels on or off through SetEnabled, which acts only on a change of state,
 * while OnStart applies the state that was set beforehand.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>One tab of the parents' area. It always opens on its starting panel.</summary>
public sealed class ParentalGateSection : BaseBehaviour
{
    public bool IsEnabled { get; set; }
    public bool DisablePanelsOnEnable { get; set; } = true;
    public bool DisablePanelsOnDisable { get; set; } = true;
    public Button? BackButton { get; set; }
    public bool BackButtonEnabled { get; set; }
    public required SceneObject StartingPanel { get; set; }
    public List<SceneObject> OtherPanels { get; set; } = [];

    public void SetEnabled(bool isEnabled)
    {
        if (isEnabled == IsEnabled)
            return;

        IsEnabled = isEnabled;
        // The button is set only on entering; leaving a tab does not touch it.
        if (isEnabled)
            BackButton?.SceneObject.SetActive(BackButtonEnabled);

        StartingPanel.SetActive(isEnabled);
        // The two flags choose separately whether the other panels close on entering and on
        // leaving.
        if (isEnabled ? DisablePanelsOnEnable : DisablePanelsOnDisable)
            OtherPanels.ForEach(panel => panel.SetActive(false));
    }

    protected override void OnStart() => StartingPanel.SetActive(IsEnabled);
}
