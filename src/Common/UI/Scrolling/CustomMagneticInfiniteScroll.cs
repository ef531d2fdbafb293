/*
 * Adds a magnet to the endless strip, driven from OnUpdate. The end of a drag or a wheel turn arms
 * it; once the content moves no faster than MaxSpeedForMagnetic, the nearest item is picked and
 * the glide begins; when a step is small enough, the magnet goes idle and OnNewSelect is raised. A
 * new drag sets it idle at once, and only dragging raises OnNewFocus.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Scrolling;

/// <summary>An endless strip that, once it has slowed down, glides its nearest item onto a pivot and reports it.</summary>
public class CustomMagneticInfiniteScroll : CustomInfiniteScroll, IDragListener, IScrollListener
{
    private const float StopRangeError = 0.2f;
    private const float WaitForContentSet = 0.1f;

    private Magnet _magnet;
    private float _pastPosition;
    private float _stopValue;
    private float _currentTime;
    private int _nearestIndex;

    private enum Magnet
    {
        Idle,
        Armed,
        Gliding,
    }

    public EngineEvent<SceneObject> OnNewSelect { get; } = new();

    public EngineEvent<SceneObject> OnNewFocus { get; } = new();

    /// <summary>The marker that items are aligned with. Its anchors, pivot and size equal the items'.</summary>
    public required UiRect Pivot { get; set; }

    /// <summary>In content units a frame.</summary>
    public float MaxSpeedForMagnetic { get; set; } = 10;

    public int IndexStart { get; set; }

    public float TimeForDeceleration { get; set; } = 0.05f;

    private float ContentPosition
    {
        get => ScrollRect!.Content.AnchoredPosition.Along(Axis);
        set => ScrollRect!.Content.AnchoredPosition = ScrollRect.Content.AnchoredPosition.With(Axis, value);
    }

    public override void SetNewItems(IReadOnlyList<Transform> newItems)
    {
        // GetAnchoredPositionForPivot subtracts anchored positions, which aligns an item with the
        // pivot only while both have the same size.
        foreach (var item in newItems)
            item.Get<UiRect>()?.SizeDelta = Pivot.SizeDelta;
        base.SetNewItems(newItems);
    }

    public void SetContentInPivot(int index)
    {
        if (ScrollRect == null)
            return;

        UiLayout.RebuildPending();
        // _pastPosition moves along, so the jump is not taken for speed.
        _pastPosition = ContentPosition = GetAnchoredPositionForPivot(index);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _magnet = Magnet.Idle;
        var previous = _nearestIndex;
        _nearestIndex = GetNearestIndex();
        if (_nearestIndex != previous)
            Announce(OnNewFocus);
    }

    public void OnEndDrag(PointerEvent pointer) => FinishPrepareMovement();

    public void OnScroll(PointerEvent pointer) => FinishPrepareMovement();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Does nothing if no scroll view has been found by then, so with InitByUser the owner's
        // Init must come earlier for IndexStart to count.
        Wait.Then(WaitForContentSet, () => SetContentInPivot(IndexStart), Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_magnet == Magnet.Idle || ScrollRect == null)
            return;

        var speed = Math.Abs(ContentPosition - _pastPosition);
        _pastPosition = ContentPosition;
        if (speed > MaxSpeedForMagnetic)
            return;

        if (_magnet == Magnet.Gliding)
        {
            Glide();
            return;
        }

        _nearestIndex = GetNearestIndex();
        _stopValue = GetAnchoredPositionForPivot(_nearestIndex);
        _magnet = Magnet.Gliding;
        // Remaining inertia would pull against the glide.
        ScrollRect.StopMovement();
    }

    private void FinishPrepareMovement() => (_magnet, _currentTime) = (Magnet.Armed, 0);

    private void Glide()
    {
        _currentTime += Time.DeltaTime;
        // Each step covers a growing share of what is left: at 0.02 of the default 0.05 it is 0.4
        // of the rest.
        ContentPosition = Maths.Lerp(ContentPosition, _stopValue, _currentTime / TimeForDeceleration);
        // OnUpdate has just stored the position before this step, so the difference is the step's
        // length.
        if (Math.Abs(ContentPosition - _pastPosition) > StopRangeError)
            return;

        // Idle comes first, so a listener may arm the magnet again.
        _magnet = Magnet.Idle;
        Announce(OnNewSelect);
    }

    private void Announce(EngineEvent<SceneObject> news)
    {
        // The index is -1 when no item was found, and the item may be gone by now.
        if (Items.ElementAtOrDefault(_nearestIndex) is var item && item != null)
            news.Invoke(item.SceneObject);
    }

    private int GetNearestIndex() => Enumerable.Range(0, Items.Count)
        .Where(index => Items[index] != null)
        .OrderBy(index => Math.Abs((Items[index].Transform.Position - Pivot.Transform.Position).XY().Along(Axis)))
        .FirstOrDefault(-1);

    /// <summary>
    /// A pivot at 0 and an item at 300 give -300. The clamp turns the -1 of GetNearestIndex into 0.
    /// </summary>
    private float GetAnchoredPositionForPivot(int index) =>
        Items.Count == 0 ? 0 : (Pivot.AnchoredPosition - Items[Math.Clamp(index, 0, Items.Count - 1)].AnchoredPosition).Along(Axis);
}
