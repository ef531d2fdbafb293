using Korvani.Common.Gameplay;
using Korvani.Common.Generic;
using Korvani.Common.Services.Tutorial;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>
/// One place to search: it hands its devices and its hiding places to the scene's lists, lets the camera follow the lens, keeps the
/// devices still to be found, and points the arrow at one of them when help is wanted.
/// </summary>
public sealed class DeviceSafariEnvironment : Behaviour
{
    private List<SceneObject> _remainingDevices = [];

    public required MinigameTutorial MinigameTutorial { get; set; }
    public required ArrowPointer ArrowPointer { get; set; }
    public required SOEvent TutorialCompletedEvent { get; set; }
    public required SceneObjectListContainer PossibleDevicesRuntime { get; set; }
    public required SceneObjectListContainer SpawnedDevicesRuntime { get; set; }
    public required TransformListContainer RuntimeDevicePositions { get; set; }
    public required TransformListContainer RuntimeGoonPositions { get; set; }
    public required SceneObjectVariable CollectedDevice { get; set; }
    public required SceneObjectListContainer EnvironmentDevices { get; set; }
    public required List<Transform> PossibleDeviceSpawnPositions { get; set; }
    public required List<Transform> PossibleGoonSpawnPositions { get; set; }
    public required Transform Lens { get; set; }

    public Follower? CameraFollower { get; private set; }

    /// <summary>The devices still to be found: the spawned-devices list itself, so that collecting one takes
    /// it off that list too.</summary>
    public IReadOnlyList<SceneObject> RemainingDevices => _remainingDevices;

    public void CollectDevice()
    {
        if (CollectedDevice.RuntimeValue is { } device)
            _remainingDevices.Remove(device);
    }

    public void StartArrowHelp()
    {
        if (_remainingDevices.Count == 0)
            return;

        var device = Rng.Pick(_remainingDevices);
        ArrowPointer.PointArrowAtPosition(device.Transform.Position, showUntilCancelled: true);
    }

    protected override void OnEnable()
    {
        if (Camera.Main is { } main && main.Get<Follower>() is { } follower)
        {
            CameraFollower = follower;
            follower.TargetTransform = Lens;
            follower.FollowTarget = true;
        }

        PossibleDevicesRuntime.RuntimeItems.Clear();
        PossibleDevicesRuntime.AddRange(EnvironmentDevices.PresetItems);
        RuntimeDevicePositions.RuntimeItems = [.. PossibleDeviceSpawnPositions];
        RuntimeGoonPositions.RuntimeItems = [.. PossibleGoonSpawnPositions];
    }

    /// <summary>
    /// The list of remaining devices is there from the start, so that a tap or the arrow during the tutorial finds it; the tutorial's
    /// end takes it again, now that the scene has placed the devices.
    /// </summary>
    protected override void OnStart()
    {
        _remainingDevices = SpawnedDevicesRuntime.RuntimeItems;
        MinigameTutorial.TutorialCompleted.Where(static completed => completed).Subscribe(_ =>
        {
            TutorialCompletedEvent.Raise();
            _remainingDevices = SpawnedDevicesRuntime.RuntimeItems;
        }, Lifetime);
    }
}
