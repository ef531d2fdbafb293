using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.Launching;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.FlyingFood;

/// <summary>
/// The child feeds a plush by slinging fruit into the bowl it holds. Each fruit is named as it is loaded; a fruit that lands makes the
/// plush eat, grow rounder and move on, any other shot loses it and a new one comes. By difficulty an obstacle stands in the way and
/// the plush keeps moving.
/// </summary>
public sealed class FlyingFoodController : BaseBehaviour
{
    public const string EatFood = nameof(EatFood);
    public const string Burb = nameof(Burb);
    public const string Fattness = nameof(Fattness);
    public const string PositiveReaction = nameof(PositiveReaction);
    private const string ChaosMonster = nameof(ChaosMonster);

    private int _fruitIndex = -1;
    private int _currentRound;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;
    [Inject] private VoiceoverAudioService _voiceoverService = null!;
    [Inject] private AudioFeedbackService _feedbackService = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;

    public required MinigameTutorial Tutorial { get; set; }
    public TutorialStepData? SlingShotReleasedStep { get; set; }
    public TutorialStepData? EndTutorialStep { get; set; }
    public required Slingshot Slingshot { get; set; }
    public required AttachObject AttachObject { get; set; }
    public required LaunchObject LaunchObject { get; set; }
    public required ActionCounter WrongActionCounter { get; set; }
    public required Transform PlushContainer { get; set; }
    public required PeriodicMovement PlushMovement { get; set; }
    public required Transform PlushHitbox { get; set; }
    public required Animator PlushAnimator { get; set; }

    /// <summary>The plush's place after the first, second … point.</summary>
    public required Transform[] PlushRoundEndTargets { get; set; }

    public float PlushMoveDuration { get; set; } = 1;
    public required AudioPlayer ChewAudioPlayer { get; set; }
    public required AudioPlayer BurpAudioPlayer { get; set; }
    public required string ChaosMonsterTag { get; set; }
    public required Animator ChaosMonsterAnimator { get; set; }
    public required ParticleEmitter ChaosMonsterParticles { get; set; }
    public required string FruitCategory { get; set; }
    public required SpriteLibrary FruitLibrary { get; set; }

    /// <summary>The shot: its picture is the round's fruit.</summary>
    public required SpriteRenderer Fruit { get; set; }

    /// <summary>For each fruit its name clips, and as name the label of its picture.</summary>
    public required AudioClipData[] FruitData { get; set; }

    public required SceneObject Obstacle { get; set; }
    public required PeriodicMovement ObstacleMovement { get; set; }

    /// <summary>For each difficulty: whether the obstacle stands in the way, and whether the plush keeps moving.</summary>
    public required bool[] ObstacleStrategy { get; set; }
    public required bool[] MovementStrategy { get; set; }

    public required AudioClipData SuccessAudio { get; set; }
    public required AudioClipData FailAudio { get; set; }
    public required AudioClipData GameWinAudio { get; set; }

    /// <summary>The fruit of the round, once one has been chosen.</summary>
    public AudioClipData? CurrentFruit => _fruitIndex >= 0 ? FruitData[_fruitIndex] : null;

    /// <summary>The help pulls only while the slingshot waits, loaded.</summary>
    public bool CanPull => Slingshot.IsActiveAndEnabled && Slingshot.IsLoaded;

    public void StartNewRound(bool attachFood)
    {
        var difficulty = _difficultyModel.CurrentDifficulty.Value;
        Obstacle.SetActive(ObstacleStrategy[difficulty]);
        if (MovementStrategy[difficulty])
            PlushMovement.StartMovement();
        else if (PlushMovement.IsMoving)
            PlushMovement.StopMovement(moveToDefault: true);

        Fruit.SceneObject.SetActive(true);
        ChooseFruit();
        if (!Tutorial.IsTutorialActive)
            SpeakFruit();
        if (attachFood && !AttachObject.IsAttached)
            AttachObject.Attach(Fruit.Transform);
    }

