using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>A toggle that switches as soon as the finger touches it.</summary>
public class ToggleOnPointerDown : Toggle
{
    public override void OnPointerDown(PointerEvent pointer) => Flip();

    public override void OnPointerClick(PointerEvent pointer)
    {
        // The press has switched it already.
    }
}
