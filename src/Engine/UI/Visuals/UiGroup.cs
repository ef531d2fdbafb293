using Korvani.Engine.Drawing;

namespace Korvani.Engine.UI;

/// <summary>Fades, disables or lets touches pass through its object and everything in it.</summary>
public sealed class UiGroup : UiBehaviour, IDrawModifier, ITouchFilter
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool ReceivesTouches { get; set; } = true;

    float IDrawModifier.GroupAlpha => Alpha;

    bool ITouchFilter.LetsThrough(Vector2 screenPoint) => ReceivesTouches;

    /// <summary>The group of the object and of each above it that has one, which decide whether what lies there can be used.</summary>
    internal static UiGroup[] Around(Transform transform)
    {
        List<UiGroup> groups = [];
        for (var at = transform; at is not null; at = at.Parent)
        {
            if (at.Get<UiGroup>() is { } group)
                groups.Add(group);
        }

        return [.. groups];
    }
}
