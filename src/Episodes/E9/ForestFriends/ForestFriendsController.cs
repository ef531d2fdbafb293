using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>
/// Forest friends: at night a few shy friends at a time peek out of the bushes; the child shines the torch on one until it comes out to
/// say hello, which finds it. A friend nobody lights hides again and another peeks out elsewhere; after a while without a find, glowing
/// eyes show where one is. When the last friend is found, all come out, day breaks, and Misty and Leo say goodbye.
/// </summary>
public sealed class ForestFriendsController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private bool _isEyeMaskEverRevealed;
    private ForestFriendsTutorialAndHelp _tutorialAndHelp = null!;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required ForestFriendsAudioHandler AudioHandler { get; set; }

    /// <summary>By difficulty: Easy, Medium, Pro; one may serve several.</summary>
    public required ForestFriendsTutorialAndHelp[] TutorialAndHelps { get; set; }

    public required ForestFriendsFlashlight Flashlight { get; set; }

    /// <summary>The glowing eyes of the hint, on the friend that it shows.</summary>
    public required SceneObject InhabitantEyeMask { get; set; }

    /// <summary>More glowing eyes, in the dark around.</summary>
    public required SceneObject[] AnimalEyeMasks { get; set; }

    public required Transform[] AnimalTransforms { get; set; }

    public int AnimalRevealCount { get; set; } = 1;

    public required ForestFriendsInhabitant[] Inhabitants { get; set; }

    public required ForestFriendsData[] ForestFriendsData { get; set; }

    public int FirstMilestoneCount { get; set; } = 2;

    public int SecondMilestoneCount { get; set; } = 4;

    public int ThirdMilestoneCount { get; set; } = 6;

    public ForestFriendsData CurrentDifficultyData { get; private set; } = null!;

    /// <summary>The friends are hidden behind their bushes before any of them is asked to peek.</summary>
    public override int ExecutionOrder => 10;

    public MinigameTutorial MinigameTutorial => _tutorialAndHelp.MinigameTutorial;

    public ForestFriendsTutorialAndHelp TutorialAndHelp => _tutorialAndHelp;

    public bool TutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    /// <summary>Whether the hint's eyes are on a friend: while they are, the clock below stands still.</summary>
    public bool IsEyeMaskOnAnyInhabitant { get; set; }

    /// <summary>Seconds without a friend coming out, shared by all the friends.</summary>
    public float NotInteractedDuration { get; set; }

    public bool IsOver { get; private set; }

    public void PlayNightAnimation() => CurrentDifficultyData.NightTweenAnimation.Play(CurrentDifficultyData.NightTweenAnimationId);

    public void ToggleFlashlight() => Flashlight.ToggleFlashlight();

    public void SetAllInhabitantsFullyHidden() => SetAllInhabitantState(ForestFriendsInhabitantState.FullyHidden);

    public void OnInhabitantBecomeFullyHidden() => MakeRandomInhabitantHalfHidden(1);

    public void SetAllInhabitantState(ForestFriendsInhabitantState state)
    {
        foreach (var inhabitant in Inhabitants)
            inhabitant.SetState(state);
    }

    public void MakeRandomInhabitantHalfHidden(int count)
    {
        var candidates = Inhabitants.Where(inhabitant => !inhabitant.IsRevealed
            && inhabitant.CurrentState == ForestFriendsInhabitantState.FullyHidden).ToList();
        for (var picked = 0; picked < count && candidates.Count > 0; picked++)
        {
            var inhabitant = Rng.Pick(candidates);
            candidates.Remove(inhabitant);
            inhabitant.SetState(ForestFriendsInhabitantState.HalfHidden);
        }
    }

    public void EnableEyeMask()
    {
        var peeking = Inhabitants.Where(inhabitant => !inhabitant.IsRevealed
            && inhabitant.CurrentState == ForestFriendsInhabitantState.HalfHidden).ToList();
        if (peeking.Count == 0)
            return;

        Rng.Pick(peeking).ToggleEyeMask(true);
        InhabitantEyeMask.SetActive(true);
        var places = AnimalTransforms.ToList();
        for (var i = 0; i < AnimalRevealCount && i < AnimalEyeMasks.Length && places.Count > 0; i++)
        {
            var place = Rng.Pick(places);
            places.Remove(place);
            AnimalEyeMasks[i].Transform.Position = place.Position;
            AnimalEyeMasks[i].SetActive(true);
        }

        if (_isEyeMaskEverRevealed)
            return;

        _isEyeMaskEverRevealed = true;
        AudioHandler.PlayEyeMaskRevealAudio();
    }

    public void DisableEyeMask()
    {
        InhabitantEyeMask.SetActive(false);
        foreach (var mask in AnimalEyeMasks)
            mask.SetActive(false);
    }

    public async Task OnInhabitantBecomeRevealed(CancellationToken token)
    {
        if (!_scoreModel.IsLastRound)
        {
            MakeRandomInhabitantHalfHidden(1);
        }
        else
        {
            IsOver = true;
            _inputService.DisableInput(true);
            _tutorialAndHelp.StopInactivityActionTimers();
            DisableEyeMask();
            SetAllInhabitantState(ForestFriendsInhabitantState.Revealed);
            await AudioHandler.PlayMistyOutroAudio(token);
            CurrentDifficultyData.NightTweenAnimation.Play(CurrentDifficultyData.DayTweenAnimationId);
            await Wait.Seconds(CurrentDifficultyData.NightTweenAnimation.Duration, token);
            await AudioHandler.PlayLeoOutroAudio(token);
        }

        _scoreModel.IncreaseScore(1);
        var score = _scoreModel.Score.Value;
        if (score == FirstMilestoneCount)
            AudioHandler.PlayFirstMilestoneAudio();
        else if (score == SecondMilestoneCount)
            AudioHandler.PlaySecondMilestoneAudio();
        else if (score == ThirdMilestoneCount)
            AudioHandler.PlayThirdMilestoneAudio();
    }

    // The night falls with the tutorial's first step, which may come before this starts.
    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        CurrentDifficultyData = ForestFriendsData.First(data => data.DifficultyLevel == DifficultyComponent.Difficulty);
    }

    protected override void OnStart()
    {
        var difficulty = DifficultyComponent.Difficulty;
        foreach (var inhabitant in Inhabitants)
            inhabitant.Initialize(this, CurrentDifficultyData.InhabitantHalfHiddenDuration, CurrentDifficultyData.InhabitantRevealDuration);
        (IsEyeMaskOnAnyInhabitant, NotInteractedDuration) = (false, 0);
        _tutorialAndHelp = difficulty is >= DifficultyLevel.Easy and <= DifficultyLevel.Pro
            ? difficulty.Pick(TutorialAndHelps)
            : throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null);
        _tutorialAndHelp.SceneObject.SetActive(true);
        MinigameTutorial.TutorialCompleted.Where(completed => completed).Take(1)
            .Subscribe(_ => MakeRandomInhabitantHalfHidden(CurrentDifficultyData.ConcurrentInhabitantCount), Lifetime);
    }
}
