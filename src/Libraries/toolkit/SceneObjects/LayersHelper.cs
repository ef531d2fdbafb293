namespace Korvani.Toolkit;

/// <summary>The game's sorting layers. <see cref="LayerHelper"/> has the layers that objects are on.</summary>
public static class LayersHelper
{
    /// <summary>From back to front; a layer is addressed by its name.</summary>
    public enum SortingLayerNames
    {
        Background,
        Default,
        Character,
        Foreground,
        UI,
        Particle,
        MatchingItem,
        OnTopOfEverything,
    }
}
