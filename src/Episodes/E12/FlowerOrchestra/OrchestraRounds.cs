/*
 * Runs the concert as a chain of asynchronous rounds that share the generator's round and tapping
 * indexes. Begin builds the tune and starts PlayRound, which has it sung with input disabled and
 * then gives the child the turn. The singers' tap events lead on from there: a wrong tap goes
 * through Again back to the same round, and the last right tap of a round goes through NextRound
 * to a longer one or to the win. Both handlers close the turn before anything is awaited, so later
 * taps are ignored.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>
/// The concert: each round the singers sing one more of the tune and the child sings it back by tapping them; a wrong tap plays the
/// round again. Before the round that reaches the swap, the chaos monster swaps a singer. The whole tune sung back wins.
/// </summary>
public sealed class OrchestraRounds : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required OrchestraSequenceGenerator Generator { get; set; }

    public required OrchestraChaosMonsterTransition ChaosMonster { get; set; }

    /// <summary>The monster's visit, which swaps the singer on its way.</summary>
    public required TimelineDirector ChaosMonsterVisit { get; set; }

    public required IReadOnlyList<OrchestraSequenceObject> Singers { get; set; }

    public required AudioPlayer ListenAudio { get; set; }

    public required AudioPlayer YourTurnAudio { get; set; }

    public required AudioPlayer PraiseAudio { get; set; }

    public required AudioPlayer TryAgainAudio { get; set; }

    public required AudioPlayer EndAudio { get; set; }

    /// <summary>Raised for every wrong tap.</summary>
    public required IntVariable Mistakes { get; set; }

    public required FlowerOrchestraData Statistics { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>The tune's length and the place of the swap, for each difficulty, the easiest first.</summary>
    public required IReadOnlyList<(int Length, int Exchange)> Levels { get; set; }

    public EngineEvent OnRoundSungBack { get; } = new();

    /// <summary>
    /// Taps count and hints appear only while this is true; it turns false as soon as a round is
    /// decided.
    /// </summary>
    public bool IsChildsTurn { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>The singer that the child taps next.</summary>
    public OrchestraSequenceObject? Next =>
        IsChildsTurn && Generator.CurrentTappingIndex.RuntimeValue <= Generator.CurrentRoundIndex.RuntimeValue
            ? Generator.CurrentSequence.RuntimeItems[Generator.CurrentTappingIndex.RuntimeValue].Get<OrchestraSequenceObject>()
            : null;

    public void Begin()
    {
        // A tune already exists, so a second call must not add the tap listeners again or start a
        // second chain of rounds.
        if (Generator.CurrentSequence.RuntimeItems.Count > 0)
            return;
        var (length, exchange) = Difficulty.Difficulty.Pick(Levels);
        var singers = Singers.Count;
        // With four singers the tune may have up to 7 places and the swap may lie at 2 at most. It
        // must also come before the tune's last place, so a tune of 3 allows a swap at 1 but not
        // at 2.
        if (length > 2 * singers - 1 || exchange < 0 || exchange > Math.Min(length - 2, singers - 2))
            throw new InvalidOperationException($"A tune of {length} with a swap at {exchange} does not fit {singers} singers.");
        (Generator.SequenceLength.RuntimeValue, Generator.ExchangeIndexForLevel) = (length, exchange);
        Generator.GenerateSequence();
        Statistics.StartTimer();
        // The gigglers are wired while still hidden, so that the one dropped in later reports its
        // taps like the flowers.
        foreach (var singer in AllSingers())
        {
            singer.OnCorrectTap.AddListener(OnCorrectTap);
            singer.OnWrongTap.AddListener(OnWrongTap);
        }

        PlayRound(Lifetime).Forget();
    }

    public void ShowNext()
    {
        if (Next is { } next)
            Pen.PerformCustomClickAnimation(next.Transform.Position);
    }

    private IEnumerable<OrchestraSequenceObject> AllSingers() =>
        Singers.Concat(ChaosMonster.GiggleObjects.Select(giggle => giggle.Require<OrchestraSequenceObject>()));

    private async Task PlayRound(CancellationToken token)
    {
        IsChildsTurn = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        // A wrong tap in the swap round replays it with the same index; the check on GiggleItem
        // keeps the monster from coming twice.
        if (Generator.CurrentRoundIndex.RuntimeValue == Generator.ExchangeIndex.RuntimeValue && ChaosMonster.GiggleItem is null)
            await ChaosMonsterVisit.PlayAsync(token);
        await ListenAudio.PlayRandomAudioAsync(token);
        await Generator.PlaySequence(token);
        if (token.IsCancellationRequested)
            return;
        IsChildsTurn = true;
        _inputService.EnableInput();
        YourTurnAudio.PlayRandomAudio();
    }

    private void OnCorrectTap()
    {
        // The round ends only when the tapping index has passed the round index: at round index 2
        // the places 0, 1 and 2 are due, so an index of 3 ends it. This relies on the index having
        // advanced before the event is raised.
        if (!IsChildsTurn || Generator.CurrentTappingIndex.RuntimeValue <= Generator.CurrentRoundIndex.RuntimeValue)
            return;
        IsChildsTurn = false;
        OnRoundSungBack.Invoke();
        NextRound(Lifetime).Forget();
    }

    private void OnWrongTap()
    {
        if (!IsChildsTurn)
            return;
        Mistakes.RuntimeValue++;
        _wrongActions.IncrementAllWrongActions();
        IsChildsTurn = false;
        Again(Lifetime).Forget();
    }

    private async Task Again(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        await TryAgainAudio.PlayRandomAudioAsync(token);
        if (!token.IsCancellationRequested)
            await PlayRound(token);
    }

    private async Task NextRound(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        await Wait.Seconds(0.6f, token);

        // A child who sings the tune back at once does so while "Your turn!" is still said: the praise and the end follow it.
        await VoiceTurns.Quiet(token);
        // Rounds count from 0, so a tune of 3 ends with round index 2.
        var isLast = Generator.CurrentRoundIndex.RuntimeValue >= Generator.SequenceLength.RuntimeValue - 1;
        if (!isLast)
        {
            await PraiseAudio.PlayRandomAudioAsync(token);
            // Has to come before PlayRound, which compares the round index with the place of the
            // swap.
            Generator.GoToNext();
            if (!token.IsCancellationRequested)
                await PlayRound(token);
            return;
        }

        IsFinished = true;
        // Stopped before the closing words, so that their length is not counted, and before the
        // win, at which the statistics are sent.
        Statistics.StopTimer();
        // Leaves out the swapped flower and the gigglers still waiting out of sight, which are
        // inactive.
        foreach (var singer in AllSingers().Where(singer => singer.SceneObject.ActiveInHierarchy))
            singer.FinalDance();
        await EndAudio.PlayRandomAudioAsync(token);
        if (token.IsCancellationRequested)
            return;
        _inputService.EnableInput();
        _scoreModel.SetScoreToMax();
    }
}
