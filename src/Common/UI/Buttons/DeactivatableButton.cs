using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>Picks a button's colour and actions by whether it may be used. The button itself always takes clicks.</summary>
public sealed class DeactivatableButton : Behaviour
{
    public bool IsInteractable { get; set; }

    public required Image Image { get; set; }

    public Color InteractableColor { get; set; } = Color.White;

    public Color NonInteractableColor { get; set; } = Color.Grey;

    public EngineEvent InteractableActions { get; } = new();

    public EngineEvent NonInteractableActions { get; } = new();

    public void SetInteractable(bool isInteractable)
    {
        IsInteractable = isInteractable;
        Image.Color = isInteractable ? InteractableColor : NonInteractableColor;
    }

    public void HandleButtonInteraction() => (IsInteractable ? InteractableActions : NonInteractableActions).Invoke();

    protected override void OnStart() => SetInteractable(IsInteractable);
}
