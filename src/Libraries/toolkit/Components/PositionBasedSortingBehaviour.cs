using Korvani.Engine.Drawing;

namespace Korvani.Toolkit.Components;

/// <summary>Draws its object in front of those that stand higher up in the picture.</summary>
public sealed class PositionBasedSortingBehaviour : Behaviour
{
    /// <summary>Steps of sorting order for each world unit of height.</summary>
    public float Multiplier { get; set; } = 100;

    public bool UpdatesEveryFrame { get; set; } = true;

    public void UpdateSorting() => SceneObject.GetOrAdd<SortingGroup>().SortingOrder = (int)(-Transform.Position.Y * Multiplier);

    protected override void OnStart() => UpdateSorting();

    protected override void OnLateUpdate()
    {
        if (UpdatesEveryFrame)
            UpdateSorting();
    }
}
