using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>
/// Counts the teeth that the child has brushed clean during the brushing step: each tooth once, however often it is rubbed. Halfway a
/// voice line cheers, and the last tooth stops the step. While the step runs, a finger down starts the brushing sound, and the brush's
/// brushing animation runs when the finger is on the mouth; both stop when the finger lifts and when the step stops.
/// </summary>
public sealed class BeautyBreakTeethBrushingManager : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private readonly List<Shakeable> _usedShakeables = [];

    public required GameStep TeethBrushingStep { get; set; }

    public required IReadOnlyList<Shakeable> TeethShakeables { get; set; }

    public required AnimatorParameterSetter BrushingParameterSetter { get; set; }

    public required ContinuousAudioPlayer BrushingAudioPlayer { get; set; }

    public required AudioPlayer HalfwayAudioPlayer { get; set; }

    public int NumOfTeethCleaned { get; private set; }

    /// <summary>Raised for each tooth the first time it is clean, with the tooth.</summary>
    public EngineEvent<Shakeable> OnToothCleaned { get; } = new();

    public void CheckIfShouldCompleteTeethBrushingStep()
    {
        if (NumOfTeethCleaned >= TeethShakeables.Count)
            TeethBrushingStep.StopStep();
    }

    protected override void OnStart()
    {
        foreach (var tooth in TeethShakeables)
        {
            tooth.OnFinishedShaking.AddListener(() => Count(tooth), Lifetime);
            tooth.OnFinishedShaking.AddListener(CheckIfShouldCompleteTeethBrushingStep, Lifetime);
        }

        _inputService.OnMouseDownEvent.Subscribe(_ => PointerDown(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => PointerUp(), Lifetime);
        TeethBrushingStep.StepFinished.AddListener(StopBrushing, Lifetime);
    }

    private void Count(Shakeable tooth)
    {
        if (_usedShakeables.Contains(tooth))
            return;
        _usedShakeables.Add(tooth);
        NumOfTeethCleaned++;
        if (NumOfTeethCleaned == TeethShakeables.Count / 2)
            HalfwayAudioPlayer.PlayRandomAudio();
        OnToothCleaned.Invoke(tooth);
    }

    private void PointerDown()
    {
        if (!TeethBrushingStep.StepActive)
            return;
        BrushingParameterSetter.SetBoolParameter(_inputService.IsMouseOnObject(SceneObject));
        BrushingAudioPlayer.ResumeOrStartContinuous();
    }

    private void PointerUp()
    {
        if (TeethBrushingStep.StepActive)
            StopBrushing();
    }

    private void StopBrushing()
    {
        BrushingParameterSetter.SetBoolParameter(false);
        BrushingAudioPlayer.StopContinuousTrack();
    }
}
