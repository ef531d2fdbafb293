using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>A sticker in the left notebook: dragged into an empty place it is given away; later it is tapped to be counted.</summary>
public sealed class StickerGiveawaySticker : OverlapRegister<StickerGiveawayStickerGhostBox>
{
    public required SpriteRenderer ItemImage { get; set; }

    /// <summary>The glow round the sticker to use next.</summary>
    public required SceneObject Outline { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }

    public required Tappable Tappable { get; set; }

    public required ParticleEmitter PosVFX { get; set; }

    public required ParticleEmitter NegVFX { get; set; }

    public EngineEvent OnSlotted { get; } = new();

    public EngineEvent OnStickerCounted { get; } = new();

    public EngineEvent OnReset { get; } = new();

    /// <summary>Given away, or not used in this round.</summary>
    public bool IsSlotted { get; set; }

    public bool IsCountable { get; private set; }

    /// <summary>Counted, given away, or not used in this round.</summary>
    public bool WasCounted { get; set; }

    public Vector3 ResetPosition { get; private set; }

    public Transform? HomeParent { get; private set; }

    [NotCopied]
    public bool IsDraggable
    {
        get => DraggableComponent.IsDraggable;
        set => DraggableComponent.IsDraggable = value;
    }

    public void SetCountable()
    {
        IsCountable = true;
        Outline.SetActive(true);
    }

    public void UnSetCountable()
    {
        IsCountable = false;
        Outline.SetActive(false);
    }

    /// <summary>Takes the sticker back into the notebook, empty, for the next round.</summary>
    public void Reset()
    {
        if (HomeParent is { } home)
            Transform.SetParent(home, keepWorldPlacement: false);
        Transform.LocalPosition = ResetPosition;
        IsSlotted = IsCountable = WasCounted = false;
        ItemImage.Sprite = null;
        Outline.SetActive(false);
        IsDraggable = false;
    }

    public void OnCount()
    {
        if (!IsCountable)
            return;
        UnSetCountable();
        WasCounted = true;
        PosVFX.Play();
        OnStickerCounted.Invoke();
    }

    public void SnapOrReset()
    {
        if (GetClosestComponent() is { } box && !box.HasSlottedContainer)
        {
            box.SlotSticker(this);
            IsSlotted = WasCounted = true;
            IsDraggable = false;
            PosVFX.Play();
            Outline.SetActive(false);
            OnSlotted.Invoke();
            return;
        }

        NegVFX.Play();
        Transform.LocalPosition = ResetPosition;
        OnReset.Invoke();
    }

    /// <summary>Its place on the page, where it starts and where a sticker that was not given goes back to.</summary>
    public void Place(Vector3 localPosition)
    {
        ResetPosition = localPosition;
        Transform.LocalPosition = localPosition;
    }

    protected override void OnStart()
    {
        HomeParent = Transform.Parent;
        ResetPosition = Transform.LocalPosition;
        DraggableComponent.OnDragEnd.AddListener(SnapOrReset, Lifetime);
        Tappable.OnTapped.AddListener(OnCount, Lifetime);
    }
}
