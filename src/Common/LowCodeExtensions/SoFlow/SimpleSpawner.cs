using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Spawns an active copy of an object, or of a random one of a list, at a random spawn point.</summary>
public sealed class SimpleSpawner : Behaviour
{
    public ObjectType SpawnType { get; set; }

    public SceneObjectReference ObjectToSpawn { get; set; } = new();

    public SceneObjectListReference ObjectListToSpawn { get; set; } = new();

    public required TransformListReference SpawnPoints { get; set; }

    /// <summary>Fits the copy to the spawn point's rectangle, after the events.</summary>
    public bool TargetIsRect { get; set; }

    public GenericKorEvent<SceneObject> OnSpawned { get; } = new();

    public GenericKorEvent<Transform> SpawnPointUsed { get; } = new();

    public void SpawnRandom()
    {
        var point = SpawnPoints.GetRandom();
        var template = SpawnType == ObjectType.Single ? ObjectToSpawn.Required : ObjectListToSpawn.GetRandom();
        var copy = template.Copy(point.Position, point.Rotation, active: false);
        copy.Transform.SetParent(point);
        copy.SetActive(true);

        OnSpawned.Invoke(copy);
        SpawnPointUsed.Invoke(point);
        if (!TargetIsRect)
            return;

        var rect = copy.Require<UiRect>();
        rect.AnchoredPosition = Vector2.Zero;
        rect.Size = point.Require<UiRect>().Size;
        copy.Transform.LocalScale = Vector3.One;
    }

    public enum ObjectType
    {
        Single,
        List,
    }
}
