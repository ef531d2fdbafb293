using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>
/// The drive between two rounds. The car stands still and the road moves under it: two equal stretches travel left side by side, and
/// the one that has left the screen is put back behind the other. The number of times stretch zero has come round measures a drive:
/// at that count the next round is set up as stretch zero comes near its home, and the drive stops when it gets there. Something to
/// jump over is put on stretch zero as it comes round. Each of those points is met when the stretch crosses it, however far one frame
/// moves it, so that a slow frame cannot make a drive go on for ever.
/// </summary>
public sealed class JoyrideOfWordsTransitionController : BaseBehaviour
{
    private const float ComeRoundAt = -65;
    private const float NextRoundAt = 20;

    [Inject] private InputService _inputService = null!;

    private int _numberOfTimesSubViewZeroGotReset;
    private bool _shouldSpawnObstacle = true;
    private bool _isFirstTimeGettingRandomObstacle = true;
    private int _indexOfObstacleToSpawn = -1;
    private bool _shouldDisableObstacle;
    private bool _tutorialDriveEnded;

    public required SceneObject SubViewZero { get; set; }

    public required SceneObject SubViewOne { get; set; }

    /// <summary>Units a second at the normal speed.</summary>
    public float MoveSpeed { get; set; } = 14;

    public required Animator CarAnimator { get; set; }

    public required Transform SubViewZeroObstacleTransform { get; set; }

    public required SceneObject[] SubViewZeroObstacles { get; set; }

    public SceneObject[] SubViewOneObstacles { get; set; } = [];

    /// <summary>The parent of the pictures; away while the road moves on, back for the next round.</summary>
    public required SceneObject Draggables { get; set; }

    public required Collider JumpTapCollider { get; set; }

    /// <summary>The jump button's face, shown only while the button can be tapped.</summary>
    public SceneObject? JumpButtonFace { get; set; }

    /// <summary>Waits by the road at the end of the last drive.</summary>
    public required SceneObject Wolverine { get; set; }

    public required JoyrideOfWordsGameController GameController { get; set; }

    public required JoyrideOfWordsCarController CarController { get; set; }

    public required JoyrideOfWordsAudioController AudioController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public int NumOfSubviewZeroResetsForDrivingEnd { get; set; } = 1;

    public int NumOfSubviewZeroResetsForTutorialEnd { get; set; } = 1;

    public EngineEvent EndFirstTutorialStep { get; } = new();

    public Vector3 ResetPosition { get; set; } = new(60, 0, 0);

    public float TimeToWaitBeforeEnablingObstacleSpawning { get; set; } = 1;

    public float TimeToWaitBeforeNormalizingSpeed { get; set; } = 3;

    public float TimeToWaitBeforeNormalizingSpeedTutorial { get; set; } = 5;

    public float TutorialSpeedEffect { get; set; } = 1.75f;

    public float FastSpeedEffect { get; set; } = 1.25f;

    public float SlowSpeedEffect { get; set; } = 0.75f;

    public float NormalSpeedEffect { get; set; } = 1;

    public float ThresholdForMovement { get; set; } = 1;

    public bool ShouldDrive { get; private set; }

    public float SpeedEffect { get; private set; } = 1;

    /// <summary>This drive is the last: the wolverine comes instead of pictures, and the game ends where the car stops.</summary>
    public bool ShouldSpawnWolverine { get; set; }

    public void EnableJumping(bool enableJumping)
    {
        JumpTapCollider.Enabled = enableJumping;
        CarAnimator.SetBool("Driving", true);
    }

    public void StartDriving(bool spawnObstacles)
    {
        ShouldDrive = true;
        CarController.CanCollideWithIcon = false;
        CarAnimator.SetBool("Driving", true);
        _shouldDisableObstacle = true;
        _shouldSpawnObstacle = spawnObstacles;
        if (MinigameTutorial.IsTutorialActive)
            IncreaseSpeed(TimeToWaitBeforeNormalizingSpeedTutorial, isTutorial: true);
    }

