namespace Korvani.Engine.Drawing;

// How a renderer tells of changes to its look, its bounds and its cut, and its own look folded into one number, taken again as it
// was while it tells of none.
public abstract partial class Renderer
{
    // For a renderer that tells of each change to its look (TellsOfNewLooks): how many it told of, and its own look as described
    // after the last of them, with and without the pixels that it can tell the changes of. A painter and a figure that follows it ask
    // for its look in every frame, and most of a scene looks as it did.
    private int _lookChanges;
    private (int Changes, int Inputs, ulong Look)? _ownLook;
    private (int Changes, int Inputs, ulong Look)? _ownLookWithPixels;
    private Appearance _describing;
    private bool _isDescribed;

    // How often what decides whether it is cut exactly changed by itself, as the way that it was last drawn, or its part in a figure.
    private int _cutChanges;

    /// <summary>Sets what the bounds follow from, and tells drawing when the picture may now cover another area.</summary>
    private protected void ChangeBounds<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _lookChanges++;
        if (IsAttached)
            SceneObject.NoteChangeToSight();

        NoteChangeToStyle();
    }

    /// <summary>Sets something that <see cref="Describe"/> adds, and notes the change, for a renderer that tells of new looks.</summary>
    private protected void ChangeLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _lookChanges++;
        NoteChangeToStyle();
    }

    /// <summary>Notes a change to what <see cref="Describe"/> adds that its setter made itself, for a renderer that
    /// tells of new looks.</summary>
    private protected void NoteNewLook()
    {
        _lookChanges++;
        NoteChangeToStyle();
    }

    /// <summary>Tells a figure around it that it may look otherwise or take another place in the order.</summary>
    private void NoteChangeToStyle()
    {
        if (IsAttached)
            SceneObject.NoteChangeToStyle();
    }

    /// <summary>
    /// Whether it tells of each change to its look (<see cref="ChangeLook"/>), its look taking nothing from elsewhere: a figure that
    /// follows it need not look at it while it tells of none and stays where it is.
    /// </summary>
    internal virtual bool TellsOfEveryNewLook => false;

    /// <summary>Notes a change to whether it is cut exactly or in rows that follows neither from its look nor from its placement.</summary>
    private protected void NoteNewCut() => _cutChanges++;

    /// <summary>
    /// Whether the renderer notes each change to what its <see cref="Describe"/> adds (<see cref="ChangeBounds"/>,
    /// <see cref="ChangeLook"/>), but for what <see cref="LookInputs"/> tells of: its own look is then taken again as it was while
    /// it notes none.
    /// </summary>
    internal virtual bool TellsOfNewLooks => false;

    /// <summary>How many changes to its look a renderer that tells of new looks told of.</summary>
    private protected int LookChanges => _lookChanges;

    /// <summary>A number that changes with what its look takes from elsewhere, as the version of the picture that it shows.</summary>
    private protected virtual int LookInputs => 0;

    /// <summary>
    /// All that <see cref="Describe"/> adds, folded into one number, and whether the renderer gave it; for one that tells of new looks,
    /// taken again as it was while it told of none. A failure to describe it is logged, and it then gives none.
    /// </summary>
    internal bool DescribesOwn(bool leavesOutChangingPixels, out ulong look) =>
        DescribesOwn(leavesOutChangingPixels, TellsOfNewLooks ? LookInputs : null, out look);

    /// <summary>
    /// Its own look, as <see cref="DescribesOwn(bool, out ulong)"/> gives it with the pixels that it can tell the changes of left out,
    /// for one that a painter has just found as it was when it last surveyed it (<see cref="SurveyedIn"/>): what its look takes from
    /// elsewhere is then what the survey found, and is not asked again.
    /// </summary>
    internal bool DescribesOwnAsSurveyed(out ulong look) =>
        _surveyed is { View: not null } surveyed ? DescribesOwn(leavesOutChangingPixels: true, surveyed.Inputs, out look)
            : DescribesOwn(leavesOutChangingPixels: true, out look);

    /// <summary>Its own look, with what its look takes from elsewhere for one that tells of new looks, or null for another.</summary>
    private bool DescribesOwn(bool leavesOutChangingPixels, int? told, out ulong look)
    {
        var (tells, inputs) = told is { } given ? (true, given) : (false, 0);
        var known = leavesOutChangingPixels ? _ownLook : _ownLookWithPixels;
        if (tells && known is { } own && own.Changes == _lookChanges && own.Inputs == inputs)
        {
            look = own.Look;
            return true;
        }

        (_describing, _isDescribed) = (new Appearance { LeavesOutChangingPixels = leavesOutChangingPixels }, false);
        Guard(this, static renderer => renderer._isDescribed = renderer.Describe(ref renderer._describing));
        look = _describing.Value;
        known = tells && _isDescribed ? (_lookChanges, inputs, look) : null;
        if (leavesOutChangingPixels)
            _ownLook = known;
        else
            _ownLookWithPixels = known;

        return _isDescribed;
    }
}
