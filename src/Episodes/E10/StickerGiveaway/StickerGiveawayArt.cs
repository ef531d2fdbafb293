using System.Collections.Concurrent;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway;

internal static class StickerGiveawayArt
{
    /// <summary>How wide a sticker is, its backing included; a finger can always take it.</summary>
    public const float StickerWidth = 1.62f;

    public const float PictureWidth = 1.12f;

    public const float DisplayPictureWidth = 1.1f;

    private static readonly ConcurrentDictionary<BasketItem, Sprite> Given = new();

    /// <summary>A sticker of the sheet: a star on its white backing.</summary>
    public static Sprite SheetSticker { get; } = Sketch.Centered(nameof(SheetSticker), 160, 160, pen => pen
        .Picture(StickerArt.Backing, 0, 0, 160).Stock("glowing-star", 0, 0, 104));

    /// <summary>What a ripped-off sticker leaves: a torn white scrap inside the dashed ring where it was.</summary>
    public static Sprite RippedSticker { get; } = Sketch.Centered(nameof(RippedSticker), 160, 160, pen => pen
        .Circle(0, 0, 72, Palette.Ink.WithAlpha(0.08f))
        .Line(Paths.Circle(0, 0, 70), Palette.Ink.WithAlpha(0.35f), 5, 12, 10)
        .Solid("M -70 8 Q -66 -40 -26 -64 L -14 -40 L -30 -26 L -8 -12 L -26 6 L -4 22 L -30 40 L -40 62 Q -66 42 -70 8 Z", Color.White)
        .Line("M -26 -64 L -14 -40 L -30 -26 L -8 -12 L -26 6 L -4 22 L -30 40 L -40 62", Palette.Ink.WithAlpha(0.18f), 3));

    /// <summary>The sheet of the Medium stickers, a little greyer than the book.</summary>
    public static Sprite Sheet { get; } = Sketch.Centered(nameof(Sheet), 840, 400, pen => pen
        .Shadow(0, 190, 400)
        .Raised(Paths.Box(0, 0, 820, 370, 36), Palette.Cream.Shade(1.1f), 8)
        .Box(0, 0, 790, 340, 28, Color.White)
        .Line(Paths.Box(0, 0, 760, 310, 22), Palette.Teal.Pale(0.6f), 4, 14, 12));

    /// <summary>A number as the displays and cards show it: its numeral in its colour, 1.2 units high.</summary>
    public static Sprite Numeral(int number) => Numbers.Picture(number).WithHeight(1.2f);

    /// <summary>A number card of the Medium row.</summary>
    public static Sprite Card(int number) => Sketch.Centered($"Card {number}", 190, 210, pen => pen
        .Raised(Paths.Box(0, 0, 170, 190, 28), Numbers.ColorOf(number), 9)
        .Box(0, -2, 140, 160, 20, Palette.Cream)
        .Picture(Numbers.Picture(number), 0, -2, 120));

    /// <summary>A thing that has been given away: only its faint shape is left.</summary>
    public static Sprite GivenAway(BasketItem item) =>
        Given.GetOrAdd(item, static item => PropArt.Silhouette(item.Sprite, Palette.Ink.WithAlpha(0.3f)));

    /// <summary>A flat box of the take-away, holding up to ten things in two rows.</summary>
    public static Sprite Box(Color rim) => PropArt.Card(4.5f, 2.4f, rim);
}
