/*
 * Tweens TargetTransform, or its own transform if none is set.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Slides a background to the left.</summary>
public sealed class ScrollerView : Behaviour
{
    public Transform TargetTransform { get => field ?? Transform; set; }

    /// <summary>
    /// From x = 5, an amount of 2 ends at 3.
    /// </summary>
    public void MoveLeft(float amount, float duration) =>
        TargetTransform.TweenPosition(TargetTransform.Position - Vector3.UnitX * amount, duration).KillWith(this);
}
