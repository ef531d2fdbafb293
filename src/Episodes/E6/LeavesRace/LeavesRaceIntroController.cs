using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>
/// The start of the leaves race: the child shakes the tree until its leaves fall and taps one of them; the helper walks to it, picks it
/// up, carries it to the river and climbs on, and the ride begins. In tutorial mode the tutorial's steps lead the way; otherwise
/// <see cref="PlayIntro"/> does.
/// </summary>
public sealed class LeavesRaceIntroController : Behaviour
{
    private bool _clickedOnLeaf;
    private bool _treeShaken;
    private bool _transitionStarted;

    public required LeavesRaceInputController InputController { get; set; }

    public required LeavesRaceTutorialAndHelp TutorialAndHelp { get; set; }

    public AudioPlayer? SkippedIntroVO { get; set; }

    public AudioPlayer? ChooseLeafVO { get; set; }

    public AudioPlayer? LeafPickedReactionVO { get; set; }

    /// <summary>Takes the scene to the river; its stop starts the ride.</summary>
    public required TimelineDirector TransitionPlayable { get; set; }

    public required Transform HelperTransform { get; set; }

    public required Animator HelperAnimator { get; set; }

    public string HelperStartWalkingTriggerName { get; set; } = "StartWalking";

    public string HelperStopWalkingTriggerName { get; set; } = "StopWalking";

    public string HelperCarryingTriggerName { get; set; } = "Carrying";

    public SceneObject? HelperShadow { get; set; }

    /// <summary>Where the helper climbs onto the leaf.</summary>
    public required Transform BoatRideLocation { get; set; }

    public SceneObject[] TreeOutlineElements { get; set; } = [];

    public InactivityActionTimer? TreeShakingInactivityTimer { get; set; }

    public InactivityActionTimer? LeafPickingInactivityTimer { get; set; }

    public float StylusShakeAnimationDuration { get; set; } = 4;

    public float DelayBetweenSfxAndAnimation { get; set; } = 0.5f;

    /// <summary>Seconds of walking for each world unit of the way.</summary>
    public float WalkDurationFactor { get; set; } = 3;

    public float ZoomOutDelay { get; set; } = 1;

    public AudioPlayer? LeavesSFX { get; set; }

    public AudioPlayer? WalkingSFX { get; set; }

    public AudioPlayer? SuccessSFX { get; set; }

    public CameraZoom[] CameraZooms { get; set; } = [];

    public bool InTutorialMode { get; set; } = true;

    public Vector3 DirectionSwitchVector { get; set; } = new(-1, 1, 1);

    /// <summary>Lets the leaves fall from the shaken tree.</summary>
    public TimelineDirector? LeavesFallPlayable { get; set; }

    /// <summary>The leaf that carries the helper down the river; it takes the look of the leaf that the child chose.</summary>
    public SpriteRenderer? BoatLeaf { get; set; }

    /// <summary>The leaf that the child chose, once there is one.</summary>
    public SceneObject? ChosenLeaf { get; private set; }

    public bool HasReachedTheBoat { get; private set; }

    public void PlayIntro()
    {
        if (InTutorialMode)
            return;

        BeginShaking(Lifetime).Forget();
        TreeShakingInactivityTimer?.StartOrResetTimerOnce();
    }

    /// <summary>When the tutorial is skipped: whatever of the tree and the leaf is still to do, the child does without it.</summary>
    public void ContinueWithoutTutorial()
    {
        InTutorialMode = false;
        if (!_treeShaken && !_clickedOnLeaf)
            PlayIntro();
    }

    /// <summary>Straight to the river, with tree and leaf as done: nothing there can be shaken or picked any more, and
    /// the ride starts once.</summary>
    public void SkipToRiver()
    {
        InputController.ShakingEnabled = false;
        InputController.LeafClickingEnabled = false;
        _clickedOnLeaf = true;
        TreeShakingInactivityTimer?.StopTimer();
        LeafPickingInactivityTimer?.StopTimer();
        TutorialAndHelp.CompleteFirstPart();
        RiverTransition(Lifetime).Forget();
    }

    protected override void OnStart()
    {
        InputController.ShakingCompleted.Subscribe(OnShakingCompleted, Lifetime);
        InputController.ClickedOnLeaf.Subscribe(OnLeafClicked, Lifetime);
    }

