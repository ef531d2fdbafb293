/*
 * Shows the child what to do with a moving pen and a spoken line, both in the tutorial and as
 * later help. The scene stores three tutorial steps here, which the class compares with the
 * current step and can complete. PlayHelp chooses its demonstration from the number of planted
 * flowers and a turn flag, and HelpStepDuration reads the same two values to report how long the
 * line will last.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>
/// The garden's tutorial and help: the pen carries a flower into a bed and taps the play button; once, when enough flowers stand, it
/// shows that a tapped flower goes away. Help with flowers planted takes turns between the play button and taking a flower away.
/// </summary>
public sealed class MusicGardenTutorialHelp : Behaviour
{
    private bool _removeFlowerAudioPlayed;
    /// <summary>
    /// Starts false, so the first help with flowers planted points to the play button.
    /// </summary>
    private bool _isRemoveFlowerHelpTurn;

    public required MusicGardenController GameController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public TutorialStepData? IntroStep { get; set; }

    public TutorialStepData? PlantFlowerStep { get; set; }

    public TutorialStepData? PlayMusicStep { get; set; }

    /// <summary>How many flowers stand when the pen first shows that one can be taken away.</summary>
    public int RemoveFlowerThreshold { get; set; } = 6;

    /// <summary>
    /// Without this player the one-time demonstration is left out altogether, pen included.
    /// </summary>
    public AudioPlayer? RemoveFlowerAudioPlayer { get; set; }

    public required AudioPlayer StylusDragHelpAudioPlayer { get; set; }

    public required AudioPlayer StylusClickHelpAudioPlayer { get; set; }

    public required AudioPlayer RemoveFlowerHelpAudioPlayer { get; set; }

    public bool TutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    /// <summary>
    /// The null check keeps an unset step from counting as current when the tutorial has no current
    /// step either.
    /// </summary>
    public bool IsInIntroStep => IntroStep is not null && MinigameTutorial.CurrentStep == IntroStep;

    public bool IsInPlantFlowerStep => PlantFlowerStep is not null && MinigameTutorial.CurrentStep == PlantFlowerStep;

    public bool IsInPlayMusicStep => PlayMusicStep is not null && MinigameTutorial.CurrentStep == PlayMusicStep;

    public void CompletePlantFlowerStep() => MinigameTutorial.CompleteTutorialStep(PlantFlowerStep);

    public void CompletePlayMusicStep() => MinigameTutorial.CompleteTutorialStep(PlayMusicStep);

    /// <summary>
    /// Fires at exactly the threshold, at most once: with 6, a count of 5 or 7 does nothing. If no
    /// flower is returned the line is still spoken, without the pen, and the chance is used up.
    /// </summary>
    public void TryPlayRemoveFlowerAudio(int flowerCount)
    {
        if (RemoveFlowerAudioPlayer is not { } player || _removeFlowerAudioPlayed || flowerCount != RemoveFlowerThreshold)
            return;

        if (GameController.GetRandomFlower() is { } flower)
            PlayStylusClickHelp(flower.Transform);
        _removeFlowerAudioPlayed = true;
        player.PlayRandomAudio();
    }

    public void PlayHelp()
    {
        // An empty garden returns before the turn flips, so the alternation resumes where it
        // stopped.
        if (GameController.Grid.FlowerCount.Value == 0)
        {
            PlayFlowerPlantDragHelp();
            StylusDragHelpAudioPlayer.PlayRandomAudio();
            return;
        }

        // When no flower can be picked, the play button is shown instead and the turn still passes
        // on.
        if (_isRemoveFlowerHelpTurn && GameController.GetRandomFlower() is { } flower)
        {
            PlayStylusClickHelp(flower.Transform);
            RemoveFlowerHelpAudioPlayer.PlayRandomAudio();
        }
        else
        {
            PlayButtonClickHelp();
            StylusClickHelpAudioPlayer.PlayRandomAudio();
        }

        _isRemoveFlowerHelpTurn = !_isRemoveFlowerHelpTurn;
    }

    /// <summary>
    /// Must run before PlayHelp flips the turn. With 0 flowers it measures the planting line; with
    /// 3 flowers and the flag false, the play button's line.
    /// </summary>
    public void HelpStepDuration(HelpStepDurationDto dto) => dto.Duration = (GameController.Grid.FlowerCount.Value == 0
        ? StylusDragHelpAudioPlayer
        : _isRemoveFlowerHelpTurn ? RemoveFlowerHelpAudioPlayer : StylusClickHelpAudioPlayer).GetNextRandomAudioDuration();

    public void PlayStylusClickHelp(Transform target)
    {
        StylusClickHelp.PerformClickAnimationOn(target);
    }

    public void PlayStylusDragHelp(Transform from, Transform to)
    {
        StylusDragHelp.PerformDragAnimation(from, to);
    }

    /// <summary>
    /// Shared by the tutorial step and PlayHelp, which adds the voice itself, as the step already
    /// speaks its own line.
    /// </summary>
    public void PlayFlowerPlantDragHelp() => PlayStylusDragHelp(GameController.UiBox, GameController.GetRandomCell().SnappingPoint);

    public void PlayButtonClickHelp() => StylusClickHelp.PerformCustomClickAnimationOnCanvas(GameController.PlayButton.Position);
}
