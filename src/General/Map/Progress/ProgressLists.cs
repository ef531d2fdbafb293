/*
 * Runs the two passes over an array of components: the instant one in a plain loop, the
 * asynchronous one awaiting each component before the next starts. An exception in one component
 * therefore ends the pass for those after it.
 */
using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>Updates a node's progress components in their order.</summary>
internal static class ProgressLists
{
    public static void UpdateAll(this MapProgressComponent?[] components, AnimatedMapData data, Action? reportEmpty = null)
    {
        foreach (var component in components.Present(reportEmpty))
            component.UpdateFromData(data);
    }

    public static async Task UpdateAllAsync(
        this MapProgressComponent?[] components, AnimatedMapData data, CancellationToken token, Action? reportEmpty = null)
    {
        foreach (var component in components.Present(reportEmpty))
            await component.UpdateFromDataAsync(data, token);
    }
}
