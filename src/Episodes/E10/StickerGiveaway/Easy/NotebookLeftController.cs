using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>
/// The notebook that gives: its stickers sit on its slots, the last one shown is the one to give, and once the giving is done the ones
/// left are counted from the first.
/// </summary>
public sealed class NotebookLeftController : Behaviour
{
    private List<StickerGiveawaySticker> _countableStickers = [];

    /// <summary>One for each sticker: sticker i sits on slot i.</summary>
    public required IReadOnlyList<SceneObject> Slots { get; set; }

    public required IReadOnlyList<StickerGiveawaySticker> CurrentStickers { get; set; }

    public IReadOnlyList<StickerGiveawaySticker> CountableStickers => _countableStickers;

    /// <summary>The sticker to drag or tap next.</summary>
    public StickerGiveawaySticker? InteractableSticker { get; private set; }

    public EngineEvent OnAllBoxesCounted { get; } = new();

    public EngineEvent OnStickerSlotted { get; } = new();

    public EngineEvent OnStickerCounted { get; } = new();

    public EngineEvent OnStickerReset { get; } = new();

    /// <summary>A new sticker is the one to tap.</summary>
    public EngineEvent<Transform> OnInteractableStickerUpdated { get; } = new();

    public void SetupDragging(BasketItem basketItem, int value)
    {
        InteractableSticker = null;
        foreach (var (index, sticker) in CurrentStickers.Index())
        {
            sticker.Place(Slots[index].Transform.LocalPosition);
            sticker.ItemImage.Sprite = basketItem.Sprite.WithWidth(StickerGiveawayArt.PictureWidth);
            var shown = index < value;
            sticker.SceneObject.SetActive(shown);
            sticker.IsSlotted = sticker.WasCounted = !shown;
            sticker.UnSetCountable();
            sticker.IsDraggable = index == value - 1;
            if (index == value - 1)
                MakeInteractable(sticker);
        }
    }

    public void SetupCounting()
    {
        foreach (var sticker in CurrentStickers)
        {
            sticker.UnSetCountable();
            sticker.IsDraggable = false;
        }

        _countableStickers = [.. CurrentStickers.Where(sticker => !sticker.IsSlotted)];
        UpdateLastToCountable();
    }

    /// <summary>After a sticker was given: the last one still in the notebook is next.</summary>
    public void UpdateLastToDraggable()
    {
        InteractableSticker = null;
        if (CurrentStickers.LastOrDefault(sticker => !sticker.IsSlotted) is { } last)
        {
            last.IsDraggable = true;
            MakeInteractable(last);
        }
    }

    public void UpdateLastToCountable()
    {
        if (_countableStickers.FirstOrDefault(sticker => !sticker.WasCounted) is not { } next)
        {
            InteractableSticker = null;
            OnAllBoxesCounted.Invoke();
            return;
        }

        next.SetCountable();
        InteractableSticker = next;
        OnInteractableStickerUpdated.Invoke(next.Transform);
    }

    public void HandleStickerCounted()
    {
        OnStickerCounted.Invoke();
        UpdateLastToCountable();
    }

    public void HandleReset() => OnStickerReset.Invoke();

    public void ClearCurrentSticker()
    {
        foreach (var sticker in CurrentStickers)
            sticker.Reset();
        _countableStickers = [];
        InteractableSticker = null;
    }

    protected override void OnStart()
    {
        foreach (var sticker in CurrentStickers)
        {
            sticker.OnSlotted.AddListener(() =>
            {
                OnStickerSlotted.Invoke();
                if (_countableStickers.Count == 0)
                    UpdateLastToDraggable();
            }, Lifetime);
            sticker.OnReset.AddListener(HandleReset, Lifetime);
            sticker.OnStickerCounted.AddListener(HandleStickerCounted, Lifetime);
        }
    }

    private void MakeInteractable(StickerGiveawaySticker sticker)
    {
        sticker.Outline.SetActive(true);
        InteractableSticker = sticker;
    }
}
