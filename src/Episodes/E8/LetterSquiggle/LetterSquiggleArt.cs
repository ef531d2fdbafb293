namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>The colours of the squiggle and of the child's lines.</summary>
internal static class LetterSquiggleArt
{
    public static readonly Color Ink = Palette.Blue.Shade(1.2f);
    public static readonly Color Found = Palette.Orange;
    public static readonly Color Wrong = Palette.Red.WithAlpha(0.8f);
    public static readonly Color Drawing = Palette.Purple;
}
