using Korvani.Engine.Drawing;

namespace Korvani.Common.MiniGames.MiniGamesShared.Configs;

/// <summary>Pictures for games that need some different ones.</summary>
public sealed class IconConfig : DataAsset
{
    public Sprite[] IconSprites { get; set; } = [];

    /// <summary>One row for each category.</summary>
    public Sprite[][] CategorizedIconSprites { get; set; } = [];

    public Sprite[] GetRandomIconSprites(int count)
    {
        List<Sprite> icons = [.. IconSprites];
        icons.Shuffle();
        return [.. icons.Take(count)];
    }

    /// <summary>One picture from each of the first categories, as far as there are any.</summary>
    public Sprite[] GetRandomIconSpritePerCategory(int count)
    {
        if (count > CategorizedIconSprites.Length)
        {
            KorLogger.LogError("The CategorizedIconSprite Array does not contain enough shapes! "
                + $"Contains:{CategorizedIconSprites.Length} vs. Required:{count}");
        }

        return [.. CategorizedIconSprites.Take(count).Select(row => row.GetRandom())];
    }
}
