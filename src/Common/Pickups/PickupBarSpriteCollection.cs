/*
 * Pairs a bar icon's two pictures, either of which may be null.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Pickups;

public sealed record PickupBarSpriteCollection(Sprite? EmptySprite, Sprite? CollectedSprite);
