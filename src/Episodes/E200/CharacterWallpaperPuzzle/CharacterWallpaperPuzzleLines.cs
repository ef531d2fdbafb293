/*
 * Holds the puzzle's texts in German and English. The tutorial uses the greeting, the task and the
 * praise for the first piece, the help uses the hint, and the closing timeline uses the line for
 * the whole picture. Those made with Cast.Bolu.Says are Bolu's own words.
 */
namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

internal static class CharacterWallpaperPuzzleLines
{
    public static readonly Line Title = new(de: "Bildschirm-Puzzle", en: "Screen puzzle");

    public static readonly Line Greeting = Cast.Bolu.Says(
        de: "Schau, ein Bild von meinen Freunden! Oh, es fällt in Teile.",
            en: "Look, a picture of my friends! Oh, it's falling into pieces.");

    public static readonly Line Task = new(de: "Zieh jedes Teil an seinen Platz!", en: "Drag each piece to its place!");

    public static readonly Line Hint = new(
        de: "Schau, wo das Teil in das Bild passt, und zieh es dorthin.",
            en: "Look where the piece fits into the picture, and drag it there.");

    public static readonly Line Fits = Cast.Bolu.Says(de: "Passt!", en: "It fits!");

    public static readonly Line Whole = Cast.Bolu.Says(
        de: "Das Bild ist wieder ganz. Toll gemacht!", en: "The picture is whole again. Brilliant!");
}
