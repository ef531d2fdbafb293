/*
 * Loads the sprites of a puzzle up front; PuzzleContentReader fetches them through GetAsset a
 * frame later.
 */
using Korvani.ContentSystem.References;

namespace Korvani.Common.Configs.DynamicContent;

/// <summary>The pieces of a picture puzzle.</summary>
public sealed class PuzzleGameContent : DynamicContentConfig
{
    public CachedSpriteRef[] Sprites { get; set; } = [];

    public override void LoadContent()
    {
        foreach (var sprite in Sprites)
            sprite.LoadAsset();
    }
}
