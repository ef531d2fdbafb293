namespace Korvani.General.Map.Older.Views;

/// <summary>Tells in words how far the path is drawn, for developers.</summary>
public sealed class MapProgressSetter : BaseBehaviour
{
    [Inject] private MapModel _mapModel = null!;

    public EngineEvent<string> UpdateProgressView { get; } = new();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        UpdateProgressView.Invoke($"Map progress {MathF.Round((float)_mapModel.PathPercent.Value, 3)}");
    }
}
