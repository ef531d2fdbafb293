using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>What is said in Rara's morning: the tickling, the task of each step, the help of each step.</summary>
public sealed class RarasToyRoutineAudio : Behaviour
{
    /// <summary>The task of each step, by the step's number.</summary>
    public required AudioPlayer TaskAnnouncementAudio { get; set; }

    public required AudioPlayer TutorialAudio { get; set; }

    public required AudioPlayer TickleHintAudio { get; set; }

    public required AudioPlayer FinishFirstStageAudio { get; set; }

    public required AudioPlayer BathingIntroductionAudio { get; set; }

    /// <summary>The help of each step, by the step's number.</summary>
    public required AudioPlayer HelpAudio { get; set; }

    public required AudioPlayer TickleIntroduction { get; set; }

    public void PlayTickleIntroduction() => TickleIntroduction.PlayAudioByIndex(0);

    public void PlayTickleHint() => TickleHintAudio.PlayAudioByIndex(0);

    public void PlayTutorialAudio() => TutorialAudio.PlayAudioByIndex(0);

    public void RepeatTasks(RarasToyRoutineStage stage) => TaskAnnouncementAudio.PlayAudioByIndex((int)stage);

    public void StopTaskAnnouncement()
    {
        TaskAnnouncementAudio.StopAudio();
        TutorialAudio.StopAudio();
    }

    public void PlayCurrentStageHelpAudio(RarasToyRoutineStage currentStage) => HelpAudio.PlayAudioByIndex((int)currentStage);

    public async Task PlayBathingIntroductionAsync(CancellationToken token)
    {
        await FinishFirstStageAudio.PlayAudioByIndexAsync(0, token);
        await BathingIntroductionAudio.PlayAudioByIndexAsync(0, token);
    }
}
