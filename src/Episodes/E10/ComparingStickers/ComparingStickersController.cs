using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>
/// Two friends' sticker books with different stickers and different numbers of them. On Easy the child taps the book with more, on
/// Medium the one with fewer, and then sticks each book's stickers in again while counting; on Pro both are already stuck in and the
/// child adds to the book with fewer until both hold as many. Five rounds, six on Pro.
/// </summary>
public sealed class ComparingStickersController : BaseBehaviour
{
    public const int MaxRoundsNotEasyMedium = 5;
    public const int MaxRoundsPro = 6;
    public const int MaxCount = 9;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private readonly List<int> _numbers = [];
    private int _currentRound;
    private bool _isFirstCount = true;
    private bool _isValidatingStage1;

    public enum Stage
    {
        Stage1 = 0,
        Stage2 = 1,
    }

    public enum State
    {
        Pre = 0,
        Intro = 1,
        Game = 2,
    }

    public enum Stage2Check
    {
        Allowed,
        Done,
        TooMany,
    }

    public float NewRoundDelay { get; set; } = 1;

    /// <summary>Exactly two; the second is Lilu's.</summary>
    public required IReadOnlyList<ComparingStickersBook> ComparingStickersBooks { get; set; }

    /// <summary>At least two pictures, so that the books always differ.</summary>
    public required IReadOnlyList<Sprite> Stickers { get; set; }

    /// <summary>Entry n − 1 says n.</summary>
    public IReadOnlyList<AudioClip> NumbersClips { get; set; } = [.. Enumerable.Range(1, MaxCount).Select(Numbers.Spoken)];

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>Shown while the books are counted, hidden when a new round is dealt.</summary>
    public IReadOnlyList<SceneObject> ShownWhileCounting { get; set; } = [];

    public EngineEvent OnFinishedCount { get; } = new();

    public EngineEvent OnCorrectPage { get; } = new();

    /// <summary>The book that was not asked for was tapped: a wrong choice.</summary>
    public EngineEvent OnWrongBook { get; } = new();

    public EngineEvent OnPage2Transition { get; } = new();

    public EngineEvent OnNewRound { get; } = new();

    public EngineEvent OnAllRoundsDone { get; } = new();

    public EngineEvent OnEnd { get; } = new();

    public EngineEvent OnLiluHelpStep { get; } = new();

    public EngineEvent<AudioClip> OnCountUp { get; } = new();

    public EngineEvent<Stage> OnStageChange { get; } = new();

    public Stage CurrentStage { get; private set; }

    public State CurrentState { get; private set; } = State.Pre;

    public int CurrentRound => _currentRound;

    public int MaxRounds { get; private set; }

    /// <summary>A tapped book is being judged; further taps wait for that.</summary>
    public bool IsValidatingStage1 => _isValidatingStage1;

    /// <summary>Lilu's book holds at least as many as the other.</summary>
    public bool LiluHasMore => ComparingStickersBooks[1].StageSetup.Count >= ComparingStickersBooks[0].StageSetup.Count;

    private bool IsPro => DifficultyComponent.Difficulty == DifficultyLevel.Pro;

    public void PrepareGame()
    {
        if (CurrentState != State.Pre)
            return;
        _inputService.DisableInput(shouldForceMouseUp: true);
        CurrentState = State.Intro;
        _currentRound = 0;
        MaxRounds = IsPro ? MaxRoundsPro : MaxRoundsNotEasyMedium;
        ResetNumbers(MaxCount);
        NewRound(isStart: true);
    }

    public void StartGame()
    {
        PrepareGame();
        CurrentState = State.Game;
        _inputService.InputEnabled = true;
    }

    /// <summary>Whether the tapped book is the one asked for: the one with more on Easy, the one with fewer on Medium.</summary>
    public bool IsRightBook(ComparingStickersBook tapped)
    {
        var other = Other(tapped);
        return DifficultyComponent.Difficulty switch
        {
            DifficultyLevel.Easy => other.StageSetup.Count < tapped.StageSetup.Count,
            DifficultyLevel.Medium => tapped.StageSetup.Count < other.StageSetup.Count,
            var level => throw new ArgumentOutOfRangeException(nameof(DifficultyComponent), level, "Only Easy and Medium compare books."),
        };
    }

    public void ValidateAnswerStage1(ComparingStickersBook book)
    {
        if (CurrentState == State.Intro || CurrentStage != Stage.Stage1 || IsPro)
            return;
        ValidateAndProvideFeedback(book, IsRightBook(book), Lifetime).Forget();
    }

    public void ValidateAnswerStage2(ComparingStickersBook book) => ValidateAnswerStage2Async(book, Lifetime).Forget();

