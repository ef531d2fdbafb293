using Korvani.Common.Difficulty;
using Korvani.Common.Pickups;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>
/// Hides as many of the environment's devices as the difficulty asks for, each at a hiding place of its own, and gives each an icon
/// in the device bar, which shows once it has them. The devices not chosen stay away.
/// </summary>
public sealed class DeviceSafariHider : Behaviour
{
    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>How many devices each difficulty hides.</summary>
    public required int[] Counts { get; set; }

    public required SceneObjectListContainer PossibleDevices { get; set; }
    public required TransformListContainer DevicePositions { get; set; }
    public required SceneObjectListContainer SpawnedDevices { get; set; }

    /// <summary>The list whose selected item is the device just tapped.</summary>
    public required SceneObjectListContainer TappedDevice { get; set; }

    public required PickupBar Bar { get; set; }

    /// <summary>The icon of a device in the bar, empty and found.</summary>
    public required Func<SceneObject, PickupBarSpriteCollection> IconOf { get; set; }

    public List<DeviceSafariUiDevice> Icons { get; } = [];

    public EngineEvent<DeviceSafariUiDevice> OnIconMade { get; } = new();

    public void Hide()
    {
        var count = Math.Min(Difficulty.Difficulty.Pick(Counts), PossibleDevices.RuntimeItems.Count);
        var chosen = PossibleDevices.RuntimeItems.GetRandomSubSet(count);
        var places = DevicePositions.RuntimeItems.GetRandomSubSet(count);
        foreach (var device in PossibleDevices.RuntimeItems.Except(chosen))
            device.SetActive(false);

        SpawnedDevices.RuntimeItems.Clear();
        Bar.SceneObject.SetActive(true);
        foreach (var (device, place) in chosen.Zip(places))
        {
            device.Transform.Position = place.Position.WithZ(device.Transform.Position.Z);
            device.SetActive(true);
            SpawnedDevices.Add(device);
            var index = Bar.CreatePickupIcon(IconOf(device));
            var icon = Bar.Icons[index]
                .SceneObject.Add(new DeviceSafariUiDevice
                {
                    CorrectDevice = device, Devices = TappedDevice,
                    PickupBarItem = Bar.Icons[index]
                });
            Icons.Add(icon);
            OnIconMade.Invoke(icon);
        }
    }
}
