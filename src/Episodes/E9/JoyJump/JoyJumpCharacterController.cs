using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.JoyJump;

/// <summary>
/// Joy jump: happy friends jump for joy, and the child takes their photo when every one of them is inside the camera's frame at once.
/// The moment they all are, time slows right down for a little while, to give the child the chance. A good photo ends the level; the
/// friends go into the photo and the next level's landscape slides in. The game is won after the last level of the difficulty.
/// Time runs normally again before the win, and whenever the game ends.
/// </summary>
public sealed class JoyJumpCharacterController : BaseBehaviour
{
    public const float ON_ERROR_WAIT_TIME = 1.5f;

    /// <summary>The tag of the camera frame's trigger.</summary>
    public const string FrameTag = "PhotoFrame";

    [Inject] private HelpButton _helpButton = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<JoyJumpCharacter> _characters = [];
    private readonly List<JoyJumpCharacter> _inViewCharacter = [];
    private CancellationTokenSource? _cts;
    private Vector3 _photoStartPosition;
    private int _wrongCounter;
    private bool _isArriving;

    /// <summary>The time scale of the slow motion.</summary>
    public float SlowSpeed { get; set; } = 0.05f;

    /// <summary>How long the slow motion lasts, in milliseconds of real time.</summary>
    public int SlowMotionTime { get; set; } = 500;

    public required TimelineDirector WrongFlash { get; set; }

    public required TimelineDirector CorrectFlash { get; set; }

    public required JoyJumpBackgroundMover BackgroundMover { get; set; }

    /// <summary>Its child i is the place of slot i of a pattern.</summary>
    public required Transform SpawnPointsParent { get; set; }

    public required JoyJumpDifficultyManager DifficultyManager { get; set; }

    /// <summary>The puff over a friend who was not in the photo.</summary>
    public required SceneObject NegativFeedback { get; set; }

    /// <summary>The photo that the friends go into after a good shot; it comes up in real time, while the scene stands still.</summary>
    public required SceneObject PhotoFrame { get; set; }

    /// <summary>How the photo comes up: smaller, turned a little, in real time.</summary>
    public float PhotoScale { get; set; } = 0.82f;

    public float PhotoTurn { get; set; } = -4;

    public float PhotoSeconds { get; set; } = 0.6f;

    /// <summary>The middle of the camera's frame, which becomes the middle of the photo.</summary>
    public required Transform PhotoFrameTarget { get; set; }

    public required Label UiCounter { get; set; }

    /// <summary>What the counter is shown on, which goes with the frame when the game is won.</summary>
    public SceneObject? CounterBadge { get; set; }

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public required SceneObject NextLevelButton { get; set; }

    /// <summary>The camera's frame.</summary>
    public required SceneObject PhotoCamera { get; set; }

    public required AudioPlayer PositivFeedback { get; set; }

