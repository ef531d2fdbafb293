using Korvani.Common.Pickups;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>An icon of the device bar: it stands for one device, fills in when that device is found, and says its name.</summary>
public sealed class DeviceSafariUiDevice : Behaviour
{
    private bool _deviceCollected;

    public SceneObject? CorrectDevice { get; set; }

    /// <summary>Its selected item is the device just tapped.</summary>
    public required SceneObjectListContainer Devices { get; set; }

    public required PickupBarItem PickupBarItem { get; set; }

    public EngineEvent PlayDeviceAudioEvent { get; } = new();

    public bool IsCollected => _deviceCollected;

    public void CheckCollectedDevice()
    {
        if (CorrectDevice == null || Devices.SelectedItem != CorrectDevice)
            return;

        PickupBarItem.PickUp();
        _deviceCollected = true;
    }

    public void PlayDeviceAudio(bool onlyIfFound)
    {
        if (onlyIfFound && !_deviceCollected)
            return;

        PlayDeviceAudioEvent.Invoke();
    }
}
