namespace Korvani.Engine.UI;

/// <summary>Rebuilds layouts: those that have changed once a frame, and any of them at once on demand.</summary>
public static class UiLayout
{
    private static Pending State => Runtime.Current.Module<Pending>();

    /// <summary>Marks the outermost layout that the rectangle takes part in.</summary>
    public static void Invalidate(UiRect rect)
    {
        var root = rect;
        while (root.Parent is { } parent && parent.Get<ChildLayout>() is { IsActiveAndEnabled: true })
            root = parent;
        if (root.Get<LayoutDriver>() != null && !State.IsArranging(root))
            State.Roots.Add(root);
    }

    /// <summary>Lays out the rectangle and everything in it now.</summary>
    public static void Rebuild(UiRect rect)
    {
        var state = State;
        var outer = state.Arranging;
        state.Arranging = rect;
        try
        {
            Arrange(rect, Axis.Horizontal);
            Arrange(rect, Axis.Vertical);
        }
        finally
        {
            state.Arranging = outer;
        }
    }

    /// <summary>Brings every layout that has changed up to date now, instead of at the end of the frame.</summary>
    public static void RebuildPending() => State.Flush();

    /// <summary>The largest wishes of the rectangle's components, as far as a <see cref="LayoutSize"/> does not overrule them.</summary>
    public static SizeWish Measure(UiRect rect, Axis axis)
    {
        var wish = new SizeWish();
        foreach (var source in rect.GetAll<IMeasurable>().Where(source => source is not Behaviour { Enabled: false }))
        {
            var (min, preferred, flexible) = source.Measure(axis);
            wish = new SizeWish(Math.Max(wish.Min, min), Math.Max(wish.Preferred, preferred), Math.Max(wish.Flexible, flexible));
        }

        if (rect.Get<LayoutSize>() is { Enabled: true } size)
            wish = size.Overrule(wish, axis);
        return wish with { Preferred = Math.Max(wish.Min, wish.Preferred) };
    }

    internal static void Set<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (owner.IsAttached && owner.Get<UiRect>() is { } rect)
            Invalidate(rect);
    }

    private static void Arrange(UiRect rect, Axis axis)
    {
        // A rectangle takes its own size before it shares that size out among its children.
        foreach (var driver in rect.GetAll<LayoutDriver>().Where(driver => driver.Enabled).OrderBy(driver => driver is ChildLayout))
            driver.Arrange(axis);
        foreach (var child in rect.Children.Where(child => child.SceneObject.ActiveSelf))
            Arrange(child, axis);
    }

    private sealed class Pending
    {
        public HashSet<UiRect> Roots { get; } = [];

        public UiRect? Arranging { get; set; }

        public bool IsArranging(UiRect rect) => Arranging is not null && rect.Transform.IsChildOf(Arranging.Transform);

        public void Flush()
        {
            if (Roots.Count == 0 || Arranging is not null)
                return;

            var roots = Roots.ToArray();
            Roots.Clear();
            foreach (var root in roots.Where(root => root != null && root.SceneObject.ActiveInHierarchy))
                Rebuild(root);
        }
    }
}
