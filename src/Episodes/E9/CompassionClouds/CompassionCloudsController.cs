using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>
/// Compassion clouds: a friend has a big feeling, and little clouds sit on the body places where it is felt. The child taps a cloud, the
/// view comes close, and the child paints its shape in a warm colour; then a line says how the feeling can feel there. When every cloud
/// is painted, the mist drifts away and the friend feels better. The drawing sound plays while the finger paints and stops when it lifts.
/// </summary>
public sealed class CompassionCloudsController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private DifficultyLevel _difficulty;
    private CompassionCloudsTutorialAndHelp _tutorialAndHelp = null!;

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>By difficulty: Easy, Medium, Pro; one may serve several.</summary>
    public required CompassionCloudsTutorialAndHelp[] TutorialAndHelps { get; set; }

    public required CompassionCloudsCameraController CameraController { get; set; }

    /// <summary>By difficulty: Easy, Medium, Pro.</summary>
    public required CompassionCloudsFeelingData[] FeelingData { get; set; }

    public Color DrawingColor { get; set; } = Palette.Pink;

    public required MultiTextureDrawer TextureDrawer { get; set; }

    public float WaitForSecondsBeforeCompletion { get; set; } = 0.4f;

    public required SceneObject[] CompassionCloudsHelpers { get; set; }

    /// <summary>The mist that drifts away at the end.</summary>
    public required Transform[] BgClouds { get; set; }

    public required AudioPlayer WinAudioPlayer { get; set; }

    public required ContinuousAudioPlayer DrawingAudioPlayer { get; set; }

    public bool InDrawingStage { get; private set; }

    public CompassionCloudsHelper CurrentHelper { get; private set; } = null!;

    public CompassionCloudsCloud? CurrentCloud { get; private set; }

    public CompassionCloudsFeelingData CurrentFeelingData => _difficulty.Pick(FeelingData);

    public CompassionCloudsTutorialAndHelp TutorialAndHelp => _tutorialAndHelp;

    /// <summary>Starts before the tutorial, which shows a cloud of the friend.</summary>
    public override int ExecutionOrder => -20;

    public SceneObject Spawn(SceneObject template)
    {
        var copy = InstantiateWithInstaller(template);
        copy.SetActive(true);
        return copy;
    }

    public async Task EnterDrawingStage(CompassionCloudsCloud cloud, CancellationToken token)
    {
        CurrentHelper.EnterDrawingStage();
        InDrawingStage = true;
        _tutorialAndHelp.ClickStageInactivityActionTimer.StopTimer();
        _inputService.DisableInput(true);
        CurrentCloud = cloud;
        if (!_tutorialAndHelp.TutorialCompleted)
            _tutorialAndHelp.CompleteTapCircleStep();
        var others = CurrentHelper.HelperClouds.Where(other => other != cloud).Select(static other => other.Drawn).ToList();
        await CameraController.EnterDrawingStage(cloud.ShapesParent ?? cloud.SceneObject, CurrentHelper.Puppet.Face.Position,
            CurrentHelper.CrownTip.Position, others, token);
        if (cloud.ShapesParent is { } shapes)
            TextureDrawer.Init(shapes);
        _tutorialAndHelp.DrawStageInactivityActionTimer.StartOrResetTimerOnce();
        _inputService.EnableInput();
    }

    public async Task ExitDrawingStage(CancellationToken token)
    {
        InDrawingStage = false;
        DrawingAudioPlayer.PauseContinuousTrack();
        _tutorialAndHelp.DrawStageInactivityActionTimer.StopTimer();
        if (!_tutorialAndHelp.TutorialCompleted)
            _tutorialAndHelp.CompleteDrawCircleStep();
        // How the feeling feels there waits for what is being said: a cloud painted while the friend still told of the feeling, or
        // while "Tap a cloud." was said, cut that off.
        await VoiceTurns.Quiet(token);
        if (CurrentCloud?.BodyTransformData?.AudioPlayer is { } line)
            await line.PlayRandomAudioAsync(token);
        _inputService.DisableInput(true);
        if (CurrentCloud is { } cloud)
        {
            cloud.ExitDrawingStage();
            CurrentHelper.ExitDrawingStage(cloud);
        }

        CurrentCloud = null;
        await CameraController.ExitDrawingStage(token);
        if (!_scoreModel.IsLastRound)
        {
            _inputService.EnableInput();
            _tutorialAndHelp.ClickStageInactivityActionTimer.StartOrResetTimerOnce();
            _scoreModel.IncreaseScore(1);
            return;
        }

        foreach (var (index, mist) in BgClouds.Index())
            _ = mist.TweenPositionBy(new Vector3(index % 2 == 0 ? -14 : 14, 1, 0), 2.5f).KillWith(token);
        CurrentHelper.RevealHelper();
        await CurrentFeelingData.SuccessAudioPlayer.PlayRandomAudioAsync(token);
        await WinAudioPlayer.PlayRandomAudioAsync(token);
        _scoreModel.IncreaseScore(1);
    }

    /// <summary>The friend tells how it feels; in the tutorial, its step ends with the line.</summary>
    public void SayIntro() => SayIntroAsync(Lifetime).Forget();

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _difficulty = DifficultyComponent.Difficulty;
        _scoreModel.ChangeDifficulty((int)_difficulty);
        _inputService.OnMouseDownEvent.Subscribe(_ => PointerDown(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => PointerUp(), Lifetime);
        _tutorialAndHelp = _difficulty is >= DifficultyLevel.Easy and <= DifficultyLevel.Pro
            ? _difficulty.Pick(TutorialAndHelps)
            : throw new ArgumentOutOfRangeException(nameof(_difficulty), _difficulty, null);
        _tutorialAndHelp.SceneObject.SetActive(true);
        TextureDrawer.Color = DrawingColor;
        TextureDrawer.OnDrawingComplete.AddListener(() => CompleteAsync(Lifetime).Forget());
        TextureDrawer.CanDraw = true;
        CurrentHelper = Spawn(Rng.Pick(CompassionCloudsHelpers)).Require<CompassionCloudsHelper>();
        CurrentHelper.Initialize(this, CurrentFeelingData.FeelingType, _scoreModel.MaxScore);
    }

    protected override void OnStart()
    {
        if (_tutorialAndHelp.TutorialCompleted)
            SayIntro();
    }

    private async Task SayIntroAsync(CancellationToken token)
    {
        await CurrentFeelingData.IntroAudioPlayer.PlayRandomAudioAsync(token);
        _tutorialAndHelp.CompleteIntroStep();
    }

    private void PointerDown()
    {
        _tutorialAndHelp.ClickStageInactivityActionTimer.StopTimer();
        _tutorialAndHelp.DrawStageInactivityActionTimer.StopTimer();
        // The brush is heard while the finger is down, and never left on by a release that the game forces.
        if (InDrawingStage && _inputService.InputEnabled)
            DrawingAudioPlayer.ResumeOrStartContinuous();
    }

    private void PointerUp() => DrawingAudioPlayer.PauseContinuousTrack();

    private async Task CompleteAsync(CancellationToken token)
    {
        await Wait.Seconds(WaitForSecondsBeforeCompletion, token);
        _inputService.DisableInput(true);
        await ExitDrawingStage(token);
    }
}
