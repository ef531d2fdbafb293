/*
 * Holds the parts of one offered reward: LoadRewardFromParameter sets the sprite, calls Resize to
 * notify the listeners of ResizeEvent, and listens for taps.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Crystals;

/// <summary>One place of the reward scene.</summary>
public sealed class CrystalRewardPrefab : Behaviour
{
    public required Tappable Tappable { get; set; }
    public required SpriteRenderer ItemRenderer { get; set; }
    public EngineEvent ResizeEvent { get; } = new();

    public void Resize() => ResizeEvent.Invoke();
}
