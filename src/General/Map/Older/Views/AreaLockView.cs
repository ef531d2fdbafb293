namespace Korvani.General.Map.Older.Views;

/// <summary>The lock of an area, which opens before the child's eyes when the area before it is finished.</summary>
public sealed class AreaLockView : MapElementProgressView
{
    /// <summary>The area's index; the first has no lock.</summary>
    public int Area { get; set; } = -1;

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        MapModel.AreaUnlocked.Where(area => area == Area).SubscribeBlind(() => UpdateVisual(active: true, animate: true), Lifetime);
    }
}
