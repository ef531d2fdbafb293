using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Hears clicks on one link of the label on its object.</summary>
public abstract class TextLinkListener : BaseBehaviour, IClickListener
{
    public required string LinkId { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Require<Label>().LinkAt(pointer.Position)?.Id == LinkId)
            OnLinkClicked();
    }

    protected abstract void OnLinkClicked();

    protected override void OnStart() => Require<Label>().ReceivesTouches = true;
}
