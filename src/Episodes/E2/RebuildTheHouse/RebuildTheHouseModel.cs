/*
 * Counts the outlines still to be filled and turns drops, misses and taps into input switches,
 * hints and callbacks that the caller passes in. When a shape lands, LoadGame switches input off,
 * waits for it to arrive and asks for feedback; a right shape then hides its outline and lets the
 * house part appear. LoadGame does not switch input on again: PositiveReaction or NegativeReaction
 * has to follow each landing. Initialize must come first, since the hints read their thresholds
 * from Config.
 */
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E2.RebuildTheHouse;

/// <summary>The rules: each outline on the house takes its shape, and the game is won when none is left.</summary>
public sealed class RebuildTheHouseModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The scene's tutorial steps wait for this event and the next by these constants.
    /// </summary>
    public const string CutsceneEnd = nameof(CutsceneEnd);
    public const string CorrectPlacement = "OnCorrectPlacement";

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private CutsceneDataModel _cutscenes = null!;
    [Inject] private GoalBoxModelContainer _outlines = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MissedGoalBoxCountModel _misses = null!;
    [Inject] private ClickedDraggableCounter _taps = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    /// <summary>
    /// Goes up by one for each outline watched and down by one in PositiveReaction; five outlines
    /// bring it from 5 to 0.
    /// </summary>
    private int _numberOfGoalsLeft;

    public RebuildTheHouseConfig Config { get; private set; } = null!;
    /// <summary>
    /// While this is false, PositiveReaction does its counting but leaves out its callback.
    /// </summary>
    public bool TutorialCompleted { get; set; }

    public void Initialize() => Config = _activeConfigsHolder.GetExtraMinigameConfig<RebuildTheHouseConfig>();

    public void CutsceneTransition()
    {
        // Marks the cutscene as viewed under the scene's name, then releases the tutorial step
        // that waits for its end.
        _cutscenes.SetCutsceneViewed(_activeConfigsHolder.RequireGame().SceneReference.SceneName);
        _tutorialEvents.OnTutorialEvent(CutsceneEnd);
    }

    public void SetupMissedGoalBox(Action hint) => HintAt(_misses.MissedGoalBoxCount, Config.MaxMissedDrags, _misses.ResetCount, hint);

    public void SetupClickedDraggable(Action hint) => HintAt(_taps.ClickedDraggableCount, Config.MaxRepeatedClicks, _taps.ResetCount, hint);

    public void LoadGame(Action<int> animateHouse, Action<DraggableModel> playFeedback)
    {
        // Outlines already registered are watched now, and those that come later through the
        // subscription, so it does not matter whether the house is set up before or after this
        // call.
        foreach (var outline in _outlines.GetAllGoalBoxModels())
            Watch(outline);
        _outlines.OnDraggableGoalBoxModelAdded.Subscribe(Watch, lifetime);

        void Watch(DraggableGoalBoxModel outline)
        {
            _numberOfGoalsLeft++;
            outline.OnAddedToBox.Subscribe(shape => Land(outline, shape).Forget(), lifetime);
        }

        async Task Land(DraggableGoalBoxModel outline, DraggableModel shape)
        {
            // Keeps the child from dragging another shape while this one is still moving and being
            // judged.
            _inputService.InputEnabled = false;
            await Wait.Seconds(shape.MoveDuration, lifetime);
            playFeedback(shape);
            // A wrong shape ends here with input still off; NegativeReaction switches it on.
            if (!shape.IsSuccess)
                return;
            // The outline goes at once, but the house part waits until the feedback is over. The
            // shape's value tells the caller which part to show; in this scene the values are 1 to
            // 5.
            outline.Transform?.SceneObject.SetActive(false);
            await Wait.Seconds(DraggableModel.FeedbackDuration, lifetime);
            animateHouse(shape.Value);
        }
    }

    /// <param name="onCorrectPlacement">Is told whether an even number of outlines is left, and whether none is.</param>
    public void PositiveReaction(Action<bool, bool> onCorrectPlacement)
    {
        // Counted down before the callback, which therefore hears what is left. From 5 outlines,
        // the first placement gives (true, false), the second (false, false) and the last (true,
        // true), as 0 is even too.
        _numberOfGoalsLeft--;
        _inputService.EnableInput();
        _wrongActions.ResetCurrentWrongActions();
        _tutorialEvents.OnTutorialEvent(CorrectPlacement);
        if (TutorialCompleted)
            onCorrectPlacement(int.IsEvenInteger(_numberOfGoalsLeft), _numberOfGoalsLeft == 0);
    }

    public void NegativeReaction(Action hint)
    {
        _wrongActions.IncrementAllWrongActions();
        // Tests for equality, so the hint comes when the count reaches the threshold and not again
        // at each mistake beyond it. A right placement resets the count.
        if (_wrongActions.CurrentWrongActions.Value == Config.MistakesThreshold)
            hint();
        _inputService.EnableInput();
    }

    public void GameCompleted()
    {
        // The score rises at once; input returns only after WaitAfterGame, one second by default.
        _scoreModel.IncreaseScore();
        AsyncTaskHelper.WaitAndDoAction(Config.WaitAfterGame, _inputService.EnableInput, lifetime).Forget();
    }

    /// <summary>
    /// The combined action resets the counter before it gives the hint, so counting starts afresh:
    /// with a threshold of 3, the third miss brings the hint, and then the sixth. The threshold
    /// must be above 0, or the reset's own 0 would pass the filter.
    /// </summary>
    private void HintAt(IReadOnlyAsyncReactiveProperty<int> counter, int threshold, Action reset, Action hint) =>
        counter.Where(count => count >= threshold).SubscribeBlind(reset + hint, lifetime);
}
