namespace Korvani.Common.Gameplay.Draggable;

/// <summary>The kinds of tile in a scene and how they may be handled. A tile's id is the index of its entry.</summary>
public sealed class DraggableConfig : DataAsset, IInjectable
{
    /// <summary>Whether a refused tile still moves into the box's next slot before its feedback.</summary>
    public bool RepositionOnNegativeFeedback { get; set; }

    public bool BlockRemoving { get; set; }

    /// <summary>Whether a tap on a tile in a goal box speaks it, so that only a held press takes it out.</summary>
    public bool PlayAudioInGoalBox { get; set; }

    /// <summary>The seconds after which a press is no longer a tap but a drag.</summary>
    public float ClickDelay { get; set; }

    public float ParticleScaleOffset { get; set; }
    public required SceneObject DraggableTemplate { get; set; }
    public List<DraggableData> Data { get; set; } = [];
}
