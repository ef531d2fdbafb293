using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>Names the label of a list entry's template.</summary>
public sealed class UICustomTextListEntry : Component
{
    public required Label Text { get; set; }
}
