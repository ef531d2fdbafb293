using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>A number card: let go over the box of its own number it stays there; anywhere else it goes home.</summary>
public sealed class StickerGiveawayMediumNumberContainer : OverlapRegister<StickerGiveawayStickerGhostBoxMedium>
{
    public required DraggableComponent DraggableComponent { get; set; }

    public required SpriteRenderer Image { get; set; }

    public required ParticleEmitter PosVFX { get; set; }

    public required ParticleEmitter NegVFX { get; set; }

    public int Value { get; private set; }

    public Vector3 ResetPosition { get; private set; }

    public bool IsSlotted { get; private set; }

    public EngineEvent OnSlotted { get; } = new();

    /// <summary>Let go over a box of another number.</summary>
    public EngineEvent OnWrongSlot { get; } = new();

    public EngineEvent OnReset { get; } = new();

    public void Setup(int newValue, Sprite sprite)
    {
        DraggableComponent.IsDraggable = true;
        IsSlotted = false;
        Transform.LocalPosition = ResetPosition;
        Value = newValue;
        Image.Sprite = sprite;
    }

    public void SnapOrReset()
    {
        var box = GetClosestComponent();
        if (box is not null && box.Value == Value)
        {
            DraggableComponent.IsDraggable = false;
            Transform.Position = box.Transform.Position;
            PosVFX.Play();
            IsSlotted = true;
            OnSlotted.Invoke();
            return;
        }

        NegVFX.Play();
        OnReset.Invoke();
        if (box is not null)
            OnWrongSlot.Invoke();
        Transform.LocalPosition = ResetPosition;
    }

    protected override void OnCreate() => ResetPosition = Transform.LocalPosition;

    protected override void OnStart() => DraggableComponent.OnDragEnd.AddListener(SnapOrReset, Lifetime);
}
