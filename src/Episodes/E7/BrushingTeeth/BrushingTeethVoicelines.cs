using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>What is said while the teeth are brushed: one player for each moment.</summary>
public sealed class BrushingTeethVoicelines : Behaviour
{
    public AudioPlayer? OnIntroSkippedVO { get; set; }
    public AudioPlayer? OutsideOneToothCleaned { get; set; }
    public AudioPlayer? TopDownAllTeethCleaned { get; set; }
    public AudioPlayer? OutsideIntro { get; set; }
    public AudioPlayer? OnOutsideSecondCleanedVO { get; set; }
    public AudioPlayer? OutsideAllTeethCleaned { get; set; }
    public AudioPlayer? InsideIntro { get; set; }
    public AudioPlayer? OnInsideSecondCleanedVO { get; set; }
    public AudioPlayer? OnBacteriaSpawnVOPlayer { get; set; }
    public AudioPlayer? OnInsideFullyCleaned { get; set; }
    public AudioPlayer? OnBacteriaSpawnReactionPlayer { get; set; }
    public AudioPlayer? TutorialVoEasy { get; set; }
    public AudioPlayer? TutorialVoMedium { get; set; }
    public AudioPlayer? TutorialVoPro { get; set; }
    public AudioPlayer? OnGameFinishedSuccessVO { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public void OnIntroSkipped() => OnIntroSkippedVO?.PlayRandomAudio();

    public void OnGameFinishedSuccess() => OnGameFinishedSuccessVO?.PlayRandomAudio();

    public void OnBacteriaSpawnVO() => OnBacteriaSpawnVOPlayer?.PlayRandomAudio();

    public void OnBacteriaSpawnReaction() => OnBacteriaSpawnReactionPlayer?.PlayRandomAudio();

    public void PlayTutorialVO() => (DifficultyComponent.Difficulty switch
    {
        DifficultyLevel.Easy => TutorialVoEasy,
        DifficultyLevel.Medium => TutorialVoMedium,
        _ => TutorialVoPro,
    })?.PlayRandomAudio();

    public void OnTopDownOneToothCleaned() => OutsideOneToothCleaned?.PlayRandomAudio();

    public void OnOutsideSecondCleaned() => OnOutsideSecondCleanedVO?.PlayRandomAudio();

    public void OnInsideSecondCleaned() => OnInsideSecondCleanedVO?.PlayRandomAudio();

    public void OnTopDownAllTeethCleaned() => TopDownAllTeethCleaned?.PlayRandomAudio();

    public void OnOutsideAllTeethCleaned() => OutsideAllTeethCleaned?.PlayRandomAudio();

    public void OnInsideAllTeethCleaned() => OnInsideFullyCleaned?.PlayRandomAudio();

    public void OnOutsideIntro() => OutsideIntro?.PlayRandomAudio();

    public void OnInsideIntro() => InsideIntro?.PlayRandomAudio();
}
