/*
 * Sets the alpha of two sets of sprites in two ways. With both transforms set, OnLateUpdate writes
 * the blending sprites each frame and leaves the originals alone; BlendSprites and its reverse
 * fade both sets against each other through Show.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Blends a second set of sprites in: by the nearness of two points while enabled, or on request.</summary>
public sealed class SpriteBlender : Behaviour
{
    public List<SpriteRenderer> OriginalSprites { get; set; } = [];
    public List<SpriteRenderer> BlendingSprites { get; set; } = [];
    public float MinDistance { get; set; } = 15;
    public Transform? SourceTransform { get; set; }
    public Transform? TargetTransform { get; set; }
    public float BlendingDuration { get; set; }

    public void BlendSprites() => Blend(0, 1);

    public void BlendSpritesReverse() => Blend(1, 0);

    protected override void OnLateUpdate()
    {
        if (SourceTransform == null || TargetTransform == null)
            return;
        var distance = Vector3.Distance(SourceTransform.Position, TargetTransform.Position);
        // With a MinDistance of 15, a distance of 5 gives about 0.67, and 15 or more gives 0. A
        // MinDistance of 0 never reaches the division.
        BlendingSprites.ForEach(sprite => sprite.Alpha = distance < MinDistance ? 1 - distance / MinDistance : 0);
    }

    private void Blend(float from, float to)
    {
        // Sets the first state at once; without a duration that is already the end state.
        Show(BlendingDuration > 0 ? from : to);
        Tweens.Between(this, from, to, BlendingDuration, Show).WithEase(Easing.Linear);
    }

    private void Show(float blend)
    {
        OriginalSprites.ForEach(sprite => sprite.Alpha = 1 - blend);
        BlendingSprites.ForEach(sprite => sprite.Alpha = blend);
    }
}
