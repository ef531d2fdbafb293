using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>
/// Runs the hungry fish: every fish stands for one letter of the area, and its bubbles float in the water in upper and lower case
/// among obstacles. The chosen fish follows the finger and eats the bubbles of its letter; a bubble of another letter is only spoken.
/// A fish that has eaten all of its bubbles swims away and scores a point, and the child chooses the next one.
/// </summary>
public sealed class HungryFishController : BaseBehaviour
{
    public const string LettersAndFishesDiffer = "The amount of letters and fishes are not equal.";
    public const string TooFewPlaceholders = "There are not enough placeholders in the scene";
    public const string DefaultBubbleTag = "LetterBubble";
    public const string DefaultObstacleTag = "Obstacle";

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private readonly List<HungryFishBubble> _bubbles = [];
    private List<Transform> _copyOfSpawnPlaceholders = [];
    private int _numberOfCurrentCollectedLetters;
    private float _progressionStepAmount;
    private Vector3 _initialCameraPosition;
    private HungryFishBubble? _nextBubble;
    private int _numberOfMistakes;

    public required HungryFishTutorialAndHelp TutorialAndHelp { get; set; }

    public required HungryFishAudios HungryFishAudios { get; set; }

    public required SceneObject CameraSceneObject { get; set; }

    public required FollowingCamera FollowingCamera { get; set; }

    public float CameraPanningDuration { get; set; } = 1;

    public required Transform BubblesParent { get; set; }

    public required SceneObject[] BubblePrefabs { get; set; }

    public required Transform[] SpawnPlaceholders { get; set; }

    public required E8LetterCollection LetterCollection { get; set; }

    public required HungryFishCreature[] Fishes { get; set; }

    public int MaxNumberOfEachLetter { get; set; } = 4;

    public SceneObject[] Obstacles { get; set; } = [];

    public required ParticleEmitter MagicEffect { get; set; }

    public required ParticleEmitter ChaosEffect { get; set; }

