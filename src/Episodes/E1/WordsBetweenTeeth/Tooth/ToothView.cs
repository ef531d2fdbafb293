/*
 * Cleans a tooth by timing the shake gestures made over it. The owner allows brushing, Brush then
 * starts the clock at the first stroke, and a stroke more than a second later removes the dirt and
 * reports to the model. Reset makes the tooth dirty again but leaves AllowBrushing as it is, so
 * the owner must set that too.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.WordsBetweenTeeth.Tooth;

/// <summary>One tooth, which is clean a second after the child began to scrub it.</summary>
public sealed class ToothView : BaseBehaviour
{
    private const float MinShakeTimeMilli = 10;
    private const float BrushDurationInSeconds = 1;
    private const float PulseHeight = 1.5f;

    [Inject] private InputService _inputService = null!;
    [Inject] private WordsBetweenTeethModel _model = null!;

    private float? _beginningTimeOfBrushing;

    public required SceneObject Dirt { get; set; }

    public ParticleEmitter? Sparkle { get; set; }

    /// <summary>
    /// Read once in OnStart, so later changes have no effect.
    /// </summary>
    public List<GestureType> GesturesToReactTo { get; set; } = [GestureType.Shake];

    public bool AllowBrushing { get; set; }

    /// <summary>
    /// Two loops of half the duration each: up to 1.5 times the height, then back.
    /// </summary>
    public void Pulsate(float duration) => Transform.TweenScale(new Vector3(1, PulseHeight, 1), duration / 2).WithLoops(2, LoopMode.Yoyo);

    public void Reset()
    {
        Dirt.SetActive(true);
        _beginningTimeOfBrushing = null;
    }

    protected override void OnStart()
    {
        if (GesturesToReactTo.Contains(GestureType.Shake))
            _inputService.TotalShakeTime.Where(time => time >= MinShakeTimeMilli).SubscribeBlind(Brush, Lifetime);
    }

    private void Brush()
    {
        if (!AllowBrushing || !_inputService.ObjectsUnder.Any(under => under.SceneObject == SceneObject))
            return;

        // Keeps the time of the first stroke, so pauses count as well. Begun at 5.0, a stroke at
        // 6.0 still only sounds, and one at 6.1 cleans.
        _beginningTimeOfBrushing ??= Time.Elapsed;
        _model.PlayToothBrushAudio();
        if (Time.Elapsed - _beginningTimeOfBrushing <= BrushDurationInSeconds)
            return;

        Dirt.SetActive(false);
        Sparkle?.Play();
        // Switched off before the model is told, so that further shaking can't report the same
        // tooth twice.
        AllowBrushing = false;
        _model.FinishCleaningTooth();
    }
}
