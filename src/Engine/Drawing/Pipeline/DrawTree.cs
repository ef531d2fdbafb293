using System.Reflection;
using System.Runtime.InteropServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What drawing walks of the hierarchy, kept between frames: the active objects that carry renderers, groups, fades or clips, in
/// hierarchy order, without the objects between them that carry none, and the inactive objects whose pictures are painted ahead.
/// Views differ only in what they take of it. The scenes' tree is made again only once an object came or went, was switched on or
/// off, moved in the hierarchy, or got or lost a component; whether a renderer or group is enabled, and all that moves, is read as
/// it is drawn.
/// </summary>
internal sealed class DrawTree
{
    private static readonly KindCache<bool> ForeseeingKinds = new();

    private int _madeAt;
    private bool _isMade;

    private DrawTree(IReadOnlyList<DrawItem> roots) => Roots = roots;

    public DrawTree()
        : this([])
    {
    }

    public IReadOnlyList<DrawItem> Roots { get; private set; }

    /// <summary>
    /// The tree of the running app's scenes, as it is now. It is kept for the main thread, and made on its own for another, which
    /// must not see the main thread's tree being made again. What lies below an object that did not change is taken as it was.
    /// </summary>
    public static DrawTree OfScenes()
    {
        var runtime = Runtime.Current;
        if (!runtime.IsMainThread)
            return new DrawTree(Make(Scenes.All.SelectMany(scene => scene.RootTransforms), keeps: false));

        var tree = runtime.Module<DrawTree>();
        var changes = SceneObject.HierarchyChanges;
        if (!tree._isMade || tree._madeAt != changes)
            (tree.Roots, tree._madeAt, tree._isMade) = (Make(Scenes.All.SelectMany(scene => scene.RootTransforms), keeps: true), changes,
                true);

        return tree;
    }

    /// <summary>The tree of what lies below a transform, made anew.</summary>
    public static IReadOnlyList<DrawItem> Below(Transform parent) => Make(parent.Children, keeps: false);

    private static List<DrawItem> Make(IEnumerable<Transform> roots, bool keeps)
    {
        List<DrawItem> items = [];
        foreach (var root in roots)
            Collect(root.SceneObject, items, keeps);

        return items;
    }

    /// <summary>Adds what an object and all below it give the tree, which it keeps for the next time if it
    /// <paramref name="keeps"/>.</summary>
    private static void Collect(SceneObject sceneObject, List<DrawItem> into, bool keeps)
    {
        if (keeps && sceneObject.Drawn is { } drawn && drawn.ChangesBelow == sceneObject.ChangesBelow)
        {
            into.AddRange(drawn.Items);
            return;
        }

        var start = into.Count;
        CollectAnew(sceneObject, into, keeps);
        if (keeps)
            sceneObject.Drawn = (sceneObject.ChangesBelow, [.. CollectionsMarshal.AsSpan(into)[start..]]);
    }

    private static void CollectAnew(SceneObject sceneObject, List<DrawItem> into, bool keeps)
    {
        if (!sceneObject.ActiveSelf)
        {
            var sleepers = new StructList<SleepingRenderer>();
            CollectAsleep(sceneObject, [], sleepers);
            if (sleepers.Count > 0)
                into.Add(new DrawItem(sceneObject, [], [], sleepers.ToArray()));

            return;
        }

        Component[] drawing = [.. sceneObject.Components.Where(component => component is Renderer or IDrawGroup or IDrawModifier)];

        List<DrawItem> children = [];
        foreach (var child in sceneObject.Transform.ChildList)
            Collect(child.SceneObject, children, keeps);

        // An object that takes no part in drawing changes nothing for what lies below it, which takes its place; but one that holds
        // several items is kept, so that what lies below it can be passed by as a whole while it stays out of sight.
        if (drawing.Length == 0 && children.Count < 2)
            into.AddRange(children);
        else
            into.Add(new DrawItem(sceneObject, drawing, [.. children], sleepers: null));
    }

