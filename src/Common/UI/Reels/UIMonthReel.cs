using Korvani.Toolkit.Devices;

namespace Korvani.Common.UI.Reels;

/// <summary>Numbers its entries from 1, and shortens their names on a phone-shaped screen.</summary>
public sealed class UIMonthReel : UIIntTextReel
{
    private const int ShortNameLength = 3;

    protected override void OnStart()
    {
        var longest = DeviceDetector.GetDeviceTypeFromRatio() == DeviceType.Phone ? ShortNameLength : int.MaxValue;
        foreach (var (index, element) in GetElements().Index())
            element.SetValueAndText(index + 1, element.CurrentText[..Math.Min(longest, element.CurrentText.Length)]);
    }
}
