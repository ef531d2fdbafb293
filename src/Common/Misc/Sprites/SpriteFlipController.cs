using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Mirrors sprites back when their character turns round, so that writing on it stays readable.</summary>
public sealed class SpriteFlipController : Behaviour
{
    public SpriteRenderer[] ControlledSprites { get; set; } = [];

    /// <summary>Whether either a negative scale or a half turn shows the object's back.</summary>
    public static bool IsFlipped(Transform transform) =>
        (transform.LossyScale.X < 0) != (Math.Abs(Maths.DeltaAngle(transform.EulerAngles.Y, 180)) < 0.01f);

    protected override void OnUpdate()
    {
        foreach (var sprite in ControlledSprites.Where(sprite => sprite != null))
            sprite.FlipX = IsFlipped(sprite.Transform);
    }
}
