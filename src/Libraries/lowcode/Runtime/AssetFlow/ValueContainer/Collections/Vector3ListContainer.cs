namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>A shared list of positions.</summary>
public sealed class Vector3ListContainer : ListContainer<Vector3>
{
    /// <summary>Appends a world position without notifying.</summary>
    public void AddPosition(Transform? transform)
    {
        if (transform != null)
            RuntimeItems.Add(transform.Position);
    }
}
