using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.MiniGames;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// A crate of Pro: carried onto a place of the row it snaps there when the numbers agree, and goes back otherwise. The places it lies
/// over are forgotten whenever it is dealt again, so that a new row's drop is never judged against the last row's place.
/// </summary>
public sealed class OrderingBoxDraggable : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    private readonly List<OrderlyConductorGhostBox> _overlappingComparers = [];
    private bool _listening;

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    public int Value { get; private set; }

    public EngineEvent OnDragUpdate { get; } = new();

    public ParticleEmitter? PosVFX { get; set; }

    public ParticleEmitter? NegVFX { get; set; }

    public bool CanMove { get; set; }

    /// <summary>Shown while the crate is not placed.</summary>
    public SceneObject? Outline { get; set; }

    public IReadOnlyList<OrderlyConductorGhostBox> OverlappingComparers => _overlappingComparers;

    public void SetValue(Sprite sprite, int newValue, ColorPair colorPair)
    {
        DraggableEventProvider.EnableDragging();
        if (!_listening)
        {
            _listening = true;
            DraggableEventProvider.OnDragEnd.AddListener(SnapOrReset, Lifetime);
            DraggableEventProvider.OnDragPosition.AddListener(_ => OnDragUpdate.Invoke(), Lifetime);
        }

        Value = newValue;
        GetInChildren<BasketView>()?.Setup(sprite, newValue);
        GetInChildren<OrderingBoxView>()?.Setup(colorPair.LightColor, colorPair.DarkColor);
    }

    public void ResetValue()
    {
        Outline?.SetActive(true);
        Value = 0;
        DraggableEventProvider.EnableDragging();
        CanMove = true;
        Transform.LocalPosition = Vector3.Zero;
        _overlappingComparers.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (CanMove && other.SceneObject.GetInParent<OrderlyConductorGhostBox>() is { IsMatched: false } ghost)
            _overlappingComparers.Add(ghost);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.GetInParent<OrderlyConductorGhostBox>() is { } ghost)
            _overlappingComparers.Remove(ghost);
    }

    /// <summary>Judged against the free place entered first, even when the crate mainly lies over another.</summary>
    private void SnapOrReset()
    {
        if (_overlappingComparers.Count == 0)
        {
            if (CanMove)
                Transform.LocalPosition = Vector3.Zero;
            return;
        }

        if (_overlappingComparers.FirstOrDefault(ghost => ghost != null && ghost.SceneObject.ActiveInHierarchy
            && !ghost.IsMatched) is { } place
            && place.TrySlotContainer(this))
        {
            Transform.Position = place.Transform.Position with { Z = Transform.Position.Z };
            CanMove = false;
            DraggableEventProvider.DisableDragging();
            PosVFX?.Play();
            return;
        }

        NegVFX?.Play();
        Transform.LocalPosition = Vector3.Zero;
    }
}
