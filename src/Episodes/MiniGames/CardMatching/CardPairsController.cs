using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>
/// The turns of a memory game: two cards are opened, and stay open if they are a pair. Each game deals and judges in its own way.
/// </summary>
public abstract class CardPairsController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioEffectsService _audioEffectsService = null!;

    private bool _isRevealing;

    public required CardMatchingCardSet CardSet { get; set; }
    public required CardMatching1to10Audio AudioManager { get; set; }
    public required TimelineDirector Outro { get; set; }
    public required InactivityActionTimer InactivityTimer { get; set; }

    /// <summary>For how many seconds two cards that are no pair stay open.</summary>
    public float AfterFailFlipDelay { get; set; } = 1;

    public KorEvent OnFirstCardRevealed { get; } = new();
    public EngineEvent OnPairFound { get; } = new();
    public EngineEvent OnTurnEnded { get; } = new();

    public IReadOnlyList<CardMatchingGameCard> Cards => CardSet.ChildCollection;

    /// <summary>The open card that waits for its partner.</summary>
    public CardMatchingGameCard? PeekedCard { get; private set; }

    public bool IsCheckingMatch { get; private set; }
    public bool IsWon => Cards.All(card => card.IsMatched);

    /// <summary>The tutorial may switch input on at any time, so this is what keeps a third card shut.</summary>
    public bool AcceptsCard => !_isRevealing && !IsWon;

    public abstract bool IsPair(CardMatchingGameCard first, CardMatchingGameCard second);

    public bool IsFirstCardRevealed() => PeekedCard is not null;

    public void StartRound() => SetInputEnabled(true);

    public void TutorialSkipped() => ExplainAndStartAsync().Forget();

    public void SetInputEnabled(bool isEnabled)
    {
        _inputService.InputEnabled = isEnabled;
        if (isEnabled)
            InactivityTimer.StartInputServiceInactivityTimer();
        else
            InactivityTimer.StopInputServiceInactivityTimer();
    }

    /// <summary>Goes on from a card that has just been turned, and whose name takes so many seconds to say.</summary>
    public async Task CardRevealed(CardMatchingGameCard card, float audioLength, CancellationToken token)
    {
        var first = PeekedCard;
        (_isRevealing, IsCheckingMatch, PeekedCard) = (true, first is not null, first ?? card);
        SetInputEnabled(false);
        await Wait.Seconds(audioLength, token);

        if (first is not null)
        {
            await Judge(first, card, token);
            (IsCheckingMatch, PeekedCard) = (false, null);
        }

        _isRevealing = false;
        SetInputEnabled(true);
        (first is null ? OnFirstCardRevealed : OnTurnEnded).Invoke();
        if (IsWon)
            await RoundCompleted(token);
    }

    /// <summary>Every card of the table is matched. A game of one deal ends here; one of several deals the next.</summary>
    public virtual Task RoundCompleted(CancellationToken token) => GameCompleted(token);

    protected async Task GameCompleted(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        InactivityTimer.StopInputServiceInactivityTimer();
        await Outro.PlayAsync(token);
        _scoreModel.IncreaseScore();
    }

    protected override void OnStart()
    {
        _inputService.InputEnabled = false;
        Deal();
    }

    protected abstract void Deal();

    private async Task ExplainAndStartAsync()
    {
        _inputService.EnableInput();
        await AudioManager.PlayTutorialSkippedAsync(Lifetime);
        InactivityTimer.StartInputServiceInactivityTimer();
    }

    private async Task Judge(CardMatchingGameCard first, CardMatchingGameCard second, CancellationToken token)
    {
        if (!IsPair(first, second))
        {
            first.PlayFail();
            second.PlayFail();
            await Wait.Seconds(AfterFailFlipDelay, token);
            first.Hide();
            second.Hide();
            return;
        }

        first.PlaySuccess();
        second.PlaySuccess();
        _audioEffectsService.PlayPositiveEffect();
        OnPairFound.Invoke();

        // The praise is heard before the next card is turned, as each card's name is: the next card's name cut it off.
        if (!IsWon)
            await AudioManager.PlayPositiveFeedbackAsync(token);
    }
}
