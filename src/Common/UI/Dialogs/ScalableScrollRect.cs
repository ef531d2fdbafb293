using Korvani.Engine.UI;

namespace Korvani.General.UI;

/// <summary>A scroll view that asks for as much room as its content needs, up to a limit.</summary>
public sealed class ScalableScrollRect : ScrollView, IMeasurable
{
    private Vector2 _measured;

    public float MaxPreferredWidth { get; set; } = 400;

    public float MaxPreferredHeight { get; set; } = 600;

    /// <summary>Shown only while a scrollbar is.</summary>
    public Image? Background { get; set; }

    public Vector2 PreferredSize => Vector2.Min(Content.SizeDelta, new Vector2(MaxPreferredWidth, MaxPreferredHeight));

    public SizeWish Measure(Axis axis) => new(0, PreferredSize.Along(axis));

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        SetLayoutValue(ref _measured, PreferredSize);
        Background?.Enabled = IsVisible(VerticalScrollbar) || IsVisible(HorizontalScrollbar);
    }

    private static bool IsVisible(ScrollBar? bar) => bar != null && bar.SceneObject.ActiveInHierarchy;
}
