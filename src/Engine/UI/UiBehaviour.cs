namespace Korvani.Engine.UI;

/// <summary>A behaviour on an object with a <see cref="UiRect"/>; it adds one if the object has none.</summary>
public abstract class UiBehaviour : Behaviour
{
    private UiRect? _rect;

    public UiRect UiRect => _rect ??= SceneObject.GetOrAdd<UiRect>();

    /// <summary>Called when the rectangle's size or pivot has changed.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>Has the layout that this object takes part in rebuilt before the frame is drawn.</summary>
    protected void InvalidateLayout() => UiLayout.Invalidate(UiRect);

    /// <summary>The setter of a property that layouts depend on.</summary>
    protected void SetLayoutValue<T>(ref T current, T value) => UiLayout.Set(this, ref current, value);

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();
}
