namespace Korvani.Toolkit.Components;

/// <summary>Points from one object to another that belongs with it.</summary>
public sealed class TransformLink : Component
{
    public required Transform LinkedTransform { get; set; }

    public string Identifier { get; set; } = "";
}
