/*
 * Hooks Switch to the button once, at start; either object may be left unset, and a repeated click
 * sets the same two states again.
 */
using Korvani.Common.UI.UICustom;

namespace Korvani.Common.UI.Generic;

/// <summary>Shows one object and hides another at a click.</summary>
public sealed class ActivateSceneObjectButtonView : Behaviour
{
    public required DelayButton ActivateButton { get; set; }

    public SceneObject? OpenToSetActive { get; set; }

    public SceneObject? OpenToSetInactive { get; set; }

    protected override void OnStart() => ActivateButton.OnClick.AddListener(Switch, Lifetime);

    private void Switch()
    {
        OpenToSetActive?.SetActive(true);
        OpenToSetInactive?.SetActive(false);
    }
}
