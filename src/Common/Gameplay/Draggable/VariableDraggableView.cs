using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>A tile with several sets of pictures.</summary>
public sealed class VariableDraggableView : DraggableView
{
    [Inject] private DraggableVariationModel _variationModel = null!;

    /// <summary>A row for each variation, with a picture for each tile id.</summary>
    public required TwoDimArrayEntry<Sprite>[] SpriteVariations { get; set; }

    public override void SetSprite() => NumberImage.Sprite = SpriteVariations[_variationModel.VariationId][Model.Id];

    public void UpdateSprite() => SetSprite();
}
