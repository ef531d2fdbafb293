/*
 * Toggles the sprite's mirroring on one axis, so a second call undoes the first.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

public enum FlipAxis
{
    X,
    Y,
}

/// <summary>Lets an event mirror its object's sprite.</summary>
public sealed class SpriteFlipBehaviour : Component
{
    public FlipAxis FlipAxis { get; set; }

    public void Flip()
    {
        // The other axis is passed through unchanged, and an undefined axis throws before either
        // is assigned.
        var sprite = Require<SpriteRenderer>();
        (sprite.FlipX, sprite.FlipY) = FlipAxis switch
        {
            FlipAxis.X => (!sprite.FlipX, sprite.FlipY),
            FlipAxis.Y => (sprite.FlipX, !sprite.FlipY),
            _ => throw new ArgumentOutOfRangeException(nameof(FlipAxis)),
        };
    }
}
