/*
 * Pairs slot keys with their values for the palettes of CrystalConfig.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Crystals;

public sealed record SpriteSlotLink(SpriteSlot? SpriteSlot, Sprite? Sprite);

public sealed record CrystalColorSlotColorLink(CrystalColorSlot? CrystalColor, Color Color);
