using Korvani.Common.Gameplay.GameStageSystem;
using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// Bakes a muffin in five stages, one after another: the dough, the stirring, the oven, the frosting and the sprinkles. Nothing can be
/// done wrong; the muffin is finished, and the game won, when the last stage has ended.
/// </summary>
public sealed class E11MinuteMuffinController : BaseStateController
{
    [Inject] private ScoreModel _scoreModel = null!;
    private bool _started;

    /// <summary>The first stage's task, said when the tutorial that would say it is skipped.</summary>
    public AudioPlayer? FirstTask { get; set; }

    /// <summary>Played once the muffin is finished, before the game is won.</summary>
    public TimelineDirector? EndDirector { get; set; }

    public bool IsFinished { get; private set; }

    /// <summary>The stage that runs now, or null between stages and after the last.</summary>
    public BaseGameStage? RunningStage =>
        Stages.ElementAtOrDefault(CurrentStage) is { StageActive: true } stage ? stage : null;

    /// <summary>Starts the stages once, when the tutorial hands over or is skipped; later calls do nothing.</summary>
    public void Begin()
    {
        if (_started)
            return;

        _started = true;
        _scoreModel.ExpectOnePointToWin(this);
        RunAsync(Lifetime).Forget();
    }

    public void SayFirstTask() => FirstTask?.PlayRandomAudio();

    /// <summary>Ends the running stage as if it had finished.</summary>
    public void SkipCurrentStage() => RunningStage?.StopStage();

    private async Task RunAsync(CancellationToken token)
    {
        await StageLoop(token);
        IsFinished = true;
        if (EndDirector != null)
            await EndDirector.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }
}
