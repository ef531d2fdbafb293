namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

/// <summary>Where a reference finds its value.</summary>
public enum ReferenceType
{
    CONSTANT,
    VARIABLE,
    VALUECOMPONENT,
}
