namespace Korvani.Common.Gameplay.Generic;

/// <summary>Says what an object stands for, whatever the object itself is called.</summary>
public sealed class NameObject : Behaviour
{
    public string ObjectName { get; set; } = "";
}
