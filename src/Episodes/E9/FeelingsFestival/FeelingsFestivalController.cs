using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>
/// The feelings festival: a crowd of friends, each showing one feeling, over a meadow wider than the screen. Each round names a feeling,
/// and the child finds as many friends who show it as the goal box has icons. The first round's feeling is the first of
/// <see cref="FeelingTypes"/>; the later rounds draw the next ones in a shuffled order. The score counts finished rounds.
/// </summary>
public sealed class FeelingsFestivalController : BaseBehaviour
{
    /// <summary>How far a drag moves the view, in units, for the child to have looked around.</summary>
    private const float LookDistance = 1;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<FeelingsFestivalHelper> _helpers = [];
    private readonly List<FeelingsFestivalFeelingData> _availableFeelingTypes = [];
    private readonly IRandomNumberGenerator _random = new EngineRandomNumberGenerator();
    private DifficultyLevel _difficulty;
    private FeelingsFestivalTutorialHelp _tutorialHelp = null!;
    private int _roundCorrectSelection;
    private VoiceTurns _turns = null!;

    /// <summary>The feelings the festival knows; the first is the first round's, the others are asked in a shuffled
    /// order or only seen.</summary>
    public required FeelingsFestivalFeelingData[] FeelingTypes { get; set; }

    public required FeelingsFestivalCameraController CameraController { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required FeelingsFestivalTutorialHelp TutorialHelpEasyDifficulty { get; set; }

    public required FeelingsFestivalTutorialHelp TutorialHelpNormalDifficulty { get; set; }

    public required FeelingsFestivalTutorialHelp TutorialHelpProDifficulty { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    public required FeelingsFestivalAudioHandler AudioHandler { get; set; }

    /// <summary>Where friends may stand; each place takes one.</summary>
    public required Transform[] SpawnPoints { get; set; }

    /// <summary>The looks of the friends; no two friends of one feeling look alike.</summary>
    public required SceneObject[] HelperTemplates { get; set; }

    /// <summary>The goal box's icons, one for each right pick of a round.</summary>
    public required PickupBarItem[] CurrentGoalBoxImages { get; set; }

    public int MaxRoundScore { get; set; } = 2;

    public int NumberOfHelperPerFeeling { get; set; } = 3;

    /// <summary>How far a friend stands below its place, and how high above it the arrow points.</summary>
    public float HelperPositionOffset { get; set; }

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent OnWrongSelection { get; } = new();

    public EngineEvent OnRoundStarted { get; } = new();

    public FeelingsFestivalFeelingData CurrentFeelingData { get; private set; } = null!;

    public FeelingsFestivalHelper? ArrowPointedHelper { get; private set; }

    public IReadOnlyList<FeelingsFestivalHelper> Helpers => _helpers;

    public FeelingsFestivalTutorialHelp TutorialHelp => _tutorialHelp;

    public int RoundCorrectSelection => _roundCorrectSelection;

    public Camera Camera => CameraController.Camera;

    /// <summary>The crowd stands before the tutorial looks for a friend in it.</summary>
    public override int ExecutionOrder => -20;

    public void HideArrowPointer() => ArrowPointer.StopShowingArrow();

    public void ShowArrowPointer()
    {
        if (ArrowPointedHelper is null || ArrowPointedHelper.IsDestroyed)
            ArrowPointedHelper = GetRandomHelper(CurrentFeelingData.FeelingType, selectable: true);
        if (ArrowPointedHelper is { } helper)
            ArrowPointer.PointArrowAtPosition(helper.Transform.Position + new Vector3(0, HelperPositionOffset, 0),
                showUntilCancelled: true);
    }

    /// <summary>A random friend of the feeling, one not yet found when <paramref name="selectable"/>; none, with an error,
    /// when there is none.</summary>
    public FeelingsFestivalHelper? GetRandomHelper(FeelingType feelingType, bool selectable)
    {
        var fitting = _helpers.Where(helper => ReferenceEquals(helper.HelperFeelingData?.FeelingType, feelingType)
            && helper.Selected != selectable).ToList();
        return fitting.Count == 0 ? fitting.GetRandom() : fitting[_random.GetInt(fitting.Count)];
    }

    public void WrongSelection()
    {
        AudioHandler.PlaySelectionVfx(isCorrect: false);
        CurrentFeelingData.WrongSelectionAudioPlayer.PlayRandomAudio();
        OnWrongSelection.Invoke();
    }

    public async Task CorrectSelection(CancellationToken token)
    {
        ArrowPointedHelper = null;
        HideArrowPointer();
        AudioHandler.PlaySelectionVfx(isCorrect: true);
        // A pick counts by its own number: another pick may come while this one's line plays.
        var picked = ++_roundCorrectSelection;
        if (picked <= CurrentGoalBoxImages.Length)
            CurrentGoalBoxImages[picked - 1].PickUp();
        // What a pick is answered with is said in turn: a child who picked at once cut off the request to find the face, the answer to
        // the pick before and the tutorial's lines with it.
        if (!_tutorialHelp.TutorialCompleted && _tutorialHelp.OnClickHelperStep)
        {
            await _turns.Say(AudioHandler.PlayTutorialCorrectSelection);
            _tutorialHelp.CompleteClickHelperTutorialStep();
            CameraController.EnableScrolling(true);
        }
        else if (picked == 1)
        {
            _turns.Say(CurrentFeelingData.CorrectSelectionAudioPlayer.PlayRandomAudioAsync).Forget();
        }

        if (picked != MaxRoundScore)
            return;

        DisableInput();
        OnRoundFinished.Invoke();
        await _turns.Say(CurrentFeelingData.CorrectAllSelectionAudioPlayer.PlayRandomAudioAsync);
        EnableInput();
        PrepareNextRoundAsync(Lifetime).Forget();
    }

    public async Task PrepareNextRoundAsync(CancellationToken token)
    {
        DisableInput();
        _roundCorrectSelection = 0;
        if (_scoreModel.IsLastRound)
        {
            await AudioHandler.PlayEndGameAsync(token);
        }
        else
        {
            CurrentFeelingData = _availableFeelingTypes[_scoreModel.Score.Value];
            UpdateGoalBox();
            await CurrentFeelingData.RoundStartAudioPlayer.PlayRandomAudioAsync(token);
            EnableInput();
            OnRoundStarted.Invoke();
        }

        _scoreModel.IncreaseScore(1);
    }

    public void CompleteMoveCameraTutorialStep()
    {
        _tutorialHelp.CompleteMoveCameraTutorialStep();
        _turns.Say(AudioHandler.PlayTutorialMoveCamera).Forget();
    }

    /// <summary>Whichever way the tutorial ended, the outlines fade and the child can look over the whole festival.</summary>
    public void OnTutorialEnd()
    {
        foreach (var helper in _helpers)
            helper.ToggleOutline(false, 0.25f, 0, helper.Lifetime).Forget();
        CameraController.EnableScrolling(true);
    }

    public void EnableInput() => _inputService.EnableInput();

    public void DisableInput() => _inputService.DisableInput(true);

    public void UpdateGoalBox()
    {
        foreach (var icon in CurrentGoalBoxImages)
        {
            icon.SetSprites(new PickupBarSpriteCollection(CurrentFeelingData.EmptyIcon, CurrentFeelingData.FilledIcon));
            icon.UnPickUp();
        }
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _difficulty = DifficultyComponent.Difficulty;
        _scoreModel.ChangeDifficulty((int)_difficulty);
    }

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        CheckContent();
        CurrentFeelingData = FeelingTypes[0];
        _availableFeelingTypes.AddRange(FeelingTypes.Skip(1).Take(_scoreModel.MaxScore - 1));
        _availableFeelingTypes.FisherYatesShuffle(_random);
        UpdateGoalBox();
        SpawnHelpers();
        _tutorialHelp = _difficulty switch
        {
            DifficultyLevel.Easy => TutorialHelpEasyDifficulty,
            DifficultyLevel.Medium => TutorialHelpNormalDifficulty,
            DifficultyLevel.Pro => TutorialHelpProDifficulty,
            _ => throw new ArgumentOutOfRangeException(nameof(_difficulty), _difficulty, null),
        };
        _tutorialHelp.SceneObject.SetActive(true);
        // Only a drag that moves the view is a look: a tap on a friend, or a press that stays put or wobbles, is none.
        var lookedFrom = Vector3.Zero;
        _inputService.OnMouseDownEvent.Subscribe(_ => lookedFrom = CameraController.Camera.Transform.Position, Lifetime);
        foreach (var scroller in (DragScreenScroller[])[CameraController.HorizontalScroller, CameraController.VerticalScroller])
        {
            scroller.ScreenMovedMoreThanOneUnit.AddListener(() =>
            {
                if (!_tutorialHelp.TutorialCompleted && CameraController.IsEnabled && _tutorialHelp.OnMoveCameraStep
                    && Vector3.Distance(CameraController.Camera.Transform.Position, lookedFrom) >= LookDistance)
                    CompleteMoveCameraTutorialStep();
            }, Lifetime);
        }
        _tutorialHelp.Tutorial.TutorialCompleted.Where(completed => completed).Take(1).Subscribe(_ => OnTutorialEnd(), Lifetime);
    }

    /// <summary>Every round must be winnable: enough feelings, icons, friends, looks and places.</summary>
    private void CheckContent()
    {
        var withoutPlace = FeelingTypes.Sum(data => Math.Max(0, NumberOfHelperPerFeeling - data.OptionalSpawnPoints.Length));
        if (FeelingTypes.Length < _scoreModel.MaxScore || CurrentGoalBoxImages.Length < MaxRoundScore
            || NumberOfHelperPerFeeling < MaxRoundScore
            || HelperTemplates.Length < NumberOfHelperPerFeeling || SpawnPoints.Length < withoutPlace)
            throw new InvalidOperationException("The festival has too few feelings, icons, friends, looks or places for its rounds.");
    }

    private void SpawnHelpers()
    {
        var usedPositions = new List<Transform>();
        foreach (var data in FeelingTypes)
        {
            var usedTemplates = new List<SceneObject>();
            for (var j = 0; j < NumberOfHelperPerFeeling; j++)
            {
                var position = j < data.OptionalSpawnPoints.Length ? data.OptionalSpawnPoints[j] : Pick(SpawnPoints.Except(usedPositions));
                var template = Pick(HelperTemplates.Except(usedTemplates));
                var helper = InstantiateWithInstaller(template, position);
                helper.SetActive(true);
                helper.Transform.LocalPosition = new Vector3(0, -HelperPositionOffset, 0);
                var friend = helper.Require<FeelingsFestivalHelper>();
                friend.Initialize(this, data, _difficulty);
                _helpers.Add(friend);
                usedPositions.Add(position);
                usedTemplates.Add(template);
            }
        }
    }

    private T Pick<T>(IEnumerable<T> candidates)
    {
        var list = candidates.ToList();
        return list.Count == 0 ? list.GetRandom() : list[_random.GetInt(list.Count)];
    }
}
