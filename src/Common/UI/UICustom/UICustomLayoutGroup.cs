using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>Several layouts that are rebuilt in a fixed order, highest priority first.</summary>
public sealed class UICustomLayoutGroup
{
    public List<LayoutWithPriority> Layouts { get; set; } = [];

    public void ForceRebuildLayoutGroup()
    {
        foreach (var layout in Layouts.OrderByDescending(layout => layout.Priority))
            UiLayout.Rebuild(layout.Rect);
    }

    public sealed record LayoutWithPriority(int Priority, UiRect Rect);
}
