using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.SlotMachine;
using SpotPosition = Korvani.Common.Gameplay.SlotMachines.SpotPosition;

namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>Teaches the lever and the turning of a reel, and helps by the feeling's hint while the pen turns a reel.</summary>
public sealed class EmotionalAnimalsTutorialAndHelp : BaseBehaviour
{
    private const float DragSeconds = 1.2f;

    public required EmotionalAnimalsController GameController { get; set; }
    public required SlotMachineController SlotMachineController { get; set; }
    public required MinigameTutorial MinigameTutorial { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public ParticleEmitter? MagicRectangleParticleSystem { get; set; }

    /// <summary>Set by the scene once the tutorial's steps exist.</summary>
    public TutorialStepData? MoveReelStep { get; set; }
    public TutorialStepData? ShuffleStep { get; set; }

    public bool IsInMoveReelStep => MoveReelStep is not null && MinigameTutorial.CurrentStep == MoveReelStep
        && MinigameTutorial.IsTutorialActive;

    public bool IsInShuffleStep => ShuffleStep is not null && MinigameTutorial.CurrentStep == ShuffleStep
        && MinigameTutorial.IsTutorialActive;

    public void CompleteMoveReelStep() => MoveReelStep?.CompleteStepInParentTutorial();

    public void CompleteShuffleStep() => ShuffleStep?.CompleteStepInParentTutorial();

    /// <summary>The pen pulls the lever down.</summary>
    public void DemonstrateLeverPull()
    {
        var lever = SlotMachineController.LeverController;
        StylusDragHelp.PerformCustomDragAnimation(lever.HandleStartingPosition, lever.HandleStartingPosition
            - new Vector3(0, lever.LeverLength, 0));
    }

    /// <summary>The tutorial's step: the pen turns a reel, and then the reels are the child's.</summary>
    public void DemonstrateReelTurn()
    {
        GameController.EnableReels();
        PlayReelDrag();
    }

    /// <summary>The help: sparkles round the machine, the feeling's hint, and the pen turning a reel.</summary>
    public void PlayReelStylusDragHelp()
    {
        SparkleAsync(Lifetime).Forget();
        GameController.CurrentFeelingData.HelpAudioPlayer.PlayRandomAudio();
        PlayReelDrag();
    }

    /// <summary>As long as the feeling's hint, and the pen's turn after it.</summary>
    public void HelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = GameController.CurrentFeelingData.HelpAudioPlayer.AudioClips.Max(clip => clip.Length) + DragSeconds;

    // The sparkles go as they came, so that they never lie over the reels that the child turns.
    private async Task SparkleAsync(CancellationToken token)
    {
        if (MagicRectangleParticleSystem is not { } sparkles)
            return;

        sparkles.SceneObject.SetActive(true);
        sparkles.Play();
        await Wait.Seconds(sparkles.Duration, token);
        sparkles.SceneObject.SetActive(false);
    }

    private void PlayReelDrag()
    {
        var reel = Rng.Pick(SlotMachineController.Reels);
        var from = reel.Spots.First(spot => spot.SpotPosition == SpotPosition.Previous).Transform.Position;
        var to = reel.Spots.First(spot => spot.SpotPosition == SpotPosition.Next).Transform.Position;
        StylusDragHelp.PerformCustomDragAnimation(from, to, DragSeconds);
    }
}
