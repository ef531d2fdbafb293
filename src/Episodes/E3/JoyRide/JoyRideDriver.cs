using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>
/// Drives the ride: the road scrolls past the vehicle until the next stop, where the last passengers get off and new ones wait to be
/// seated. Each stop that is left behind scores a point; the last point comes at the party, at the end of the road.
/// </summary>
public sealed class JoyRideDriver : BaseBehaviour
{
    private const float HopOffSeconds = 1;
    private const float WrapMargin = 0.01f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private VoiceoverAudioService _voiceover = null!;

    private bool _hasBegun;

    /// <summary>The stops and whatever lies by the road, which all move with it.</summary>
    public required Transform Road { get; set; }

    /// <summary>Looping pictures of the land, nearest first, each with the share of the road's speed at which it moves.</summary>
    public required (Transform[] Panels, float Pace)[] Land { get; set; }

    public required PassengerGroup[] Stops { get; set; }

    /// <summary>Where the road ends: the party.</summary>
    public required Transform Finish { get; set; }

    /// <summary>Where a stop's sign halts, beside the vehicle.</summary>
    public float StopX { get; set; }

    public float Speed { get; set; } = 4;

    public required Animator Vehicle { get; set; }

    public ContinuousAudioPlayer? EngineSound { get; set; }

    public AudioClip? ArrivalAudioClip { get; set; }

    public AudioClip? FinishAudioClip { get; set; }

    public int CurrentStop { get; private set; } = -1;

    public bool IsAtStop { get; private set; }

    public PassengerGroup? WaitingGroup => IsAtStop ? Stops[CurrentStop] : null;

    public EngineEvent OnArrived { get; } = new();

    public EngineEvent OnPassengerSeated { get; } = new();

    /// <summary>Sets off; the tutorial calls it, also when it is skipped.</summary>
    public void Begin()
    {
        if (_hasBegun)
            return;

        _hasBegun = true;
        Ride(Lifetime).Forget();
    }

    public void PlayDragHelp() => WaitingGroup?.PlayDragHelp();

    protected override void OnStart()
    {
        foreach (var group in Stops)
        {
            foreach (var passenger in group.Passengers)
                passenger.OnReleasedOverTarget.SubscribeBlind(() => Seated(group), Lifetime);
        }
    }

    private async Task Ride(CancellationToken token)
    {
        for (CurrentStop = 0; CurrentStop < Stops.Length; CurrentStop++)
        {
            var group = Stops[CurrentStop];
            await DriveUntil(group.Transform, token);
            if (CurrentStop > 0)
                HopOff(Stops[CurrentStop - 1]).Forget();

            IsAtStop = true;
            group.PassengersInteractive = true;
            OnArrived.Invoke();
            await _voiceover.PlayVoiceLine(ArrivalAudioClip, token);
            while (!group.AreAllSeated)
                await Wait.NextFrame(token);

            await Wait.Seconds(group.ShowInformationBoxDuration, token);
            (IsAtStop, group.PassengersInteractive) = (false, false);
            _scoreModel.IncreaseScore();
        }

        await DriveUntil(Finish, token);
        HopOff(Stops[^1]).Forget();
        await _voiceover.PlayVoiceLine(FinishAudioClip, token);
        _scoreModel.IncreaseScore();
    }

    private async Task DriveUntil(Transform place, CancellationToken token)
    {
        Drive(true);
        while (place.Position.X > StopX)
        {
            await Wait.NextFrame(token);
            var step = MathF.Min(Speed * Time.DeltaTime, place.Position.X - StopX + WrapMargin);
            Road.Position -= new Vector3(step, 0, 0);
            foreach (var (panels, pace) in Land)
                Scroll(panels, step * pace);
        }

        Drive(false);
    }

    private static void Scroll(Transform[] panels, float step)
    {
        foreach (var panel in panels)
        {
            panel.Position -= new Vector3(step, 0, 0);
            if (panel.Position.X <= -Backdrop.ScreenWidth)
                panel.Position += new Vector3(panels.Length * Backdrop.ScreenWidth, 0, 0);
        }
    }

    private void Drive(bool isDriving)
    {
        Vehicle.SetBool("Walking", isDriving);
        if (isDriving)
            EngineSound?.ResumeOrStartContinuous();
        else
            EngineSound?.StopContinuousTrack();
    }

    private void Seated(PassengerGroup group)
    {
        group.PlayPositiveReaction();
        OnPassengerSeated.Invoke();
    }

    private async Task HopOff(PassengerGroup group)
    {
        group.PlayDestinationReachedReaction();
        await Wait.Seconds(HopOffSeconds, Lifetime);
        Array.ForEach(group.Passengers, passenger => passenger.SceneObject.SetActive(false));
    }
}
