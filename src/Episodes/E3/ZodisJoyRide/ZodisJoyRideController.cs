using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Spawning;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.ZodisJoyRide;

/// <summary>
/// The rules of Zodi's balloon ride: fruits score and are named in English, chaos monsters slow the ride down, and the dynamic
/// difficulty sets the speed and whether monsters come. Once the score stands one below its maximum and the ride has lasted long
/// enough, the end of the ride comes into view, and its arrival wins the game. Fruit comes in the lane that the balloon is not in, and
/// monsters in its own, so that a ride nobody steers catches nothing.
/// </summary>
public sealed class ZodisJoyRideController : BaseBehaviour
{
    private const string ChaosMonster = nameof(ChaosMonster);
    private const string PositiveReaction = nameof(PositiveReaction);

    [Inject] private StopwatchService _stopwatchService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private VoiceoverAudioService _voiceoverService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;

    private string _lastFruitCollected = "";
    private VoiceTurns? _names;
    private bool _endIsComing;

    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? FruitCollectedTutorialStep { get; set; }

    public required Spawner Spawner { get; set; }

    public required ZodisJoyRideChunkScroller ChunkScroller { get; set; }

    public required ZodisBalloon ZodisBalloon { get; set; }

    public ActionCounter? WrongActionsCounter { get; set; }

    /// <summary>The speed of the ride, by difficulty.</summary>
    public required float[] NormalSpeedSettings { get; set; }

    /// <summary>The speed after a clash, by difficulty.</summary>
    public required float[] ClashSpeedSettings { get; set; }

    public float SlowDurationOnClash { get; set; } = 1;

    /// <summary>Seconds before the end of the ride may come.</summary>
    public float MinimumPlayTime { get; set; }

    /// <summary>Where the rows' fruit appears: kept in the lane that the balloon is not in.</summary>
    public required Transform OtherLaneSpawn { get; set; }

    /// <summary>Where the rows' monsters appear: kept in the balloon's own lane.</summary>
    public required Transform OwnLaneSpawn { get; set; }

    public required float UpperSpawnY { get; set; }

    public required float LowerSpawnY { get; set; }

    private bool IsEndDue => _scoreModel.IsLastRound && MinimumPlayTime <= _stopwatchService.ElapsedTimeInSeconds.Value;

    public void StartGame()
    {
        Spawner.SpawnFromSettings(0);
        _stopwatchService.RestartElapsedTime();
    }

    public void ResetTimer() => _stopwatchService.RestartElapsedTime();

    /// <summary>
    /// The end of the ride has arrived: the game is won, also when a rise in difficulty since the end came into view has raised the
    /// maximum score, once the fruit caught so far have been named: the win stopped a name half said. An end that the ride did not
    /// bring counts for nothing.
    /// </summary>
    public void EndGame()
    {
        if (_endIsComing && !_scoreModel.HasWon)
            WinOnceNamed().Forget();
        else if (!_endIsComing)
            Log.Error("Attempted to end game before last round...", this);
    }

    public void DetermineCanSwitchLanes(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= ZodisBalloon.IsActiveAndEnabled;

    protected override void OnStart()
    {
        AdjustDifficulty(_difficultyModel.CurrentDifficulty.Value);
        _difficultyModel.CurrentDifficulty.Skip(1).Subscribe(AdjustDifficulty, Lifetime);
        ZodisBalloon.OnCollect.Subscribe(CollectFruit, Lifetime);
        ZodisBalloon.OnClash.Subscribe(Clash, Lifetime);
        _stopwatchService.ElapsedTimeInSeconds
            .Where(_ => ZodisBalloon.SceneObject.ActiveInHierarchy && !_scoreModel.HasWon && IsEndDue)
            .SubscribeBlind(PrepareGameEnd, Lifetime);
        _scoreModel.Score.Skip(1).Where(_ => IsEndDue).SubscribeBlind(PrepareGameEnd, Lifetime);
    }

    protected override void OnUpdate()
    {
        var (own, other) = ZodisBalloon.IsOnLowerLane ? (LowerSpawnY, UpperSpawnY) : (UpperSpawnY, LowerSpawnY);
        OwnLaneSpawn.Position = OwnLaneSpawn.Position with { Y = own };
        OtherLaneSpawn.Position = OtherLaneSpawn.Position with { Y = other };
    }

    private void AdjustDifficulty(int difficulty)
    {
        var level = Math.Clamp(difficulty, 0, NormalSpeedSettings.Length - 1);
        Spawner.SpawnEnemies = difficulty != 0;
        ChunkScroller.SetOriginalMovingSpeed(NormalSpeedSettings[level]);
        ChunkScroller.MovingSpeed = NormalSpeedSettings[level];
        ChunkScroller.SetSlowMovingSpeed(ClashSpeedSettings[level]);
    }

    // Fruit caught one after another are each named whole, in turn: the next name cut the last one off.
    private VoiceTurns Names => _names ??= new VoiceTurns(Lifetime);

    // A fruit caught while the win waits is named before it too: named after, its name was cut off by the win's praise.
    private async Task WinOnceNamed()
    {
        do
            await Names.Said();
        while (Names.IsAnyWaiting);
        if (!_scoreModel.HasWon)
            _scoreModel.SetScoreToMax();
    }

    private void CollectFruit(SceneObject fruit)
    {
        var word = fruit.Name != _lastFruitCollected && fruit.Get<AudioPlayer>() is { AudioClips: [_, ..] words } ? words.GetRandom()
            : null;
        if (word is not null)
            _lastFruitCollected = fruit.Name;
        if (Tutorial.IsTutorialActive)
            CatchInTutorial(word, Lifetime).Forget();
        else if (word is not null && !_scoreModel.HasWon)
            Names.Say(token => _voiceoverService.PlaySpokenWord(word, token)).Forget();

        fruit.Destroy();
        _successfulActionsModel.IsSuccessfulAction = true;
        _wrongActionsModel.ResetCurrentWrongActions();
        WrongActionsCounter?.ResetCount();
        if (!_scoreModel.IsLastRound)
            _scoreModel.IncreaseScore();
    }

    /// <summary>
    /// While the tutorial asks, a fruit's name, and the end of the request to catch fruit, wait until what is being said has been
    /// said: a fruit caught at once named itself over the request.
    /// </summary>
    private async Task CatchInTutorial(AudioClip? word, CancellationToken token)
    {
        await Wait.Frames(1, token);
        await VoiceTurns.Quiet(token);
        if (word is not null)
            _voiceoverService.PlaySpokenWord(word, token).Forget();
        FruitCollectedTutorialStep?.CompleteStepInParentTutorial();
    }

    private void Clash(SceneObject monster)
    {
        _wrongActionsModel.IncrementAllWrongActions();
        WrongActionsCounter?.IncreaseCount();
        _successfulActionsModel.ResetTotalSuccessfulActions();
        ChunkScroller.Slowdown(SlowDurationOnClash);
        _audioFeedbackService.PlayFeedback(ChaosMonster, FeedbackType.Negative);
        monster.GetInChildren<ParticleEmitter>()?.Play();
        monster.GetInChildren<Animator>()?.Play(PositiveReaction);
    }

    /// <summary>Brings the end of the ride; the scroller shows it once.</summary>
    private void PrepareGameEnd()
    {
        _endIsComing = true;
        ChunkScroller.SpawnOrQueueEnd(0);
    }
}