    public void DisableDriving()
    {
        ShouldDrive = false;
        JumpTapCollider.Enabled = false;
        CarAnimator.SetBool("Driving", false);
        _shouldSpawnObstacle = false;
        CarController.CanCollideWithIcon = true;
    }

    /// <summary>The jump button: Zuze jumps, and further taps wait until it has landed.</summary>
    public void Jump()
    {
        if (!JumpTapCollider.Enabled)
            return;
        CarController.Jump();
        DisableInputDuringJump(CarController.JumpSeconds, Lifetime).Forget();
    }

    public void SpawnWolverine() => ShouldSpawnWolverine = true;

    /// <summary>The tutorial's first drive: the car comes along the road to where the pictures wait.</summary>
    public void StartTutorialDrive()
    {
        if (!IsTutorialDrive || ShouldDrive)
            return;
        Draggables.SetActive(false);
        StartDriving(spawnObstacles: false);
    }

    /// <summary>A skipped tutorial leaves the car standing at the pictures, with the road at home.</summary>
    public void SetSubviewPositionWhenTutorialWasSkipped()
    {
        SubViewZero.Transform.Position = Vector3.Zero;
        SubViewOne.Transform.Position = ResetPosition;
        (_numberOfTimesSubViewZeroGotReset, _tutorialDriveEnded) = (0, true);
        DisableDriving();
        Draggables.SetActive(true);
    }

    public void IncreaseSpeed(float timeToWait, bool isTutorial)
    {
        SpeedEffect = isTutorial ? TutorialSpeedEffect : FastSpeedEffect;
        NormalizeSpeed(Lifetime, timeToWait).Forget();
    }

    public void DecreaseSpeed()
    {
        SpeedEffect = SlowSpeedEffect;
        NormalizeSpeed(Lifetime, TimeToWaitBeforeNormalizingSpeed).Forget();
    }

    public async Task NormalizeSpeed(CancellationToken token, float timeToWait)
    {
        await Wait.Seconds(timeToWait, token);
        SpeedEffect = NormalSpeedEffect;
    }

    /// <summary>A whole number from min up to max, without the excluded one.</summary>
    public static int RandomWithExclusion(int min, int max, int exclusion)
    {
        var result = Rng.Range(min, max - 1);
        return result >= exclusion ? result + 1 : result;
    }

    protected override void OnFixedUpdate()
    {
        if (!ShouldDrive)
            return;
        var step = new Vector3(-Time.FixedDeltaTime * MoveSpeed * SpeedEffect, 0, 0);
        SubViewZero.Transform.Position += step;
        SubViewOne.Transform.Position += step;
    }

    protected override void OnLateUpdate()
    {
        if (JumpButtonFace is { } face && face.ActiveSelf != JumpTapCollider.Enabled)
            face.SetActive(JumpTapCollider.Enabled);
    }

    protected override void OnUpdate()
    {
        if (!ShouldDrive)
            return;
        EndDriving();
        EndTutorial();
        PrepareNextRound();
        ResetSubviews();
    }

    private float SubViewZeroX => SubViewZero.Transform.Position.X;

    /// <summary>The tutorial's first drive, which brings the car to the pictures and sets up no round.</summary>
    private bool IsTutorialDrive => MinigameTutorial.IsTutorialActive && !_tutorialDriveEnded;

    /// <summary>Stretch zero has reached or passed the point, on the drive's last way round.</summary>
    private bool HasReached(float x, int resets) => ShouldDrive && SubViewZeroX <= x + ThresholdForMovement
        && _numberOfTimesSubViewZeroGotReset >= resets;

