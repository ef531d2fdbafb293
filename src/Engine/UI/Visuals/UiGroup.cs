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

    internal static bool AllowsInteraction(Transform? transform) =>
        transform is null
        || (transform.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(transform.Parent));
}
