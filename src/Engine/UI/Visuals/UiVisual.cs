using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>Something that is drawn into its object's <see cref="UI.UiRect"/>, and that a finger can land on.</summary>
public abstract class UiVisual : Renderer, ITinted
{
    private static readonly KindCache<bool> BoundsTellingKinds = new();

    private UiRect? _rect;
    private (int Changes, bool IsClipped)? _clipped;

    // What its look takes from elsewhere, as last seen, and how often that was found changed: the tint of its control, whether a
    // sprite clip cuts it, its rectangle and what its painting takes from elsewhere.
    private (Color Tint, bool IsClipped, Rect Rect, int Painting) _inputsSeen;
    private int _inputChanges;

    public Color Color
    {
        get;
        set => ChangeLook(ref field, value);
    } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether fingers land on its rectangle, even a transparent one, instead of passing through.</summary>
    public bool ReceivesTouches { get; set; } = true;

    /// <summary>How far beyond its rectangle it still receives touches.</summary>
    public float TouchMargin { get; set; }

    public UiRect UiRect => _rect ??= SceneObject.GetOrAdd<UiRect>();

    public override Rect LocalBounds => UiRect.LocalRect;

    // Its bounds follow from its rectangle, which tells of each change, and a label's from its text, style and outline besides; a kind
    // that reckons them otherwise tells of nothing.
    internal override bool TellsOfNewBounds => BoundsTellingKinds.GetOrAdd(GetType(), static kind =>
        kind.GetProperty(nameof(LocalBounds), typeof(Rect))?.GetMethod?.DeclaringType is { } reckoner
        && (reckoner == typeof(UiVisual) || reckoner == typeof(Label)));

    internal Control? TintedBy { get; set; }

    // An image and a label note each change to their settings, and what their looks take from elsewhere is looked at in
    // LookInputs; a kind of its own may describe what nothing notes.
    internal override bool TellsOfNewLooks => GetType() == typeof(Image) || GetType() == typeof(Label);

    private protected sealed override int LookInputs
    {
        get
        {
            var seen = (TintedBy?.StateTint ?? Color.White, IsClipped, UiRect.LocalRect, PaintingInputs);
            if (seen != _inputsSeen)
                (_inputsSeen, _inputChanges) = (seen, _inputChanges + 1);

            return _inputChanges;
        }
    }

    /// <summary>A number that changes with what <see cref="DescribePainting"/> takes from elsewhere, as the version of a picture.</summary>
    private protected virtual int PaintingInputs => 0;

    /// <summary>Whether a finger at this screen point reaches it through the clips and groups around it.</summary>
    public bool IsHitAt(Vector2 screenPoint) =>
        IsActiveAndEnabled && ReceivesTouches
        && UiRect.ScreenToLocal(screenPoint) is { } local && Covers(local)
        && GetAllInParent<ITouchFilter>().TrueForAll(filter => !filter.Enabled || filter.LetsThrough(screenPoint));

    /// <summary>Whether a finger at this point of the object's own space is on it.</summary>
    protected virtual bool Covers(Vector2 local) => UiRect.LocalRect.Expanded(TouchMargin).Contains(local);

    /// <summary>Adds, besides the colour and the rectangle, what decides the painting; false if something else may change it.</summary>
    protected virtual bool DescribePainting(ref Appearance appearance) => false;

    /// <summary>Whether the painting, when not turned, comes out the same however the canvas is clipped.</summary>
    protected virtual bool PaintsExactly => false;

    /// <summary>
    /// A visual under a sprite clip is painted on a layer that the clip's sprite, resampled, cuts out: a clip through the visual, as
    /// where a paint is split into bands of rows, would begin the layer elsewhere and move the sprite's edge by a shade, so such a
    /// visual is drawn whole.
    /// </summary>
    internal sealed override bool IsCutExactly(in SKMatrix placement) => PaintsExactly && !IsClipped
        && SpriteDrawing.KeepsRectangles(placement);

    // It paints nothing of a colour wholly transparent, as the plate under a column that scrolls.
    internal sealed override bool DrawsNothing => (Color * (TintedBy?.StateTint ?? Color.White)).A <= 0;

    protected sealed override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Color * (TintedBy?.StateTint ?? Color.White));
        appearance.Add(UiRect.LocalRect);
        return !IsClipped && DescribePainting(ref appearance);
    }

    /// <summary>Whether a sprite clip above it cuts it, looked up again only once the hierarchy has changed: a paint
    /// asks in every frame.</summary>
    private bool IsClipped
    {
        get
        {
            var changes = SceneObject.HierarchyChanges;
            if (_clipped is not { } known || known.Changes != changes)
                _clipped = known = (changes, Transform.Parent?.GetInParent<SpriteClip>() is not null);

            return known.IsClipped;
        }
    }

    /// <summary>Paints in the object's local units, y up, in the colour that its control's state gives it.</summary>
    protected abstract void Paint(SKCanvas canvas, Color color);

    /// <summary>
    /// Paints as <see cref="Paint"/> does, for a visual drawn in the view, and answers where what it painted hides all that lies
    /// under it, in the canvas's pixels, and when it is to be looked at again (<see cref="Renderer.DrawOn"/>).
    /// </summary>
    private protected virtual RendererDrawn PaintIn(SKCanvas canvas, Color color, DrawView view)
    {
        Paint(canvas, color);
        return default;
    }

    protected sealed override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    internal sealed override RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        var color = Color * (TintedBy?.StateTint ?? Color.White);
        if (color.A <= 0)
            return default;

        // Most visuals lie under no sprite clip, which is known without looking for one.
        if (!IsClipped)
        {
            var saved = canvas.Save();
            var drawn = PaintIn(canvas, color, view);
            canvas.RestoreToCount(saved);
            return drawn;
        }

        var clips = Transform.Parent!.GetAllInParent<SpriteClip>().FindAll(clip => clip.Enabled);
        if (clips.Count > 0)
            canvas.SaveLayer(LocalBounds.ToSkia(), null);
        int settlesIn;
        using (new SKAutoCanvasRestore(canvas))
            settlesIn = PaintIn(canvas, color, view).SettlesIn;
        foreach (var clip in clips)
            settlesIn = Settling.Sooner(settlesIn, clip.CutOut(canvas, Transform));

        // What a clip cuts out of it shows what lies under it.
        return new RendererDrawn(SettlesIn: settlesIn);
    }

    protected override void OnEnable() => UiLayout.Invalidate(UiRect);

    protected override void OnDisable() => UiLayout.Invalidate(UiRect);

    /// <summary>The setter of a property that layouts depend on.</summary>
    protected void SetLayoutValue<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        UiLayout.Set(this, ref current, value);
        NoteNewLook();
        if (IsAttached)
            SceneObject.NoteChangeToSight();
    }
}
