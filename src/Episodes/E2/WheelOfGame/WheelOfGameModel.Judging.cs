/*
 * Judges where the wheel has stopped and carries the round on from there. WheelHasStopped,
 * subscribed in Initialize, compares the gate's rotation with TargetZRotation and starts
 * CorrectMatchAsync or WrongMatchAsync. A right match clears the two chambers, scores and opens
 * the next round; a wrong one gives the wheel back or, after enough mistakes, lets it turn itself,
 * and that stop is judged here again. State is None while the feedback runs, so a further stop in
 * that time is ignored.
 */
using Korvani.Common.Enums;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.WheelOfGame;

public abstract partial class WheelOfGameModel
{
    /// <summary>In degrees.</summary>
    public const float Tolerance = 0.1f;

    private const string ChaosMonster = "ChaosMonster";

    private readonly EventStream<bool> _onMatch = new();
    private readonly EventStream<(int Inner, int Outer)> _onDeactivatePanels = new();
    private readonly EventStream _onMatchingCompleted = new();

    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ParticleSystemService _particles = null!;

    /// <summary>
    /// Counts over the whole game and isn't reset by a right match, unlike the count below.
    /// </summary>
    private int _totalMistakeCount;
    private int _roundMistakeCount;

    /// <summary>The wheel has stopped, at the right chamber or not.</summary>
    public Observable<bool> OnMatch => _onMatch;

    public Observable<(int Inner, int Outer)> OnDeactivatePanels => _onDeactivatePanels;

    public Observable<Unit> OnMatchingCompleted => _onMatchingCompleted;

    /// <summary>Whether one more wrong turn in this round lets the wheel turn itself to the right chamber.</summary>
    public bool NextMistakeCompletesRound => _roundMistakeCount + 1 >= _config.AutoCompleteMistakeCount;

    private void WheelHasStopped()
    {
        // A stop during the demonstration, or while the last answer is still being handled, is no
        // answer.
        if (State is not (WheelGameState.Spinning or WheelGameState.AutomaticSpinning))
            return;

        // Read before State is cleared below.
        var isAutomatic = State == WheelGameState.AutomaticSpinning;
        var isCorrect = MathF.Abs(TargetZRotation - _gate.EndEulerRotation.Z) < Tolerance;
        State = WheelGameState.None;
        _inputService.InputEnabled = false;
        _marks.SetOuterAngleEvent(AngleOf(_selectedValue));
        _onMatch.OnNext(isCorrect);
        _feedback.PlayHelperFeedback(isCorrect ? FeedbackType.Positive : FeedbackType.Negative);
        // The monster is glad of mistakes, so its feedback is the reverse.
        _feedback.PlayGenericCreatureFeedback(ChaosMonster, isCorrect ? FeedbackType.Negative : FeedbackType.Positive);
        _marks.ActivateFeedbackEvent(isCorrect);
        (isCorrect ? CorrectMatchAsync(isAutomatic) : WrongMatchAsync()).Forget();
    }

    private async Task CorrectMatchAsync(bool isAutomatic)
    {
        // A wheel that turned itself earns no praise, only a short wait.
        await (isAutomatic ? Pause(_config.AutomaticCompletionDelay) : _feedback.PlayPositiveEffectAndFeedback(lifetime));
        _marks.DeactivateFeedbackEvent();
        _onDeactivatePanels.OnNext(SelectedChambers);
        _marks.SetInnerHighlightEvent(false);
        _particles.PlayParticleEffect(ParticleEffectName.CloudPuff, _marks.InnerHighlightPosition, new(_config.InnerCloudPuffScale));
        _particles.PlayParticleEffect(ParticleEffectName.CloudPuff, _marks.OuterMatchPosition, new(_config.OuterCloudPuffScale));
        _effects.PlayEffectAudioClip(Sfx.Ep2.Poof);
        await Pause(_effects.GetLengthOfEffectInSeconds(Sfx.Ep2.Poof));

        _onMatchingCompleted.OnNext();
        // Before HasWon is read, so that the last match ends the game instead of opening another
        // round.
        _scoreModel.IncreaseScore();
        _roundMistakeCount = _outerIconClickCount = 0;
        _inputService.EnableInput();
        if (!_scoreModel.HasWon)
            await StartRound();
        else if (_totalMistakeCount <= _config.DifficultyIncreaseMistakeCount)
            _successfulActions.IncrementSuccessfulAction();
    }

    private async Task StartRound()
    {
        // The score has already risen: with a limit of 2, the line comes after the first and
        // second match, and no longer after the third.
        if (_scoreModel.Score.Value <= _config.BeforeAudioRoundLimit)
            await Say(_config.BeforeRoundAudio);

        State = WheelGameState.Selection;
    }

    private async Task WrongMatchAsync()
    {
        await _feedback.PlayNegativeEffect(lifetime);
        await Say(_config.RandomSpinMistakeFeedbackAudio);

        State = WheelGameState.Spinning;
        _inputService.EnableInput();
        _marks.DeactivateFeedbackEvent();
        // Every wrong turn is an error of the play; only the one that reaches the count lowers the difficulty.
        if (++_totalMistakeCount == _config.DifficultyDecreaseMistakeCount)
            _wrongActions.IncrementAllWrongActions();
        else
            _wrongActions.CumulativeWrongActions++;

        if (++_roundMistakeCount < _config.AutoCompleteMistakeCount)
            return;

        State = WheelGameState.AutomaticSpinning;
        // The turn still missing, not the target itself: from 288 to a target of 144 it is -144.
        _gate.AutomaticallySpin(_gate.EndEulerRotation.WithZ((TargetZRotation - _gate.EndEulerRotation.Z) % 360));
    }
}
