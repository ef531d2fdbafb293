using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.StickerProgressBar;

/// <summary>A sticker design. Its name is the sprite category of its variations' pictures.</summary>
public sealed record Sticker(string Name, Sprite? BaseSprite, IReadOnlyList<StickerVariation> StickerVariations);
