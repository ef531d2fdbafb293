using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>Makes a new decoration with its picture. Wire it to the button's press, so that it hangs under the finger.</summary>
public sealed class DetailBoxButton : SelectionWheelButton<DetailComponent, Image>, IChoosable
{
    public required Image DetailImage { get; set; }

    public required DetailComponent DetailPrefab { get; set; }

    public void InvokeWheelButtonEvent() => InvokeWheelButtonEvent(DetailImage);

    public override void InvokeWheelButtonEvent(Image container)
    {
        var detail = DetailPrefab.Copy(active: true);
        detail.Require<SpriteRenderer>().Sprite = container.Sprite;
        RaiseClicked(detail);
    }
}