    /// <summary>Says the name of the loaded fruit again.</summary>
    public void SpeakFruit()
    {
        if (CurrentFruit?.RandomClip is { } name)
            _voiceoverService.PlaySpokenWord(name, Lifetime).Forget();
    }

    /// <summary>Says the name of the loaded fruit once what is being said has been said: the task, begun with it, cut it off.</summary>
    public void SpeakFruitAfterwards() => SpeakFruitAfterwardsAsync().Forget();

    private async Task SpeakFruitAfterwardsAsync()
    {
        await Wait.NextFrame(Lifetime);
        await VoiceTurns.Quiet(Lifetime);
        SpeakFruit();
    }

    protected override void OnStart()
    {
        Slingshot.OnRelease.AddListener(OnSlingShotReleased, Lifetime);
        LaunchObject.OnLaunch.AddListener(FoodLaunched, Lifetime);
        LaunchObject.OnLaunchDone.AddListener((_, hit) => HitObject(hit, Lifetime).Forget(), Lifetime);
    }

    private void ChooseFruit()
    {
        _fruitIndex = Rng.Range(0, FruitData.Length);
        Fruit.Sprite = FruitLibrary.GetSprite(FruitCategory, FruitData[_fruitIndex].Name);
    }

    private void OnSlingShotReleased(Vector3 pull) => Tutorial.CompleteTutorialStep(SlingShotReleasedStep);

    private void FoodLaunched(Transform food, Transform? hit)
    {
        if (hit == PlushHitbox)
        {
            _scoreModel.IncreaseScore();
            _successfulActionsModel.IncrementSuccessfulAction();
            _wrongActionsModel.ResetCurrentWrongActions();
            WrongActionCounter.ResetCount();
            return;
        }

        _wrongActionsModel.IncrementAllWrongActions();
        _successfulActionsModel.ResetTotalSuccessfulActions();
        WrongActionCounter.IncreaseCount();
    }

    private async Task HitObject(Transform? hit, CancellationToken token)
    {
        Fruit.SceneObject.SetActive(false);
        if (hit == PlushHitbox)
        {
            await Feed(token);
            return;
        }

        if (hit != null && hit.SceneObject.Tag == ChaosMonsterTag)
        {
            ChaosMonsterAnimator.Play(PositiveReaction);
            ChaosMonsterParticles.Play();
            _feedbackService.PlayFeedback(ChaosMonster, FeedbackType.Positive);
        }
        if (FailAudio.RandomClip is { } fail)
            await _voiceoverService.PlayVoiceLine(fail, token);
        StartNewRound(attachFood: true);
    }

    private async Task Feed(CancellationToken token)
    {
        PlushAnimator.SetTrigger(EatFood);
        ChewAudioPlayer.PlayRandomAudio();
        if (SuccessAudio.RandomClip is { } praise)
            await _voiceoverService.PlayVoiceLine(praise, token);
        PlushAnimator.SetInteger(Fattness, PlushAnimator.GetInteger(Fattness) + 1);
        _feedbackService.PlayHelperFeedback(FeedbackType.Positive);
        if (_scoreModel.HasWon)
        {
            ObstacleMovement.StopMovement(moveToDefault: true);
            PlushMovement.FinishMovement();
        }
        else
        {
            ObstacleMovement.PauseMovement();
            PlushMovement.PauseMovement();
        }

        await PlushContainer.TweenPosition(PlushRoundEndTargets[_currentRound].Position, PlushMoveDuration)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        HandleRoundEnd();
    }

    private void HandleRoundEnd()
    {
        _currentRound++;
        Tutorial.CompleteTutorialStep(EndTutorialStep);
        if (_scoreModel.HasWon)
        {
            PlushAnimator.SetTrigger(Burb);
            if (GameWinAudio.RandomClip is { } win)
                _voiceoverService.PlayVoiceLine(win, Lifetime).Forget();
            BurpAudioPlayer.PlayRandomAudio();
            return;
        }

        if (MovementStrategy[_difficultyModel.CurrentDifficulty.Value])
            PlushMovement.ResumeMovement();
        ObstacleMovement.ResumeMovement();
        StartNewRound(attachFood: true);
    }
}
