using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Korvani.Engine;

/// <summary>
/// Copies a hierarchy. Each component is constructed afresh and takes over its original's settings: public settable properties and fields,
/// and the contents of get-only events, lists and settings objects. References into the hierarchy are turned to point into the copy.
/// Collections, records and our own classes with a parameterless constructor are copied in the same way; assets, delegates, disposables
/// and everything else are shared.
/// </summary>
public sealed class ObjectCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private ObjectCopier()
    {
    }

    /// <summary>What stands in the copy for a value of the original.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public T? Map<T>(T? value) => (T?)MapValue(value);

    /// <summary>
    /// Works out on another thread how the components of these templates, and their settings, are copied: the first copy of a kind of
    /// component otherwise reflects on its properties in the frame that makes it, some milliseconds for a puppet. A kind that cannot be
    /// planned fails where it is copied.
    /// </summary>
    public static Task PlanAhead(IEnumerable<SceneObject> templates)
    {
        HashSet<Type> kinds = [];
        foreach (var template in templates)
        {
            foreach (var component in template.GetAllInChildren<Component>(includeInactive: true))
                kinds.Add(component.GetType());
        }

        return kinds.Count == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (var kind in kinds)
                CopyPlan.PlanAhead(kind);
        });
    }

    internal static SceneObject CopyInactive(SceneObject original, Transform? parent)
    {
        var copier = new ObjectCopier();
        List<(Component Original, Component Copy)> components = [];

        // The copy joins its parent last, since that parent may lie inside the original.
        var root = copier.CopyHierarchy(original, parent: null, active: false, components);
        if (parent is null)
        {
            var from = original.Transform;
            (root.Transform.Position, root.Transform.Rotation, root.Transform.LocalScale) = (from.Position, from.Rotation, from.LossyScale);
        }

        foreach (var (from, to) in components)
            copier.CopySettings(from, to);
        foreach (var (from, to) in components)
            to.OnCopied(from, copier);

        root.Transform.SetParent(parent, keepWorldPlacement: false);
        if (root.Scene.IsLive)
            components.ForEach(pair => (pair.Copy as Behaviour)?.Validate());

        return root;
    }

    private SceneObject CopyHierarchy(SceneObject original, Transform? parent, bool active, List<(Component, Component)> components)
    {
        var copy = new SceneObject(original.Name, parent, active) { Tag = original.Tag, Layer = original.Layer };
        var (from, to) = (original.Transform, copy.Transform);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        _copies[original] = copy;
        _copies[from] = to;

        foreach (var component in original.Components.Where(component => component is not Transform))
        {
            var fresh = (Component)CopyPlan.For(component.GetType()).Construct(component);
            copy.Attach(fresh);
            _copies[component] = fresh;
            components.Add((component, fresh));
        }

        foreach (var child in from.ChildList)
            CopyHierarchy(child.SceneObject, to, child.SceneObject.ActiveSelf, components);

        return copy;
    }

    private object? MapValue(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var plan = CopyPlan.For(value.GetType());
        if (plan.IsShared)
            return value;

        var copy = plan.Construct(value);
        Fill(value, copy);
        return copy;
    }

    private void Fill(object original, object copy)
    {
        _copies[original] = copy;
        switch (original, copy)
        {
            case (Array { Rank: 1 } from, Array to):
                for (var i = 0; i < from.Length; i++)
                    to.SetValue(MapValue(from.GetValue(i)), i);
                break;

            case (Array, _):
                break;

            case (IList from, IList to):
                to.Clear();
                foreach (var item in from)
                    to.Add(MapValue(item));
                break;

            case (IDictionary from, IDictionary to):
                to.Clear();
                foreach (DictionaryEntry entry in from)
                    to.Add(MapValue(entry.Key)!, MapValue(entry.Value));
                break;

            default:
                CopySettings(original, copy);
                break;
        }
    }

    private void CopySettings(object original, object copy)
    {
        foreach (var setting in CopyPlan.For(original.GetType()).Settings)
        {
            var value = setting.Read(original);
            if (setting.Write is { } write)
                write(copy, MapValue(value));
            else if (value is not null && setting.Read(copy) is { } own && CanFill(own, value))
                Fill(value, own);
        }

        (copy as ICopiesItself)?.CopyFrom(original, this);
    }

    private static bool CanFill(object own, object original) =>
        !ReferenceEquals(own, original)
        && own.GetType() == original.GetType()
        && own is not (Array or IList { IsReadOnly: true } or ValueType)
        && !CopyPlan.For(own.GetType()).IsShared;
}
