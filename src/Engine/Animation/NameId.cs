namespace Korvani.Engine.Animation;

/// <summary>A parameter or state, given by its case-sensitive name or by <see cref="Animator.Hash"/> of that name.</summary>
public readonly record struct NameId(int Hash)
{
    public static implicit operator NameId(int hash) => new(hash);

    public static implicit operator NameId(string name) => new(Animator.Hash(name));
}
