using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>Says what each stage is as it begins, and ends the game once the character is dry and everything has been said.</summary>
public sealed class WashingBodyTutorial : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private bool _isEnding;

    public required ActivateRandomCharacterOnStart ActivateRandomCharacterOnStart { get; init; }

    public required Towel Towel { get; init; }

    public required AudioPlayer Voice { get; init; }

    public required AudioClip Stage2Intro { get; init; }

    public required AudioClip Stage22Intro { get; init; }

    public required AudioClip Stage23Intro { get; init; }

    public required AudioClip Stage3Intro { get; init; }

    public required AudioClip Stage4Intro { get; init; }

    public required AudioClip Outro { get; init; }

    public MinigameTutorial? Tutorial { get; init; }

    /// <summary>The reminders of each kind of stage: a line once, and the pen again and again, while the child
    /// does nothing there.</summary>
    public required InactivityActionTimer Stage1InactivityTimer { get; init; }
    public required InactivityActionTimer Stage1InactivityTimerPenHelp { get; init; }
    public required InactivityActionTimer Stage2InactivityTimer { get; init; }
    public required InactivityActionTimer Stage2InactivityTimerPenHelp { get; init; }
    public required InactivityActionTimer Stage4InactivityTimerVO { get; init; }
    public required InactivityActionTimer Stage4InactivityTimerPenHelp { get; init; }

    /// <summary>The tutorial's step that the first watering completes.</summary>
    public TutorialStepData? FirstStep { get; set; }

    public void CompleteStage1()
    {
        Tutorial?.CompleteTutorialStep(FirstStep);
        Voice.PlayAudioClip(Stage2Intro);
        StopInactivityTimerStage1();
        StartOrResetInactivityTimerStage2();
    }

    public void CompleteStage21()
    {
        SayAfterThePraise(Stage22Intro).Forget();
        StartOrResetInactivityTimerStage2();
    }

    public void CompleteStage22()
    {
        SayAfterThePraise(Stage23Intro).Forget();
        StartOrResetInactivityTimerStage2();
    }

    public void CompleteStage23()
    {
        SayAfterThePraise(Stage3Intro).Forget();
        StopInactivityTimerStage2();
        Restart(Stage1InactivityTimer, Stage1InactivityTimerPenHelp);
    }

    /// <summary>The next part to wash is named after "Nearly clean!", which it cut off as the child finished a part quickly.</summary>
    private async Task SayAfterThePraise(AudioClip intro)
    {
        await VoiceTurns.Quiet(Lifetime);
        Voice.PlayAudioClip(intro);
    }

    public void CompleteStage3()
    {
        Voice.PlayAudioClip(Stage4Intro);
        StopInactivityTimerStage1();
        StartOrResetInactivityTimerStage4();
    }

    /// <summary>Any showering counts as doing something.</summary>
    public void OnWateringProgress(float progress)
    {
        if (progress != 0)
            StartOrResetInactivityTimerStage1();
    }

    public void StartOrResetInactivityTimerStage1()
    {
        if (ActivateRandomCharacterOnStart.ActiveCharacter is { IsWatering: true })
            Restart(Stage1InactivityTimer, Stage1InactivityTimerPenHelp);
    }

    public void StopInactivityTimerStage1() => Stop(Stage1InactivityTimer, Stage1InactivityTimerPenHelp);

    /// <summary>Only while a part of the body is being scrubbed.</summary>
    public void StartOrResetInactivityTimerStage2()
    {
        if (ActivateRandomCharacterOnStart.ActiveCharacter?.CurrentWashingState.Value is
            WashingBodyCharacter.WashingState.FaceWash or WashingBodyCharacter.WashingState.BodyWash
                or WashingBodyCharacter.WashingState.LegWash)
            Restart(Stage2InactivityTimer, Stage2InactivityTimerPenHelp);
    }

    public void StopInactivityTimerStage2() => Stop(Stage2InactivityTimer, Stage2InactivityTimerPenHelp);

    public void StartOrResetInactivityTimerStage4() => Restart(Stage4InactivityTimerVO, Stage4InactivityTimerPenHelp);

    public void StopInactivityTimerStage4() => Stop(Stage4InactivityTimerVO, Stage4InactivityTimerPenHelp);

    public void CompleteStage4()
    {
        StopInactivityTimerStage4();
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
        Towel.OnDried.AddListener(CompleteStage4, Lifetime);
        Towel.DryingProgress.Where(progress => progress > 0).Subscribe(_ => StartOrResetInactivityTimerStage4(), Lifetime);
        ActivateRandomCharacterOnStart.WhenChosen(character =>
        {
            character.OnWatering1Complete.AddListener(CompleteStage1, Lifetime);
            character.OnFaceWashComplete.AddListener(CompleteStage21, Lifetime);
            character.OnBodyWashComplete.AddListener(CompleteStage22, Lifetime);
            character.OnLegWashComplete.AddListener(CompleteStage23, Lifetime);
            character.OnWatering2Complete.AddListener(CompleteStage3, Lifetime);
            character.WateringProgress.Subscribe(OnWateringProgress, Lifetime);
            character.WashingProgress.Subscribe(_ => StartOrResetInactivityTimerStage2(), Lifetime);
        }, Lifetime);
    }

    private static void Restart(InactivityActionTimer line, InactivityActionTimer pen)
    {
        line.StartOrResetTimerOnce();
        pen.StartOrResetTimerLooped();
    }

    private static void Stop(InactivityActionTimer line, InactivityActionTimer pen)
    {
        line.StopTimer();
        pen.StopTimer();
    }
}
