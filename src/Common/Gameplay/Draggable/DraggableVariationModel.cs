namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Which set of pictures the <see cref="VariableDraggableView"/> tiles show.</summary>
public sealed class DraggableVariationModel : IInjectable
{
    public int VariationId { get; set; }
}