    /// <summary>
    /// Every renderer at and below an inactive object that prepares its picture ahead, with the groups around it there that may make it
    /// an overlay's. The others would be looked at for nothing: free play keeps thousands of UI pictures asleep on its other pages.
    /// </summary>
    private static void CollectAsleep(SceneObject sceneObject, IDrawGroup[] groups, StructList<SleepingRenderer> into)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is IDrawGroup group)
                groups = [.. groups, group];

            if (component is Renderer renderer && PaintsAhead(renderer))
                into.Add(new SleepingRenderer(renderer, groups));
        }

        foreach (var child in sceneObject.Transform.ChildList)
            CollectAsleep(child.SceneObject, groups, into);
    }

    /// <summary>Whether renderers of its kind prepare anything ahead, as only those that override
    /// <see cref="Renderer.Foresee"/> do.</summary>
    private static bool PaintsAhead(Renderer renderer) => ForeseeingKinds.GetOrAdd(renderer.GetType(), static kind =>
        kind.GetMethod(nameof(Renderer.Foresee), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            [typeof(DrawView), typeof(bool)])
            ?.DeclaringType != typeof(Renderer));
}

/// <summary>
/// An object in a <see cref="DrawTree"/>: an active one with its renderers, groups, fades and clips in the order of its components
/// and the items below it, or an inactive one with the renderers at and below it.
/// </summary>
internal sealed class DrawItem
{
    public DrawItem(SceneObject sceneObject, Component[] drawing, DrawItem[] children, SleepingRenderer[]? sleepers)
    {
        (Object, Drawing, Children, Sleepers) = (sceneObject, drawing, children, sleepers);
        Renderers = [.. drawing.OfType<Renderer>()];
        Surrounding = SurroundersIn(drawing);
        Clips = new DrawClip?[Surrounding.Length];
        MayHoldOverlay = AnyMayBeOverlay(Surrounding)
            || children.Any(static child => child.MayHoldOverlay)
            || (sleepers is not null && AnyAsleepMayBeOverlay(sleepers));
        HasSleepers = sleepers is not null || children.Any(static child => child.HasSleepers);
        MayKeepAsleepInSight = sleepers is not null && AllAsleepTellOfNewBounds(sleepers);
        MayStayUnseen = !MayHoldOverlay && Renderers.All(static renderer => renderer.TellsOfNewBounds)
            && children.All(static child => child.MayStayUnseen || child.Sleepers is not null);
        IsBare = !HasSleepers && Surrounding.Length == 0 && !Renderers.Any(static renderer => renderer is FlattenedLayers)
            && children.All(static child => child.IsBare);
        AreChildrenBare = children.All(static child => child.IsBare);
        IsPlain = MayStayUnseen && !HasSleepers && Surrounding.Length == 0 && !Renderers.Any(static renderer => renderer is FlattenedLayers)
            && children.All(static child => child.IsPlain);
    }

    public SceneObject Object { get; }
    public Component[] Drawing { get; }
    public DrawItem[] Children { get; }

    /// <summary>The renderers of <see cref="Drawing"/>, in their order.</summary>
    public Renderer[] Renderers { get; }

    /// <summary>The groups, fades and clips of <see cref="Drawing"/>, in their order.</summary>
    public Surrounder[] Surrounding { get; }

    /// <summary>Null for an active object.</summary>
    public SleepingRenderer[]? Sleepers { get; }

    /// <summary>The clip of each of <see cref="Surrounding"/> as last made, kept while it stays the same.</summary>
    public DrawClip?[] Clips { get; }

    /// <summary>Whether a group at or below it, asleep or not, may be an overlay, which a list of overlays looks for.</summary>
    public bool MayHoldOverlay { get; }

    /// <summary>Whether an item asleep lies at or below it, which a list looks at in every few frames.</summary>
    public bool HasSleepers { get; }

    /// <summary>
    /// Whether a list may pass by all at and below it while nothing there has changed or moved since it last found all of it out of
    /// sight: every picture there tells of new bounds, and no overlay can lie there.
    /// </summary>
    public bool MayStayUnseen { get; }

    /// <summary>
    /// Whether it may stay unseen, and nothing at or below it makes a group, fades, clips or draws a figure, nor sleeps: what a list
    /// takes from it is then its renderers in view, in hierarchy order, each in the group, fade and clip around it, and while nothing
    /// there has changed or moved those are the renderers taken before.
    /// </summary>
    public bool IsPlain { get; }

