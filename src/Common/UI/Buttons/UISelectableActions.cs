using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>
/// Raises events when its element is pressed, in each frame while it is held, and when it is let go. Every press is a finger's, the
/// mouse's too, so the events name no button.
/// </summary>
public sealed class UISelectableActions : Behaviour, IPressListener
{
    private bool _pressed;

    public EngineEvent OnButtonPress { get; } = new();

    public EngineEvent OnButtonRelease { get; } = new();

    public EngineEvent OnButtonHeld { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = true;
        OnButtonPress.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _pressed = false;
        OnButtonRelease.Invoke();
    }

    public void TestClicked() => Log.Info("Clicked", this);

    public void TestReleased() => Log.Info("Released", this);

    public void TestHold() => Log.Info("Is Holding", this);

    protected override void OnUpdate()
    {
        if (_pressed)
            OnButtonHeld.Invoke();
    }

    protected override void OnDisable() => _pressed = false;
}
