/*
 * Shrinks the target to 0.9 of its starting scale and back at each click.
 */
using Korvani.Engine.UI;
using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.Generic;

/// <summary>Squeezes the button on its object at each click.</summary>
public sealed class ButtonAnimateView : Behaviour
{
    private const float Duration = 0.1f;
    private const float SqueezedScale = 0.9f;

    private Vector3 _startLocalScale;
    private Tween? _squeeze;

    public Transform? TransformToAnimate { get; set; }

    private Transform Animated => TransformToAnimate ?? Transform;

    protected override void OnCreate()
    {
        // Read once, so each click returns to this scale.
        _startLocalScale = Animated.LocalScale;
        Require<Button>().OnClick.AddListener(Squeeze, Lifetime);
    }

    private void Squeeze()
    {
        _squeeze?.Kill();
        // The yoyo returns to where it began. Without this reset, a click at a scale of 0.95 would
        // leave the button at 0.95.
        Animated.LocalScale = _startLocalScale;
        _squeeze = Animated.TweenScale(_startLocalScale * SqueezedScale, Duration).WithLoops(2, LoopMode.Yoyo).KillWith(this);
    }
}
