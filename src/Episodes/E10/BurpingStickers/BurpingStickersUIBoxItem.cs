/*
 * Carries one draggable item from its home place to a target and decides at release what becomes
 * of it. While an item for feeding is dragged, each new position tells the gargoyle whether it
 * hovers over the mouth. At release a short nudge snaps back; otherwise a cooldown and the drop
 * handling start side by side, and the drop ends in a meal, a refusal, a sticker in the book or a
 * miss. In each case the item returns to the local position stored at creation.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// A sticker or number card in the dish, to be carried into the gargoyle's mouth; or the sticker on the pile, to be carried into the
/// book. A nudge of less than half a unit does nothing, and after a drag the item rests for a moment.
/// </summary>
public sealed class BurpingStickersUIBoxItem : BaseBehaviour
{
    /// <summary>
    /// Local position at creation: the home place for each return and the point from which a nudge
    /// is measured.
    /// </summary>
    private Vector3 _initialPosition;
    private bool _onTarget;

    public bool UsedForFeeding { get; set; } = true;

    public float MinDragDistance { get; set; } = 0.5f;

    public float DragEndDelay { get; set; } = 0.3f;

    /// <summary>
    /// Seconds between a refused card's return to the dish and the gargoyle's reaction to it.
    /// </summary>
    public float IncorrectDelay { get; set; } = 0.3f;

    /// <summary>
    /// Seconds from release until the item can be dragged again, except after a drop into the book,
    /// which lifts the block at once.
    /// </summary>
    public float DragCooldown { get; set; } = 2;

    public required BurpingStickersGargoyle Gargoyle { get; set; }

    public BurpingStickersUIStickerBook? StickerBook { get; set; }

    public Collider? StickerBookRowCollider { get; set; }

    public required SpriteRenderer Image { get; set; }

    public required Collider Collider { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }

    public required ParticleEmitter Despawn { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>1 to 5 on a number card, 0 on a sticker.</summary>
    public int Number { get; private set; }

    public bool IsActive() => Image.Enabled && Image.Sprite is not null;

    public bool CanBeDragged => IsActive() && DraggableComponent.IsDraggable && Collider.Enabled;

    /// <summary>
    /// An item that is not for feeding must have StickerBookRowCollider set before its first drag.
    /// </summary>
    private Collider TargetCollider => UsedForFeeding ? Gargoyle.MouthCollider : StickerBookRowCollider!;

    /// <summary>
    /// Shows the item again after Disable. Without a tint the picture keeps its own colours, as
    /// number cards need, whose face is already drawn in their Tint.
    /// </summary>
    public void UpdateItem(int number, Sprite sprite, Color? tint = null)
    {
        Number = number;
        Collider.Enabled = Image.Enabled = true;
        Image.Sprite = sprite;
        Image.Color = tint ?? Color.White;
    }

    /// <summary>
    /// Hides the picture and stops touches, but leaves the object itself active, so a drop still
    /// being handled can run on.
    /// </summary>
    public void Disable() => Collider.Enabled = Image.Enabled = false;

    /// <summary>The colour of a number card.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color GetColor() => Tint;

    public void OnTapped()
    {
        if (DifficultyComponent.Difficulty == DifficultyLevel.Pro && Number > 0)
            Gargoyle.AudioManager.PlayRobinNumber(Number, Lifetime).Forget();
    }

    protected override void OnCreate() => _initialPosition = Transform.LocalPosition;

    protected override void OnStart()
    {
        DraggableComponent.OnDragPosition.AddListener(_ => OnPositionUpdate(), Lifetime);
        DraggableComponent.OnDragEnd.AddListener(OnDragEnd, Lifetime);
    }

    private void OnPositionUpdate()
    {
        _onTarget = OverlapsTarget();
        if (!UsedForFeeding)
            return;
        if (_onTarget)
            Gargoyle.OnHover();
        else
            Gargoyle.OnUnHover();
    }

    /// <summary>
    /// Compares the hit boxes, not the finger's position, so an item that only partly covers the
    /// target counts.
    /// </summary>
    private bool OverlapsTarget() => PhysicsQuery.Overlapping(Collider).Contains(TargetCollider);

    private void OnDragEnd()
    {
        // Tested before anything moves the item home, which would change the answer.
        _onTarget = OverlapsTarget();
        if (Vector3.Distance(_initialPosition, Transform.LocalPosition) < MinDragDistance)
        {
            Transform.LocalPosition = _initialPosition;
            return;
        }

        // Must start before the drop handling: it sets IsDraggable to false at once, and a drop
        // into the book then sets it back to true. In the other order the pile would stay blocked
        // for the whole cooldown.
        BlockNewDrag(Lifetime).Forget();
        OnDragEndAsync(Lifetime).Forget();
    }

    private async Task BlockNewDrag(CancellationToken token)
    {
        DraggableComponent.IsDraggable = false;
        await Wait.Seconds(DragCooldown, token);
        DraggableComponent.IsDraggable = true;
    }

    private async Task OnDragEndAsync(CancellationToken token)
    {
        if (!UsedForFeeding)
        {
            if (_onTarget && StickerBook is { } book)
            {
                book.BoxClicked();
                // Lifts the cooldown just begun, so that the next sticker can be taken from the
                // pile without a wait.
                DraggableComponent.IsDraggable = true;
                await ItemDropped(false, token);
            }
            else
            {
                Despawn.Play();
                await ItemDropped(true, token);
            }

            return;
        }

        Gargoyle.OnUnHover();
        // A drop into the mouth while feeding is blocked is treated like a miss.
        if (!_onTarget || Gargoyle.FeedingBlocked)
        {
            Despawn.Play();
            Gargoyle.AudioManager.PlayDragStoppedEarly();
            await ItemDropped(true, token);
            return;
        }

        // Asked before OnFed, so that an eaten item vanishes and goes home unseen before the
        // gargoyle's reaction is awaited.
        if (Gargoyle.WillBeEaten(Number))
        {
            Disable();
            Transform.LocalPosition = _initialPosition;
            await Gargoyle.OnFed(Number, token);
            await ItemDropped(false, token);
            return;
        }

        // A refused card is not disabled: it puffs, returns at once and stays in the dish for
        // another try, while OnFed brings the reaction after the pause.
        Despawn.Play();
        Transform.LocalPosition = _initialPosition;
        await Wait.Seconds(IncorrectDelay, token);
        await Gargoyle.OnFed(Number, token);
    }

    /// <summary>
    /// With the animation, the item waits for DragEndDelay, jumps home and grows from 0.3 to full
    /// size; without it, the return is immediate. The growing is not awaited.
    /// </summary>
    private async Task ItemDropped(bool playRespawnAnim, CancellationToken token)
    {
        if (playRespawnAnim)
            await Wait.Seconds(DragEndDelay, token);
        Transform.LocalPosition = _initialPosition;
        if (playRespawnAnim)
            _ = Transform.TweenScale(1, 0.3f).From(new Vector3(0.3f)).WithEase(Easing.OutBack);
    }
}
