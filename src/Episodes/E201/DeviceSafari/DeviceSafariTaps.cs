using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>
/// What a tap does. Only what lies inside the magnifying glass is looked at: a device is collected and fills its icon, a goon is
/// caught, and a thing without electricity gets a word from Vorivo. Anything outside the glass is to be slid into it first.
/// </summary>
public sealed class DeviceSafariTaps : Behaviour
{
    public required Transform Lens { get; set; }
    public required DeviceSafariEnvironment Environment { get; set; }
    public required SceneObjectListContainer Tapped { get; set; }
    public required SceneObjectVariable Collected { get; set; }
    public required List<DeviceSafariUiDevice> Icons { get; set; }

    /// <summary>Raised when a device has been found.</summary>
    public required KorEvent Found { get; set; }

    /// <summary>Raised when a thing without electricity is tapped in the glass: a wrong choice.</summary>
    public EngineEvent OnNotADevice { get; } = new();

    public required AudioPlayer NotADevice { get; set; }
    public required AudioPlayer IntoTheGlass { get; set; }
    public required AudioPlayer FoundSound { get; set; }
    public required Puppet Vorivo { get; set; }

    public bool IsInGlass(Transform thing) => Vector2.Distance(thing.Position.XY(), Lens.Position.XY()) < DeviceSafariArt.LensRadius - 0.3f;

    public void TapDevice(SceneObject device)
    {
        if (!Environment.RemainingDevices.Contains(device))
        {
            if (device.ActiveSelf)
                TapThing(device);
            return;
        }

        if (!IsInGlass(device.Transform))
        {
            Say(IntoTheGlass);
            return;
        }

        Tapped.Select(device);
        Collected.RuntimeValue = device;
        Environment.CollectDevice();
        Environment.ArrowPointer.StopShowingArrow();
        foreach (var icon in Icons)
        {
            icon.CheckCollectedDevice();
            if (icon.CorrectDevice == device)
                icon.PlayDeviceAudio(onlyIfFound: true);
        }

        FoundSound.PlayRandomAudio();
        Vorivo.Cheer();
        device.Transform.TweenScale(Vector3.Zero, 0.5f).WithEase(Easing.InBack).WithDelay(0.3f).WaitAsync(Lifetime, TweenCancel.Kill)
            .Forget();
        Found.Invoke();
    }

    public void TapThing(SceneObject thing)
    {
        if (IsInGlass(thing.Transform))
        {
            Say(NotADevice);
            OnNotADevice.Invoke();
        }
        else
            Say(IntoTheGlass);
    }

    public void TapGoon(DeviceSafariGoon goon)
    {
        if (IsInGlass(goon.Transform))
            goon.Reappear();
        else
            Say(IntoTheGlass);
    }

    private void Say(AudioPlayer line)
    {
        if (!NotADevice.IsPlaying && !IntoTheGlass.IsPlaying)
            line.PlayRandomAudio();
    }
}