    /// <summary>
    /// Whether nothing at or below it makes a group, fades, clips, draws a figure or sleeps: what a list takes from there in a figure
    /// around it is then the renderers there that are switched on and that the figure does not hold, in hierarchy order, each as it is.
    /// </summary>
    public bool IsBare { get; }

    /// <summary>Whether each item below it <see cref="IsBare"/>.</summary>
    public bool AreChildrenBare { get; }

    /// <summary>
    /// For a figure's item whose children are bare: the list that last walked them, how often the figure had followed its parts then,
    /// whether they lay in an overlay, and the renderers taken there, in order, which are those taken again while the figure holds the
    /// parts that it held.
    /// </summary>
    public (DrawList List, int Follows, bool IsOverlay, Renderer[] Taken)? BelowFigure { get; set; }

    // What each list that gathers it last took from it while it was plain and not all out of sight, one after another: a ride's
    // camera and its backdrop's gather the same items, and with one note for both each made it anew in every frame.
    private KeptTaking? _kept;

    /// <summary>What the list last took from it while it was plain and not all out of sight, to be taken again while it stays
    /// as it was; or null.</summary>
    public KeptTaking? KeptIn(DrawList list)
    {
        for (var kept = _kept; kept is not null; kept = kept.Next)
        {
            if (ReferenceEquals(kept.Owner, list))
                return kept;
        }

        return null;
    }

    /// <summary>
    /// A note of what the list takes from it, for the list alone: its own, or one that no list holds now or whose list the frame no
    /// longer gathers. Each scene brings a camera and its list, and an item that outlives the scenes kept a note for each list that had
    /// gathered it, and with it that list's scene: every scene that the child had passed.
    /// </summary>
    public KeptTaking KeepIn(DrawList list)
    {
        if (KeptIn(list) is { } own)
            return own;

        for (var kept = _kept; kept is not null; kept = kept.Next)
        {
            if (kept.List is null || kept.Owner.IsRetired)
            {
                TakingAgain.LetGo(kept);
                kept.Owner = list;
                return kept;
            }
        }

        return _kept = new KeptTaking(list, _kept);
    }

    // What each list that gathers it noted of what it gave as a whole, one after another: a camera's and the overlays'.
    private WholeTaking? _whole;

    /// <summary>What the list noted of what it gave as a whole, to be taken again while it stays as it was; or null.</summary>
    public WholeTaking? WholeIn(DrawList list)
    {
        for (var whole = _whole; whole is not null; whole = whole.Next)
        {
            if (ReferenceEquals(whole.Owner, list))
                return whole;
        }

        return null;
    }

    /// <summary>A note of what the list takes from it as a whole, for the list alone: a new one, or one whose list the
    /// frame no longer gathers.</summary>
    public WholeTaking AddWhole(DrawList list)
    {
        for (var whole = _whole; whole is not null; whole = whole.Next)
        {
            if (whole.Owner.IsRetired)
            {
                whole.Empty(list);
                return whole;
            }
        }

        return _whole = new WholeTaking(list, _whole);
    }

    /// <summary>
    /// The list that last found all at and below it out of sight, its view and the look at the scenes then, the version of the
    /// object's placement in the world, the layers that the view's camera showed, and the renderers just outside the view there.
    /// </summary>
    public (DrawList List, DrawView View, int Look, int Version, LayerMask CullingMask, Renderer[] Foreseen)? Unseen { get; set; }

    // What each list that looks at the pictures asleep here found in sight when it last looked, one after another: both lists of a
    // view look through the same pictures.
    private AsleepInSight? _asleep;

    /// <summary>
    /// Whether every picture asleep here tells of new bounds, so that while nothing here changes and what holds it stays put, those
    /// in sight stay so.
    /// </summary>
    public bool MayKeepAsleepInSight { get; }

