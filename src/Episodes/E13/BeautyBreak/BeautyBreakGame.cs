using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>
/// The beauty break: the animal opens its mouth and the child brushes every tooth clean. The brushing step runs from the start until
/// the last tooth is clean; then the animal smiles, a line about its teeth is heard, and the game is won. The harder the difficulty, the
/// longer each tooth wants brushing.
/// </summary>
public sealed class BeautyBreakGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    private bool _started;

    public required GameStep Step { get; set; }

    public required BeautyBreakTeethBrushingManager Manager { get; set; }

    public required IReadOnlyList<BeautyBreakTooth> Teeth { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    public required Animator Animal { get; set; }

    public required AudioPlayer CleanSound { get; set; }

    public required TimelineDirector Outro { get; set; }

    /// <summary>Seconds of brushing that each tooth wants, by difficulty.</summary>
    public (float Easy, float Medium, float Pro) BrushingSeconds { get; set; } = (1, 1.6f, 2.2f);

    public EngineEvent OnFirstToothClean { get; } = new();

    /// <summary>The first tooth still dirty, left to right along the top row and then the bottom one; none when all are clean.</summary>
    public BeautyBreakTooth? NextDirtyTooth => Teeth.FirstOrDefault(static tooth => !tooth.IsClean);

    public bool IsBrushing => Step.StepActive;

    /// <summary>Opens the brushing step, once, when the tutorial hands over or is skipped.</summary>
    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        var seconds = Difficulty.Difficulty.Choose(BrushingSeconds.Easy, BrushingSeconds.Medium, BrushingSeconds.Pro);
        foreach (var tooth in Teeth)
            tooth.Shakeable.GestureMinDurationInSeconds = seconds;
        RunAsync(Lifetime).Forget();
    }

    protected override void OnStart() => Manager.OnToothCleaned.AddListener(Cleaned, Lifetime);

    private void Cleaned(Shakeable shakeable)
    {
        if (Teeth.FirstOrDefault(tooth => tooth.Shakeable == shakeable) is not { } tooth)
            return;
        tooth.Clean();
        CleanSound.PlayRandomAudio();
        Animal.SetTrigger(PuppetMoves.PositiveReaction);
        if (Manager.NumOfTeethCleaned == 1)
            OnFirstToothClean.Invoke();
    }

    private async Task RunAsync(CancellationToken token)
    {
        await Step.StartStepAsync(token);
        await Outro.PlayAsync(token);
        _scoreModel.IncreaseScore(1);
    }
}
