/*
 * Draws tiles one at a time, each in a test host of its own, and joins them into one PNG. Draw
 * picks one of two lazy tile methods and hands it to Compose, which pulls all tiles into a list
 * before it lays them out in a grid. The pictures are therefore drawn onto the sheet after their
 * hosts are gone, and Compose disposes them.
 */
using System.CommandLine;
using Korvani.Engine.Drawing;
using Korvani.Engine.Testing;
using Korvani.Stagecraft.Puppets;
using Korvani.Stagecraft.Scenery;
using SkiaSharp;

namespace Korvani.Dev.Verbs;

/// <summary>Draws every backdrop, or every character in each of its moods, side by side on one picture, to be judged together.</summary>
internal sealed class SheetVerb : Command
{
    private const int TileWidth = 384;
    private const int TileHeight = 216;
    private const int Columns = 4;
    private const int LabelHeight = 26;

    /// <summary>
    /// The order is that of the columns on the cast sheet, and the length is its number of columns.
    /// </summary>
    private static readonly string[] Moves =
        [PuppetMoves.Idle, PuppetMoves.Speaking, PuppetMoves.PositiveReaction, PuppetMoves.NegativeReaction, PuppetMoves.Jump,
         PuppetMoves.Thinking, PuppetMoves.Sleeping, PuppetMoves.Dancing];

    private readonly Argument<string> _what = new("what") { Description = "backdrops or cast" };

    private readonly Option<FileInfo> _output = new("--output", "-o")
    {
        Description = "The file to write",
        HelpName = "FILE.png",
        Required = true,
    };

    public SheetVerb()
        : base("sheet", "Draw all backdrops, or all characters in every move, on one picture")
    {
        _what.AcceptOnlyFromAmong("backdrops", "cast");
        Add(_what);
        Add(_output);
        SetAction(Draw);
    }

    private int Draw(ParseResult given)
    {
        var tiles = given.GetRequiredValue(_what) == "backdrops" ? BackdropTiles() : CastTiles();
        var file = given.GetRequiredValue(_output);
        file.Directory?.Create();
        // With one column for each move, every row shows one character. Cast tiles are half as
        // wide, so eight of 192 pixels make the same 1536 as four backdrops of 384.
        File.WriteAllBytes(file.FullName, Compose(tiles, given.GetRequiredValue(_what) == "cast" ? Moves.Length : Columns));
        return 0;
    }

    private static IEnumerable<(string Label, SKImage Picture)> BackdropTiles()
    {
        // Reflection picks up a new backdrop without a change here. Each public property of the
        // class must be static and hold a Backdrop, or reading or casting it throws.
        foreach (var property in typeof(Backdrops).GetProperties())
        {
            var backdrop = (Backdrop)property.GetValue(null)!;
            // The host lives until the next tile is asked for, so no two scenes of the sheet are
            // open together.
            using var host = new TestHost();
            host.Open(() =>
            {
                Camera.CreateMain();
                backdrop.Build();
            });
            host.Advance(1);
            yield return (backdrop.Name, SceneRenderer.Capture(TileWidth, TileHeight).Image);
        }
    }

    private static IEnumerable<(string Label, SKImage Picture)> CastTiles()
    {
        foreach (var property in typeof(Cast).GetProperties().Where(property => property.PropertyType == typeof(Character)))
        {
            var character = (Character)property.GetValue(null)!;
            foreach (var move in Moves)
            {
                using var host = new TestHost();
                var puppet = host.Open(() =>
                {
                    var camera = Camera.CreateMain();
                    camera.BackgroundColor = Color.Hex(0xFFF9EC);
                    // The size and the height of the camera are both fractions of the puppet's
                    // natural height, so the framing follows if that height changes.
                    camera.OrthographicSize = Puppet.NaturalHeight * 0.75f;
                    camera.Transform.Position = new Vector3(0, Puppet.NaturalHeight * 0.62f, -10);
                    return Puppet.Create(character.Skin);
                });
                // The puppet runs for a while before the move starts, and again for a shorter time
                // before the capture, so the picture shows the move under way.
                host.Advance(0.5);
                // These four moves are switched on by a flag, the others are started with Play,
                // and Idle needs neither. A move added to the list goes to Play unless it is named
                // here.
                if (move is PuppetMoves.Speaking or PuppetMoves.Thinking or PuppetMoves.Sleeping or PuppetMoves.Dancing)
                    puppet.Animator.SetBool(move, true);
                else if (move != PuppetMoves.Idle)
                    puppet.Play(move);
                host.Advance(0.35);
                yield return ($"{character.Name} {move}", SceneRenderer.Capture(TileWidth / 2, TileHeight).Image);
            }
        }
    }

    private static byte[] Compose(IEnumerable<(string Label, SKImage Picture)> tiles, int columns)
    {
        var all = tiles.ToList();
        // The first tile sets the cell size for all, so the tiles of a sheet must be equally large
        // and there must be at least one.
        var (width, height) = (all[0].Picture.Width, all[0].Picture.Height + LabelHeight);
        // Rounds up, so that a last row that is not full still gets its space: 9 tiles in 4
        // columns give 12 / 4 = 3 rows, and 8 give 11 / 4 = 2.
        var rows = (all.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new SKColor(0x2B, 0x23, 0x50), IsAntialias = true };
        foreach (var (index, (label, picture)) in all.Index())
        {
            // Tiles fill the rows from left to right. Backdrop 5, counted from 0, lies in column 1
            // of row 1, at x = 384 and y = 216 + 26 = 242.
            var (x, y) = (index % columns * width, index / columns * height);
            canvas.DrawImage(picture, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            // The y value is the baseline of the text, 19 pixels into the 26 of the label strip,
            // which leaves room for descenders.
            canvas.DrawText(label, x + 6, y + picture.Height + 19, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }
}
