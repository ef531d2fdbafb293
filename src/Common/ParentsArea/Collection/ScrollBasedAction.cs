using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>Tells when a list has been scrolled past a point, and when it is back.</summary>
public sealed class ScrollBasedAction : Behaviour
{
    private bool? _isBelowThreshold;

    public float ScrollThreshold { get; set; }
    public required UiRect ContentRect { get; set; }
    public EngineEvent ScrollBelowThresholdAction { get; } = new();
    public EngineEvent ScrollAboveThresholdAction { get; } = new();

    protected override void OnUpdate()
    {
        var isBelow = ContentRect.AnchoredPosition.Y < ScrollThreshold;
        if (isBelow == _isBelowThreshold)
            return;

        _isBelowThreshold = isBelow;
        (isBelow ? ScrollBelowThresholdAction : ScrollAboveThresholdAction).Invoke();
    }
}