    private async Task BeginShaking(CancellationToken token)
    {
        TutorialAndHelp.ShowStylusShakeAnimationForSeconds(StylusShakeAnimationDuration);
        if (SkippedIntroVO is { } line)
            await line.PlayRandomAudioAsync(token);
        if (!_clickedOnLeaf)
            InputController.ShakingEnabled = true;
    }

    private void OnShakingCompleted(bool isComplete)
    {
        if (!isComplete)
            return;

        _treeShaken = true;
        TreeShakingInactivityTimer?.StopTimer();
        LeavesFallPlayable?.Play();
        foreach (var zoom in CameraZooms)
            zoom.ZoomIn();
        AfterShaking(Lifetime).Forget();
    }

    private async Task AfterShaking(CancellationToken token)
    {
        foreach (var outline in TreeOutlineElements)
            outline.SetActive(false);
        if (SuccessSFX is { } success)
            await success.PlayRandomAudioAsync(token);
        await Wait.Seconds(DelayBetweenSfxAndAnimation, token);
        if (ChooseLeafVO is { } line)
            await line.PlayRandomAudioAsync(token);
        TutorialAndHelp.TreeShakingCompleted();
        if (_clickedOnLeaf)
            return;

        LeafPickingInactivityTimer?.StartOrResetTimerOnce();
        InputController.LeafClickingEnabled = true;
    }

    private void OnLeafClicked(SceneObject? leaf)
    {
        if (leaf is null || _clickedOnLeaf)
            return;

        _clickedOnLeaf = true;
        ChosenLeaf = leaf;
        if (BoatLeaf is { } boat && leaf.GetInChildren<SpriteRenderer>() is { } look)
            boat.Sprite = boat.Sprite is { } shown && look.Sprite is { } chosen ? chosen.WithWidth(shown.Size.X) : look.Sprite;
        InputController.LeafClickingEnabled = false;
        LeafPickingInactivityTimer?.StopTimer();
        SuccessSFX?.PlayRandomAudio();
        TutorialAndHelp.LeafPickingCompleted();
        FetchTheLeaf(leaf, Lifetime).Forget();
    }

    private async Task FetchTheLeaf(SceneObject leaf, CancellationToken token)
    {
        var helper = HelperTransform;
        var toLeaf = MathF.Abs(leaf.Transform.Position.Z - helper.Position.Z);
        HelperAnimator.SetTrigger(HelperStartWalkingTriggerName);
        await Wait.Seconds(DelayBetweenSfxAndAnimation, token);
        WalkingSFX?.PlayRandomAudio();
        HelperShadow?.SetActive(false);
        LeafPickedReactionVO?.PlayRandomAudio();
        await Walk(helper.Position.WithZ(leaf.Transform.Position.Z), toLeaf, token);
        HelperAnimator.SetTrigger(HelperStopWalkingTriggerName);
        WalkingSFX?.StopMixerGroup();

        HelperAnimator.SetTrigger(HelperCarryingTriggerName);
        await Wait.Seconds(DelayBetweenSfxAndAnimation, token);
        LeavesSFX?.PlayRandomAudio();
        await Wait.Seconds(DelayBetweenSfxAndAnimation, token);
        leaf.SetActive(false);
        LeavesSFX?.StopMixerGroup();

        helper.LocalScale *= DirectionSwitchVector;
        HelperAnimator.SetTrigger(HelperStartWalkingTriggerName);
        await Wait.Seconds(ZoomOutDelay, token);
        foreach (var zoom in CameraZooms)
            zoom.ZoomOut();

        // Timed by the way to the boat itself, so that a leaf that lies level with the helper is not carried there in no time.
        var toBoat = Vector3.Distance(helper.Position, BoatRideLocation.Position);
        WalkingSFX?.PlayRandomAudio();
        await Walk(BoatRideLocation.Position, toBoat, token);
        WalkingSFX?.StopMixerGroup();
        HasReachedTheBoat = true;
        await RiverTransition(token);
    }

    private Task Walk(Vector3 to, float distance, CancellationToken token) =>
        HelperTransform.TweenPosition(to, WalkDurationFactor * distance).WaitAsync(token, TweenCancel.KillAndThrow);

    private async Task RiverTransition(CancellationToken token)
    {
        if (_transitionStarted)
            return;

        _transitionStarted = true;
        TransitionPlayable.SceneObject.SetActive(true);
        TransitionPlayable.Play();
        await Wait.Seconds(TransitionPlayable.Duration, token);
        TutorialAndHelp.TransitionToRiverCompleted();
    }
}
