namespace Korvani.Common.UI.Generic.UIEvents;

/// <summary>Raises an event when a finger comes down on its element or slides onto it.</summary>
public sealed class OnPointerEnterHandler : PointerCrossingHandler
{
    public EngineEvent OnPointerEnterActions { get; } = new();

    protected override void OnCrossed(bool isInside)
    {
        if (isInside)
            OnPointerEnterActions.Invoke();
    }
}
