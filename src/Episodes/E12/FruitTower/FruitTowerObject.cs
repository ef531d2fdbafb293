namespace Korvani.Episodes.E12.FruitTower;

/// <summary>A fruit of the game: two entries with the same name and colour are the same fruit.</summary>
public sealed record FruitTowerObject(Sprite Sprite, string Name, FruitTowerObject.ObjectColor Color)
{
    public enum ObjectColor
    {
        Green = 0,
        Red = 1,
        Yellow = 2,
        Violet = 3,
        Pink = 4,
    }

    public string Value => $"{Name}_{Color}";

    /// <summary>A fruit drawn by its stock picture, named after it.</summary>
    public static FruitTowerObject Of(string stock, ObjectColor color) => new(Sprite.Stock(stock), stock, color);
}
