/*
 * Turns the provider's events into lines: a start creates a child object with a chain, further
 * points go to the last chain, and the end hands that chain to OnLineDrawn. ActiveChains holds the
 * lines in the order they were begun, which is why its last entry serves as the current stroke.
 * Deleting a chain takes it out of both list and scene, while deactivating hides it and leaves it
 * listed.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Drawing.Lines;

/// <summary>Makes a <see cref="LineRendererChain"/> of every stroke.</summary>
public class DrawLineRendererChain : BaseBehaviour
{
    public required DrawEventProvider DrawEventProvider { get; set; }
    public float LineWidth { get; set; } = 0.25f;
    public Color LineColor { get; set; } = Color.Hex("#3B9CFF");
    public string LineTag { get; set; } = SceneObject.Untagged;
    public string SortingLayer { get; set; } = SortingLayers.Foreground;
    public int SortingOrder { get; set; }
    public float ColliderRadius { get; set; } = 0.1f;
    public bool ColliderIsTrigger { get; set; }
    public List<LineRendererChain> ActiveChains { get; } = [];

    /// <summary>Raised with a line when its stroke has ended.</summary>
    public EngineEvent<LineRendererChain> OnLineDrawn { get; } = new();

    public LineRendererChain? GetLastChain() => ActiveChains.LastOrDefault();

    /// <summary>
    /// The points are copies flattened to z 0, so the chain keeps its own depth; with no line the
    /// list is empty.
    /// </summary>
    public List<Vector3> GetLastLinePoints() => GetLastChain()?.Positions.ConvertAll(point => point.WithZ(0)) ?? [];

    public void SetColorFromImage(Image image) => LineColor = image.Color;

    public void GenerateLineCollider(LineRendererChain chain) => chain.GenerateCollider(ColliderRadius, ColliderIsTrigger);

    public void DeactivateAllLineRenderers() => ActiveChains.ForEach(chain => chain.SceneObject.SetActive(false));

    public void DeleteChain(LineRendererChain chain)
    {
        chain.Positions.Clear();
        ActiveChains.Remove(chain);
        chain.SceneObject.Destroy();
    }

    public void Reset()
    {
        // DeleteChain shortens the list, so each turn finds a new last chain until none is left.
        while (GetLastChain() is { } chain)
            DeleteChain(chain);
    }

    public void DeleteLastLineRendererAnimated()
    {
        if (GetLastChain() is { } chain)
            UnwindAsync(chain).Forget();
    }

    protected override void OnStart()
    {
        DrawEventProvider.OnDrawingStarted.AddListener(StartLine);
        DrawEventProvider.OnDrawing.AddListener(ExtendLine);
        DrawEventProvider.OnDrawingEnded.AddListener(EndLine);
    }

    protected virtual void StartLine(Vector3 point)
    {
        var line = new SceneObject("Line", Transform) { Tag = LineTag };
        // The style is read at this moment, so a later change of colour or width shows only in
        // lines begun after it.
        ActiveChains.Add(line.Add(new LineRendererChain
        {
            Positions = [point], Width = LineWidth, Color = LineColor, SortingLayer = SortingLayer, SortingOrder = SortingOrder,
        }));
    }

    protected virtual void ExtendLine(Vector3 point) => GetLastChain()?.AddPoint(point);

    protected virtual void EndLine()
    {
        if (GetLastChain() is { } chain)
            OnLineDrawn.Invoke(chain);
    }

    private async Task UnwindAsync(LineRendererChain chain)
    {
        // Taken off the list at once, so that a stroke or a second call during the unwinding does
        // not pick this chain as the last.
        ActiveChains.Remove(chain);
        // One point goes each frame, so a line of 60 points takes 60 frames to vanish.
        while (chain.Count > 0)
        {
            chain.RemoveLastPoint();
            await Wait.NextFrame(Lifetime);
        }

        // The chain is already off the list, so this call is for destroying its object.
        DeleteChain(chain);
    }
}
