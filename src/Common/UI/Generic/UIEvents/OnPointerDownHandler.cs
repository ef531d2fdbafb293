using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.UI.Generic.UIEvents;

/// <summary>Raises an event when a finger comes down on its element.</summary>
public sealed class OnPointerDownHandler : Behaviour, IPressListener
{
    public KorEvent OnPointerDown { get; } = new();

    void IPressListener.OnPointerDown(PointerEvent pointer) => OnPointerDown.Invoke();

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
    }
}
