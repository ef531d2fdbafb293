/*
 * Collects a category's sprites in label order; entries can be null.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

public static class SpriteLibraryExtensions
{
    public static Sprite?[] GetAllSprites(this SpriteLibrary spriteLibrary, string category) =>
        [.. spriteLibrary.GetLabels(category).Select(label => spriteLibrary.GetSprite(category, label))];
}
