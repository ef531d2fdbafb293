/*
 * Turns on the child at the index, by default after turning all children off.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Activates one of its children by index.</summary>
public sealed class SetActiveChildByIndex : Behaviour
{
    public bool AutoDeactivateOld { get; set; } = true;

    public IntReference Index { get; set; } = 0;

    public void SetActiveDeactivateAllOthers()
    {
        // Must run before SetActive, or the chosen child would end up off as well.
        if (AutoDeactivateOld)
            Transform.Children.ToArray().ForEach(child => child.SceneObject.SetActive(false));

        SetActive(Index.Value);
    }

    /// <summary>
    /// An index of -1 or past the last child yields null and activates nothing.
    /// </summary>
    public void SetActive(int activeChild) => Transform.Children.ElementAtOrDefault(activeChild)?.SceneObject.SetActive(true);
}
