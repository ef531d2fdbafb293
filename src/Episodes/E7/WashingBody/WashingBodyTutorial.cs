using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>Says what each stage is as it begins, and ends the game once the character is dry and everything has been said.</summary>
public sealed class WashingBodyTutorial : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private bool _isEnding;

    public required ActivateRandomCharacterOnStart ActivateRandomCharacterOnStart { get; init; }

    public required HairDryer HairDryer { get; init; }

    public required AudioPlayer Voice { get; init; }

    public required AudioClip Stage2Intro { get; init; }

    public required AudioClip Stage22Intro { get; init; }

    public required AudioClip Stage23Intro { get; init; }

    public required AudioClip Stage3Intro { get; init; }

    public required AudioClip Stage4Intro { get; init; }

    public required AudioClip Outro { get; init; }

    public MinigameTutorial? Tutorial { get; init; }

    /// <summary>The tutorial's step that the first watering completes.</summary>
    public TutorialStepData? FirstStep { get; set; }

    public void CompleteStage1()
    {
        Tutorial?.CompleteTutorialStep(FirstStep);
        Voice.PlayAudioClip(Stage2Intro);
    }

    public void CompleteStage21() => Voice.PlayAudioClip(Stage22Intro);

    public void CompleteStage22() => Voice.PlayAudioClip(Stage23Intro);

    public void CompleteStage23() => Voice.PlayAudioClip(Stage3Intro);

    public void CompleteStage3() => Voice.PlayAudioClip(Stage4Intro);

    public void CompleteStage4()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        EndGame(Lifetime).Forget();
    }

    public async Task EndGame(CancellationToken token)
    {
        await Voice.PlayAudioClipAsync(Outro, token);
        await Wait.Until(() => !AudioQueue.IsPlaying.Value, token);
        _scoreModel.IncreaseScore(1);
    }

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        HairDryer.OnHairDryed.AddListener(CompleteStage4, Lifetime);
        ActivateRandomCharacterOnStart.WhenChosen(character =>
        {
            character.OnWatering1Complete.AddListener(CompleteStage1, Lifetime);
            character.OnFaceWashComplete.AddListener(CompleteStage21, Lifetime);
            character.OnBodyWashComplete.AddListener(CompleteStage22, Lifetime);
            character.OnLegWashComplete.AddListener(CompleteStage23, Lifetime);
            character.OnWatering2Complete.AddListener(CompleteStage3, Lifetime);
        }, Lifetime);
    }
}
