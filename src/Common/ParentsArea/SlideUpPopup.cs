/*
 * Replaces the immediate showing and hiding of a pop-up with a slide between two marker positions.
 * Show and Hide start the slide without waiting for it, so the After events come only once the
 * panel has arrived.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.ParentsArea;

/// <summary>A pop-up whose panel slides in and out, and takes no touches while it moves.</summary>
public class SlideUpPopup : BasePopup
{
    public required SceneObject InteractionBlocker { get; set; }
    public required Transform RectTransform { get; set; }
    public required Transform ShowPosition { get; set; }
    public required Transform HidePosition { get; set; }
    public float SlideDuration { get; set; } = 0.5f;

    public override void Show() => ShowAsync().Forget();

    public override void Hide() => HideAsync().Forget();

    private async Task ShowAsync()
    {
        BeforeShowActions.Invoke();
        SceneObject.SetActive(true);
        await SlideTo(ShowPosition);
        AfterShowActions.Invoke();
    }

    private async Task HideAsync()
    {
        BeforeHideActions.Invoke();
        // The object is switched off only after the slide, as the panel would otherwise vanish
        // before it moved.
        await SlideTo(HidePosition);
        SceneObject.SetActive(false);
        AfterHideActions.Invoke();
    }

    private async Task SlideTo(Transform marker)
    {
        InteractionBlocker.SetActive(true);
        // If the lifetime ends during the slide, the wait throws, and the caller's remaining steps
        // do not run.
        await RectTransform.TweenPosition(marker.Position, SlideDuration).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        InteractionBlocker.SetActive(false);
    }
}
