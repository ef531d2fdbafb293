/*
 * Colours the sprite on request or on enabling, and calls Destroy at creation without a renderer.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Gives its object's sprite one of some colours.</summary>
public sealed class RandomSpriteColor : Behaviour
{
    public Color[] Colors { get; set; } = [];
    public bool RandomizeOnEnable { get; set; }

    /// <summary>
    /// White stands in for an empty list, and without a renderer nothing is set.
    /// </summary>
    public void RandomizeColor() => Get<SpriteRenderer>()?.Color = Colors.Length == 0 ? Color.White : Colors.GetRandom();

    protected override void OnCreate()
    {
        if (Get<SpriteRenderer>() is null)
            Destroy();
    }

    protected override void OnEnable()
    {
        if (RandomizeOnEnable)
            RandomizeColor();
    }
}
