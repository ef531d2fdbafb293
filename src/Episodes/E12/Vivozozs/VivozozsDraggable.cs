using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>A piece of the statue. Let go over its own outline it goes in; over another outline it stays where it is;
/// elsewhere it goes home.</summary>
public sealed class VivozozsDraggable : DraggableComponent
{
    private readonly List<AnimalDragTarget> _targetsUnder = [];

    public required int Index { get; set; }

    public required ParticleEmitter ChaosEffect { get; set; }

    /// <summary>The sensor in the piece's middle: outlines under it are the ones the piece is let go over.</summary>
    public required Collider Collider2D { get; set; }

    public EngineEvent<VivozozsDraggable> OnCorrectDrop { get; } = new();

    public EngineEvent<VivozozsDraggable> OnWrongDrop { get; } = new();

    public EngineEvent<VivozozsDraggable> OnInvalidDrop { get; } = new();

    [NotCopied]
    public bool IsInUIBox { get; private set; } = true;

    [NotCopied]
    public bool IsPlacedCorrectly { get; private set; }

    public Vector3 CenterPoint => Collider2D.Bounds.Center;

    public void OnDrop()
    {
        if (_targetsUnder.Count == 0)
        {
            (IsInUIBox, IsPlacedCorrectly) = (true, false);
            OnInvalidDrop.Invoke(this);
            ResetPosition();
            return;
        }

        IsInUIBox = false;
        if (_targetsUnder.FirstOrDefault(target => target.Index == Index && !target.IsSolved) is { } own)
        {
            IsPlacedCorrectly = true;
            SceneObject.SetActive(false);
            own.ShowOverLay();
            OnCorrectDrop.Invoke(this);
            return;
        }

        IsPlacedCorrectly = false;
        ChaosEffect.Play();
        OnWrongDrop.Invoke(this);
    }

    /// <summary>Told by the piece's sensor when an outline comes under its middle or leaves it.</summary>
    public void Sense(AnimalDragTarget target, bool isUnder)
    {
        if (isUnder)
            _targetsUnder.AddUnique(target);
        else
            _targetsUnder.Remove(target);
    }
}
