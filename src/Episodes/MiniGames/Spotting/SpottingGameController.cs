/*
 * Runs the rounds as a loop driven by events. StartRound fixes the target, the lane durations and
 * the traveler count, then raises OnCreateTravelers so that subscribers can make the travelers.
 * Each LaneTraveler reports drags and taps here and asks Judge when it touches the box while
 * carried. A wrong one is sent back to its queue and the round goes on; a right one runs Deliver,
 * which scores after the spoken feedback and either ends the game or calls StartRound again.
 * IsRoundRunning and _isJudging decide whether a touch counts.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.MiniGames.Spotting;

/// <summary>
/// A spotting game: travelers of several types and values cross lanes, one of them is asked for, and the child carries it into the box.
/// Each round picks the target; the game that uses the template decides who else travels, and on which lane.
/// </summary>
public sealed class SpottingGameController : BaseBehaviour
{
    private const float PauseAfterRightOne = 0.6f;

    private readonly EventStream<int> _onCreateTravelers = new();
    private readonly EventStream<(LaneTraveler Traveler, bool Started)> _onDragEvent = new();
    private readonly EventStream<(string Type, string Value)> _onTapOnLaneTraveler = new();
    private readonly EventStream<bool> _onWrongAttempt = new();
    private readonly EventStream _onSuccessfulAttempt = new();
    private readonly EventStream _onRoundEnded = new();
    private readonly EventStream _onGameFinished = new();

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private WordAudioService _words = null!;
    [Inject] private VoiceoverAudioService _voiceovers = null!;
    [Inject] private ParticleSystemService _particles = null!;

    /// <summary>
    /// Lets DrawTarget avoid the type and the value of the round before; null until the first round
    /// starts.
    /// </summary>
    private LaneTravelerDto? _previousTarget;
    /// <summary>
    /// Wrong ones in the current round. A right one ends the round, so clearing it in StartRound is
    /// enough.
    /// </summary>
    private int _mistakes;
    /// <summary>
    /// A moment on the Time.Elapsed clock, not a duration.
    /// </summary>
    private float _spawningBlockedUntil;
    /// <summary>
    /// True from the moment a right traveler is accepted until its feedback and pause are over.
    /// </summary>
    private bool _isJudging;

    public required string[] Types { get; set; }
    public required string[] Values { get; set; }
    public required Lane[] Lanes { get; set; }

    /// <summary>The lane that every traveler of the tutorial takes.</summary>
    public required Lane TutorialLane { get; set; }

    public required LaneTravelerDto TutorialTarget { get; set; }
    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>Completed by the first right traveler.</summary>
    public TutorialStepData? FinishingStep { get; set; }

    public required Transform TargetBox { get; set; }

    /// <summary>Travelers in a round, for each difficulty.</summary>
    public int[] TravelersPerDifficulty { get; set; } = [4, 5, 6];

    public int TutorialTravelers { get; set; } = 3;

    /// <summary>Seconds for crossing a lane, for each difficulty.</summary>
    public float[] LaneDurationsPerDifficulty { get; set; } = [9, 8, 7];

    /// <summary>After each start, no lane starts another for so long, give or take <see cref="SpawnNoise"/>.</summary>
    public float SpawnInterval { get; set; } = 1.6f;

    public float SpawnNoise { get; set; } = 0.4f;

    /// <summary>So many wrong ones in a row bring a hint.</summary>
    public int MistakesThreshold { get; set; } = 3;

    public ContinuousAudioPlayer? TravelerNoise { get; set; }
    public float TravelerNoiseVolume { get; set; } = 0.5f;

    public Observable<int> OnCreateTravelers => _onCreateTravelers;
    public Observable<(LaneTraveler Traveler, bool Started)> OnDragEvent => _onDragEvent;
    public Observable<(string Type, string Value)> OnTapOnLaneTraveler => _onTapOnLaneTraveler;

    /// <summary>True when this wrong one brings the hint.</summary>
    public Observable<bool> OnWrongAttempt => _onWrongAttempt;

    public Observable<Unit> OnSuccessfulAttempt => _onSuccessfulAttempt;
    public Observable<Unit> OnRoundEnded => _onRoundEnded;
    public Observable<Unit> OnGameFinished => _onGameFinished;

    public LaneTravelerDto TargetLaneTravelerDto { get; private set; } = new("", "");

    /// <summary>Set by the game when it makes the round's travelers.</summary>
    public LaneTraveler? TargetLaneTraveler { get; set; }

    /// <summary>
    /// Set before OnCreateTravelers is raised, so a subscriber can read it there.
    /// </summary>
    public int NumberOfVehiclesToSpawn { get; private set; }
    public bool IsTutorialCompleted => !Tutorial.IsTutorialActive;
    public bool IsTutorialSkipped => Tutorial.IsTutorialSkipped;
    public bool IsSpawningBlocked => Time.Elapsed < _spawningBlockedUntil;

    /// <summary>While help shows the way, everyone waits.</summary>
    public bool AreTravelersPaused { get; set; }

    public bool IsRoundRunning { get; private set; }

    public IEnumerable<Lane> GetCorrectLanes(string type) => Lanes.Where(lane => lane.IsTypeOfLaneTravelerAllowed(type));

    /// <summary>The first round; later ones follow by themselves.</summary>
    public void Begin()
    {
        if (!IsRoundRunning && !_scoreModel.HasWon)
            StartRound();
    }

    /// <summary>
    /// With the default 1.6 and 0.4 the block lasts between 1.2 and 2.0 seconds from now. A later
    /// call replaces the running block instead of adding to it.
    /// </summary>
    public void BlockSpawning() => _spawningBlockedUntil = Time.Elapsed + SpawnInterval + Rng.Range(-SpawnNoise, SpawnNoise);

    public void UnFreezeSpawning() => BlockSpawning();

    /// <summary>The clips of a traveler's value and type.</summary>
    public IEnumerable<AudioClip> WordsOf(string type, string value) =>
        [.. _words.GetWordAudio(value, Declination.Nominativ, singular: true, includeArticle: false, isDefiniteArticle: false),
            .. _words.GetWordAudio(type, Declination.Nominativ, singular: true, includeArticle: false, isDefiniteArticle: false)];

    protected override void OnStart()
    {
        // The tutorial lane may stand outside Lanes, so it is appended here and again where
        // StartRound sets the durations.
        foreach (var lane in Lanes.Append(TutorialLane))
            lane.Controller = this;
    }

    internal void ReportDrag(LaneTraveler traveler, bool started) => _onDragEvent.OnNext((traveler, started));

    internal void ReportTap(LaneTraveler traveler) => _onTapOnLaneTraveler.OnNext((traveler.Type, traveler.Value));

    internal void Judge(LaneTraveler traveler)
    {
        // Feedback for a right one takes several seconds with the round still marked as running;
        // without the first check another traveler could be scored or refused meanwhile.
        if (_isJudging || !IsRoundRunning)
            return;
        if (TargetLaneTravelerDto.Matches(traveler))
            Deliver(traveler).Forget();
        else
            Refuse(traveler);
    }

    private void StartRound()
    {
        IsRoundRunning = true;
        _mistakes = 0;
        // Keeps the index inside the array: with three entries a difficulty of 5 becomes 2. The
        // array needs at least one entry, since Math.Clamp throws when its maximum is below its
        // minimum.
        var difficulty = Math.Clamp(_difficulty.CurrentDifficulty.Value, 0, TravelersPerDifficulty.Length - 1);
        TravelerNoise?.Volume = TravelerNoiseVolume;
        TravelerNoise?.ResumeOrStartContinuous();
        foreach (var lane in Lanes.Append(TutorialLane))
            lane.Duration = LaneDurationsPerDifficulty.ClampedAt(difficulty);

        var isTeaching = !IsTutorialCompleted && !IsTutorialSkipped;
        TargetLaneTravelerDto = isTeaching ? TutorialTarget : DrawTarget();
        // The tutorial's target is remembered too, so the first drawn one differs from it where
        // the lists allow.
        _previousTarget = TargetLaneTravelerDto;
        NumberOfVehiclesToSpawn = isTeaching ? TutorialTravelers : TravelersPerDifficulty[difficulty];
        // Lifts a block left from the last round, so the first traveler need not wait.
        _spawningBlockedUntil = 0;
        // Comes last because subscribers read the target, the count and the lanes set above.
        _onCreateTravelers.OnNext(difficulty);
    }

    private LaneTravelerDto DrawTarget()
    {
        // Type and value are each filtered on their own: after a red car, neither red nor car
        // comes next. A list with a single entry is left empty by this, and the draw then falls
        // back to the full array and repeats it.
        var types = Types.Where(type => type != _previousTarget?.Type).ToList();
        var values = Values.Where(value => value != _previousTarget?.Value).ToList();
        return new(types.Count > 0 ? types.GetRandom() : Types.GetRandom(), values.Count > 0 ? values.GetRandom() : Values.GetRandom());
    }

    private void Refuse(LaneTraveler traveler)
    {
        _mistakes++;
        _wrongActions.IncrementAllWrongActions();
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, traveler.Position, Vector3.One);
        _effects.PlayEffectAudioClip(Sfx.Generic.NegativeEffect);
        // Ends the drag, so OnDragEvent reports its end before OnWrongAttempt is raised.
        traveler.ReturnToQueue();
        // Equality makes the hint come once a round: with a threshold of 3 the third mistake sends
        // true, the fourth false again.
        _onWrongAttempt.OnNext(_mistakes == MistakesThreshold);
    }

    private async Task Deliver(LaneTraveler traveler)
    {
        // Set before the first await, so a further touch in the same frame is already turned away.
        _isJudging = true;
        traveler.PlaceOn(TargetBox.Position);
        _onSuccessfulAttempt.OnNext();
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, TargetBox.Position, Vector3.One);
        _effects.PlayEffectAudioClip(Sfx.Generic.PositiveEffect);
        // Speech that something else stops must not hold up the round.
        await _voiceovers.PlayVoiceLines(WordsOf(traveler.Type, traveler.Value), token: Lifetime).SuppressCancellation();
        await _feedback.PlayPositiveFeedbackAsync(Lifetime).SuppressCancellation();
        // Cancellation is not suppressed here, unlike for the speech above.
        await Wait.Seconds(PauseAfterRightOne, Lifetime);

        _isJudging = false;
        IsRoundRunning = false;
        // Must precede the HasWon check below, which decides between the end and another round.
        _scoreModel.IncreaseScore();
        if (FinishingStep is { } step)
            Tutorial.CompleteTutorialStep(step);
        // Raised after the score and the tutorial step are updated, and before the next round
        // replaces the target.
        _onRoundEnded.OnNext();
        if (_scoreModel.HasWon)
        {
            TravelerNoise?.PauseContinuousTrack();
            _onGameFinished.OnNext();
        }
        else
        {
            StartRound();
        }
    }
}