    /// <summary>On Pro: a book may grow up to the other's count; reaching it finishes both.</summary>
    public Stage2Check Stage2IsAllowed(ComparingStickersBook book, int count)
    {
        var other = ComparingStickersBooks.FirstOrDefault(each => each != book)
            ?? throw new ArgumentNullException(nameof(book), "There is no other book.");
        if (count < other.StageSetup.Count)
            return Stage2Check.Allowed;
        if (count > other.StageSetup.Count)
            return Stage2Check.TooMany;
        other.MarkDone();
        return Stage2Check.Done;
    }

    public void CountUp(int count, Sprite sprite) => OnCountUp.Invoke(NumbersClips[count - 1]);

    public void NextStage(Stage stage)
    {
        CurrentStage = stage;
        OnStageChange.Invoke(stage);
        foreach (var book in ComparingStickersBooks)
        {
            book.Stage1.NextStage(stage);
            book.Stage2.NextStage(stage);
        }

        foreach (var book in ComparingStickersBooks)
            book.StartStage(stage);
    }

    public void NextStage()
    {
        if (CurrentStage == Stage.Stage2)
        {
            NextStage(Stage.Stage1);
            return;
        }

        EnterStage2();
        PlayStage2Transition();
    }

    public void EnterStage2()
    {
        foreach (var shown in ShownWhileCounting)
            shown.SetActive(true);
        NextStage(Stage.Stage2);
        _isValidatingStage1 = false;
    }

    public void PlayStage2Transition()
    {
        OnPage2Transition.Invoke();
        if (!_isFirstCount)
            return;
        OnLiluHelpStep.Invoke();
        _isFirstCount = false;
    }

    /// <summary>Two different pictures and two different counts; counts come from a pool of one to nine and repeat only
    /// once it is used up.</summary>
    public void SetupBooks()
    {
        var spriteA = Rng.Pick(Stickers);
        var countA = GetRandomInt();
        Sprite spriteB;
        do
            spriteB = Rng.Pick(Stickers);
        while (spriteB == spriteA);
        int countB;
        do
            countB = GetRandomInt();
        while (countB == countA);
        ComparingStickersBooks[0].SetupBook(spriteA, countA, hasMore: countB < countA);
        ComparingStickersBooks[1].SetupBook(spriteB, countB, hasMore: countB >= countA);
    }

    public int GetRandomInt()
    {
        if (_numbers.Count == 0)
            ResetNumbers(MaxCount);
        return _numbers.RemoveAtRandom();
    }

    public void ResetNumbers(int max)
    {
        _numbers.Clear();
        _numbers.AddRange(Enumerable.Range(1, max));
    }

    private void NewRound(bool isStart)
    {
        if (++_currentRound > MaxRounds)
        {
            OnAllRoundsDone.Invoke();
            OnEnd.Invoke();
            _scoreModel.IncreaseScore(1);
            return;
        }

        foreach (var shown in ShownWhileCounting)
            shown.SetActive(false);
        foreach (var book in ComparingStickersBooks)
            book.ResetBook();
        SetupBooks();
        if (!isStart)
            OnNewRound.Invoke();
        if (IsPro)
            EnterStage2();
        else
            NextStage(Stage.Stage1);
    }

    /// <summary>
    /// A tap during the effect of the last one is judged once that effect is over, so that a right answer is never swallowed; a wrong
    /// answer costs nothing but the feedback.
    /// </summary>
    private async Task ValidateAndProvideFeedback(ComparingStickersBook tapped, bool valid, CancellationToken token)
    {
        if (CurrentState == State.Intro || _isValidatingStage1)
            return;
        _isValidatingStage1 = true;
        (valid ? OnCorrectPage : OnWrongBook).Invoke();
        if (tapped.Feedback(valid, out var delay))
        {
            await Wait.Seconds(delay, token);
            tapped.Feedback(valid, out delay);
        }

        await Wait.Seconds(delay, token);
        if (valid && CurrentStage == Stage.Stage1)
            NextStage();
        else
            _isValidatingStage1 = false;
    }

    private async Task ValidateAnswerStage2Async(ComparingStickersBook book, CancellationToken token)
    {
        if (CurrentState == State.Intro || CurrentStage != Stage.Stage2 || !book.IsBookDone || !Other(book).IsBookDone)
            return;
        foreach (var each in ComparingStickersBooks)
            each.Feedback(true);
        OnFinishedCount.Invoke();
        _inputService.DisableInput(shouldForceMouseUp: true);
        await Wait.Seconds(NewRoundDelay, token);
        _inputService.EnableInput();
        NewRound(isStart: false);
    }

    private ComparingStickersBook Other(ComparingStickersBook book) => ComparingStickersBooks.First(each => each != book);
}