    public required HungryFishProgressBar ProgressionBar { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    /// <summary>Counts the child's idle time while a fish is chosen.</summary>
    public required InactivityActionTimer ThirtySecondsInActivityActionTimer { get; set; }

    public required Transform HighestPoint { get; set; }

    /// <summary>Clip 0, the fish's letter, clip 1.</summary>
    public required AudioPlayer FishHelpAudioPlayer { get; set; }

    public string BubbleTag { get; set; } = DefaultBubbleTag;

    public string ObstacleTag { get; set; } = DefaultObstacleTag;

    public bool AllowFishSelection { get; private set; } = true;

    public bool IsFishSelected { get; private set; }

    public bool HasFishEatenAnything { get; private set; }

    public HungryFishCreature? CurrentFish { get; private set; }

    public IReadOnlyList<HungryFishBubble> Bubbles => _bubbles;

    public int NumberOfMistakes => _numberOfMistakes;

    public int CollectedLetters => _numberOfCurrentCollectedLetters;

    public void SelectFish(HungryFishCreature fish)
    {
        ProgressionBar.Show(fish.ValidLetter);
        TutorialAndHelp.TenSecondsInActivityActionTimer.StartOrResetTimerLooped();
        ThirtySecondsInActivityActionTimer.StartInputServiceInactivityTimer();
        (CurrentFish, IsFishSelected) = (fish, true);
        foreach (var other in Fishes.Where(other => other != fish && !other.IsSelected && !other.IsFinished))
            other.SetToInactive();
        FollowingCamera.PanToNewObject(fish.SceneObject, 1);
        ArrowPointer.PointerOrigin = fish.Transform;
        AllowFishSelection = false;
        DetermineTheNextBubbleForHelp();
    }

    public async Task OnCorrectBubble(HungryFishCreature fish, HungryFishBubble bubble, CancellationToken token)
    {
        if (!_bubbles.Contains(bubble))
            return;
        ArrowPointer.StopShowingArrow();
        HasFishEatenAnything = true;
        _bubbles.Remove(bubble);
        DetermineTheNextBubbleForHelp();

        // The tutorial's next step speaks: after the letter, which would cut it off in the frame in which it began.
        await HungryFishAudios.SayLetterOfABite(bubble.AudioClip, token);
        TutorialAndHelp.OnBubbleEaten();
        _numberOfCurrentCollectedLetters++;
        MagicEffect.Transform.Position = bubble.Transform.Position;
        bubble.Pop();
        MagicEffect.Play();
        UpdateProgressionBar();
        if (_numberOfCurrentCollectedLetters == MaxNumberOfEachLetter)
            OnAllLettersGathered(fish, token).Forget();
    }

    public async Task OnWrongBubble(HungryFishCreature fish, HungryFishBubble bubble, CancellationToken token)
    {
        _numberOfMistakes++;
        _wrongActions.IncrementAllWrongActions();
        var mistakes = _numberOfMistakes;
        var isSpeaking = HungryFishAudios.IsSpeaking;
        if (!isSpeaking)
            await HungryFishAudios.PlayLetterAudio(bubble.AudioClip, token);
        ChaosEffect.Transform.Position = bubble.Transform.Position;
        ChaosEffect.Play();

        // Nor is what began while its letter was said talked over by a correction: the next bubble's letter, the end of the round.
        if (isSpeaking || HungryFishAudios.IsSpeakingBesides(bubble.AudioClip))
            return;
        if (mistakes % 4 == 0)
            HungryFishAudios.PlayOnForthMistake(fish.AudioClip, token).Forget();
        else if (mistakes % 2 == 0)
            HungryFishAudios.PlayOnSecondMistake(bubble.AudioClip, token).Forget();
    }

    public void OnCollisionWithObstacle(Transform otherTransform)
    {
        ChaosEffect.Transform.Position = otherTransform.Position;
        ChaosEffect.Play();
        HungryFishAudios.PlayNegativeReaction();
    }

    public void DetermineTheNextBubbleForHelp()
    {
        _nextBubble = null;
        if (CurrentFish is not { } fish)
            return;
        var nearest = float.MaxValue;
        foreach (var bubble in _bubbles.Where(bubble => IsLetterOf(fish, bubble)))
        {
            var distance = Vector3.Distance(bubble.Transform.Position, fish.Transform.Position);
            if (distance < nearest)
                (nearest, _nextBubble) = (distance, bubble);
        }
    }

    public void ShowNextBubble()
    {
        if (_nextBubble == null || !_bubbles.Contains(_nextBubble))
            return;
        DetermineTheNextBubbleForHelp();
        if (_nextBubble != null)
            ArrowPointer.KeepPointingArrowAt(_nextBubble.Transform);
    }

    /// <summary>The first fish still to play, in the order of the school; none once all are full.</summary>
    public HungryFishCreature? GetRandomFish() => Fishes.FirstOrDefault(fish => !fish.IsFinished);

    public void PlayFishLetterHelp() => PlayFishLetterHelpAsync(Lifetime).Forget();

    /// <summary>
    /// Said once the game is quiet, after the tutorial's prompt or the game's first line that the child was quicker than. The fish
    /// swims once its letter has been said: a bubble eaten meanwhile said its own letter over "Find the bubbles with that sound!".
    /// </summary>
    /// <remarks>A correction, a sentence of clips, may fall quiet for a moment between two of them: the help waits for its end.</remarks>
    public async Task PlayFishLetterHelpAsync(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        while (HungryFishAudios.IsSpeaking)
        {
            await Wait.While(() => HungryFishAudios.IsSpeaking, token);
            await VoiceTurns.Quiet(token);
        }

        await HungryFishAudios.Say(async () =>
        {
            using var _ = _inputService.Suspend(forceMouseUp: true);
            await FishHelpAudioPlayer.PlayAudioByIndexAsync(0, token);
            await FishHelpAudioPlayer.PlayAudioClipAsync(CurrentFish?.AudioClip, token);
            await FishHelpAudioPlayer.PlayAudioByIndexAsync(1, token);
        });
    }

    public void DetermineDurationOfFishHelp(HelpStepDurationDto dto) => dto.Duration =
        FishHelpAudioPlayer.GetAudioClipDuration(0) + (CurrentFish?.AudioClip?.Length ?? 0) + FishHelpAudioPlayer.GetAudioClipDuration(1);

    public void SetAvailableFishesToSelectable()
    {
        foreach (var fish in Fishes.Where(fish => !fish.IsSelected && !fish.IsFinished))
            fish.SetToButton();
    }

    public void UpdateProgressionBar() => ProgressionBar.SetProgress(ProgressionBar.AnimationProgress + _progressionStepAmount);

    protected override void OnStart()
    {
        _initialCameraPosition = CameraSceneObject.Transform.Position;
        GiveFishesTheirLetters();
        PopulateTheScene();
        _progressionStepAmount = 1f / MaxNumberOfEachLetter;
        SubscribeToFishes();
    }

    private void GiveFishesTheirLetters()
    {
        var letters = LetterCollection.Letters;
        if (letters.Count != Fishes.Length)
        {
            KorLogger.LogError(this, LettersAndFishesDiffer);
            return;
        }

        foreach (var (fish, letter) in Fishes.Zip(letters))
            (fish.ValidLetter, fish.AudioClip) = (letter.UpperCaseLetter, letter.AudioClip);
    }

    private void PopulateTheScene()
    {
        var letters = LetterCollection.Letters;
        if (SpawnPlaceholders.Length < Obstacles.Length + letters.Count * MaxNumberOfEachLetter)
            KorLogger.LogError(this, TooFewPlaceholders);
        _copyOfSpawnPlaceholders = [.. SpawnPlaceholders];
        foreach (var letter in letters)
        {
            for (var i = 0; i < MaxNumberOfEachLetter; i++)
                SpawnBubble(letter, upperCase: i % 2 == 0);
        }

        foreach (var obstacle in Obstacles)
        {
            if (TakePlaceholder() is { } place)
                obstacle.Transform.Position = place.Position;
        }
    }

    private void SpawnBubble(E8Letter data, bool upperCase)
    {
        if (TakePlaceholder() is not { } place)
            return;
        var template = Rng.Pick(BubblePrefabs);
        var bubble = template.Copy(place.Position, Quaternion.Identity, BubblesParent, active: true).Require<HungryFishBubble>();
        bubble.Init(upperCase ? data.UpperCaseLetter : data.LowerCaseLetter, data.AudioClip);
        _bubbles.Add(bubble);
    }

    private Transform? TakePlaceholder()
    {
        if (_copyOfSpawnPlaceholders.Count == 0)
            return null;
        return _copyOfSpawnPlaceholders.RemoveAtRandom();
    }

    private void SubscribeToFishes()
    {
        foreach (var fish in Fishes)
            fish.OnSwimmingHasBegun.AddListener(TutorialAndHelp.TenSecondsInActivityActionTimer.StopTimer, Lifetime);
    }

    private async Task OnAllLettersGathered(HungryFishCreature fish, CancellationToken token)
    {
        fish.StopFollowing();
        ProgressionBar.SetProgress(0);
        ProgressionBar.Hide();
        (IsFishSelected, HasFishEatenAnything) = (false, false);
        FollowingCamera.SetSceneObjectToFollow(null);
        FollowingCamera.AllowFollowing = false;
        TutorialAndHelp.TenSecondsInActivityActionTimer.StopTimer();
        ThirtySecondsInActivityActionTimer.StopInputServiceInactivityTimer();
        if (_scoreModel.IsLastRound)
            await HungryFishAudios.PlayEndOfGameAudio(token);
        else
            await HungryFishAudios.PlayEndOfRoundAudio(token);
        await fish.SwimAway(HighestPoint.Position.Y, Lifetime);
        _scoreModel.IncreaseScore();
        if (_scoreModel.HasWon)
            return;
        await CameraSceneObject.Transform.TweenPosition(_initialCameraPosition, CameraPanningDuration).KillWith(this).WaitAsync(Lifetime);
        SetAvailableFishesToSelectable();
        AllowFishSelection = true;
        _numberOfCurrentCollectedLetters = 0;
        TutorialAndHelp.TenSecondsInActivityActionTimer.StartOrResetTimerLooped();
    }

    private static bool IsLetterOf(HungryFishCreature fish, HungryFishBubble bubble) =>
        string.Equals(bubble.Value.ToLowerInvariant(), fish.ValidLetter.ToLowerInvariant(), StringComparison.Ordinal);
}
