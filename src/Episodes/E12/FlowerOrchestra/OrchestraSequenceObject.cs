using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>A singer of the orchestra: it sings its note when its turn comes, and judges the child's tap against the sequence.</summary>
public class OrchestraSequenceObject : BaseBehaviour
{
    private const int DanceRestMin = 200;
    private const int DanceRestMax = 1500;
    private const int DancePauseMin = 1500;
    private const int DancePauseMax = 2500;

    private CancellationTokenSource? _finalDanceCts;

    public required TweenPlayer SingingTween { get; set; }

    public required TweenPlayer IncorrectTween { get; set; }

    public float SingingDelay { get; set; } = 1;

    /// <summary>How many singers of the sequence the child has tapped right so far.</summary>
    public required IntVariable CurrentTappingIndex { get; set; }

    public required SceneObjectListContainer CurrentSequence { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }

    public EngineEvent OnCorrectTap { get; } = new();

    public EngineEvent OnWrongTap { get; } = new();

    /// <summary>A note and a glow shown while the singer sings, so that the child sees who it is.</summary>
    public SceneObject? SingingMark { get; set; }

    /// <summary>Raised whenever the singer sings its note.</summary>
    public EngineEvent OnSang { get; } = new();

    public bool IsDancing => _finalDanceCts is { IsCancellationRequested: false };

    /// <summary>The singer's own note, and the grumble of a wrong tap.</summary>
    public AudioPlayer? Note { get; set; }

    public AudioPlayer? WrongNote { get; set; }

    public virtual async Task PlayCorrectTune(CancellationToken token)
    {
        OnSang.Invoke();
        Note?.PlayRandomAudio();
        SingingMark?.SetActive(true);
        await Play(SingingTween, token);
        SingingMark?.SetActive(false);
    }

    public virtual async Task PlayIncorrectTune(CancellationToken token)
    {
        WrongNote?.PlayRandomAudio();
        await Play(IncorrectTween, token);
    }

    public virtual void Tapped()
    {
        var index = CurrentTappingIndex.RuntimeValue;
        if (index < CurrentSequence.RuntimeItems.Count && CurrentSequence.RuntimeItems[index] == SceneObject)
        {
            PlayCorrectTune(Lifetime).Forget();
            CurrentTappingIndex.RuntimeValue = index + 1;
            OnCorrectTap.Invoke();
            return;
        }

        PlayIncorrectTune(Lifetime).Forget();
        OnWrongTap.Invoke();
    }

    public void PlayMagicFxIfPartOfCurrentSequence()
    {
        if (CurrentSequence.RuntimeItems.Take(CurrentTappingIndex.RuntimeValue).Contains(SceneObject))
            MagicEffect.Play();
    }

    /// <summary>Dances until stopped; a dance already going is stopped first, so that only one runs.</summary>
    public void FinalDance()
    {
        StopFinalDance();
        _finalDanceCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Dance(_finalDanceCts.Token).Forget();
    }

    public void StopFinalDance()
    {
        AsyncTaskHelper.CancelAndDispose(ref _finalDanceCts);
    }

    protected override void OnDestroy() => StopFinalDance();

    private async Task Play(TweenPlayer tween, CancellationToken token)
    {
        tween.Rewind();
        tween.Rebuild();
        tween.Play();
        await Wait.Seconds(SingingDelay, token);
    }

    private async Task Dance(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(Rng.Range(DanceRestMin, DanceRestMax) / 1000f, token);
            if (token.IsCancellationRequested)
                return;
            await PlayCorrectTune(token);
            if (token.IsCancellationRequested)
                return;
            await Wait.Seconds(Rng.Range(DancePauseMin, DancePauseMax) / 1000f, token);
        }
    }
}
