namespace Korvani.Toolkit.Components;

/// <summary>Lines up objects of the world in a row around a point.</summary>
public sealed class DynamicCenteredHorizontalLayout : Component
{
    /// <summary>World units from the middle of one object to that of the next.</summary>
    public float Spacing { get; set; } = 1;

    /// <summary>The middle of the row; this object when there is none.</summary>
    public Transform? CenterPoint { get; set; }

    public void LayoutSceneObjects(IReadOnlyCollection<SceneObject> objects)
    {
        var center = (CenterPoint ?? Transform).Position;
        foreach (var (index, item) in objects.Index())
            item.Transform.Position = center + Vector3.UnitX * ((index - (objects.Count - 1) / 2f) * Spacing);
    }
}
