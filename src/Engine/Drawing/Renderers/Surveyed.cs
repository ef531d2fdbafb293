using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a painter found of a renderer in a view within a clip (the pixels that its drawing may touch, those that it covers, how it is
/// cut, its placement folded into a number), and what that followed from: its placement and the changes to its look and cut. A
/// renderer keeps one, made anew in place, for one that moves finds it anew in every frame.
/// </summary>
internal sealed class Surveyed
{
    public DrawView? View { get; set; }
    public DrawClip? Clip { get; set; }
    public int Version { get; set; }
    public int LookChanges { get; set; }
    public int Inputs { get; set; }
    public int CutChanges { get; set; }
    public SKRect Drawn { get; set; }
    public SKRectI Covered { get; set; }
    public bool IsCutExactly { get; set; }
    public bool IsCutInRows { get; set; }
    public ulong Placement { get; set; }
}
