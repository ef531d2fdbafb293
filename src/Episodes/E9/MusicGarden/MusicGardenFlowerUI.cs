using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>A kind of flower in the box: dragging it takes a new flower of that kind out, which the mover
/// carries under the finger.</summary>
public sealed class MusicGardenFlowerUI : BaseBehaviour
{
    private MusicGardenFlower? _flower;

    public required SceneObject FlowerTemplate { get; set; }

    public required DraggableEventProvider DraggableComponent { get; set; }

    /// <summary>Moves the flower taken out, from where it is taken, as far as the finger goes.</summary>
    public required DraggableComponentWithOffset Mover { get; set; }

    public required AudioPlayer PlopAudioPlayer { get; set; }

    /// <summary>The flower being carried, if any.</summary>
    public MusicGardenFlower? Flower => _flower;

    public void OnDragStart()
    {
        var flower = InstantiateWithInstaller(FlowerTemplate, FlowerTemplate.Transform.Parent);
        flower.Transform.Position = Transform.Position;
        flower.Transform.Rotation = Quaternion.Identity;
        _flower = flower.Require<MusicGardenFlower>();
        _flower.OnDragStart();
        Mover.TransformToMove = flower.Transform;
    }

    public void OnDragEnd()
    {
        _flower?.PlantIfPossible(PlopAudioPlayer);
        _flower = null;
    }

    protected override void OnStart()
    {
        DraggableComponent.OnDragStart.AddListener(OnDragStart);
        DraggableComponent.OnDragEnd.AddListener(OnDragEnd);
    }
}
