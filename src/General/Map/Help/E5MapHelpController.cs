/*
 * Adds to the shared node help a hint for memories whose replay button is still inactive, and a
 * tap shown on the nearest unlocked game.
 */
using Korvani.Common.Services.Help;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Rewards;

namespace Korvani.General.Map.Help;

/// <summary>The help of a map with memories to find.</summary>
public sealed class E5MapHelpController : NodeHelpController<MiniGameComponent>
{
    public ReplayMemoryButtonComponent[] ReplayMemoryButtons { get; set; } = [];

    /// <summary>
    /// With no buttons listed the answer is false.
    /// </summary>
    public void DetermineShouldPlayCutsceneHelp(ShouldTriggerHelpDto help) =>
        help.ShouldTrigger = CanLookAround && ReplayMemoryButtons.Any(button => !button.IsActive);

    public void PlayClickHelpOnToBeUnlockedGame()
    {
        // With no game unlocked, no tap is shown.
        if (Nearest(Unlocked) is { } node)
            MgClickHelp.PerformCustomClickAnimation(node.Transform);
    }
}
