using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// The tutorial round and the blocker help. In the tutorial a failed run shows what to do with the tutorial's blocker, and setting it
/// right says to start the water again; outside it the help demonstrates the first blocker that is not yet right.
/// </summary>
public sealed class PipeGameTutorialAndHelp : Behaviour
{
    private List<BlockerTutorialHelp> _blockerTutorialHelps = [];
    private bool _awaitingBlockerChange;

    public required PipeGameController GameController { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required MinigameHelp Help { get; set; }

    public PipeSystem? TutorialPipeSystem { get; set; }

    public PipeGameBlocker? TutorialBlocker { get; set; }

    public List<GateBlockerTutorialHelp> GateBlockerTutorialHelps { get; set; } = [];

    public List<RotatingBlockerTutorialHelp> RotatingBlockerTutorialHelps { get; set; } = [];

    public HelpStepData? SystemCorrectTutorialHelp { get; set; }

    public TutorialStepData? TutorialCompleteStep { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public AudioPlayer? DragHelpAudioPlayer { get; set; }

    public required StylusRotateHelp RotationHelp { get; set; }

    public AudioPlayer? RotationHelpAudioPlayer { get; set; }

    public bool IsPlayingTutorialHelp { get; private set; }

    private PipeGameBlocker? FirstIncorrectBlocker => GameController.CurrentPipeSystem?.GetFirstIncorrectBlocker();

    /// <summary>The first call only arms the tutorial's help; later ones play the help that fits the tutorial's blocker.</summary>
    public void TriggerTutorialHelp()
    {
        if (!IsPlayingTutorialHelp)
        {
            IsPlayingTutorialHelp = true;
            return;
        }

        PlayTutorialHelp();
    }

    public void EndTutorial() => IsPlayingTutorialHelp = false;

    public void DeactivateHelp() => Help.SetButtonsShown(false);

    public void PlayBlockerHelp()
    {
        switch (FirstIncorrectBlocker)
        {
            case PipeGameDraggableGateBlocker gate when gate.GetType() == typeof(PipeGameDraggableGateBlocker):
                var (from, to) = gate.IsClosed ? (gate.GateClosedPosition, gate.GateOpenPosition)
                    : (gate.GateOpenPosition, gate.GateClosedPosition);
                DragHelp.PerformCustomDragAnimation(from, to, -1);
                PlayUnlessInTutorial(DragHelpAudioPlayer);
                break;
            case PipeGameRotatingBlocker rotating when rotating.GetType() == typeof(PipeGameRotatingBlocker):
                RotationHelp.PerformCustomRotationAnimation(rotating.CenterTransform, -1, rotating.GetRemainingRotationAmount(), -1);
                PlayUnlessInTutorial(RotationHelpAudioPlayer);
                break;
        }
    }

    /// <summary>A help condition: only while some blocker of the current system is not yet right.</summary>
    public void DeterminePipeSystemIsUnsolved(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= FirstIncorrectBlocker is not null;

    public void DetermineBlockerHelpDuration(HelpStepDurationDto dto)
    {
        var player = FirstIncorrectBlocker switch
        {
            PipeGameDraggableGateBlocker gate when gate.GetType() == typeof(PipeGameDraggableGateBlocker) => DragHelpAudioPlayer,
            PipeGameRotatingBlocker rotating when rotating.GetType() == typeof(PipeGameRotatingBlocker) => RotationHelpAudioPlayer,
            _ => null,
        };
        if (player != null)
            dto.Duration = player.GetNextRandomAudioDuration();
    }

    protected override void OnCreate() => _blockerTutorialHelps = [.. GateBlockerTutorialHelps, .. RotatingBlockerTutorialHelps];

    // A further level has its own tutorial round: its system, and whichever of its blockers is wrong when the water fails.
    protected override void OnStart()
    {
        GameController.Initialize();
        if (GameController.IsOnSubLevel)
            (TutorialPipeSystem, TutorialBlocker) = (GameController.CurrentPipeSystem, null);
        if (TutorialPipeSystem == null)
            return;

        TutorialPipeSystem.OnSystemRunEnd.Where(_ => IsPlayingTutorialHelp).Subscribe(OnTutorialRunEnd, Lifetime);
        TutorialBlocker?.IsCorrectState.Where(isCorrect => isCorrect && IsPlayingTutorialHelp && _awaitingBlockerChange)
            .Subscribe(_ => OnTutorialBlockerCorrect(), Lifetime);
    }

    private void OnTutorialRunEnd(PipeSystemResult result)
    {
        if (result == PipeSystemResult.Success)
        {
            IsPlayingTutorialHelp = false;
            Tutorial.CompleteTutorialStep(TutorialCompleteStep);
            return;
        }

        _awaitingBlockerChange = true;
        PlayTutorialHelp();
    }

    private void OnTutorialBlockerCorrect()
    {
        if (SystemCorrectTutorialHelp != null)
            Help.PlayHelp(SystemCorrectTutorialHelp);
    }

    private void PlayTutorialHelp()
    {
        if (DragHelpAudioPlayer != null)
            DragHelpAudioPlayer.StopMixerGroup();

        var blocker = TutorialBlocker ?? TutorialPipeSystem?.GetFirstIncorrectBlocker();
        if (_blockerTutorialHelps.Find(help => help.ShouldTrigger(blocker)) is { } chosen)
            Help.PlayHelp(chosen.HelpStepData);
        else
            Log.Error("Could not find any tutorialHelps that should trigger!", this);
    }

    private void PlayUnlessInTutorial(AudioPlayer? player)
    {
        if (!IsPlayingTutorialHelp)
            player?.PlayRandomAudio();
    }
}
