using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>
/// Which picture goes with the sense? Each round one sense is asked for, and its friend stands by; the child drags the one picture of that
/// sense to the friend, and it fills the next box of the row. When every box is full, the game is won. Easy and Medium show several cards
/// at once; Pro shows one card whose picture changes, to be caught while it shows the right thing. A picture once found never comes back.
/// </summary>
public sealed class WhatchaController : BaseBehaviour
{
    /// <summary>How many pictures the single card of Pro takes turns with: one right and four wrong.</summary>
    public const int ProPictures = 5;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private readonly EngineRandomNumberGenerator _random = new();
    private readonly List<WhatchaItem> _pickedItems = [];

    public required WhatchaSense[] Categories { get; init; }

    /// <summary>Whether each round asks for another sense; otherwise <see cref="TargetCategory"/> is asked for throughout.</summary>
    public bool IsMixedCategories { get; init; }

    public WhatchaSense? TargetCategory { get; init; }

    public required WhatchaDraggable[] EasyDraggables { get; init; }

    public required WhatchaDraggable[] MediumDraggables { get; init; }

    public required WhatchaDraggable ProDraggable { get; init; }

    /// <summary>The boxes of the row, in the order they fill: one round each.</summary>
    public required WhatchaTargetContainer[] TargetContainers { get; init; }

    public required WhatchaHelper[] Helpers { get; init; }

    public required TimelineDirector RoundStartDirector { get; init; }

    public AsyncTaskEvent OnCorrectItemPicked { get; } = new();

    public AsyncTaskEvent OnWrongItemPicked { get; } = new();

    /// <summary>A new round is set up and shown, after the first.</summary>
    public AsyncTaskEvent OnRoundStarted { get; } = new();

    public AsyncTaskEvent OnWon { get; } = new();

    public WhatchaSense? CurrentTargetCategory { get; private set; }

    public IReadOnlyList<WhatchaItem> PickedItems => _pickedItems;

    public WhatchaHelper? CurrentHelper => Helpers.FirstOrDefault(helper => helper.Category == CurrentTargetCategory);

    public DifficultyLevel Difficulty => (DifficultyLevel)_difficultyModel.CurrentDifficulty.Value;

    public IReadOnlyList<WhatchaDraggable> CurrentDraggables => Difficulty switch
    {
        DifficultyLevel.Easy => EasyDraggables,
        DifficultyLevel.Medium => MediumDraggables,
        DifficultyLevel.Pro => [ProDraggable],
        var other => throw new ArgumentOutOfRangeException(nameof(Difficulty), other, "No cards for this difficulty."),
    };

    /// <summary>A right picture is on its way into its box, and the next round is not yet shown.</summary>
    public bool IsPlacing { get; private set; }

    public void SetTargetCategory(WhatchaSense sense)
    {
        CurrentTargetCategory = sense;
        foreach (var helper in Helpers)
            helper.SceneObject.SetActive(helper.Category == sense);
    }

    public void InitTargetCategory()
    {
        if (!IsMixedCategories && TargetCategory is { } sense)
            SetTargetCategory(sense);
    }

    public void UpdateTargetCategory()
    {
        if (IsMixedCategories)
            SetTargetCategory(Categories.Where(sense => sense != CurrentTargetCategory).GetRandom(_random));
    }

    public void SetupRound()
    {
        switch (Difficulty)
        {
            case DifficultyLevel.Easy:
                SetupEasyRound();
                break;
            case DifficultyLevel.Medium:
                SetupMediumRound();
                break;
            case DifficultyLevel.Pro:
                SetupProRound();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Difficulty), Difficulty, "No round for this difficulty.");
        }
    }

    public void SetupEasyRound()
    {
        UpdateTargetCategory();
        AssignItemsToDraggables(EasyDraggables);
    }

    public void SetupMediumRound()
    {
        UpdateTargetCategory();
        AssignItemsToDraggables(MediumDraggables);
    }

    public void SetupProRound()
    {
        UpdateTargetCategory();
        ProDraggable.StartCyclingItems(GetRandomItemSetup(ProPictures));
    }

    /// <summary>One right picture not found before, and wrong ones of the other senses that could not pass for the
    /// asked one; shuffled.</summary>
    public List<WhatchaItem> GetRandomItemSetup(int count)
    {
        var target = CurrentTargetCategory ?? throw new InvalidOperationException("No sense is asked for.");
        var correct = target.Items.Except(_pickedItems).GetRandom(_random);
        var pool = Categories.Where(sense => sense != target).SelectMany(sense => sense.Items)
            .Except(target.ExcludedItems).Except(_pickedItems).Distinct().ToList();
        List<WhatchaItem> items = [correct, .. pool.TakeRandom(_random, count - 1)];
        items.FisherYatesShuffle(_random);
        return items;
    }

    public void AssignItemsToDraggables(IReadOnlyList<WhatchaDraggable> draggables)
    {
        var items = GetRandomItemSetup(draggables.Count);
        foreach (var (index, draggable) in draggables.Index())
            draggable.Item = items[index];
    }

    public void CheckForCorrectItem(WhatchaDraggable draggable)
    {
        if (CurrentTargetCategory is { } sense && draggable.Matches(sense))
            PickDraggable(draggable, Lifetime).Forget();
        else
            DiscardDraggable(draggable, Lifetime).Forget();
    }

    public async Task DiscardDraggable(WhatchaDraggable draggable, CancellationToken token)
    {
        draggable.MissedRelease();
        await OnWrongItemPicked.InvokeParallel(token);
    }

    public async Task PickDraggable(WhatchaDraggable draggable, CancellationToken token)
    {
        IsPlacing = true;
        CurrentHelper?.PlayPositiveFeedback();
        _pickedItems.Add(draggable.Item!);
        var container = TargetContainers[_pickedItems.Count - 1];
        draggable.SceneObject.SetActive(false);
        await Task.WhenAll(container.Fill(draggable.Item!, token), OnCorrectItemPicked.InvokeParallel(token));
        if (_pickedItems.Count < TargetContainers.Length)
        {
            await ResetDraggable(draggable, token);
            await StartNextRound(token);
            IsPlacing = false;
            return;
        }

        await OnWon.InvokeParallel(token);
        Win();
    }

    public async Task ResetDraggable(WhatchaDraggable draggable, CancellationToken token)
    {
        draggable.SetPosition(draggable.InitialPosition);
        await Wait.NextFrame(token);
        draggable.SceneObject.SetActive(true);
    }

    public async Task StartNextRound(CancellationToken token)
    {
        SetupRound();
        await RoundStartDirector.PlayAsync(token);
        await OnRoundStarted.InvokeParallel(token);
    }

    public void Win() => _scoreModel.SetScoreToMax();

    protected override void OnCreate()
    {
        Lifetime.Register(() =>
        {
            OnCorrectItemPicked.Dispose();
            OnWrongItemPicked.Dispose();
            OnRoundStarted.Dispose();
            OnWon.Dispose();
        });
        InitTargetCategory();
    }

    protected override void OnStart()
    {
        var level = Difficulty;
        foreach (var draggable in EasyDraggables)
            draggable.SceneObject.SetActive(level == DifficultyLevel.Easy);
        foreach (var draggable in MediumDraggables)
            draggable.SceneObject.SetActive(level == DifficultyLevel.Medium);
        ProDraggable.SceneObject.SetActive(level == DifficultyLevel.Pro);
        SetupRound();
        foreach (var draggable in CurrentDraggables)
            draggable.OnReleasedOverTarget.SubscribeBlind(() => CheckForCorrectItem(draggable), Lifetime);
    }
}
