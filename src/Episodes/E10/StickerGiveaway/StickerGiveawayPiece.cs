using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// A piece that the child carries to a box of the take-away: let go over a box that takes it, it stays; anywhere else it puffs and goes
/// home, and over a box that does not take it that is an error.
/// </summary>
public abstract class StickerGiveawayPiece<TBox> : OverlapRegister<TBox> where TBox : Component
{
    public required DraggableComponent DraggableComponent { get; set; }

    public required ParticleEmitter PosVFX { get; set; }

    public required ParticleEmitter NegVFX { get; set; }

    public int Value { get; protected set; }

    public bool IsSlotted { get; protected set; }

    /// <summary>Its home, recorded when it was made.</summary>
    public Vector3 ResetPosition { get; private set; }

    public EngineEvent OnSlotted { get; } = new();

    /// <summary>Let go over a box that does not take it.</summary>
    public EngineEvent OnWrongSlot { get; } = new();

    public EngineEvent OnReset { get; } = new();

    public void SnapOrReset()
    {
        var box = GetClosestComponent();
        if (box is not null && Takes(box))
        {
            DraggableComponent.IsDraggable = false;
            IsSlotted = true;
            SettleIn(box);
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

    protected abstract bool Takes(TBox box);

    protected abstract void SettleIn(TBox box);

    protected override void OnCreate() => ResetPosition = Transform.LocalPosition;

    protected override void OnStart() => DraggableComponent.OnDragEnd.AddListener(SnapOrReset, Lifetime);
}
