using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>
/// What protects us? The friend thinks of a situation, such as riding a bike or playing in the snow; the child drags the card that
/// protects against it to the friend. Each right card matches a situation, and after as many as the difficulty asks the game is won. A
/// situation is never asked twice; the cards are locked from a right drop until the next situation has been told.
/// </summary>
public sealed class ProtectionHelperController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private readonly EngineRandomNumberGenerator _random = new();
    private readonly List<ProtectionHelperItemMatch> _completedMatches = [];

    public required ProtectionHelperItemMatch[] Matches { get; init; }

    public required ProtectionHelperDifficultySetup[] DifficultySetups { get; init; }

    public required ProtectionHelperThoughtBubble ThoughtBubble { get; init; }

    public required TimelineDirector DespawnItemsDirector { get; init; }

    public required TimelineDirector SpawnItemsDirector { get; init; }

    /// <summary>The wrong pictures: none of them protects against any situation.</summary>
    public required Sprite[] FillupSprites { get; init; }

    public AsyncTaskEvent OnCorrectItemPicked { get; } = new();

    public AsyncTaskEvent OnWrongItemPicked { get; } = new();

    public AsyncTaskEvent OnNextRoundStarted { get; } = new();

    public AsyncTaskEvent OnWon { get; } = new();

    public ProtectionHelperItemMatch? CurrentMatch { get; private set; }

    public ProtectionHelperDifficultySetup? CurrentSetup { get; private set; }

    public IReadOnlyList<ProtectionHelperDraggable> CurrentDraggables => CurrentSetup?.Draggables ?? [];

    public int NumCompletedMatches => _completedMatches.Count;

    public IReadOnlyList<ProtectionHelperItemMatch> CompletedMatches => _completedMatches;

    /// <summary>The setup of the difficulty; it fails at once when the content cannot fill its rounds.</summary>
    public void InitSetup()
    {
        var difficulty = (DifficultyLevel)_difficultyModel.CurrentDifficulty.Value;
        var setup = Array.Find(DifficultySetups, each => each.Difficulty == difficulty)
            ?? throw new InvalidOperationException($"There are no cards for the difficulty {difficulty}.");
        if (Matches.Length < setup.NumMatches)
            throw new InvalidOperationException(
                $"{setup.NumMatches} situations are to be matched at {difficulty}, but there are only {Matches.Length}.");
        if (FillupSprites.Length < setup.Draggables.Length - 1)
            throw new InvalidOperationException(
                $"{setup.Draggables.Length} cards at {difficulty} need at least {setup.Draggables.Length - 1} wrong pictures.");

        CurrentSetup = setup;
        foreach (var each in DifficultySetups)
        {
            foreach (var card in each.Draggables)
                card.SceneObject.SetActive(each == setup);
        }
    }

    public void SetupRound()
    {
        CurrentMatch = Matches.Except(_completedMatches).GetRandom(_random);
        ThoughtBubble.SetSprite(CurrentMatch.EncounterSprite);
        foreach (var (card, sprite) in CurrentDraggables.Zip(GetSpritesForRound()))
            card.Sprite = sprite;
    }

    public void SetupSubscriptions()
    {
        foreach (var card in CurrentDraggables)
            card.OnReleasedOverTarget.SubscribeBlind(() => CheckForMatch(card), Lifetime);
    }

    /// <summary>One right picture, or two where the difficulty allows and the situation has them, and wrong ones for the
    /// other cards; shuffled.</summary>
    public List<Sprite> GetSpritesForRound()
    {
        var match = CurrentMatch ?? throw new InvalidOperationException("No situation is being asked.");
        var count = CurrentDraggables.Count;
        var right = CurrentSetup!.CanHaveTwoSolutions && match.ProtectionSprites.Length > 1 ? 2 : 1;
        List<Sprite> sprites = [.. match.ProtectionSprites.TakeRandom(_random, right), .. FillupSprites.TakeRandom(_random, count - right)];
        sprites.FisherYatesShuffle(_random);
        return sprites;
    }

    public bool IsRight(ProtectionHelperDraggable card) => CurrentMatch is { } match && card.Sprite is { } sprite
        && match.ProtectionSprites.Contains(sprite);

    public void CheckForMatch(ProtectionHelperDraggable card)
    {
        if (IsRight(card))
            PickDraggable(card, Lifetime).Forget();
        else
            DiscardDraggable(card, Lifetime).Forget();
    }

    public void SetDraggablesInteractive(bool interactive)
    {
        foreach (var card in CurrentDraggables)
            card.SetIsInteractive(interactive);
    }

    public async Task DiscardDraggable(ProtectionHelperDraggable card, CancellationToken token)
    {
        card.MissedRelease();
        await OnWrongItemPicked.InvokeParallel(token);
    }

    public async Task PickDraggable(ProtectionHelperDraggable card, CancellationToken token)
    {
        SetDraggablesInteractive(false);
        card.SetVisible(false);
        _completedMatches.Add(CurrentMatch!);
        await OnCorrectItemPicked.InvokeParallel(token);
        await DespawnItemsDirector.PlayAsync(token);
        if (NumCompletedMatches == CurrentSetup!.NumMatches)
        {
            await Win(token);
            return;
        }

        await ResetDraggable(card, token);
        await StartNextRound(token);
        SetDraggablesInteractive(true);
    }

    public async Task ResetDraggable(ProtectionHelperDraggable card, CancellationToken token)
    {
        await card.MoveToInitialPositionAsync(token);
        card.SetVisible(true);
    }

    public async Task StartNextRound(CancellationToken token)
    {
        SetupRound();
        await SpawnItemsDirector.PlayAsync(token);
        await OnNextRoundStarted.InvokeParallel(token);
    }

    public async Task Win(CancellationToken token)
    {
        await OnWon.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }

    protected override void OnCreate() => Lifetime.Register(() =>
    {
        OnCorrectItemPicked.Dispose();
        OnWrongItemPicked.Dispose();
        OnNextRoundStarted.Dispose();
        OnWon.Dispose();
    });

    protected override void OnStart()
    {
        InitSetup();
        SetupRound();
        SetupSubscriptions();
    }
}
