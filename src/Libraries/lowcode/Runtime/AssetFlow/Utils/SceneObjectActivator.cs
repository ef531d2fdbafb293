/*
 * The public methods end in Switch, which walks the children or the list and gives the entry at
 * the index the requested state. While enabled, the component can also follow Index, and a change
 * then activates the new entry.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Switches one of its children, or one object of a list, on or off by index.</summary>
public sealed class SceneObjectActivator : Behaviour
{
    public bool UseDirectChildren { get; set; } = true;

    public SceneObjectListReference TargetObjects { get; set; } = new();

    /// <summary>Gives all other targets the opposite state.</summary>
    public bool AutoToggleOthers { get; set; } = true;

    public IntReference Index { get; set; } = 0;

    public bool ListenToIndexChanges { get; set; } = true;

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    public void SetActive(bool state) => Switch(Index.Value, state);

    public void ActivateByIndex(int index) => Switch(index, true);

    public void DeactivateByIndex(int index) => Switch(index, false);

    protected override void OnEnable()
    {
        if (ListenToIndexChanges)
            Index.AddOnValueChangeListener(Activate);
    }

    /// <summary>
    /// Removed without looking at ListenToIndexChanges, so turning that flag off while enabled
    /// leaves no listener behind.
    /// </summary>
    protected override void OnDisable() => Index.RemoveOnValueChangeListener(Activate);

    private void Switch(int index, bool state)
    {
        // Copied to an array first, so code that runs during SetActive can change the children or
        // the list without disturbing the loop.
        SceneObject[] targets = [.. UseDirectChildren ? Transform.Children.Select(child => child.SceneObject) : TargetObjects.Items];
        foreach (var (position, target) in targets.Index())
        {
            // With three targets and index 1, true gives off, on, off and false gives on, off, on.
            // An index of 5 matches none, so with AutoToggleOthers a true turns them all off.
            if (target != null && (position == index || AutoToggleOthers))
                target.SetActive(position == index ? state : !state);
        }
    }
}
