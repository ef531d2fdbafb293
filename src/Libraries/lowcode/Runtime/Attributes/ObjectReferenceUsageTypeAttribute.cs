namespace Korvani.LowCode.Runtime.Attributes;

public enum ObjectReferenceUsageType
{
    Unknown,
    Getter,
    Setter,
    Both,
}

/// <summary>Says whether a component reads or writes the objects that it refers to.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property)]
public sealed class ObjectReferenceUsageTypeAttribute(ObjectReferenceUsageType usageType) : Attribute
{
    public ObjectReferenceUsageType UsageType => usageType;
}
