namespace Korvani.Common.UI.Generic.UIEvents;

/// <summary>Raises an event when the finger on its element lifts or slides off.</summary>
public sealed class OnPointerExitHandler : PointerCrossingHandler
{
    public EngineEvent OnPointerExitActions { get; } = new();

    protected override void OnCrossed(bool isInside)
    {
        if (!isInside)
            OnPointerExitActions.Invoke();
    }
}
