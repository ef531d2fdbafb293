/*
 * Adds two independent movements into one animator float: a tip towards the model's value and a
 * small wobble on top. Each tween drives its own part and hands Show the stored other one, so a
 * bounce can run during a tip. Show saves both parts, which the next tween step reads.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Input;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Scale;

/// <summary>Shows the scale's value through a float of its animator.</summary>
public sealed class ScaleView : BaseBehaviour
{
    private const float TipDuration = 1;
    private const float BounceStepDuration = 0.2f;
    private const float BounceMargin = 0.02f;
    /// <summary>
    /// An even count brings the yoyo back to 0: 0, 0.02, 0, 0.02, 0 over 4 * 0.2 = 0.8 seconds.
    /// </summary>
    private const int BounceSteps = 4;

    private float _value;
    private float _wobble;
    private Tween? _tipping;
    private Tween? _bouncing;

    [Inject] private ScaleModel _model = null!;

    public required Animator Animator { get; set; }
    public required string AnimationParameter { get; set; }

    public void AnimateScale(float currentValue)
    {
        _tipping?.Kill();
        // Starts from the value now shown, so a new target during a tip causes no jump.
        _tipping = Tweens.Between(this, _value, currentValue, TipDuration, value => Show(value, _wobble));
    }

    public void Bounce()
    {
        _bouncing?.Kill();
        _bouncing = Tweens.Between(this, 0, BounceMargin, BounceStepDuration, wobble => Show(_value, wobble))
            .WithLoops(BounceSteps, LoopMode.Yoyo);
    }

    protected override void OnInstatiationComplete()
    {
        _model.OnSetScaleValue.Subscribe(AnimateScale, Lifetime);
        _model.OnBounce.Subscribe(_ => Bounce(), Lifetime);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space))
            Bounce();
    }

    private void Show(float value, float wobble)
    {
        (_value, _wobble) = (value, wobble);
        Animator.SetFloat(AnimationParameter, value + wobble);
    }
}
