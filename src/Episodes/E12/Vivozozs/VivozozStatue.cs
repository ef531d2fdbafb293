namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>An animal statue on its plinth: outlines for its pieces, and the finished statue, whose parts can be
/// filled with colour.</summary>
public sealed class VivozozStatue : Behaviour
{
    public required TimelineDirector CorrectShapeTimelineDirector { get; set; }

    /// <summary>Holds the parts of the finished statue.</summary>
    public required SceneObject CharacterParent { get; set; }

    /// <summary>The part that the finger paints on.</summary>
    public required SpriteRenderer PaintSurface { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool AllowColoring { get; set; }

    public IEnumerable<SpriteRenderer> SpriteRenderers => CharacterParent.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    public IEnumerable<AnimalDragTarget> Targets => SceneObject.GetAllInChildren<AnimalDragTarget>();

    public AnimalDragTarget? GetTargetForDraggable(VivozozsDraggable piece) =>
        Targets.FirstOrDefault(target => !target.IsSolved && target.Index == piece.Index);

    public AnimalDragTarget? GetUnsolvedTarget() => Targets.FirstOrDefault(target => !target.IsSolved);

    public async Task PlayEndOfDragging(CancellationToken token)
    {
        foreach (var renderer in SpriteRenderers)
            renderer.SceneObject.SetActive(true);
        CorrectShapeTimelineDirector.Play();
        await Wait.While(() => CorrectShapeTimelineDirector.IsPlaying, token);
    }

    public void OnTapOnPart(SpriteRenderer spriteRenderer)
    {
        if (AllowColoring)
            spriteRenderer.Color = Color;
    }
}