    /// <summary>
    /// The note of the pictures asleep here that lay in sight of the list when it last looked: its own, or one that no list holds
    /// now or whose list is retired.
    /// </summary>
    public AsleepInSight AsleepInSightOf(DrawList list)
    {
        AsleepInSight? spare = null;
        for (var seen = _asleep; seen is not null; seen = seen.Next)
        {
            if (ReferenceEquals(seen.List, list))
                return seen;

            if (seen.List is null || seen.List.IsRetired)
                spare ??= seen;
        }

        if (spare is not null)
        {
            spare.LetGo();
            spare.List = list;
            return spare;
        }

        return _asleep = new AsleepInSight(list, _asleep);
    }

    /// <summary>A sorting group is never one; a canvas may become one.</summary>
    public static bool MayBeOverlay(IDrawGroup group) => group is not SortingGroup;

    // Loops, where a query would make its delegates and iterators again whenever a scene's objects change and the tree is made again.
    private static Surrounder[] SurroundersIn(Component[] drawing)
    {
        var count = 0;
        foreach (var component in drawing)
        {
            if (component is IDrawGroup or IDrawModifier)
                count++;
        }

        if (count == 0)
            return [];

        var surrounding = new Surrounder[count];
        count = 0;
        foreach (var component in drawing)
        {
            if (component is IDrawGroup or IDrawModifier)
                surrounding[count++] = new Surrounder(component);
        }

        return surrounding;
    }

    private static bool AnyMayBeOverlay(Surrounder[] surrounding)
    {
        foreach (var surrounder in surrounding)
        {
            if (surrounder.MayBeOverlay)
                return true;
        }

        return false;
    }

    private static bool AnyAsleepMayBeOverlay(SleepingRenderer[] sleepers)
    {
        foreach (var sleeper in sleepers)
        {
            if (sleeper.Groups.Any(MayBeOverlay))
                return true;
        }

        return false;
    }

    private static bool AllAsleepTellOfNewBounds(SleepingRenderer[] sleepers)
    {
        foreach (var sleeper in sleepers)
        {
            if (!sleeper.Renderer.TellsOfNewBounds)
                return false;
        }

        return true;
    }
}

/// <summary>
/// A component that makes a group of what lies at and below it, fades it or clips it, taken apart once. A class, so that the lists
/// that a draw list notes them in run the framework's code shared by all references, which the program's images hold, where a list of
/// a struct of ours is compiled as it is first met.
/// </summary>
internal sealed class Surrounder(Component component)
{
    /// <summary>Null for one that is always on.</summary>
    public Behaviour? Switch { get; } = component as Behaviour;

    public IDrawGroup? Group { get; } = component as IDrawGroup;

    public IDrawModifier? Modifier { get; } = component as IDrawModifier;

    public bool MayBeOverlay => Group is { } group && DrawItem.MayBeOverlay(group);
}

/// <summary>A renderer of an inactive object, and the groups at and above it below the inactive object.</summary>
internal readonly record struct SleepingRenderer(Renderer Renderer, IDrawGroup[] Groups);

/// <summary>
/// The pictures asleep below an inactive object that lay in sight of a list, switched on and on a layer that its camera shows, when
/// it last looked at them: its view and the look at the scenes then, the version of the object's placement in the world and the
/// layers that the view's camera showed. While nothing there changed and these are the same, they are those in sight now.
/// </summary>
internal sealed class AsleepInSight(DrawList list, AsleepInSight? next)
{
    public DrawList? List { get; set; } = list;
    public DrawView? View { get; set; }
    public int Look { get; set; }
    public int Version { get; set; }
    public LayerMask? CullingMask { get; set; }
    public StructList<SleepingRenderer> InSight { get; } = new();
    public AsleepInSight? Next { get; } = next;

    /// <summary>Whether it holds for the item in this view, at this look, with the view's camera showing these layers.</summary>
    public bool HoldsFor(DrawItem item, DrawView view, LayerMask? cullingMask) =>
        Look != 0 && ReferenceEquals(View, view) && CullingMask == cullingMask && item.Object.ChangedBelowIn < Look
        && item.Object.Transform.Version == Version;

    /// <summary>Empties the note, so that it keeps nothing alive.</summary>
    public void LetGo()
    {
        (List, View, Look) = (null, null, 0);
        InSight.Clear();
    }
}
