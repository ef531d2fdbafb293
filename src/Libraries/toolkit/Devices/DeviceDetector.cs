using System.Text.RegularExpressions;
using Korvani.Engine.Platform;

namespace Korvani.Toolkit.Devices;

/// <summary>Tells what kind of device the game runs on.</summary>
public static partial class DeviceDetector
{
    private const float SlimmestTablet = 1.7f;

    public static DeviceType GetDeviceTypeFromRatio()
    {
        var ratio = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        return ratio < SlimmestTablet ? DeviceType.Tablet : DeviceType.Phone;
    }

    public static bool IsAmazonDevice() => Device.Info.Model.Contains("Amazon");
}

/// <summary>The class of a device, judged by the shape of its screen.</summary>
public enum DeviceType
{
    Phone = 1,
    Tablet = 2,
}
