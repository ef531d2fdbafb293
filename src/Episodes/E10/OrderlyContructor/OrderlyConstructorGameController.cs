using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>
/// Four containers of four numbers in a row belong on the four places of a row whose numbers rise or fall along it. On Easy and Medium
/// the child carries baskets of things under the helpers; on Pro flying helpers under the baskets. With all four placed, the child pops
/// each pair's balloon; the last one ends the stage, and the last stage wins the game.
/// </summary>
public sealed class OrderlyConstructorGameController : BaseBehaviour
{
    public const int Items = 4;

    /// <summary>The start of a stage's numbers is below this, so that the largest number is ten.</summary>
    public const int StartAmountLimit = 8;

    public const float TransitionDelayTime = 2.0f;

    public enum GameState
    {
        OrderContainers = 0,
        TapBalloons = 1,
        StageFinished = 2,
    }

    /// <summary>What a basket holds: things that a picture shows exactly once, so that what is counted is what is seen.</summary>
    public enum ObjectType
    {
        Strawberry = 0,
        Carrot = 1,
        Pear = 2,
        Peach = 3,
        Apple = 4,
        Lemon = 5,
        Banana = 6,
    }

    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<OrderlyConstructorValueContainer> _currentMoveableValueContainers = [];
    private IReadOnlyList<OrderingContainerComparer> _currentGhostBoxes = [];
    private IReadOnlyList<SceneObject> _currentSpawnPoints = [];
    private bool _slotsWired;

    public required TimelineDirector EasyOutro { get; set; }

    public required TimelineDirector MediumOutro { get; set; }

