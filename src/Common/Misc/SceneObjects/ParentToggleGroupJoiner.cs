/*
 * Assigns the toggle's set once, at creation.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Puts a toggle into the nearest set above it.</summary>
public sealed class ParentToggleGroupJoiner : Behaviour
{
    public Toggle Toggle { get => field ?? Require<Toggle>(); set; }

    protected override void OnCreate()
    {
        // A set assigned beforehand is kept. Inactive parents are searched too; if none has a set,
        // Group stays null.
        Toggle.Group ??= Toggle.GetInParent<ToggleSet>(includeInactive: true);
        if (Toggle.Group is null)
            KorLogger.LogError(this, $"Could not find ToggleGroup in parent of {Toggle.Name}");
    }
}
