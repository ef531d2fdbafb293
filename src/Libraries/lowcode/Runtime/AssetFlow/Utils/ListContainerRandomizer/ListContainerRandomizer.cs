using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerRandomizer;

/// <summary>
/// Draws a value of a list asset that is not in a second one. Wire the result into that second list to draw without repeats.
/// </summary>
public abstract class ListContainerRandomizer<T> : Behaviour
{
    public required ListContainer<T> ContainerToRandomize { get; set; }

    public ListContainer<T>? ContainerToExcept { get; set; }

    /// <summary>When every value is excluded: clear the exclusions and draw, or else draw nothing.</summary>
    public bool ResetExceptContainerOnFull { get; set; } = true;

    public EngineEvent<T> OnRandomize { get; } = new();

    public void Randomize()
    {
        if (ContainerToExcept != null && ContainerToRandomize.RuntimeItems.TrueForAll(ContainerToExcept.RuntimeItems.Contains))
        {
            if (!ResetExceptContainerOnFull)
                return;

            ContainerToExcept.Clear();
        }

        OnRandomize.Invoke(TypeExtensions.RandomExtensions.GetRandom(ContainerToRandomize.RuntimeItems, ContainerToExcept?.RuntimeItems));
    }
}

public sealed class ColorListContainerRandomizer : ListContainerRandomizer<Color>;

public sealed class FloatListContainerRandomizer : ListContainerRandomizer<float>;

public sealed class SceneObjectListContainerRandomizer : ListContainerRandomizer<SceneObject>;

public sealed class IntListContainerRandomizer : ListContainerRandomizer<int>;

public sealed class SOListContainerRandomizer : ListContainerRandomizer<DataAsset>;

public sealed class SpriteListContainerRandomizer : ListContainerRandomizer<Sprite>;

public sealed class StringVariableListContainerRandomizer : ListContainerRandomizer<StringVariable>;

public sealed class TransformListContainerRandomizer : ListContainerRandomizer<Transform>;

public sealed class Vector3ListContainerRandomizer : ListContainerRandomizer<Vector3>;