    public required TimelineDirector ProOutro { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required SceneObject NormalGameView { get; set; }

    public required SceneObject ProGameView { get; set; }

    /// <summary>The moveable baskets of Easy and Medium; each spawn takes one at random.</summary>
    public required IReadOnlyList<SceneObject> OrderingBasketTemplates { get; set; }

    /// <summary>The moveable helpers of Pro, one for each item from the smallest number up.</summary>
    public required IReadOnlyList<SceneObject> OrderingHelperTemplates { get; set; }

    /// <summary>The static baskets of Pro, one for each item.</summary>
    public required IReadOnlyList<OrderlyConstructorValueContainer?> StaticOrderingContainersBaskets { get; set; }

    /// <summary>The static helpers of Easy and Medium, one for each item.</summary>
    public required IReadOnlyList<OrderlyConstructorValueContainer?> OrderingContainersHelpers { get; set; }

    /// <summary>The places of Easy and Medium, in row order.</summary>
    public required IReadOnlyList<OrderingContainerComparer> GhostBoxesEasyMedium { get; set; }

    public required IReadOnlyList<OrderingContainerComparer> GhostBoxesPro { get; set; }

    /// <summary>One for each change of stage: the game has one stage more than these.</summary>
    public required IReadOnlyList<TimelineDirector> TransitionDirectors { get; set; }

    public required IReadOnlyList<SceneObject> SpawnPointsEasyMedium { get; set; }

    public required IReadOnlyList<SceneObject> SpawnPointsPro { get; set; }

    public required IReadOnlyDictionary<ObjectType, Sprite> ObjectSprites { get; set; }

    public EngineEvent OnUpdateOnMoveable { get; } = new();

    /// <summary>The number of the pair just matched.</summary>
    public EngineEvent<int> OnMatch { get; } = new();

    public EngineEvent OnMisMatch { get; } = new();

    public EngineEvent OnMatchedAll { get; } = new();

    public EngineEvent OnTryTapBallonBeforeAllMatched { get; } = new();

    public EngineEvent OnNewStage { get; } = new();

    public EngineEvent OnStageFinished { get; } = new();

    public EngineEvent OnPopBalloon { get; } = new();

    public GameState CurrentGameState { get; private set; }

    /// <summary>How many stages are finished, which is the index of the next transition.</summary>
    public int NextTransitionIndex { get; private set; }

    public int CurrentStartAmount { get; private set; } = 1;

    public int Stages => TransitionDirectors.Count + 1;

    public bool IsPro => DifficultyComponent.Difficulty == DifficultyLevel.Pro;

    public IReadOnlyList<OrderlyConstructorValueContainer> CurrentMoveableValueContainers => _currentMoveableValueContainers;

    public IReadOnlyList<OrderingContainerComparer> CurrentGhostBoxes => _currentGhostBoxes;

    /// <summary>
    /// The place that the item of this index serves: Easy fills the row from its far end, Medium and Pro start at the near end and turn
    /// the row round at every stage.
    /// </summary>
    public static int SlotIndex(DifficultyLevel difficulty, int index, int finishedStages) =>
        difficulty != DifficultyLevel.Easy && finishedStages % 2 == 0 ? index : Items - 1 - index;

    /// <summary>The container whose helper reacts to a pair: the carried helper on Pro, the standing one otherwise.</summary>
    public OrderlyConstructorValueContainer? ReactingContainer(OrderingContainerComparer slot) => IsPro ? slot.SlottedContainer
        : slot.StaticContainer;

    public void TapBalloon(Tappable tappable)
    {
        if (CurrentGameState == GameState.OrderContainers)
        {
            OnTryTapBallonBeforeAllMatched.Invoke();
            return;
        }

        var container = tappable.SceneObject.GetInParent<OrderlyConstructorValueContainer>();
        if (_currentGhostBoxes.FirstOrDefault(slot => slot.SlottedContainer == container && !slot.BalloonTapped
            && slot.IsMatched) is { } found)
        {
            found.BalloonTapped = true;
            if (IsPro)
            {
                container!.ObjectVFX?.Sprites = PictureFirst(container.ObjectVFX.Sprites, found.StaticContainer?.CurrentObjectSprite);
                container.HandlePop(Lifetime).Forget();
                found.StaticContainer?.PlayObjectBurst(null);
            }
            else
            {
                container!.HandlePop(Lifetime).Forget();
                found.StaticContainer?.PlayObjectBurst(container.CurrentObjectSprite);
            }

            OnPopBalloon.Invoke();
        }

        if (CurrentGameState == GameState.TapBalloons && _currentGhostBoxes.All(slot => slot.BalloonTapped))
            FinishStage(Lifetime).Forget();
    }

    protected override void OnStart()
    {
        if (IsPro)
        {
            NormalGameView.SetActive(false);
            (_currentGhostBoxes, _currentSpawnPoints) = (GhostBoxesPro, SpawnPointsPro);
            foreach (var helper in OrderingContainersHelpers)
                helper?.SceneObject.SetActive(false);
        }
        else
        {
            ProGameView.SetActive(false);
            (_currentGhostBoxes, _currentSpawnPoints) = (GhostBoxesEasyMedium, SpawnPointsEasyMedium);
        }

        SetupItems();
    }

    private void SetupItems()
    {
        CurrentGameState = GameState.OrderContainers;
        if (NextTransitionIndex != 0)
            OnNewStage.Invoke();

        foreach (var container in _currentMoveableValueContainers)
            container.SceneObject.Destroy();
        _currentMoveableValueContainers.Clear();
        foreach (var helper in OrderingContainersHelpers)
            helper?.SceneObject.SetActive(false);

        OnUpdateOnMoveable.Invoke();
        CurrentStartAmount = Rng.Range(1, StartAmountLimit);
        var spawnPoints = _currentSpawnPoints.ToList();
        WireSlots();
        for (var index = 0; index < Items; index++)
            SetupItem(index, spawnPoints);

        foreach (var slot in _currentGhostBoxes)
            (slot.IsMatched, slot.BalloonTapped, slot.SlottedContainer) = (false, false, null);
    }

    private void SetupItem(int index, List<SceneObject> spawnPoints)
    {
        var value = index + CurrentStartAmount;
        var sprite = ObjectSprites[(ObjectType)Rng.Range(0, Enum.GetValues<ObjectType>().Length)];
        var spawnPoint = spawnPoints.RemoveRandom(new EngineRandomNumberGenerator());
        var slot = _currentGhostBoxes[SlotIndex(DifficultyComponent.Difficulty, index, NextTransitionIndex)];
        if (IsPro)
        {
            if (Spawn(OrderingHelperTemplates[index], spawnPoint) is { } helper)
                helper.HelperSetup(value);
            if (StaticOrderingContainersBaskets.ElementAtOrDefault(index) is { } basket)
                StandOver(basket, slot, value, sprite);
        }
        else
        {
            if (Spawn(OrderingBasketTemplates.GetRandom(), spawnPoint) is { } basket)
            {
                basket.SetValue(sprite, value);
                basket.CanMove = true;
            }

            if (OrderingContainersHelpers.ElementAtOrDefault(index) is { } helper)
                StandOver(helper, slot, value, null);
        }
    }

    private OrderlyConstructorValueContainer? Spawn(SceneObject template, SceneObject spawnPoint)
    {
        var spawned = template.Copy(spawnPoint.Transform, active: true);
        spawned.Transform.LocalPosition = Vector3.Zero;
        if (spawned.GetInChildren<OrderlyConstructorValueContainer>() is not { } container)
            return null;

        _currentMoveableValueContainers.Add(container);
        container.OnDragUpdate.AddListener(OnUpdateOnMoveable.Invoke, container.Lifetime);
        if (container.GetInChildren<Tappable>() is { } balloon)
        {
            balloon.OnTapped.AddListener(() =>
            {
                TapBalloon(balloon);
                OnUpdateOnMoveable.Invoke();
            }, container.Lifetime);
        }

        return container;
    }

    private static void StandOver(OrderlyConstructorValueContainer container, OrderingContainerComparer slot, int value, Sprite? sprite)
    {
        container.Value = value;
        container.SceneObject.SetActive(true);
        if (sprite != null)
            container.SetValue(sprite, value);
        slot.StaticContainer = container;
        container.Transform.Position = container.Transform.Position with { X = slot.Transform.Position.X };
    }

    private void WireSlots()
    {
        if (_slotsWired)
            return;
        _slotsWired = true;
        foreach (var slot in _currentGhostBoxes)
        {
            slot.OnMatchingPairSlotted.AddListener(Matched, Lifetime);
            slot.OnMisMatchingPairSlotted.AddListener(MisMatched, Lifetime);
        }
    }

    private void Matched(OrderingContainerComparer slot)
    {
        var reacting = ReactingContainer(slot);
        OnMatch.Invoke(reacting?.Value ?? 0);
        reacting?.HelperAnimator?.SetTrigger(PuppetMoves.PositiveReaction);
        if (_currentGhostBoxes.All(box => box.IsMatched))
        {
            CurrentGameState = GameState.TapBalloons;
            OnMatchedAll.Invoke();
        }

        slot.PosVFX?.Play();
    }

    private void MisMatched(OrderingContainerComparer slot)
    {
        OnMisMatch.Invoke();
        ReactingContainer(slot)?.HelperAnimator?.SetTrigger(PuppetMoves.NegativeReaction);
        slot.NegVFX?.Play();
    }

    private async Task FinishStage(CancellationToken token)
    {
        foreach (var slot in _currentGhostBoxes)
            (slot.IsMatched, slot.BalloonTapped) = (false, false);
        CurrentGameState = GameState.StageFinished;
        await Wait.Seconds(TransitionDelayTime, token);
        await HandleTransition(token);
    }

    private async Task HandleTransition(CancellationToken token)
    {
        OnStageFinished.Invoke();
        if (NextTransitionIndex < TransitionDirectors.Count)
        {
            TransitionDirectors[NextTransitionIndex++].Play();
            await Wait.Seconds(TransitionDelayTime, token);
            SetupItems();
            return;
        }

        // The last row's request to pop the balloons, and the numbers, are heard before the builder's thanks.
        await VoiceTurns.Quiet(token);
        await Outro().PlayAsync(token);
        await Wait.Until(() => !AudioQueue.IsPlaying.Value, token);
        _scoreModel.IncreaseScore(1);
    }

    private TimelineDirector Outro() => DifficultyComponent.Difficulty.Choose(EasyOutro, MediumOutro, ProOutro);

    private static List<Sprite> PictureFirst(List<Sprite> sprites, Sprite? first) => first == null ? sprites : [first, .. sprites.Skip(1)];
}
