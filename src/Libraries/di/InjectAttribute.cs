namespace Korvani.DI;

/// <summary>Marks a field or property that the container fills with the object bound for its type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the member as it is when nothing is bound, instead of throwing.</summary>
    public bool Optional { get; set; }
}
