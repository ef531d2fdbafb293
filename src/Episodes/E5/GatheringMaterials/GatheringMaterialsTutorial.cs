using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Cutscenes;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>
/// The first obstacle of the run: the skater slows down before it until the run stands still, and waits for the child's first jump.
/// Help comes a while after the demonstration of the tap, if the child has not jumped yet.
/// </summary>
public sealed class GatheringMaterialsTutorial : BaseBehaviour
{
    private const float StopDistance = 0.2f;

    [Inject] private TimelineDirectorStoppedService _timelineDirectorStoppedService = null!;

    private CancellationTokenSource _tutorialCts = null!;

    public required MinigameTutorial Tutorial { get; set; }

    public required GatheringMaterialsCharacter Character { get; set; }

    public required GatheringMaterialsPickupsController PickupsController { get; set; }

    /// <summary>The demonstration of the tap, after whose end help waits.</summary>
    public TimelineDirector? InputTimelineDirector { get; set; }

    /// <summary>The tutorial's first obstacle, a tile of the pickup strip.</summary>
    public required SceneObject Obstacle { get; set; }

    /// <summary>Where the skater must jump.</summary>
    public required Transform InteractionPoint { get; set; }

    public float SlowDownDistance { get; set; } = 4;

    public float SecondsUntilHelp { get; set; } = 10;

    public AudioPlayer? HelpVoiceline { get; set; }

    public SetActiveForSeconds? HelpObject { get; set; }

    public TutorialStepData? StoppedStep { get; set; }

    public TutorialStepData? JumpStep { get; set; }

    public void Finish()
    {
        _tutorialCts.Cancel();
        Character.TimeDilation = 1;
    }

    protected override void OnCreate()
    {
        _tutorialCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Obstacle.SetActive(false);
    }

    protected override void OnStart()
    {
        Character.OnJump.AddListener(ContinueAfterJump);
        _timelineDirectorStoppedService.TimelineDirectorStoppedEvent
            .Where(director => director == InputTimelineDirector)
            .SubscribeBlind(() => HelpAfterDelay(_tutorialCts.Token).Forget(), Lifetime);
        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(Finish, Lifetime);
        PickupsController.MovingTiles.AddTile(Obstacle);
        SlowDownBeforeObstacle(_tutorialCts.Token).Forget();
    }

    protected override void OnDestroy()
    {
        _tutorialCts.Cancel();
        _tutorialCts.Dispose();
    }

    private float DistanceToJump => InteractionPoint.Position.X - Character.Transform.Position.X;

    private async Task SlowDownBeforeObstacle(CancellationToken token)
    {
        while (DistanceToJump > SlowDownDistance)
            await Wait.NextFrame(token);

        while (DistanceToJump > StopDistance)
        {
            Character.TimeDilation = 1 - MathF.Pow(1 - DistanceToJump / SlowDownDistance, 3);
            await Wait.NextFrame(token);
        }

        Character.TimeDilation = 0;
        Tutorial.CompleteTutorialStep(StoppedStep);
    }

    private void ContinueAfterJump()
    {
        Finish();
        Tutorial.CompleteTutorialStep(JumpStep);
    }

    private async Task HelpAfterDelay(CancellationToken token)
    {
        await Wait.RealSeconds(SecondsUntilHelp, token);
        if (HelpVoiceline is null)
            return;

        var length = HelpVoiceline.GetNextRandomAudioDuration();
        HelpVoiceline.PlayRandomAudio();
        HelpObject?.SetActive(length);
    }
}
