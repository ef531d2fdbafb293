namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>
/// The style game with stickers that stay as large as they looked in the panel. It knows every copy placed on the character, so that it
/// can let them be dragged or not, and point all stickers at another character.
/// </summary>
public sealed class StyleGameScalableStickerMode : Behaviour
{
    private readonly List<ScalableSticker> _placed = [];
    private bool _isDraggingOn = true;
    private Collider? _target;

    public required IReadOnlyList<ScalableSticker> PanelStickers { get; set; }

    /// <summary>The copies on the character that still exist.</summary>
    public IReadOnlyList<ScalableSticker> PlacedStickers => _placed.FindAll(sticker => !sticker.IsDestroyed);

    protected override void OnStart()
    {
        foreach (var sticker in PanelStickers)
            Follow(sticker);
    }

    /// <summary>Lets the placed stickers be dragged, or not; a copy placed later gets the same.</summary>
    public void ToggleDragging(bool isOn)
    {
        _isDraggingOn = isOn;
        foreach (var sticker in PlacedStickers)
            sticker.ToggleDraggable(isOn);
    }

    /// <summary>Another character to decorate: every sticker drops on it from now on.</summary>
    public void SetTarget(Collider target)
    {
        _target = target;
        foreach (var sticker in PanelStickers.Concat(PlacedStickers).Where(sticker => !sticker.IsDestroyed))
            sticker.SetTargetCollider(target);
    }

    private void Follow(ScalableSticker sticker)
    {
        sticker.NewDraggableSpawned.AddListener(Adopt, Lifetime);
        sticker.DraggableDestroyed.AddListener(Forget, Lifetime);
    }

    // A copy drops the listeners that code added to its original, so the mode listens to each copy itself.
    private void Adopt(ScalableSticker copy)
    {
        if (_placed.Contains(copy))
            return;
        _placed.Add(copy);
        Follow(copy);
        copy.ToggleDraggable(_isDraggingOn);
        if (_target is not null)
            copy.SetTargetCollider(_target);
    }

    private void Forget(ScalableSticker sticker) => _placed.Remove(sticker);
}
