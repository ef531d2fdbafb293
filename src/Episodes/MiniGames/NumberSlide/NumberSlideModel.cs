/*
 * Runs a round from the card with the things to the score. StartNewRound puts the rider in the
 * middle, shows the things and then two numbers, and announces through OnActivateFork when the
 * fork should come. The round then waits for a call to EnterFork, which judges the rider's lane,
 * plays the feedback and, as a rule, leads to the next round. Initialize has to come before all
 * this, as it loads the configs. The steering half of the class shares the lane, _decisionLock and
 * _forks with this half. Until TutorialCompleted is set, rounds neither score nor speak their own
 * task lines.
 */
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>The rules: things are shown, then two numbers, and the rider must be on the side of the right one when the way forks.</summary>
public sealed partial class NumberSlideModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The panel numbers double as image indexes in the information box, and RightPanel minus a
    /// panel gives the opposite one: 1 - 0 = 1 and 1 - 1 = 0.
    /// </summary>
    private const int LeftPanel = 0;
    private const int RightPanel = 1;
    private const int Easy = 0;

    private readonly EventStream<ImageDto> _onActivateCountingObjects = new();
    private readonly EventStream<InterpolationDto> _onInterpolateCountingObjects = new();
    private readonly EventStream<bool> _onPlayFeedback = new();
    private readonly EventStream<float> _onActivateFork = new();
    private readonly EventStream<FeedbackScrollDto> _onSetupFeedbackChunks = new();
    private readonly EventStream<CurveBendDto> _onRandomCurveBend = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<AudioClip> _onPlayWordAudio = new();
    private readonly EventStream<AudioClip> _onPlayFeedbackAudio = new();
    private readonly EventStream _onTutorialCountCompleted = new();
    private readonly EventStream<bool> _onTutorialLaneChosen = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;

    private NumberSlideConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    /// <summary>
    /// The panel with the right number. It is -1 before the first round, which equals no side, so
    /// the first side drawn starts a new count.
    /// </summary>
    private int _correctIndex = -1;
    /// <summary>
    /// A value below 1 means that no numbers have been drawn yet; ShowThings relies on this in the
    /// tutorial.
    /// </summary>
    private int _correctNumber = -1;
    private int _wrongNumber = -1;
    private int _objectIndex;
    /// <summary>
    /// How many rounds in a row, the latest included, had the answer on the side in _correctIndex.
    /// </summary>
    private int _sameSideCount;

    /// <summary>The winning choice was made; the listener adds the last point.</summary>
    public event Action? PlayOutroAndIncreaseScore;

    /// <summary>
    /// Read anew at each step rather than once per round, so setting it changes how a round already
    /// under way goes on.
    /// </summary>
    public bool TutorialCompleted { get; set; }

    /// <summary>The seconds that one chunk of the way takes at the usual speed.</summary>
    public float ChunkDuration { get; set; }

    /// <summary>
    /// Tells the tutorial which hint fits. After a wrong choice it stays Nothing until the next
    /// card comes.
    /// </summary>
    public NumberSlideState State { get; private set; }

    public bool CorrectAnswerIsLeft => _correctIndex == LeftPanel;

    /// <summary>The picture to count; the index is one less than the count.</summary>
    public Observable<ImageDto> OnActivateCountingObjects => _onActivateCountingObjects;

    public Observable<InterpolationDto> OnInterpolateCountingObjects => _onInterpolateCountingObjects;

    /// <summary>
    /// Comes one chunk after the fork, whereas OnSetupFeedbackChunks comes right at the fork.
    /// </summary>
    public Observable<bool> OnPlayFeedback => _onPlayFeedback;

    /// <summary>The seconds until the fork should come.</summary>
    public Observable<float> OnActivateFork => _onActivateFork;

    public Observable<FeedbackScrollDto> OnSetupFeedbackChunks => _onSetupFeedbackChunks;

    public Observable<CurveBendDto> OnRandomCurveBend => _onRandomCurveBend;

    /// <summary>
    /// Silent during the tutorial, as Say holds its lines back; the word and feedback audios are
    /// not held back.
    /// </summary>
    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<AudioClip> OnPlayWordAudio => _onPlayWordAudio;

    public Observable<AudioClip> OnPlayFeedbackAudio => _onPlayFeedbackAudio;

    /// <summary>
    /// Comes only when the card is taken away before the choice, so not at difficulty 0 and not
    /// with AlwaysShowBothPanels.
    /// </summary>
    public Observable<Unit> OnTutorialCountCompleted => _onTutorialCountCompleted;

    public Observable<bool> OnTutorialLaneChosen => _onTutorialLaneChosen;

    private int Difficulty => _difficultyModel.CurrentDifficulty.Value;

    /// <summary>
    /// The configs come first: the listeners read _config, and UseFigurineInput decides whether
    /// figurines are listened to.
    /// </summary>
    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<NumberSlideConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        ListenToTaps();
        if (_config.UseFigurineInput)
            ListenToFigurine();
    }

    public void StartNewRound() => PlayUntilFork().Forget();

    /// <summary>
    /// Ends the choice. The lock is released first, so that the lane set below for an undecided
    /// child does not count as a decision and hurry the ride to a fork it has already reached.
    /// Counting the fork makes a rush that still waits for quiet give up, even if the next round
    /// has locked again by then.
    /// </summary>
    public void EnterFork()
    {
        _decisionLock = false;
        _forks++;
        // Whoever has not chosen is sent to the wrong side: with the answer on the left, the rider
        // goes right.
        if (_currentLane.Value.IsMiddleLane())
            SetLane(left: !CorrectAnswerIsLeft);

        State = NumberSlideState.Nothing;
        StopSteering();
        Evaluate(_currentLane.Value.IsLeftLane()).Forget();
    }

    private async Task PlayUntilFork()
    {
        // SetLane ignores a lane that is already taken, so only from the middle do both sides
        // count as a new decision. The middle also tells EnterFork that nobody chose.
        _currentLane.Value = Position.Middle;
        StopSteering();
        if (TutorialCompleted && _config.GetRandomBeforeRoundAudio() is { } opening)
            await Pause(Say(opening));

        ShowThings();
        // Otherwise the card stays, and the numbers come at once beside it.
        if (Difficulty != Easy && !_config.AlwaysShowBothPanels)
            await CountAndRemember();

        ShowNumbers();
    }

    private void ShowThings()
    {
        State = NumberSlideState.Counting;
        // In the tutorial the numbers are drawn once and kept, so a child who chose wrongly meets
        // the same task again.
        if (TutorialCompleted || _correctNumber < 1)
            DrawNumbers();
        if (TutorialCompleted || _objectIndex < 1)
            _objectIndex = Rng.Range(0, _config.CountingObjectSprites.Length);

        _onActivateCountingObjects.OnNext(new ImageDto(_config.CountingObjectSprites[_objectIndex], _correctNumber - 1));
        _onInterpolateCountingObjects.OnNext(CardMove(isShown: true));
        if (!TutorialCompleted && _config.CountingObjectAudios.ElementAtOrDefault(_objectIndex) is { } word)
            SayName(word).Forget();
    }

    /// <summary>
    /// In the tutorial the things are named a moment after their card comes, once what is being said has been said: a child who
    /// steered at once hears the end of the request before, and the task to count them waits for the name.
    /// </summary>
    private async Task SayName(AudioClip word)
    {
        await Wait.Seconds(_config.TutorialItemSpeakDelay, lifetime);
        await VoiceTurns.Quiet(lifetime);
        _onPlayWordAudio.OnNext(word);
    }

    private async Task CountAndRemember()
    {
        Say(_config.StartCountingAudio);
        // The card's way into view is added to the counting time: at difficulty 1 the defaults
        // give 0.5 + 5 = 5.5 seconds.
        await Pause(_config.MoveToPositionDuration + _config.CountDurations[Difficulty]);

        // No counting hint may come once the card is leaving.
        State = NumberSlideState.Nothing;
        _onInterpolateCountingObjects.OnNext(CardMove(isShown: false));
        if (!TutorialCompleted)
            _onTutorialCountCompleted.OnNext();

        // After the tutorial the numbers wait for the spoken line to end; within it the line is
        // silent, so only the card's move is waited for.
        await Pause(TutorialCompleted ? Say(_config.RememberCountAudio) : _config.MoveToPositionDuration);
    }

    private void ShowNumbers()
    {
        State = NumberSlideState.Choosing;
        // Must come before the images are set, as both panels follow from _correctIndex.
        ChooseCorrectSide();
        _informationBox.SetImage(new ImageDto(_numbers.NumberSpritesSprites[_correctNumber], _correctIndex));
        _informationBox.SetImage(new ImageDto(_numbers.NumberSpritesSprites[_wrongNumber], RightPanel - _correctIndex));
        _informationBox.Interpolate(CardMove(isShown: true));
        SetAllowInput(true);
        // From here a change of lane is final: SetLane then stops further steering and lets the
        // ride hurry to the fork.
        _decisionLock = true;
        Say(_config.ChooseSideAudio);
        _onActivateFork.OnNext(_config.ChooseDurations[Difficulty]);
    }

    /// <summary>
    /// Draws two different numbers from min to max, both included: 1 and 4 give the choices 1, 2, 3
    /// and 4. With fewer than two choices it logs an error and leaves the numbers as they were.
    /// </summary>
    private void DrawNumbers()
    {
        var (min, max) = (_config.MinValues[Difficulty], _config.MaxValues[Difficulty]);
        if (max <= min)
        {
            KorLogger.LogError($"MaxNumber is not larger than minNumber for difficulty {Difficulty}: max={max}, min={min}");
            return;
        }

        var pair = Enumerable.Range(min, max - min + 1).GetRandomSubSet(2);
        (_correctNumber, _wrongNumber) = (pair[0], pair[1]);
    }

    private void ChooseCorrectSide()
    {
        // In the tutorial the answer lies opposite the child's first tap: first left, then the
        // right panel is correct. It counts as the first round on that side.
        if (!TutorialCompleted)
        {
            (_correctIndex, _sameSideCount) = (_firstTapWasLeft ? RightPanel : LeftPanel, 1);
            return;
        }

        // The upper bound is not drawn, hence the + 1: the result is 0 or 1.
        var side = Rng.Range(LeftPanel, RightPanel + 1);
        // With a limit of 2, a third left after two lefts is turned into right, and the count
        // starts again at 1.
        if (side == _correctIndex && _sameSideCount >= _config.MaxSameSide)
            side = RightPanel - side;

        _sameSideCount = side == _correctIndex ? _sameSideCount + 1 : 1;
        _correctIndex = side;
    }

    private async Task Evaluate(bool wentLeft)
    {
        // Comparing two truths covers both sides: going right is correct when the answer is not on
        // the left.
        var isCorrect = wentLeft == CorrectAnswerIsLeft;
        if (!TutorialCompleted)
            _onTutorialLaneChosen.OnNext(isCorrect);

        _onSetupFeedbackChunks.OnNext(_config.FeedbackScrollDto(isCorrect));
        _informationBox.PlayFeedback(new FeedbackDto(wentLeft ? LeftPanel : RightPanel, isCorrect, ChunkDuration));
        // Says the number on the side taken, not always the right one; the clips are indexed by
        // the number itself.
        _onPlayWordAudio.OnNext(_numbers.NumberAudioClips[isCorrect ? _correctNumber : _wrongNumber]);
        await Pause(ChunkDuration);

        SetAllowInput(true);
        // In the other rounds CountAndRemember has already sent this card away.
        if (Difficulty == Easy || _config.AlwaysShowBothPanels)
            _onInterpolateCountingObjects.OnNext(CardMove(isShown: false));

        _informationBox.Interpolate(CardMove(isShown: false));
        _onPlayFeedback.OnNext(isCorrect);
        if (!isCorrect && _config.GetRandomWrongAudio() is { } comfort)
            _onPlayFeedbackAudio.OnNext(comfort);

        await (TutorialCompleted ? FinishRound(isCorrect) : FinishPractice(isCorrect));
    }

    /// <summary>After a wrong choice it is the tutorial that starts the next round.</summary>
    private async Task FinishPractice(bool isCorrect)
    {
        if (!isCorrect)
            return;

        // Takes the longer delay for a wrong choice although this one was right: 3.4 seconds by
        // default instead of 2.6.
        await Pause(_config.GetNextRoundDelay(isPositive: false));
        StartNewRound();
    }

    private async Task FinishRound(bool isCorrect)
    {
        if (isCorrect)
            Praise();
        else
            _wrongActions.IncrementAllWrongActions();

        RollCurve();
        await Pause(_config.GetNextRoundDelay(isCorrect));
        // The last point is left to the event's listener; adding it here as well would count it
        // twice. No further round starts.
        if (isCorrect && _scoreModel.IsLastRound)
        {
            SetAllowInput(false);
            PlayOutroAndIncreaseScore?.Invoke();
            return;
        }

        if (isCorrect)
            _scoreModel.IncreaseScore();
        // A wrong choice costs no point but leads to another round, so the game goes on until
        // enough choices were right.
        if (!_scoreModel.HasWon)
            StartNewRound();
    }

    private void Praise()
    {
        State = NumberSlideState.PositiveFeedback;
        _successfulActions.IncrementSuccessfulAction();
        _wrongActions.ResetCurrentWrongActions();
        if (_config.GetRandomCorrectAudio() is { } praise)
            _onPlayFeedbackAudio.OnNext(praise);
        else
            _feedback.PlayPositiveFeedback();
    }

    private void RollCurve()
    {
        // With a rate of 0.8 about four rounds in five get a bend.
        if (Rng.Value >= _config.CurveAppearanceRate)
            return;

        // The delay is drawn once and used twice, because the duration is the bend's end minus its
        // start. At difficulty 0 a round counts 12 + 0 + 2.6 = 14.6 seconds; a bend that starts
        // after 1 second and ends at half the round lasts 7.3 - 1 = 6.3.
        var delay = _config.CurveBendStartDelay(Difficulty);
        _onRandomCurveBend.OnNext(new CurveBendDto(_config.CurveBendStrength, delay, _config.CurveBendDuration(Difficulty, delay)));
    }

    /// <summary>
    /// The card and the information box share this target and duration, so they move alike. Hiding
    /// returns them to InitialPosition.
    /// </summary>
    private InterpolationDto CardMove(bool isShown) =>
        new(_informationBox.InitialPosition + (isShown ? _config.CountingObjectBoxOffset : Vector3.Zero), _config.MoveToPositionDuration);

    /// <summary>Returns the line's length. The game does not talk over its tutorial.</summary>
    private float Say(AudioClip line)
    {
        if (TutorialCompleted)
            _onPlayVoiceline.OnNext(line);

        // The length comes back even when the line was held back, so a caller that waits for it
        // must check TutorialCompleted itself.
        return line.Length;
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime, FramePhase.PostLateUpdate);
}
