using Korvani.Engine.Tweening;

namespace Korvani.Toolkit;

/// <summary>Lets scene wiring retarget and play a tween player, by default the one beside it.</summary>
public sealed class TweenUtility : Behaviour
{
    public TweenPlayer? Tween { get; set; }

    public void SetTarget(Transform target)
    {
        Tween?.EndTransform = target;
        Tween?.Rebuild();
    }

    public void SetPlayPauseMode(bool playMode)
    {
        if (playMode)
            Tween?.Play();
        else
            Tween?.Pause();
    }

    public void SetEndValueV3(Vector3 value) => Tween!.EndValue = value;

    public void SetEndValueV3Y(float y) => SetEndValueV3(Tween!.EndValue.WithY(y));

    protected override void OnValidate() => Tween ??= Get<TweenPlayer>();
}
