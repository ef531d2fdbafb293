namespace Korvani.Episodes.E8.Story;

internal static class StoryArt
{
    public static readonly Color[] LetterColors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal,
        Palette.Pink];
}
