namespace Korvani.Engine;

public sealed partial class Transform
{
    private static int _reparentings;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: walk a copy of it when the walk adds, moves or at once destroys children.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (IsDying || !Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            SceneObject.NoteHierarchyChange(Parent?.SceneObject);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? SceneObject.Scene.RootTransforms;

    /// <summary>Orders transforms as a depth-first walk of their scenes meets them.</summary>
    public static int CompareHierarchyOrder(Transform left, Transform right)
    {
        int leftDepth = left.Depth(), rightDepth = right.Depth();
        for (var depth = leftDepth; depth > rightDepth; depth--)
            left = left.Parent!;
        for (var depth = rightDepth; depth > leftDepth; depth--)
            right = right.Parent!;

        if (ReferenceEquals(left, right))
            return leftDepth.CompareTo(rightDepth);

        while (!ReferenceEquals(left.Parent, right.Parent))
            (left, right) = (left.Parent!, right.Parent!);

        var byScene = left.SceneObject.Scene.LoadIndex.CompareTo(right.SceneObject.Scene.LoadIndex);
        return byScene != 0 ? byScene : left.SiblingIndex.CompareTo(right.SiblingIndex);
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Head/Eye", active or not; the empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            at = at?.ChildList.Find(child => child.Name == name);

        return at;
    }

    /// <summary>Makes the object the last child of a parent, or a root. It joins the parent's scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (ReferenceEquals(parent, Parent) || IsDying || parent is { IsDying: true })
            return;

        if (parent?.IsChildOf(this) ?? false)
            throw new InvalidOperationException($"{SceneObject.Path} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, LossyScale);
        Leave();
        if (parent is not null)
            SceneObject.MoveToScene(parent.SceneObject.Scene);

        Join(parent);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, DivideWhereScaled(scale, parent?.LossyScale ?? Vector3.One));

        for (var i = 0; i < SceneObject.Components.Count; i++)
            SceneObject.Components[i].OnReparented(keepWorldPlacement);

        SceneObject.RefreshActivity();
        NotifyParentChanged();
    }

    /// <summary>Changes whenever any transform gets a new parent, so that what is looked up along a chain of parents can be kept.</summary>
    internal static int Reparentings => Volatile.Read(ref _reparentings);

    internal void Join(Transform? parent)
    {
        Interlocked.Increment(ref _reparentings);
        Parent = parent;
        Siblings.Add(this);
        SceneObject.NoteHierarchyChange(parent?.SceneObject);
        MarkStale();
        parent?.NotifyChildrenChanged();
    }

    internal void Leave()
    {
        Siblings.Remove(this);
        SceneObject.NoteHierarchyChange(Parent?.SceneObject);
        Parent?.NotifyChildrenChanged();
    }

    private protected override void TearDown() =>
        throw new InvalidOperationException("A transform ends with its scene object; destroy that.");

    private int Depth() => Parent is { } parent ? parent.Depth() + 1 : 0;

    private void NotifyChildrenChanged() => SceneObject.Notify(static behaviour => behaviour.OnChildrenChanged());

    private void NotifyParentChanged()
    {
        SceneObject.Notify(static behaviour => behaviour.OnParentChanged());
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].NotifyParentChanged();
    }
}
