/*
 * Reads the image's colour at the moment of the click, so a recoloured image hands out its new
 * colour.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>Selects the colour of its image.</summary>
public sealed class PaintBoxButton : SelectionWheelButton<Color, Image>, IChoosable
{
    public required Image ColorImage { get; set; }

    public void InvokeWheelButtonEvent() => InvokeWheelButtonEvent(ColorImage);

    public override void InvokeWheelButtonEvent(Image container) => RaiseClicked(container.Color);
}
