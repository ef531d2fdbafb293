using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>A fruit that goes back to wherever it stood when it last appeared.</summary>
public sealed class ColorHelperDraggableFruit : SimpleDraggableView
{
    public void ResetToInitialPosition() => SetPosition(InitialPosition);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        OverWriteInitialPosition(TargetTransform.Position);
    }
}
