using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>A berry on the tray, which the child drags onto the pancake; its kind is the value that the tray is mixed by.</summary>
public sealed class CafeBerry : Behaviour
{
    public required LocalIntValue Kind { get; set; }

    public required DraggableEventProvider Drag { get; set; }

    public required CafeOrder Order { get; set; }

    public bool IsOnPancake { get; private set; }

    /// <summary>The pancake took it: it stays there.</summary>
    public void Land()
    {
        IsOnPancake = true;
        Drag.DisableDragging();
        Order.Place(this);
    }

    /// <summary>Back on the tray, to be dragged again.</summary>
    public void Return()
    {
        IsOnPancake = false;
        Drag.EnableDragging();
    }

    public void Refuse() => Order.Refuse(this);
}
