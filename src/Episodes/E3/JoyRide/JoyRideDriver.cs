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
    private const float LeapSeconds = 1.1f;
    private const float LeapHeight = 1.4f;
    private const float WrapMargin = 0.01f;

    /// <summary>Where a friend who gets off far from the party hops out of sight, on the way to it.</summary>
    private static readonly Vector3 OffToTheParty = new(12, -3.8f, 0);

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

    /// <summary>Where the friends who get off wait at the party, in the order in which they got on; one
    /// without a place goes home.</summary>
    public Transform[] PartyPlaces { get; set; } = [];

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

    /// <summary>Raised at each stop once the driver has asked who wants a ride.</summary>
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

            // The passengers get in once the driver has asked who wants a ride: one tapped at once named itself over the question, and
            // the tutorial's request, begun on the arrival, was cut off by it.
            await _voiceover.PlayVoiceLine(ArrivalAudioClip, token);
            OnArrived.Invoke();
            group.PassengersInteractive = true;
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
        var first = Stops.TakeWhile(stop => stop != group).Sum(stop => stop.Passengers.Length);
        foreach (var (index, passenger) in group.Passengers.Index())
        {
            // Each faces the cake in the party's middle.
            var place = first + index;
            passenger.StepOut(facesRight: place < PartyPlaces.Length && PartyPlaces[place].LocalPosition.X < 0);
            GoToParty(passenger.Transform, place).Forget();
        }
    }

    /// <summary>A friend hops out of the car to its place at the party, or, while the party is still far ahead, out
    /// of sight towards it.</summary>
    private async Task GoToParty(Transform friend, int place)
    {
        if (place >= PartyPlaces.Length)
        {
            friend.SceneObject.SetActive(false);
            return;
        }

        var spot = PartyPlaces[place];
        var isPartyInSight = MathF.Abs(spot.Position.X) < Backdrop.ScreenWidth / 2;
        friend.SetParent(Road);
        friend.LocalScale = Vector3.One;
        var landing = Road.InverseTransformPoint(isPartyInSight ? spot.Position : OffToTheParty);
        await friend.TweenLocalJump(landing, LeapHeight, isPartyInSight ? 1 : 3, LeapSeconds).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        friend.SetParent(spot, keepWorldPlacement: false);
        (friend.LocalPosition, friend.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
