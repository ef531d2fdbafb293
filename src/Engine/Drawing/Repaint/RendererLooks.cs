namespace Korvani.Engine.Drawing;

/// <summary>
/// The looks that a paint compares with the last: numbers that change whenever what a renderer draws in a view may change, besides
/// where it is drawn, and for flat shapes, their outlines apart from how they are drawn.
/// </summary>
internal sealed class RendererLooks
{
    // A look for each renderer that cannot describe its own, new in every paint, so that it is repainted in every paint.
    private ulong _changing;

    /// <summary>
    /// A number that changes whenever what the node draws may change, including what is drawn before it; and for one laid pixel for
    /// pixel, unclipped and unmasked, one for all of that but where it lies and what is drawn before it (0 for the others): its own
    /// pixels, which a scroll moves, are the same whatever comes before it, as when the stretch of land before it leaves the view,
    /// and what lies under it is looked at apart, in the order drawn.
    /// </summary>
    public (ulong Look, ulong Apart) Describe(DrawNode node, DrawView view, Renderer? before)
    {
        var renderer = node.Renderer!;
        var isDescribed = node.IsSurveyKept ? renderer.DescribesOwnAsSurveyed(out var own)
            : renderer.DescribesOwn(leavesOutChangingPixels: true, out own);
        if (!isDescribed)
            return (++_changing, 0);

        var appearance = new Appearance();
        appearance.Add(own);
        if (renderer.DrawnMasking != MaskInteraction.None)
        {
            appearance.Add((int)renderer.DrawnMasking);
            foreach (var mask in node.MasksInReach)
            {
                appearance.AddIdentity(mask);
                appearance.AddIdentity(mask.Sprite);
                appearance.Add(mask.Sprite?.Artwork.Version ?? 0);
                appearance.Add(mask.MatrixIn(view));
            }
        }

        appearance.Add(node.Alpha);
        for (var group = node.Parent; group is not null; group = group.Parent)
            appearance.Add(group.Alpha);

        var apart = renderer.DrawnMasking == MaskInteraction.None && node.Clip is null ? appearance.Value : 0;
        appearance.AddIdentity(before);
        appearance.Add(node.Placement);
        return (appearance.Value, apart);
    }

    /// <summary>
    /// For a renderer of flat shapes: the outlines that it shows, and a number for all else that decides its picture, where it is
    /// unclipped and unmasked (its fade, what is drawn just before it and how it draws them); zeros for the others.
    /// </summary>
    public static (ulong Outlines, ulong Drawing) ShapesOf(DrawNode node, DrawView view, Renderer? before)
    {
        var renderer = node.Renderer!;
        if (renderer.ShapesIn(view) is not var (outlines, drawing) || node.Clip is not null
            || renderer.DrawnMasking != MaskInteraction.None)
            return (0, 0);

        var appearance = new Appearance();
        appearance.Add(drawing);
        appearance.Add(node.IsCutExactly);
        appearance.AddIdentity(before);
        appearance.Add(node.Alpha);
        for (var group = node.Parent; group is not null; group = group.Parent)
            appearance.Add(group.Alpha);

        return (outlines, appearance.Value);
    }
}
