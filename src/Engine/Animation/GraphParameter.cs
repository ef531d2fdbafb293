namespace Korvani.Engine.Animation;

public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

/// <summary>A parameter that an <see cref="AnimatorGraph"/> declares.</summary>
public sealed record GraphParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0)
{
    public int NameHash { get; } = Animator.Hash(Name);
}
