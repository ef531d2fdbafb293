using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>
/// Saving energy and water at home: the monster switches on lamps, taps and sets in the rooms of a house; the child zooms into a room and
/// switches off what runs until the monster gives up. When every room is done, the game is won.
/// </summary>
public sealed class SavingResourcesController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private int _currentRoomIndex;
    private bool _hasActivated;

    public required SavingResourcesRoom[] Rooms { get; set; }

    /// <summary>How many appliances each room has on at the start, both ends included.</summary>
    public (int Min, int Max) RangeOfAppliancesPerRoomToActivateOnStart { get; set; } = (1, 3);

    public float DelayBetweenInitialActivations { get; set; } = 0.5f;

    /// <summary>Each room's reactivations: at least the first number and fewer than the second.</summary>
    public (int Min, int Max) RangeOfRandomReactivationsPerRoom { get; set; } = (10, 20);

    public AudioPlayer? Outro { get; set; }

    /// <summary>A line after the first, the second … room finished, in the order they are finished.</summary>
    public AudioPlayer[] RoomFinishedAudio { get; set; } = [];

    public AudioPlayer? WinSfx { get; set; }

    public MixerSnapshot? RoomViewSnapshot { get; set; }

    public MixerSnapshot? HouseViewSnapshot { get; set; }

    public bool AnyRoomInFocus => Rooms.Any(room => room.IsInFocus);

    public SavingResourcesRoom? RoomInFocus => Rooms.FirstOrDefault(room => room.IsInFocus);

    public SavingResourcesRoom? ActiveRoom => Rooms.FirstOrDefault(room => room.IsSelectable);

    /// <summary>Raised when an appliance is switched off anywhere in the house.</summary>
    public EngineEvent OnApplianceTurnedOff { get; } = new();

    /// <summary>Raised when a room has been zoomed into.</summary>
    public EngineEvent OnRoomEntered { get; } = new();

    /// <summary>The monster's first round in every room, and the rooms open to the child. It runs once,
    /// however often it is asked.</summary>
    public void ActivateAllRooms()
    {
        if (_hasActivated)
            return;

        _hasActivated = true;
        ActivateRooms(Lifetime).Forget();
    }

    public void EnableInput(bool isEnabled)
    {
        if (isEnabled)
            _inputService.EnableInput();
        else
            _inputService.DisableInput(true);
    }

    public void ActivateRandomAppliance(SavingResourcesRoom room) => room.TryActivateRandomAppliance(null);

    public void RoomFinished()
    {
        if (Rooms.All(room => room.IsFinished))
        {
            PlayOutroThenWinScreen(Lifetime).Forget();
            return;
        }

        if (_currentRoomIndex < RoomFinishedAudio.Length)
            RoomFinishedAudio[_currentRoomIndex].PlayRandomAudio();
        _currentRoomIndex++;
    }

    public void SetSelectableStatusForAllRooms(bool isSelectable)
    {
        foreach (var room in Rooms.Where(room => !room.IsFinished))
            room.IsSelectable = isSelectable;
    }

    public void ToggleContinuousSoundsInAllRooms()
    {
        foreach (var room in Rooms)
            room.ToggleContinuousSound();
    }

    public void TransitionAudioSnapshotToRoom(float seconds) => RoomViewSnapshot?.TransitionTo(seconds);

    public void TransitionAudioSnapshotToHouse(float seconds)
    {
        if (!Rooms.All(room => room.IsFinished))
            HouseViewSnapshot?.TransitionTo(seconds);
    }

    public void FinishNextRoom()
    {
        if (Rooms.FirstOrDefault(room => !room.IsFinished) is not { } room)
            return;

        room.FinishRoom();
    }

    public void RoomEntered() => OnRoomEntered.Invoke();

    protected override void OnStart()
    {
        _inputService.EnableInput();
        foreach (var room in Rooms)
        {
            room.SavingResourcesController = this;
            room.SetReactivations(Rng.Range(RangeOfRandomReactivationsPerRoom.Min, RangeOfRandomReactivationsPerRoom.Max));
            foreach (var appliance in room.Appliances)
                appliance.TurnedOffAppliance.AddListener(_ => OnApplianceTurnedOff.Invoke(), Lifetime);
        }

        TransitionAudioSnapshotToHouse(0);
    }

    private async Task ActivateRooms(CancellationToken token)
    {
        foreach (var room in Rooms)
        {
            var count = Rng.Range(RangeOfAppliancesPerRoomToActivateOnStart.Min, RangeOfAppliancesPerRoomToActivateOnStart.Max + 1);
            for (var i = 0; i < count; i++)
            {
                room.TryActivateRandomAppliance(null);
                await Wait.Seconds(DelayBetweenInitialActivations, token);
            }
        }
    }

    private async Task PlayOutroThenWinScreen(CancellationToken token)
    {
        if (WinSfx is { } win)
            await win.PlayRandomAudioAsync(token);
        if (Outro is { } outro)
            await outro.PlayRandomAudioAsync(token);
        _scoreModel.IncreaseScore();
    }
}
