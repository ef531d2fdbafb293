namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>Lets one line follow another, point for point, and fade with it while keeping its own width: a glow along a thread.</summary>
public sealed class CopyLineRenderer : Behaviour
{
    public required LineRenderer SourceLineRenderer { get; set; }
    public required LineRenderer TargetLineRenderer { get; set; }
    public bool CopySize { get; set; } = true;
    public bool CopyPosition { get; set; } = true;

    protected override void OnStart() => Copy();

    protected override void OnLateUpdate() => Copy();

    private void Copy()
    {
        if (CopyPosition)
            TargetLineRenderer.SetPositions(SourceLineRenderer.Positions);
        if (CopySize)
            TargetLineRenderer.WidthMultiplier = SourceLineRenderer.WidthMultiplier;
    }
}
