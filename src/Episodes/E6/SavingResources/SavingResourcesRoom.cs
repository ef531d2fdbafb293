/*
 * Runs one room: its zoom, its appliances and the monster's budget of reactivations. The
 * controller sets the budget at the start and opens the room by making it selectable; a tap then
 * zooms in. Each appliance switched off leads to a check that either plans a delayed reactivation
 * or, with nothing running, nothing pending and no budget left, finishes the room. Finishing tells
 * the listeners, shows the overlay and zooms out. Focus changes only when a zoom has ended, and
 * appliances accept a tap only in a focused room.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>
/// A room of the house. Zoomed in, the child switches off what runs; while the room has reactivations left, the monster switches
/// something on again now and then. When they are used up and everything is off, the monster leaves and the room is done.
/// </summary>
public sealed class SavingResourcesRoom : Behaviour
{
    private int _numberOfLeftReactivations;
    private bool _finished;
    private bool _zooming;
    /// <summary>
    /// Reactivations still waiting for their delay. Without this count the room could finish just
    /// before the monster switches something on.
    /// </summary>
    private int _pendingReactivations;
    /// <summary>
    /// Holds back only the monster's animation; appliances are switched on regardless.
    /// </summary>
    private bool _chaosMonsterInCoolDown;
    private bool _selectable;

    public SavingResourcesController? SavingResourcesController { get; set; }

    /// <summary>It can be tapped to zoom in. Once it is finished, it stays unselectable.</summary>
    public bool IsSelectable
    {
        get => _selectable;
        set => _selectable = value && !_finished;
    }

    /// <summary>
    /// Stays false while zooming in and true while zooming out, since it is set when the zoom's
    /// time is up.
    /// </summary>
    public bool IsInFocus { get; private set; }

    public bool IsFinished => _finished;

    public bool IsZooming => _zooming;

    public required SceneObject RoomOverlay { get; set; }

    public int NumberOfReactivations { get; private set; }

    public int NumberOfLeftReactivations => _numberOfLeftReactivations;

    public float ReactivationDelay { get; set; } = 0.2f;

    /// <summary>
    /// With this many or fewer still running after a switch-off, a reactivation is certain; above
    /// it, it is left to chance.
    /// </summary>
    public int MinimumNumberOfRunningAppliancesThreshold { get; set; } = 1;

    public int MaxNumberOfRunningAppliances { get; set; } = 2;

    public EngineEvent OnFinishedRoom { get; } = new();

    public AudioPlayer? RoomDisabledVO { get; set; }

    /// <summary>Where the pen shows that the room can be tapped.</summary>
    public required Transform PenPlaceholder { get; set; }

    public required TimelineDirector ZoomInPlayable { get; set; }

    public required TimelineDirector ZoomOutPlayable { get; set; }

    public required Animator ChaosMonster { get; set; }

    public List<string> TurnOnAppliancesTriggers { get; set; } = [PuppetMoves.Jump];

    public string ExitTrigger { get; set; } = PuppetMoves.Disappear;

    public float ChaosMonsterLaughCoolDown { get; set; } = 2;

    public required SavingResourcesAppliance[] Appliances { get; set; }

    public EngineEvent StartZoomingIn { get; } = new();

    public EngineEvent FinishedZoomingIn { get; } = new();

    public EngineEvent StartZoomingOut { get; } = new();

    public EngineEvent FinishedZoomingOut { get; } = new();

    public IEnumerable<SavingResourcesAppliance> RunningAppliances => Appliances.Where(appliance => appliance.IsRunning);

    public void ZoomIn()
    {
        if (IsSelectable && !IsInFocus)
        {
            // Runs up to its first wait before returning, so this room is already unselectable
            // when the next line closes the others. Otherwise a second room could be opened during
            // the zoom.
            FinishZoomingThenSetState(ZoomInPlayable, focus: true, Lifetime).Forget();
            SavingResourcesController?.SetSelectableStatusForAllRooms(false);
        }
        else if (!_zooming && !IsInFocus && _finished)
        {
            RoomDisabledVO?.PlayRandomAudio();
        }
    }

    public void ZoomOut()
    {
        if (IsInFocus)
            FinishZoomingThenSetState(ZoomOutPlayable, focus: false, Lifetime).Forget();
    }

    /// <summary>The room's budget of reactivations, whole and still to use.</summary>
    public void SetReactivations(int count) => NumberOfReactivations = _numberOfLeftReactivations = count;

    public void ToggleRoomOverlay(bool isShown) => RoomOverlay.SetActive(isShown);

    public void FinishInitialRoundOfActivations()
    {
    }

    public void ToggleContinuousSound()
    {
        foreach (var appliance in Appliances)
            appliance.ToggleContinuousApplianceSound();
    }

    /// <summary>Switches on one appliance that is off, not the excluded one; false when there is none.</summary>
    public bool TryActivateRandomAppliance(SavingResourcesAppliance? exclude)
    {
        // With null as the excluded one, every appliance that is off is a candidate.
        var off = Appliances.Where(appliance => appliance != exclude && !appliance.IsRunning).ToList();
        if (off.Count == 0)
            return false;

        Rng.Pick(off).TurnOnAppliance();
        if (!_chaosMonsterInCoolDown && TurnOnAppliancesTriggers.Count > 0)
        {
            ChaosMonster.SetTrigger(Rng.Pick(TurnOnAppliancesTriggers));
            StartChaosMonsterCooldown(Lifetime).Forget();
        }

        return true;
    }

    protected override void OnStart()
    {
        foreach (var appliance in Appliances)
            appliance.TurnedOffAppliance.AddListener(DetermineIfNewActivationNeeded, Lifetime);
    }

    private void DetermineIfNewActivationNeeded(SavingResourcesAppliance switchedOff)
    {
        _numberOfLeftReactivations = Math.Min(_numberOfLeftReactivations, NumberOfReactivations);
        // The appliance clears its running state before it raises the event, so the one just
        // switched off is not counted.
        var running = RunningAppliances.Count();
        if (_numberOfLeftReactivations > 0 && running < MaxNumberOfRunningAppliances)
        {
            // With the defaults 1 and 2: none running brings one back for certain and a second in
            // half of the cases; one running brings back just one, as 1 + 1 is not below 2.
            if (running <= MinimumNumberOfRunningAppliancesThreshold)
            {
                DelayedReactivation(switchedOff, Lifetime).Forget();
                if (running + 1 < MaxNumberOfRunningAppliances && Rng.Value < 0.5f)
                    DelayedReactivation(null, Lifetime).Forget();
            }
            else if (running < Appliances.Length && Rng.Value < 0.5f)
            {
                // Reached only when the maximum is at least two above the threshold, such as 1 and
                // 3 with two running.
                DelayedReactivation(switchedOff, Lifetime).Forget();
            }
        }
        else if (running == 0 && !_finished && _pendingReactivations == 0)
        {
            FinishRoom();
        }
    }

    // Two reactivations may be under way at once, so they are counted: the room is finished only when none is left to come.
    private async Task DelayedReactivation(SavingResourcesAppliance? exclude, CancellationToken token)
    {
        // Both counts change before the wait, so a switch-off during the delay already sees them.
        _pendingReactivations++;
        _numberOfLeftReactivations--;
        try
        {
            await Wait.Seconds(ReactivationDelay, token);
            // When the excluded appliance is the only one off, the second try takes it after all.
            if (!TryActivateRandomAppliance(exclude))
                TryActivateRandomAppliance(null);
        }
        finally
        {
            // Also runs when the wait is cancelled, so the count cannot stay too high.
            _pendingReactivations--;
        }
    }

    private async Task StartChaosMonsterCooldown(CancellationToken token)
    {
        _chaosMonsterInCoolDown = true;
        await Wait.Seconds(ChaosMonsterLaughCoolDown, token);
        _chaosMonsterInCoolDown = false;
    }

    public void FinishRoom()
    {
        if (_finished)
            return;

        // Set before the event, because the controller asks in its listener whether all rooms are
        // finished.
        _finished = true;
        _selectable = false;
        ChaosMonster.SetTrigger(ExitTrigger);
        OnFinishedRoom.Invoke();
        RoomOverlay.SetActive(true);
        // Does nothing when the room is not in focus.
        ZoomOut();
    }

    private async Task FinishZoomingThenSetState(TimelineDirector timeline, bool focus, CancellationToken token)
    {
        (focus ? StartZoomingIn : StartZoomingOut).Invoke();
        _zooming = true;
        _selectable = false;
        timeline.Play();
        await Wait.Seconds(timeline.Duration, token);
        _zooming = false;
        // Set before the event, because its listeners toggle the loops, which depend on the focus.
        IsInFocus = focus;
        (focus ? FinishedZoomingIn : FinishedZoomingOut).Invoke();
    }
}
