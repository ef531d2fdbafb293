namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>The dish below: the stickers the gargoyle asked for, or on Pro the five number cards, each in its own colour.</summary>
public sealed class BurpingStickersUIBox : Behaviour
{
    public required IReadOnlyList<BurpingStickersUIBoxItem> Items { get; set; }

    public required Transform BoxCenterTransform { get; set; }

    public void UpdateItems(int count, Sprite sprite, Color? tint)
    {
        foreach (var (index, item) in Items.Index())
        {
            if (index < count)
                item.UpdateItem(0, sprite.WithWidth(1.3f), tint);
            else
                item.Disable();
        }
    }

    /// <summary>The cards 1 to 5; with colours, each card takes one of them, none twice.</summary>
    public void UpdateNumbers(List<Color>? colors)
    {
        foreach (var (index, item) in Items.Index())
        {
            if (colors is { Count: > 0 })
            {
                item.Tint = Rng.Pick(colors);
                colors.Remove(item.Tint);
            }

            item.UpdateItem(index + 1, CardFace(index + 1, item.Tint));
        }
    }

    /// <summary>The colour of the card with <paramref name="number"/>.</summary>
    public Color GetNumberColor(int number) => Items[number - 1].GetColor();

    public Vector3 GetActiveItemPosition() => Items.FirstOrDefault(item => item.IsActive())?.Transform.Position
        ?? BoxCenterTransform.Position;

    private static Sprite CardFace(int number, Color color) => Sketch.Centered($"Number card {number} {color}", 150, 170, pen => pen
        .Raised(Paths.Box(0, 0, 130, 150, 24), color, 8).Box(0, -2, 104, 124, 18, Palette.Cream)
        .Picture(Numbers.Picture(number), 0, -2, 96)).WithWidth(1.4f);
}
