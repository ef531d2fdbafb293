using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>
/// The rounds: passengers arrive and say which vehicle they want; the child drags that vehicle's card to the stop. A vehicle is the right
/// answer only once in a play, and a card that would also fit the passengers is never offered as a wrong one.
/// </summary>
public sealed class VehicleSelectionGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;

    private readonly DistinctAsyncReactiveProperty<VehicleSelectionRoundSetup?> _roundSetup = new(null);
    private readonly DistinctAsyncReactiveProperty<bool> _isReadyToChoose = new(false);
    private readonly List<VehicleSelectionOption> _chosenOptions = [];
    private readonly EngineRandomNumberGenerator _random = new();

    public required VehicleSelectionChallenge[] Challenges { get; init; }

    public required VehicleSelectionOption[] Options { get; init; }

    public required MinigameTutorial Tutorial { get; init; }

    public AsyncTaskEvent<VehicleSelectionRoundSetup> OnRoundSetUp { get; } = new();

    public AsyncTaskEvent OnRoundWon { get; } = new();

    public AsyncTaskEvent OnFailed { get; } = new();

    public AsyncTaskEvent OnWon { get; } = new();

    /// <summary>Empty until the first round.</summary>
    public IReadOnlyAsyncReactiveProperty<VehicleSelectionRoundSetup?> RoundSetup => _roundSetup;

    /// <summary>The one gate for the cards: true only while a choice counts.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsReadyToChoose => _isReadyToChoose;

    /// <summary>Cards in a round; the difficulty sets it, and it applies from the next round built.</summary>
    public int NumOptions { get; set; } = 2;

    public VehicleSelectionDirectors Directors => field ??= new VehicleSelectionDirectors(this, Lifetime);

    protected override void OnCreate()
    {
        _roundSetup.AddTo(Lifetime);
        _isReadyToChoose.AddTo(Lifetime);
        Lifetime.Register(() =>
        {
            OnRoundSetUp.Dispose();
            OnRoundWon.Dispose();
            OnFailed.Dispose();
            OnWon.Dispose();
        });
    }

    protected override void OnStart()
    {
        _ = Directors;
        OnFailed.AddSubscriber(_audioFeedbackService.PlayNegativeEffect);
        OnRoundWon.AddSubscriber(_audioFeedbackService.PlayPositiveEffect);
        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(() => SetupRound(Lifetime).Forget(), Lifetime);
    }

    /// <summary>The child dropped the card at this place of the round's cards on the stop.</summary>
    public void ChooseOption(int index)
    {
        if (!_isReadyToChoose.Value || _roundSetup.Value is not { } round)
            return;

        if (index != round.CorrectOptionIndex)
        {
            Fail(Lifetime).Forget();
            return;
        }

        _chosenOptions.Add(round.CorrectOption);
        WinRound(Lifetime).Forget();
    }

    public async Task SetupRound(CancellationToken token)
    {
        var open = Options.Distinct().Except(_chosenOptions).ToList();
        var correct = open[_random.GetInt(open.Count)];
        var fitting = Challenges.Where(challenge => correct.Fits(challenge.NumPassengers)).ToList();
        var challenge = Rng.Pick(fitting);
        var wrong = Options.Distinct().Where(option => !option.Fits(challenge.NumPassengers))
            .OrderBy(_ => _random.GetInt()).Take(NumOptions - 1);
        var cards = wrong.Append(correct).OrderBy(_ => _random.GetInt()).ToList();

        var round = new VehicleSelectionRoundSetup(challenge, cards, cards.IndexOf(correct));
        _roundSetup.Value = round;
        await OnRoundSetUp.InvokeParallel(round, token);
        _isReadyToChoose.Value = true;
    }

    public async Task WinRound(CancellationToken token)
    {
        _isReadyToChoose.Value = false;
        await OnRoundWon.InvokeParallel(token);
        _scoreModel.IncreaseScore();
        if (_scoreModel.HasWon)
            await OnWon.InvokeParallel(token);
        else
            await SetupRound(token);
    }

    public async Task Fail(CancellationToken token)
    {
        _isReadyToChoose.Value = false;
        await OnFailed.InvokeParallel(token);
        _isReadyToChoose.Value = true;
    }
}
