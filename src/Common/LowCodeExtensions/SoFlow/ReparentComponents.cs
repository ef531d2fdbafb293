/*
 * Moves each child under its new parent and records the old one, so that an undo can put it back.
 * The Reparented flag links the two calls: a second start does nothing until an undo has cleared
 * it. Entries whose child or target is missing or destroyed are passed over in both directions.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Gives some transforms other parents, once, and can undo that. One that had no parent is not moved back.</summary>
public sealed class ReparentComponents : Behaviour
{
    private readonly List<(Transform Child, Transform Parent, bool WorldPositionStays)> _originalParents = [];

    public List<ReparentEntry> ReparentingEntries { get; set; } = [];

    public bool Reparented { get; private set; }

    public void StartReparentEntries()
    {
        if (Reparented)
            return;

        foreach (var (subject, target, worldPositionStays) in ReparentingEntries)
        {
            if (subject.Value is not { IsDestroyed: false } child || target.Value is not { IsDestroyed: false } newParent)
                continue;

            // Has to come before SetParent, which replaces the parent that is read here.
            if (child.Parent is { } parent)
                _originalParents.Add((child, parent, worldPositionStays));
            child.SetParent(newParent, worldPositionStays);
        }

        // Set even if all entries were skipped, so an entry that becomes usable later is moved
        // only after an undo.
        Reparented = true;
    }

    public void UndoReparentEntries()
    {
        foreach (var (child, parent, worldPositionStays) in _originalParents)
        {
            if (!child.IsDestroyed && !parent.IsDestroyed)
                child.SetParent(parent, worldPositionStays);
        }

        _originalParents.Clear();
        Reparented = false;
    }

    public sealed record ReparentEntry(
        TransformReference TransformToReparent, TransformReference NewTargetParent, bool WorldPositionStays = true);
}
