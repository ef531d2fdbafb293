namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared reference to any data asset but itself.</summary>
public sealed class SOVariable : BaseVariable<DataAsset>
{
    protected override bool CanHold(DataAsset? value) => !ReferenceEquals(value, this);
}
