namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a type that is due for refactoring.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum)]
public sealed class RefactorAttribute(string message, string? infoUrl = null) : Attribute
{
    public string Message => message;
    public string? InfoUrl => infoUrl;
}
