using Korvani.Engine.Drawing;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>Shows every spline of a group as a line, or as a dot if it has just one knot.</summary>
public sealed class SpriteShapeBuilder : Behaviour
{
    private Dictionary<int, Renderer> _spriteShapeInstances = [];
    private SplineGroup? _lastSplineContainer;

    public required SplineStroke SpriteShapeTemplate { get; set; }
    public SceneObject? DotSprite { get; set; }
    public float LineWidth { get; set; }
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Does nothing for the group that was built last, even after <see cref="DeleteSpriteShapes"/>.</summary>
    public void BuildSpriteShapesForAllSplines(SplineGroup splineContainer)
    {
        if (splineContainer == _lastSplineContainer)
            return;
        _lastSplineContainer = splineContainer;
        _spriteShapeInstances = SpriteShapeBuildUtility.BuildAll(splineContainer, SpriteShapeTemplate, DotSprite, Transform, LineWidth);
        foreach (var (index, shape) in _spriteShapeInstances)
        {
            shape.SceneObject.Name = $"SpriteShapeInstance_{index}";
            SpriteShapeBuildUtility.Paint(shape, Color, index + SortingOrder);
        }
    }

    public void DisableLine(int index) => _spriteShapeInstances.GetValueOrDefault(index)?.SceneObject.SetActive(false);

    public void DeleteSpriteShapes()
    {
        foreach (var shape in _spriteShapeInstances.Values)
            shape.SceneObject.Destroy();
        _spriteShapeInstances.Clear();
    }
}
