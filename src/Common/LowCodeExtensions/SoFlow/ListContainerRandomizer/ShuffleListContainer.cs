using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.ListContainerRandomizer;

/// <summary>A base for components that shuffle list assets of their choice; the asset does not notify.</summary>
public abstract class ShuffleListContainer<TElementType> : Behaviour
{
    public KorEvent OnCompleted { get; } = new();

    protected virtual void ShuffleList(ListContainer<TElementType>? listToShuffle)
    {
        listToShuffle?.RuntimeItems.Shuffle();
        OnCompleted.Invoke();
    }
}
