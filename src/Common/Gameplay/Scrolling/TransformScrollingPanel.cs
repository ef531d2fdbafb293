/*
 * Lets a column of items be dragged or spun, and wraps items from one end to the other so that it
 * does not run out. Child order is the vertical order, top first. A drag runs from Grab through
 * Drag to Release, which wraps, snaps the item at Middle onto the pivot and reports it. A shuffle
 * scrolls by itself for a while and snaps without a report. _canScroll keeps the finger out during
 * a snap or a shuffle.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Tweening;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>An endless column of the content's children, around y = 0, that the child drags and that snaps an item onto a pivot.</summary>
public sealed class TransformScrollingPanel : BaseBehaviour
{
    private const float SlowestSpin = 50;
    private const float FastestSpin = 100;

    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Shared by the shuffle and the timer that ends a snap, so a new one replaces what is pending;
    /// an old timer would otherwise let the finger in during a spin.
    /// </summary>
    private CancellationTokenSource? _moveCts;
    private Vector3 _lastMousePosition;
    private bool _canScroll = true;
    private bool _scrolling;

    public required Transform Content { get; set; }
    public required Transform Pivot { get; set; }
    public float Spacing { get; set; }
    public float ScrollingSpeed { get; set; }

    /// <summary>How many spacings the middle item may stray before an item wraps around.</summary>
    public float ReorderOnScrollingConstant { get; set; }

    public float ReorderOnSnappingConstant { get; set; }
    public float SnappingDuration { get; set; }
    public bool SnapOnStart { get; set; }
    public Easing EaseType { get; set; } = Easings.Default;
    public float ShufflingDuration { get; set; }
    public GenericKorEvent<SceneObject> SnappedContent { get; } = new();

    private int Middle => Content.ChildCount / 2;
    private bool AcceptsFinger => _canScroll && _inputService.InputEnabled && _inputService.IsMouseOnObject(SceneObject);

    public void Shuffle() => Shuffle(null);

    /// <summary>Spins, and comes to rest on anything but that object.</summary>
    public void Shuffle(SceneObject? exceptionObject) =>
        ShuffleAsync(exceptionObject, AsyncTaskHelper.RefreshTokenSource(ref _moveCts, CancellationToken)).Forget();

    protected override void OnInstatiationComplete()
    {
        _inputService.OnMouseDownEvent.Where(_ => AcceptsFinger).Subscribe(Grab, CancellationToken);
        _inputService.MouseWorldPosition.Where(_ => _scrolling && AcceptsFinger).Subscribe(Drag, CancellationToken);
        // Not bound to the panel's area, so a release outside it still snaps the column.
        _inputService.OnMouseUpEvent.Where(_ => _scrolling).Subscribe(_ => Release(), CancellationToken);
        if (SnapOnStart)
            Snap(Middle, 0);
    }

    private void Grab(Vector3 finger) => (_lastMousePosition, _scrolling) = (finger, true);

    private void Drag(Vector3 finger)
    {
        // Only the direction of the finger counts; the speed is the same however far it moved.
        Scroll(finger.Y > _lastMousePosition.Y ? ScrollingSpeed : -ScrollingSpeed);
        _lastMousePosition = finger;
    }

    private void Release()
    {
        _scrolling = false;
        // Comes before Middle is used, as it can change which item is in the middle.
        WrapAround(ReorderOnSnappingConstant);
        Snap(Middle, SnappingDuration);
        // Raised as the snap starts, not when it has ended.
        SnappedContent.Invoke(Content.Children[Middle].SceneObject);
    }

    private void Scroll(float speed)
    {
        foreach (var item in Content.Children)
            item.Position += Vector3.UnitY * speed * Time.DeltaTime;
        WrapAround(ReorderOnScrollingConstant);
    }

    private void WrapAround(float threshold)
    {
        var (first, last) = (Content.Children[0], Content.Children[^1]);
        var height = Content.Children[Middle].Position.Y;
        // With a spacing of 2 and a threshold of 0.5, a middle item at 1.1 sends the top item to
        // the bottom; the next item, at -0.9, becomes the middle.
        if (height > Spacing * threshold)
        {
            first.Position = last.Position - (Vector3.UnitY * Spacing);
            first.SetAsLastSibling();
        }
        else if (height < -Spacing * threshold)
        {
            last.Position = first.Position + (Vector3.UnitY * Spacing);
            last.SetAsFirstSibling();
        }
    }

    private void Snap(int chosen, float duration)
    {
        _canScroll = false;
        foreach (var (index, item) in Content.Children.Index())
        {
            item.KillTweens();
            // For 5 items, a spacing of 2 and chosen = 2, the offsets from the pivot are 4, 2, 0,
            // -2 and -4.
            item.TweenPosition(Pivot.Position + (Vector3.UnitY * Spacing * (chosen - index)), duration).WithEase(EaseType).KillWith(this);
        }
        Wait.Then(duration, () => _canScroll = true, AsyncTaskHelper.RefreshTokenSource(ref _moveCts, CancellationToken));
    }

    private async Task ShuffleAsync(SceneObject? avoided, CancellationToken token)
    {
        (_canScroll, _scrolling) = (false, false);
        var speed = Rng.Range(SlowestSpin, FastestSpin) * RandomSign();
        for (var elapsed = 0f; elapsed < ShufflingDuration; elapsed += Time.DeltaTime)
        {
            await Wait.NextFrame(token);
            Scroll(speed);
        }
        var isAvoided = Content.Children[Middle].SceneObject == avoided;
        // The avoided item gives way to a random neighbour: of 5 items, 1 or 3 instead of 2.
        // Wrapping matters in a short column: with 2 items, 1 + 1 becomes 0.
        Snap(isAvoided ? Maths.Wrap(Middle + RandomSign(), Content.ChildCount) : Middle, SnappingDuration);
    }

    private static int RandomSign() => Rng.Value < 0.5f ? -1 : 1;
}
