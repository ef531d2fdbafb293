using Korvani.Common.UI.Scrolling;

namespace Korvani.Common.UI.Reels;

/// <summary>A snapping list whose entries of one kind carry values, like a wheel of a date picker.</summary>
public class UIReel<T> : BaseBehaviour where T : Component
{
    public required CustomMagneticFiniteScroll Scroll { get; set; }

    protected override void OnCreate() => Scroll.OnNewFocus.AddListener(UpdateFocusedElement, Lifetime);

    protected virtual void UpdateFocusedElement(SceneObject obj)
    {
    }

    protected List<T> GetElements()
    {
        if (!Scroll.IsInitialized)
            Scroll.Init();
        return [.. Scroll.Items.Select(item => item.Get<T>()).OfType<T>()];
    }
}