    private void EndDriving()
    {
        // The next round is set up on the way in; a frame that passes both points at once sets it up first.
        if (IsTutorialDrive || !HasReached(0, NumOfSubviewZeroResetsForDrivingEnd))
            return;
        PrepareNextRound();
        _numberOfTimesSubViewZeroGotReset = 0;
        ShouldDrive = false;
        CarAnimator.SetBool("Driving", false);
        StopAtHome();
        CarController.CanCollideWithIcon = true;
        GameController.EnableDisableTappableColliders(true);

        // Standing, the car has nothing to jump over: a jump would only hold up the pictures dropped on it.
        JumpTapCollider.Enabled = false;
        if (!ShouldSpawnWolverine)
        {
            CarController.ActivateSpeechBubbleAsync();
            return;
        }

        CarController.HideSpeechBubble();
        GameController.CurrentStage = JoyrideOfWordsGameController.Stage.OutroStage;
        AudioController.ResetAudioCancellationToken();
        GameController.EndGame(Lifetime).Forget();
    }

    private void EndTutorial()
    {
        if (!IsTutorialDrive || !HasReached(0, NumOfSubviewZeroResetsForTutorialEnd))
            return;
        _tutorialDriveEnded = true;
        _numberOfTimesSubViewZeroGotReset = 0;
        ShouldDrive = false;
        StopAtHome();
        CarAnimator.SetBool("Driving", false);
        CarController.CanCollideWithIcon = true;
        Draggables.SetActive(true);
        EndFirstTutorialStep.Invoke();
    }

    /// <summary>A stop that overshot its point puts the road back where the car stands, so that a round always looks the same.</summary>
    private void StopAtHome()
    {
        SubViewZero.Transform.Position = Vector3.Zero;
        SubViewOne.Transform.Position = ResetPosition;
    }

    private void PrepareNextRound()
    {
        if (IsTutorialDrive || !_shouldDisableObstacle || !HasReached(NextRoundAt, NumOfSubviewZeroResetsForDrivingEnd))
            return;
        _shouldDisableObstacle = false;
        if (ShouldSpawnWolverine)
        {
            Wolverine.SetActive(true);
            return;
        }

        Draggables.SetActive(true);
        foreach (var obstacle in SubViewZeroObstacles.Concat(SubViewOneObstacles))
            obstacle.SetActive(false);
        _shouldSpawnObstacle = false;
        GameController.SpawnIcons();
        GameController.ResetDraggablesPosition();
        GameController.EnableDisableTappableColliders(false);
    }

    private void ResetSubviews()
    {
        if (SubViewZeroX < ComeRoundAt)
        {
            SubViewZero.Transform.Position = SubViewOne.Transform.Position + ResetPosition;
            Draggables.SetActive(false);
            _numberOfTimesSubViewZeroGotReset++;
            SpawnObstacle();
        }

        if (SubViewOne.Transform.Position.X < ComeRoundAt)
            SubViewOne.Transform.Position = SubViewZero.Transform.Position + ResetPosition;
    }

    private void SpawnObstacle()
    {
        if (!_shouldSpawnObstacle || SubViewZeroObstacles.Length == 0)
            return;
        _shouldSpawnObstacle = false;
        int index;
        if (_isFirstTimeGettingRandomObstacle || SubViewZeroObstacles.Length < 2)
        {
            _isFirstTimeGettingRandomObstacle = false;
            index = Rng.Range(0, SubViewZeroObstacles.Length);
        }
        else
        {
            index = RandomWithExclusion(0, SubViewZeroObstacles.Length, _indexOfObstacleToSpawn);
        }

        _indexOfObstacleToSpawn = index;
        var obstacle = SubViewZeroObstacles[index];
        obstacle.Transform.Position = SubViewZeroObstacleTransform.Position;
        obstacle.SetActive(true);
        Wait.Then(TimeToWaitBeforeEnablingObstacleSpawning, () => _shouldSpawnObstacle = true, Lifetime);
    }

    private async Task DisableInputDuringJump(float duration, CancellationToken token)
    {
        using (_inputService.Suspend())
            await Wait.Seconds(duration, token);
    }
}
