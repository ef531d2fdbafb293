using Korvani.Toolkit.Components;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>
/// The garden's board: 5 × 5 boxes, laid out afresh from each board of the difficulty. A character that lands in a box sends laughter
/// to its neighbours, and the helpers it reaches turn happy one ring after another. With every helper happy the next board follows;
/// after the last one the game is won.
/// </summary>
public class GiggleGardenGameBoardController : BaseBehaviour
{
    private const int Size = 5;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _injectedInputService = null!;

    private readonly List<(int X, int Y)> _directions = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];
    private readonly List<GiggleGardenNeutralHelper> _neutralHelpers = [];
    private readonly Dictionary<(GiggleGardenBox To, GiggleGardenBox From), GiggleGardenEmoji> _targetEmojis = [];
    private int _currentStep;
    private GiggleGardenDifficultyConfig? _currentConfig;
    private bool _alreadyWon;
    private bool _isWinPending;
    private bool _playedRemoveAudioOnce;

    protected InputService InputService => _injectedInputService;

    public required Transform SpawnParent { get; set; }

    /// <summary>An inactive box; each box of the board is a copy of it.</summary>
    public required SceneObject UiBoxTemplate { get; set; }

    /// <summary>Units between the middles of two neighbouring boxes.</summary>
    public float BoxSpacing { get; set; } = 1.7f;

    /// <summary>Inactive helpers, of which each helper cell takes a copy of one at random.</summary>
    public SceneObject[] PlacedHelpers { get; set; } = [];

    /// <summary>Inactive characters, of which each board offers some at random.</summary>
    public SceneObject[] HappyCharacters { get; set; } = [];

    /// <summary>The waiting column, whose slots are marked with a <see cref="TransformIndicator"/>.</summary>
    public required Transform SpawnVerticalBoxParent { get; set; }

    /// <summary>An inactive laughing face with a <see cref="GiggleGardenEmoji"/>.</summary>
    public required SceneObject HappyEmoji { get; set; }

    /// <summary>The id of the laughing faces' flights.</summary>
    public string AnimationIDOut { get; set; } = "laugh_out";

    public AudioPlayer? LevelCopmpletedVO { get; set; }
    public AudioPlayer? AllLevelesCompletedVO { get; set; }
    public AudioPlayer? InvalidPlacementAudioPlayer { get; set; }
    public AudioPlayer? RemoveHappinessFirstTimeAudioPlayer { get; set; }

    /// <summary>Seconds per hop of the laughter.</summary>
    public float SpreadTime { get; set; } = 0.6f;

    public MinigameTutorial? Tutorial { get; set; }
    public TutorialStepData? DragStep { get; set; }
    public TutorialStepData? InfectionStep { get; set; }
    public TutorialStepData? PlaceNearHelperStep { get; set; }
    public TutorialStepData? EndStep { get; set; }

    /// <summary>Where the help's pen points.</summary>
    public Transform? HelpTargetTransform { get; set; }

    public float ShowHelpSeconds { get; set; } = 2;
    public InactivityActionTimer? InactivityActionTimer { get; set; }

    /// <summary>Raised when a board is solved, before the next one is laid out.</summary>
    public EngineEvent OnBoardSolved { get; } = new();

    /// <summary>The boxes, indexed [x, y]: column x of row y.</summary>
    public GiggleGardenBox[,] GiggleGartenBoxes { get; } = new GiggleGardenBox[Size, Size];

    /// <summary>The characters of the board.</summary>
    public List<GiggleGardenCharacter> HappyHelpers { get; } = [];

    public IReadOnlyList<GiggleGardenNeutralHelper> NeutralHelpers => _neutralHelpers;
    public int CurrentStep => _currentStep;
    public int BoardCount => _currentConfig?.GameBoards.Count ?? 0;
    public bool IsChangingBoard { get; private set; }

    /// <summary>Token sources of the characters' spreading, from their landing until they are picked up or the board is cleared.</summary>
    protected Dictionary<GiggleGardenCharacter, CancellationTokenSource> CharacterDependedCancellation { get; } = [];

    public void SetConfig(GiggleGardenDifficultyConfig currentConfig)
    {
        _currentConfig = currentConfig;
        _currentStep = 0;
    }

    /// <summary>Lays out the current board: its helpers in their cells and its characters in the waiting column.</summary>
    public virtual void SetUp()
    {
        _alreadyWon = false;
        if (_currentConfig is not { } config || _currentStep >= config.GameBoards.Count)
        {
            Log.Error($"No board {_currentStep} to lay out.", this);
            return;
        }

        var matrix = config.GameBoards[_currentStep];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                if (!matrix[y, x])
                    continue;

                var helper = InstantiateWithInstaller(PlacedHelpers.GetRandom()).Get<GiggleGardenNeutralHelper>()!;
                helper.SceneObject.SetActive(true);
                _neutralHelpers.Add(helper);
                helper.CurrentBox = GiggleGartenBoxes[x, y];
                GiggleGartenBoxes[x, y].Occupy(helper);
            }
        }

        SetupVerticalBox(matrix);
    }

    public virtual void TriggerHappiness(GiggleGardenBox targetBox, GiggleGardenCharacter triggerdCharacter, bool alsoOnEmpty,
        int infectionLevel, bool isEvil)
    {
        var targets = alsoOnEmpty ? targetBox.Neighbors : FilterForNewDiscoverdHelper(targetBox.Neighbors, triggerdCharacter);
        CheckTutorialInteraction(targetBox);
        CreateEmojisFromList(targetBox, alsoOnEmpty, targets, infectionLevel);
        if (!CharacterDependedCancellation.TryGetValue(triggerdCharacter, out var source))
            CharacterDependedCancellation[triggerdCharacter] = source = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        InfectHappiness(targetBox.UnHappyNeighbours, source.Token, triggerdCharacter, infectionLevel, false).Forget();
    }

    public void CancelInfection(GiggleGardenCharacter movedCharacter)
    {
        if (!CharacterDependedCancellation.Remove(movedCharacter, out var source))
            return;

        source.Cancel();
        source.Dispose();
    }

    /// <summary>The first help while no character has left the waiting column yet.</summary>
    public void IsFirstStep(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = _currentConfig is { } config && _currentStep < config.GameBoards.Count
            && config.GameBoards[_currentStep].NumberOfPlacingHelpers == WaitingCharacters.Count();

    /// <summary>Free boxes next to a helper: where a character can land and make someone laugh.</summary>
    public List<GiggleGardenBox> FreeSolutionBoxes =>
        [.. _neutralHelpers.Where(helper => helper.CurrentBox is not null).SelectMany(helper => helper.CurrentBox!.EmptyNeighbours)
            .Distinct()];

    /// <summary>Free boxes next to a helper who is not happy yet.</summary>
    public List<GiggleGardenBox> UsefulBoxes =>
        [.. _neutralHelpers.Where(helper => !helper.IsHappy && helper.CurrentBox is not null)
            .SelectMany(helper => helper.CurrentBox!.EmptyNeighbours).Distinct()];

    /// <summary>The characters still waiting beside the board.</summary>
    public IEnumerable<GiggleGardenCharacter> WaitingCharacters =>
        HappyHelpers.Where(character => character.SceneObject.ActiveInHierarchy && character.Transform.IsChildOf(SpawnVerticalBoxParent));

    public void SetHelpTargetToRandomSolution()
    {
        var boxes = UsefulBoxes is [_, ..] useful ? useful : FreeSolutionBoxes;
        if (boxes.Count == 0)
        {
            Log.Error("GetRandom() but nothing to select from", this);
            return;
        }

        HelpTargetTransform?.Position = boxes.GetRandom().Transform.Position;
    }

    public void TriggerPossibilityHelp() => ShowPossibilitiesAsync(Lifetime).Forget();

    public void InvalidPlacement() => InvalidPlacementAudioPlayer?.PlayRandomAudio();

    public void TriggerRemoveHappinessVO()
    {
        if (RemoveHappinessFirstTimeAudioPlayer is null || _playedRemoveAudioOnce)
            return;

        _playedRemoveAudioOnce = true;
        RemoveHappinessFirstTimeAudioPlayer.PlayRandomAudio();
    }

    protected override void OnCreate()
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var box = InstantiateWithInstaller(UiBoxTemplate, SpawnParent);
                box.Name = $"Box{x}.{y}";
                box.Transform.LocalPosition = new Vector3(x * BoxSpacing, -y * BoxSpacing, 0);
                box.SetActive(true);
                GiggleGartenBoxes[x, y] = box.Get<GiggleGardenBox>()!;
            }
        }

        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                foreach (var (dx, dy) in _directions)
                {
                    if (x + dx is >= 0 and < Size && y + dy is >= 0 and < Size)
                        GiggleGartenBoxes[x, y].Neighbors.Add(GiggleGartenBoxes[x + dx, y + dy]);
                }
            }
        }
    }

    protected override void OnStart() => InactivityActionTimer?.StartInputServiceInactivityTimer();

    protected virtual void SetupVerticalBox(BoolMatrix5x5 matrix)
    {
        foreach (var template in HappyCharacters.GetRandomSubSet(matrix.NumberOfPlacingHelpers))
        {
            var slot = SpawnVerticalBoxParent.SceneObject.GetAllInChildren<TransformIndicator>()
                .FirstOrDefault(marker => marker.Transform.ChildCount == 0);
            if (slot is null)
            {
                Log.Error("The waiting column has no free slot.", this);
                return;
            }

            var character = InstantiateWithInstaller(template, slot.Transform).Get<GiggleGardenCharacter>()!;
            character.SceneObject.SetActive(true);
            character.SetServices(InputService);
            character.GameBoardController = this;
            character.Transform.LocalPosition = Vector3.Zero;
            HappyHelpers.Add(character);
        }
    }

    protected virtual void CreateEmojisFromList(GiggleGardenBox targetBox, bool alsoOnEmpty, List<GiggleGardenBox> filteredList,
        int infectionLevel)
    {
        foreach (var box in filteredList)
        {
            if (alsoOnEmpty || box.CurrentBoardElement is GiggleGardenNeutralHelper { IsHappy: false })
                SendEmoji(box, targetBox);
        }
    }

    protected virtual void CheckTutorialInteraction(GiggleGardenBox targetBox)
    {
        if (Tutorial is null)
            return;

        var onDrag = DragStep is not null && Tutorial.CurrentStep == DragStep;
        if (targetBox.UnHappyNeighbours.Count < 1)
        {
            if (onDrag)
                Tutorial.CompleteTutorialStep(DragStep);
            return;
        }

        if (onDrag && InfectionStep is not null)
            Tutorial.GoToTutorialStep(InfectionStep);
        if (PlaceNearHelperStep is not null && Tutorial.CurrentStep == PlaceNearHelperStep)
            Tutorial.CompleteTutorialStep(PlaceNearHelperStep);
    }

    protected virtual async Task InfectHappiness(List<GiggleGardenBox> targets, CancellationToken token,
        GiggleGardenCharacter triggeredCharacter, int infectionLevel, bool isEvil)
    {
        var newly = FilterForNewDiscoverdHelper(targets, triggeredCharacter);
        foreach (var box in newly)
            triggeredCharacter.DiscoverdHelpers.Add((GiggleGardenNeutralHelper)box.CurrentBoardElement!);

        await Wait.Seconds(SpreadTime, token);
        foreach (var box in newly)
        {
            if (box.CurrentBoardElement is not GiggleGardenNeutralHelper helper)
                continue;

            helper.TurnHappyThrough(triggeredCharacter);
            box.SetState(GiggleGardenBox.BoxState.Win);
            TriggerHappiness(box, triggeredCharacter, alsoOnEmpty: false, infectionLevel: 0, isEvil: false);
        }

        if (newly.Count == 0)
            CheckForWin(token).Forget();
    }

    /// <summary>
    /// With every helper happy, the board changes, once. In the tutorial's spreading step it first lets the tutorial say its piece; that
    /// wait belongs to the board, not to the character whose laughter finished it, and ends early when the tutorial ends or is skipped.
    /// </summary>
    protected virtual async Task CheckForWin(CancellationToken token)
    {
        if (_alreadyWon || _isWinPending || !AreAllHelpersHappy())
            return;

        _isWinPending = true;
        try
        {
            if (Tutorial is { } tutorial && InfectionStep is not null && tutorial.CurrentStep == InfectionStep)
            {
                await Wait.Until(() => tutorial.CurrentStep != InfectionStep || !tutorial.IsTutorialActive, Lifetime);
                var next = tutorial.CurrentStep;
                await Wait.Until(() => tutorial.CurrentStep != next || !tutorial.IsTutorialActive, Lifetime);
            }
        }
        finally
        {
            _isWinPending = false;
        }

        // A character picked up meanwhile may have taken some of the laughter away; its next landing checks again.
        if (_alreadyWon || !AreAllHelpersHappy())
            return;

        _alreadyWon = true;
        NextLevel(Lifetime).Forget();
    }

    protected List<GiggleGardenBox> FilterForNewDiscoverdHelper(List<GiggleGardenBox> targets, GiggleGardenCharacter triggerdCharacter) =>
        targets.FindAll(box => box.CurrentBoardElement is GiggleGardenNeutralHelper helper
            && !triggerdCharacter.DiscoverdHelpers.Contains(helper));

    private bool AreAllHelpersHappy() => _neutralHelpers.TrueForAll(helper => helper.IsHappy);

    private void SendEmoji(GiggleGardenBox destination, GiggleGardenBox source)
    {
        if (_targetEmojis.TryGetValue((destination, source), out var flying))
        {
            flying.Restart();
            return;
        }

        var emoji = InstantiateWithInstaller(HappyEmoji).Get<GiggleGardenEmoji>()!;
        emoji.SceneObject.SetActive(true);
        emoji.Transform.Position = source.Transform.Position;
        _targetEmojis[(destination, source)] = emoji;
        emoji.OnArrived.AddListener(() =>
        {
            _targetEmojis.Remove((destination, source));
            emoji.SceneObject.Destroy();
        });
        emoji.Id = AnimationIDOut;
        emoji.Fly(source.Transform.Position + new Vector3(0, 0, -0.5f), destination.Transform);
    }

    private async Task NextLevel(CancellationToken token)
    {
        IsChangingBoard = true;
        InputService.InputEnabled = false;
        InactivityActionTimer?.StopInputServiceInactivityTimer();
        OnBoardSolved.Invoke();
        _currentStep++;
        // What the board says follows the last helpers' reactions, which it cut off.
        await VoiceTurns.Quiet(token);
        if (_currentStep >= BoardCount)
        {
            if (AllLevelesCompletedVO is not null)
                await AllLevelesCompletedVO.PlayRandomAudioAsync(token);
            _scoreModel.SetScoreToMax();
            return;
        }

        if (Tutorial is not null && EndStep is not null && Tutorial.CurrentStep == EndStep)
            EndStep.CompleteStepInParentTutorial();
        else if (LevelCopmpletedVO is not null)
            await LevelCopmpletedVO.PlayRandomAudioAsync(token);

        ClearBoard();
        await Wait.NextFrame(token);
        SetUp();
        InactivityActionTimer?.StartInputServiceInactivityTimer();
        InputService.InputEnabled = true;
        IsChangingBoard = false;
    }

    private void ClearBoard()
    {
        foreach (var box in GiggleGartenBoxes)
            box.Clear();
        foreach (var helper in _neutralHelpers)
            helper.SceneObject.Destroy();
        foreach (var character in HappyHelpers)
            character.SceneObject.Destroy();
        _neutralHelpers.Clear();
        HappyHelpers.Clear();
        foreach (var source in CharacterDependedCancellation.Values)
        {
            source.Cancel();
            source.Dispose();
        }

        CharacterDependedCancellation.Clear();
    }

    private async Task ShowPossibilitiesAsync(CancellationToken token)
    {
        var boxes = FreeSolutionBoxes;
        foreach (var box in boxes)
        {
            box.LockState = true;
            box.SetState(GiggleGardenBox.BoxState.Placed);
        }

        try
        {
            await Wait.Seconds(ShowHelpSeconds, token);
        }
        finally
        {
            foreach (var box in boxes)
            {
                box.LockState = false;
                box.SetState(GiggleGardenBox.BoxState.Normal);
            }
        }
    }
}