    public required AudioPlayer PositivFeedback2 { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer AllLevelsCompleted { get; set; }

    public required AudioPlayer LevelCompleted { get; set; }

    /// <summary>Every so many bad photos a kind line comes; never with 0.</summary>
    public int PlayNegativeFeedbackAfterTriesCount { get; set; } = 5;

    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? SwipeStep { get; set; }

    public TutorialStepData? WaitForPossibleTriggerStep { get; set; }

    public TutorialStepData? SuccsessStep { get; set; }

    public EngineEvent OnMakePhoto { get; } = new();

    public bool AllInView => _inViewCharacter.Count == _characters.Count;

    public IReadOnlyList<JoyJumpCharacter> Characters => _characters;

    public int InViewCount => _inViewCharacter.Count;

    /// <summary>A photo is being taken or shown: the shutter does nothing.</summary>
    public bool IsTakingPhoto { get; private set; }

    /// <summary>
    /// Takes a photo, unless one is being taken or shown or the next level's landscape is still sliding in. The shutter is a button, which
    /// works while the world takes no touch: a bad photo would give the world its touches back before the landscape has come, and a good
    /// one of the friends sliding through the frame would end a level that has not begun.
    /// </summary>
    public void MakePhoto()
    {
        if (IsTakingPhoto || _isArriving || _characters.Count == 0)
            return;

        MakePhotoAsync(Lifetime).Forget();
    }

    public async Task MakePhotoAsync(CancellationToken token)
    {
        IsTakingPhoto = true;
        OnMakePhoto.Invoke();
        _helpButton.UpdateHeraldAnimation(false);
        _inputService.DisableInput(true);
        var good = AllInView;
        (good ? CorrectFlash : WrongFlash).Play();
        _cts?.Cancel();
        _cts = null;
        Time.Scale = 0;
        InactivityActionTimer.StopInputServiceInactivityTimer();
        PlayParticleFeedback();
        if (good)
            await GoodPhoto(token);
        else
            await BadPhoto(token);
    }

    public void MoveCharacterstoPhoto()
    {
        foreach (var character in _characters)
        {
            character.Freeze();
            character.SetParent(PhotoFrameTarget, PhotoFrame);
            character.SetToOnlyVisableInsideMask();
        }

        // The photo is painted again with the friends in it.
        PhotoFrame.Get<FlattenedLayers>()?.Repaint();

        BackgroundMover.SetBackgroundBlurred(true);
    }

    public void Finish()
    {
        BackgroundMover.SetBackgroundBlurred(false);
        Tweens.Kill(PhotoFrame.Transform, complete: true);
        PhotoFrame.SetActive(false);
        PhotoFrame.Transform.LocalScale = Vector3.One;
        PhotoFrame.Transform.Rotation = Quaternion.Identity;
        PhotoFrame.Transform.Position = _photoStartPosition;
        Continue();
    }

    public void Continue()
    {
        if (DifficultyManager.HasNextStep)
        {
            NextStep();
            return;
        }

        // The arrow that led here would stand between the buttons of the win screen, and the count of friends outside the frame would
        // stay behind on the meadow when the frame goes.
        NextLevelButton.SetActive(false);
        CounterBadge?.SetActive(false);
        PhotoCamera.Transform.Position -= new Vector3(0, 100, 0);
        _inputService.DisableInput(true);
        Time.Scale = 1;
        _scoreModel.SetScoreToMax();
    }

    public void NextStep()
    {
        NextLevelButton.SetActive(false);
        Clear();
        Time.Scale = 1;
        IsTakingPhoto = false;
        var pattern = DifficultyManager.NextStep();
        BackgroundMover.TransferTransform(SpawnPointsParent);
        SetUp(pattern);
        Arrive(Lifetime).Forget();
    }

    public void SetUp(JoyJumpJumpPattern pattern)
    {
        foreach (var (index, template) in pattern.JoyJumpCharacters.Index())
        {
            if (template is null)
                continue;

            var friend = InstantiateWithInstaller(template, SpawnPointsParent.Children[index]);
            friend.SetActive(true);
            var character = friend.Require<JoyJumpCharacter>();
            character.IsHelper1 = Rng.Value < 0.5f;
            _characters.Add(character);
            character.InsideCameraChange.AddListener(entered => CharacterEnterCamera(character, entered));
            character.OnJump.AddListener(() => OnCharacterJump(character));
        }

        UpdateUI();
        InactivityActionTimer.StartInputServiceInactivityTimer();
    }

    public void Clear()
    {
        _inViewCharacter.Clear();
        foreach (var character in _characters)
            character.SceneObject.Destroy();
        _characters.Clear();
    }

    public void UpdateUI() => UiCounter.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}",
        _characters.Count - _inViewCharacter.Count);

    public void CharacterEnterCamera(JoyJumpCharacter character, bool entered)
    {
        // Going into the photo is not leaving the frame.
        if (IsTakingPhoto && !entered)
            return;

        if (entered && !_inViewCharacter.Contains(character))
            _inViewCharacter.Add(character);
        else if (!entered)
            _inViewCharacter.Remove(character);
        UpdateUI();
        if (IsTakingPhoto)
            return;

        _cts?.Cancel();
        _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        CheckAllInFrame(_cts.Token).Forget();
    }

    public async Task CheckAllInFrame(CancellationToken token)
    {
        if (AllInView)
        {
            EndTheWaitForAllInTheFrame(token).Forget();
            Time.Scale = SlowSpeed;
            try
            {
                await Wait.RealSeconds(SlowMotionTime / 1000.0, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        Time.Scale = 1;
    }

    public void PlayParticleFeedback()
    {
        foreach (var character in _characters.Except(_inViewCharacter))
        {
            var puff = NegativFeedback.Copy(null, active: true);
            puff.Transform.Position = character.CharacterTransform.Position;
            foreach (var emitter in puff.GetAllInChildren<ParticleEmitter>())
                emitter.Play();
            DestroyLater(puff, Lifetime).Forget();
        }
    }

    protected override void OnStart()
    {
        _inputService.UseContinuousInput = true;
        _photoStartPosition = PhotoFrame.Transform.Position;
        Initialise(Lifetime).Forget();
    }

    protected override void OnDestroy()
    {
        _cts?.Cancel();
        Time.Scale = 1;
    }

    private async Task Initialise(CancellationToken token)
    {
        await Wait.NextFrame(token);
        DifficultyManager.SetDifficulty((int)DifficultyManager.Require<DifficultyComponent>().Difficulty);
        SetUp(DifficultyManager.GetCurrentSetting);
    }

    /// <summary>The next level begins once its landscape has arrived: a photo of a sliding landscape would stop it half way.</summary>
    private async Task Arrive(CancellationToken token)
    {
        _inputService.DisableInput(true);
        _isArriving = true;
        await BackgroundMover.SlideBackground(token);
        _isArriving = false;
        _inputService.EnableInput();
    }

    /// <summary>
    /// The tutorial's "Every face has to be inside the frame. Make them jump together!" is heard whole: every face in the frame ends its
    /// step once it has been said, if they are in it still, and "Now! Quick, press the camera button!" begins then. A friend who jumped
    /// at once brought every face into the frame 0.4 s after it began, and that request cut it off. The one tutorial serves every
    /// difficulty, so its waiting step ends on each.
    /// </summary>
    private async Task EndTheWaitForAllInTheFrame(CancellationToken token)
    {
        if (WaitForPossibleTriggerStep is null || Tutorial.CurrentStep != WaitForPossibleTriggerStep)
            return;

        await Wait.Until(() => !Tutorial.IsPlayingTutorialStep, token);
        if (AllInView && !IsTakingPhoto && Tutorial.CurrentStep == WaitForPossibleTriggerStep)
            Tutorial.CompleteTutorialStep(WaitForPossibleTriggerStep);
    }

    private static async Task DestroyLater(SceneObject thing, CancellationToken token)
    {
        await Wait.RealSeconds(2, token);
        thing.Destroy();
    }

    private void OnCharacterJump(JoyJumpCharacter character)
    {
        // A trampoline bounces on and on by itself: only the jumps that the child makes are heard, and only they end "Tap a friend to
        // make them jump.", which a bounce cut off as it came.
        if (character.UseTrampoline)
            return;

        (character.IsHelper1 ? PositivFeedback : PositivFeedback2).PlayRandomAudio();
        if (SwipeStep is not null && Tutorial.CurrentStep == SwipeStep)
            Tutorial.CompleteTutorialStep(SwipeStep);
    }

    private async Task GoodPhoto(CancellationToken token)
    {
        MoveCharacterstoPhoto();
        PhotoFrame.SetActive(true);
        _ = PhotoFrame.Transform.TweenScale(PhotoScale, PhotoSeconds).WithEase(Easing.OutBack).InRealTime().KillWith(token);
        // The photo turns in steps of half a degree, each of which is drawn from a picture with its turn painted in.
        var photo = PhotoFrame.Transform;
        _ = Tweens.Between(photo, 0, PhotoTurn, PhotoSeconds, turn => photo.Rotation =
            Rotations.Euler(new Vector3(0, 0, MathF.Round(turn * 2) / 2)))
            .InRealTime().KillWith(token);
        // A photo taken while the tutorial still asks for every face in the frame goes on past the request to take it.
        if (SuccsessStep is not null && (Tutorial.CurrentStep == SuccsessStep || Tutorial.CurrentStep == WaitForPossibleTriggerStep))
            Tutorial.CompleteTutorialStep(SuccsessStep);
        else
            await (DifficultyManager.HasNextStep ? LevelCompleted : AllLevelsCompleted).PlayRandomAudioAsync(token);
        // The friends stand still in the photo now, so the rest of the game may run on: the help and its idle clock need time to pass.
        Time.Scale = 1;
        NextLevelButton.SetActive(true);
        _inputService.EnableInput();
        InactivityActionTimer.StartInputServiceInactivityTimer();
    }

    private async Task BadPhoto(CancellationToken token)
    {
        try
        {
            _wrongCounter++;
            if (PlayNegativeFeedbackAfterTriesCount > 0 && _wrongCounter % PlayNegativeFeedbackAfterTriesCount == 0)
                await NegativeFeedback.PlayRandomAudioAsync(token);
            await Wait.RealSeconds(ON_ERROR_WAIT_TIME, token);
        }
        finally
        {
            Time.Scale = 1;
            IsTakingPhoto = false;
            _inputService.EnableInput();
        }
    }
}
