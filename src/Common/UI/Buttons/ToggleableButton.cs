/*
 * Holds a state that SetToggle paints on the image, the sprite renderer or both, and that
 * HandleButtonInteraction only reads to choose which actions to raise.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>Picks a button's colour and actions by a state that the game sets; a click does not flip it.</summary>
public sealed class ToggleableButton : Behaviour
{
    /// <summary>
    /// Setting this directly changes which actions are raised but leaves the colour as it was;
    /// SetToggle updates both.
    /// </summary>
    public bool IsToggleOn { get; set; }

    public Image? Image { get; set; }

    public SpriteRenderer? SpriteRenderer { get; set; }

    public Color ToggleOnColor { get; set; } = Color.White;

    public Color ToggleOffColor { get; set; } = Color.Grey;

    public EngineEvent ActionsWhenToggleIsOn { get; } = new();

    public EngineEvent ActionsWhenToggleIsOff { get; } = new();

    public void SetToggle(bool isToggleOn)
    {
        IsToggleOn = isToggleOn;
        var color = isToggleOn ? ToggleOnColor : ToggleOffColor;
        Image?.Color = color;
        SpriteRenderer?.Color = color;
    }

    public void HandleButtonInteraction() => (IsToggleOn ? ActionsWhenToggleIsOn : ActionsWhenToggleIsOff).Invoke();

    /// <summary>
    /// Paints the state that was configured before the start.
    /// </summary>
    protected override void OnStart() => SetToggle(IsToggleOn);
}
