using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>
/// The rounds of the laundry: each round every basket wants one piece, and when all are filled the next round begins, for as many
/// rounds as are set; then the outro, and the scene declares the win. Mistakes are counted per round: every third brings help.
/// </summary>
public sealed class TextileTumultGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private int _roundCounter;
    private int _errorCounter;

    public required TextileTumultSpawnController SpawnController { get; set; }

    /// <summary>Every one of them is played.</summary>
    public int NumberOfRounds { get; set; } = 3;

    public bool TutorialMode { get; set; }

    public bool InputEnabled
    {
        get => _inputService.InputEnabled;
        set => _inputService.InputEnabled = value;
    }

    public int RoundCounter => _roundCounter;

    public bool HasWon { get; private set; }

    public EngineEvent OnStartSecondRound { get; } = new();

    public EngineEvent OnRoundStart { get; } = new();

    public EngineEvent OnRoundStartDuringTutorial { get; } = new();

    public EngineEvent OnWrongBasket { get; } = new();

    public EngineEvent OnThirdMistake { get; } = new();

    public EngineEvent OnCorrectBasket { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    /// <summary>A round is finished and another one follows: new laundry comes.</summary>
    public EngineEvent OnRoundFinishedBeforeAnother { get; } = new();

    public EngineEvent LastRoundFinished { get; } = new();

    protected override void OnStart()
    {
        foreach (var basket in SpawnController.Baskets)
        {
            basket.OnCompleted.AddListener(HandleBasketCompleted, Lifetime);
            basket.OnWrongItem.AddListener(HandleWrongBasket, Lifetime);
        }
    }

    public void StartNewRound()
    {
        _roundCounter++;
        _errorCounter = 0;
        if (_roundCounter > NumberOfRounds)
        {
            GoToOutro();
            return;
        }

        if (_roundCounter > 1)
            SpawnController.DespawnAllItems();
        if (_roundCounter == 2)
            OnStartSecondRound.Invoke();
        SpawnController.InitiateRound(TutorialMode);
        (TutorialMode ? OnRoundStartDuringTutorial : OnRoundStart).Invoke();
    }

    public void HandleWrongBasket()
    {
        _errorCounter++;
        if (_errorCounter < 3)
        {
            OnWrongBasket.Invoke();
            return;
        }

        _errorCounter = 0;
        OnThirdMistake.Invoke();
    }

    public void HandleBasketCompleted()
    {
        if (!SpawnController.Baskets.All(basket => basket.Completed))
        {
            OnCorrectBasket.Invoke();
            return;
        }

        OnRoundFinished.Invoke();
        if (_roundCounter < NumberOfRounds)
            OnRoundFinishedBeforeAnother.Invoke();
        StartNewRound();
    }

    public void GoToOutro()
    {
        SpawnController.DespawnAllItems();
        LastRoundFinished.Invoke();
    }

    public void GoToWinScreen()
    {
        HasWon = true;
        _scoreModel.SetScoreToMax();
    }
}
