using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>A basket of things or a card of given-away things that the child carries into the open box of the take-away.</summary>
public sealed class StickerGiveawayDraggable : OverlapRegister<StickerGiveawayStickerGhostBoxPro>
{
    private const float SpawnSeconds = 0.35f;

    public required BasketView ContainerView { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }

    public required ParticleEmitter PosVFX { get; set; }

    public required ParticleEmitter NegVFX { get; set; }

    public int Value { get; private set; }

    public bool IsSlotted { get; private set; }

    public Vector3 ResetPosition { get; private set; }

    public Transform? ResetParent { get; private set; }

    public EngineEvent OnSlotted { get; } = new();

    /// <summary>Let go over a box that does not take it.</summary>
    public EngineEvent OnWrongSlot { get; } = new();

    public EngineEvent OnReset { get; } = new();

    public void Setup(Sprite objectSprite, int newValue)
    {
        Value = newValue;
        ContainerView.Setup(objectSprite, newValue);
        Transform.TweenScale(1, SpawnSeconds).From(new Vector3(0.3f)).WithEase(Easing.OutBack);
    }

    public void Reset()
    {
        Value = 0;
        IsSlotted = false;
        DraggableComponent.IsDraggable = true;
        Transform.SetParent(ResetParent, keepWorldPlacement: false);
        Transform.LocalPosition = ResetPosition;
    }

    public void SnapOrReset()
    {
        var box = GetClosestComponent();
        if (box is not null && box.Value == Value && !box.IsSlotted)
        {
            DraggableComponent.IsDraggable = false;
            IsSlotted = true;
            Transform.SetParent(box.Transform, keepWorldPlacement: true);
            Transform.Position = box.SlotPosition.Position;
            PosVFX.Play();
            OnSlotted.Invoke();
            return;
        }

        NegVFX.Play();
        OnReset.Invoke();
        if (box is not null)
            OnWrongSlot.Invoke();
        Transform.LocalPosition = ResetPosition;
    }

    protected override void OnCreate() => (ResetPosition, ResetParent) = (Transform.LocalPosition, Transform.Parent);

    protected override void OnStart() => DraggableComponent.OnDragEnd.AddListener(SnapOrReset, Lifetime);
}
