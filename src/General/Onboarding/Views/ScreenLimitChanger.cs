/*
 * Keeps a working copy of the play time, shows it, and writes it to the player data model on each
 * step. Enabling reloads the copy from the model without clamping it, so the buttons count from
 * the stored value.
 */
using Korvani.Common.SharedData;
using Korvani.Common.UI.UICustom;

namespace Korvani.General.Onboarding.Views;

/// <summary>The plus and minus with which a parent sets the current child's play time, in minutes.</summary>
public sealed class ScreenLimitChanger : BaseBehaviour
{
    [Inject] private PlayerDataModel _playerDataModel = null!;

    private int _currentTime;

    public required TextReplacer TimeText { get; set; }

    public int UpdateStep { get; set; } = 5;

    public int MinTime { get; set; } = 5;

    public int MaxTime { get; set; } = 120;

    public void IncreaseTime() => ChangeBy(UpdateStep);

    public void DecreaseTime() => ChangeBy(-UpdateStep);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Show(_playerDataModel.ScreenTimeMinutes.Value);
    }

    private void ChangeBy(int minutes)
    {
        // Show also puts the clamped result into _currentTime, which is then saved. With the
        // defaults, 118 + 5 gives 120.
        Show(Math.Clamp(_currentTime + minutes, MinTime, MaxTime));
        _playerDataModel.SetScreenTime(_currentTime);
    }

    private void Show(int minutes)
    {
        _currentTime = minutes;
        TimeText.ReplaceText($"{minutes}");
    }
}
