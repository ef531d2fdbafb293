using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Spawner;

/// <summary>Some templates, and how many objects to spawn from them.</summary>
public sealed class PrefabGroup
{
    public required SceneObjectListContainer Prefabs { get; set; }

    public IntReference Count { get; set; } = 1;
}
