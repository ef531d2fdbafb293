/*
 * Keeps the gargoyle's state as observable properties and events, so that whatever shows him need
 * not know the rules. Hovering and eating come from the goal box, tickling from the touch service,
 * and speech, fingers and burps are set by the game model. Initialize connects the touch; the goal
 * box is connected separately through SubscribeToGoalBox.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.TouchDuration;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

/// <summary>What the gargoyle is doing.</summary>
public sealed class GargoyleModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _stoneIsHovering = new();
    private readonly DistinctAsyncReactiveProperty<bool> _eatTutorialIsPlaying = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isSpeaking = new();
    private readonly DistinctAsyncReactiveProperty<int> _shownFingers = new();
    private readonly EventStream _onEat = new();
    private readonly EventStream _onBurp = new();
    private readonly EventStream _onFinalBurp = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isTickling = new();

    [Inject] private GoalBoxModelContainer _goalBoxes = null!;
    [Inject] private TouchDurationService _touchDurationService = null!;

    /// <summary>
    /// Belongs to the eating tutorial, whose end it times.
    /// </summary>
    private CancellationTokenSource? _timer;

    /// <summary>
    /// The demonstrations of dragging and tickling aim at this point, so it must be set before they
    /// are shown.
    /// </summary>
    public Vector3 Position { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> StoneIsHovering => _stoneIsHovering;

    public IReadOnlyAsyncReactiveProperty<bool> EatTutorialIsPlaying => _eatTutorialIsPlaying;

    public IReadOnlyAsyncReactiveProperty<bool> IsTickling => _isTickling;

    public IReadOnlyAsyncReactiveProperty<bool> IsSpeaking => _isSpeaking;

    public IReadOnlyAsyncReactiveProperty<int> ShownFingers => _shownFingers;

    public Observable<Unit> OnEat => _onEat;

    public Observable<Unit> OnBurp => _onBurp;

    public Observable<Unit> OnFinalBurp => _onFinalBurp;

    public void Initialize() => _touchDurationService.IsTouching.Subscribe(isTouching => _isTickling.Value = isTouching, lifetime);

    /// <summary>
    /// Needs the goal box to exist and to be uncompleted; otherwise nothing is connected and he
    /// reacts to no stone. Call it once, as a second call would raise OnEat twice for each stone.
    /// </summary>
    public void SubscribeToGoalBox()
    {
        if (_goalBoxes.GetFirstUncompletedGoalBoxModel() is not { } mouth)
            return;

        mouth.HoverAboveGoal.Subscribe(isHovering => _stoneIsHovering.Value = isHovering, lifetime);
        mouth.OnAddedToBox.SubscribeBlind(_onEat.OnNext, lifetime);
    }

    public void SetSpeaking(bool isSpeaking) => _isSpeaking.Value = isSpeaking;

    public void SetFingers(int count) => _shownFingers.Value = count;

    public void OnBurpEvent(bool isFinal) => (isFinal ? _onFinalBurp : _onBurp).OnNext();

    /// <summary>
    /// Switches the chewing on and, after the duration, off again. Each call renews the timer, so a
    /// call with 0 during the chewing soon ends it.
    /// </summary>
    public void PlayEatTutorial(float duration)
    {
        _eatTutorialIsPlaying.Value = true;
        Wait.Then(duration, () => _eatTutorialIsPlaying.Value = false, AsyncTaskHelper.RefreshTokenSource(ref _timer, lifetime));
    }
}
