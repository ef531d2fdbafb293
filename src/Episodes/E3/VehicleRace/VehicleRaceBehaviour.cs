using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E3.VehicleRace;

/// <summary>
/// The race: before each fork both sides of the way show some pictures, a voice asks on which side so many of a thing are, and the
/// child steers there by tapping that half of the screen. The ride itself is the number slide's.
/// </summary>
public sealed partial class VehicleRaceBehaviour : BaseBehaviour
{
    public const string ChangeLaneSound = "ChangeLane";
    public const string CorrectLaneSound = "CorrectLane";
    public const string WrongLaneSound = "WrongLane";

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private InformationBoxModel _informationBoxModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;

    private VehicleRaceConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    private Position _currentLane = Position.Middle;
    private int _difficulty = 1;
    private float _chunkDuration;
    private float _baseSpeed;
    private bool _decisionLock;
    private bool _firstInputWasLeft;
    private SceneObject? _lastDecoration;

    public required MinigameTutorial Tutorial { get; init; }

    /// <summary>A right choice completes it while the tutorial runs; the scene sets it once the steps are written.</summary>
    public TutorialStepData? OnLaneChosenStep { get; set; }

    public required FigurineInput FigurineInput { get; init; }

    public required EnglishWord[] CountingObjects { get; init; }

    /// <summary>"Tap that side!", once the tutorial is over.</summary>
    public required AudioClip ChooseSideAudio { get; init; }

    /// <summary>"Which side has …", before one thing ("Auf welcher Seite ist …").</summary>
    public required AudioClip OnWhichSideSingularAudio { get; init; }

    /// <summary>"Which side has …", before several ("Auf welcher Seite sind …").</summary>
    public required AudioClip OnWhichSidePluralAudio { get; init; }

    public required TimelineDirector CorrectLaneCutscene { get; init; }

    /// <summary>Plays after the last right fork; its end calls <see cref="IncreaseScore"/>.</summary>
    public required TimelineDirector OutroCutscene { get; init; }

    public required SceneObject LeftLaneChaosMonster { get; init; }

    public required SceneObject RightLaneChaosMonster { get; init; }

    /// <summary>Arrangement k shows k + 1 pictures.</summary>
    public required SceneObject[] SetupsLeft { get; init; }

    public required SceneObject[] SetupsRight { get; init; }

    public required UiRect RectTransformLeft { get; init; }

    public required UiRect RectTransformRight { get; init; }

    public float MinRectSize { get; init; } = 100;

    public float MaxRectSize { get; init; } = 200;

    /// <summary>The rider, its lanes, the way and its fork: the number slide's ride.</summary>
    public required ForkRide Ride { get; init; }

    public required AudioPlayer SwooshAudioPlayer { get; init; }

    public required AudioPlayer SwooshRevAudioPlayer { get; init; }

    public required StylusClickHelp LeftStylusHelp { get; init; }

    public required StylusClickHelp RightStylusHelp { get; init; }

    public string LeftForkCharAnimString { get; init; } = AnimatorHelper.Jump;

    public string RightForkCharAnimString { get; init; } = AnimatorHelper.Jump;

    /// <summary>How far the view rolls towards the branch of a fork that the rider takes, in degrees.</summary>
    public float ForkRotation { get; init; } = 5;

    /// <summary>Towards the finish after the last right fork.</summary>
    public required float FastForwardSpeed { get; init; }

    /// <summary>The first and the second lane change of the tutorial, for its steps.</summary>
    public EngineEvent OnFirstLaneChange { get; } = new();

    public EngineEvent OnSecondLaneChange { get; } = new();

    public NumberSlideState Phase { get; private set; }

    public Position CurrentLane => _currentLane;

    public bool CorrectIsLeft { get; private set; }

    public bool HasFirstInput { get; private set; }

    public bool HasSecondInput { get; private set; }

    protected override void OnCreate()
    {
        Ride.ForkZRotation = ForkRotation;
        _chunkDuration = Ride.Scroller.ChunkDuration;
        _baseSpeed = Ride.Scroller.MovingSpeed;
    }

    protected override void OnStart()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<VehicleRaceConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        _scoreModel.HasWonEvent.SubscribeBlind(() => _miniGameSfxService.StopLoop(Sfx.Generic.Stream), Lifetime);
        _miniGameDifficultyModel.CurrentDifficulty.Subscribe(difficulty => _difficulty = difficulty, Lifetime);
        Ride.OnForkReached.AddListener(EnterFork, Lifetime);
        FigurineInput.OnInputEvent.AddListener(SetLane, Lifetime);
    }

    /// <summary>The scene's tutorial starts the first round; the race starts all the others.</summary>
    public void StartNewRound()
    {
        FigurineInput.ResetHasInput();
        ChangeLane(Position.Middle);
        FigurineInput.SetAllowInput(false);
        LeftLaneChaosMonster.SetActive(false);
        RightLaneChaosMonster.SetActive(false);
        PlayUntilFork().Forget();
    }

    /// <summary>The child's choice of a side.</summary>
    public void SetLane(bool left)
    {
        var lane = left ? Position.Left : Position.Right;
        if (_currentLane == lane)
            return;

        ChangeLane(lane);
        if (_decisionLock)
        {
            Ride.RushToFork();
            FigurineInput.SetAllowInput(false);
        }

        if (!Tutorial.IsTutorialActive)
            return;

        if (!HasFirstInput)
        {
            (_firstInputWasLeft, HasFirstInput) = (left, true);
            OnFirstLaneChange.Invoke();
        }
        else if (!HasSecondInput)
        {
            HasSecondInput = true;
            OnSecondLaneChange.Invoke();
        }
    }

    public void StartStreamAudio()
    {
        _miniGameSfxService.StartLoop(Sfx.Generic.Stream);
        _miniGameSfxService.AdjustLoop(Sfx.Generic.Stream, Ride.Scroller.MovingSpeed, _baseSpeed);
    }

    /// <summary>Stands still at 0.</summary>
    public void SetMovingSpeed(float speed)
    {
        Ride.Scroller.SetPaused(speed <= 0);
        if (speed > 0)
            Ride.Scroller.MovingSpeed = speed;
        _miniGameSfxService.AdjustLoop(Sfx.Generic.Stream, speed, _baseSpeed);
    }

    public void IncreaseScore() => _scoreModel.IncreaseScore();

    /// <summary>Help with the pen makes sense only while a side can be chosen.</summary>
    public void DetermineIfChoosing(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = dto.ShouldTrigger
        && Phase == NumberSlideState.Choosing;

    public void PlayCorrectStylusHelp() => (CorrectIsLeft ? LeftStylusHelp : RightStylusHelp).PerformClickAnimation();

    private void ChangeLane(Position lane)
    {
        _currentLane = lane;
        _miniGameSfxService.PlayOneShot(ChangeLaneSound);
        Ride.ChangeLane(lane);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, Lifetime, FramePhase.PostLateUpdate);
}
