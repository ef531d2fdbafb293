using Korvani.Common.Gameplay;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Keeps a shown arrow pointing at the listed object that is nearest to the camera.</summary>
public sealed class NearestSceneObjectArrowHint : Behaviour
{
    private int _frameCounter;

    public required SceneObject CameraObject { get; set; }

    public required SceneObjectListContainer PossibleObjectsToPointAt { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    /// <summary>The frames left out between two updates; 0 switches them off.</summary>
    public int UpdateNearestObjectEveryFrames { get; set; }

    public void PointArrowAtNearestObject()
    {
        var nearest = PossibleObjectsToPointAt.RuntimeItems
            .Where(candidate => candidate.ActiveInHierarchy)
            .Select(candidate => candidate.Transform.Position)
            .MinByOrDefault(position => Vector3.Distance(position, CameraObject.Transform.Position));
        ArrowPointer.PointArrowAtPosition(nearest, true);
    }

    protected override void OnUpdate()
    {
        if (UpdateNearestObjectEveryFrames == 0 || _frameCounter++ < UpdateNearestObjectEveryFrames || !ArrowPointer.ArrowActive)
            return;

        PointArrowAtNearestObject();
        _frameCounter = 0;
    }
}
