using System.Text.RegularExpressions;
using Korvani.Engine.Platform;

namespace Korvani.Toolkit.Devices;

/// <summary>Tells what kind of device the game runs on.</summary>
public static partial class DeviceDetector
{
    private const float SlimmestTablet = 1.7f;
    private const int LastOldAndroid = 12;

    [GeneratedRegex(@"Android\s*OS\s*(\d+)")]
    private static partial Regex AndroidVersion { get; }

    public static DeviceType GetDeviceTypeFromRatio()
    {
        var ratio = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        return ratio < SlimmestTablet ? DeviceType.Tablet : DeviceType.Phone;
    }

    public static bool IsAmazonDevice() => Device.Info.Model.Contains("Amazon");

    public static bool IsAndroid() => Device.Info.Platform == PlatformKind.Android;

    public static bool IsAndroid12OrLower() =>
        int.TryParse(AndroidVersion.Match(Device.Info.OperatingSystem).Groups[1].Value, out var version) && version <= LastOldAndroid;
}

/// <summary>The class of a device, judged by the shape of its screen.</summary>
public enum DeviceType
{
    Phone = 1,
    Tablet = 2,
}
