using Korvani.Engine.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Help;

internal static class HelpButtonExtensions
{
    /// <summary>A hand or a figurine that lands on the button does not count.</summary>
    public static void OnSingleFingerClick(this Button button, Action action) => button.OnClick.AddListener(() =>
    {
        if (TouchInput.Touches.Count == 1)
            action();
    });
}
