namespace Korvani.Episodes.E9;

/// <summary>Puts a character into its feeling once, when it wakes: the animator's trigger of the feeling's name,
/// and a puppet's face.</summary>
public sealed class E9HelperFeelingsController : Behaviour
{
    public required FeelingType FeelingType { get; set; }
    public required Animator Animator { get; set; }

    protected override void OnCreate()
    {
        Animator.SetTrigger(FeelingType.Name);
        if (Get<Puppet>() is { } puppet)
            puppet.Feeling = FeelingType.Face;
    }
}

/// <summary>Shows one variant on every sprite of an object and its children, hidden ones included; each keeps its category.</summary>
public sealed class SpriteResolverController : Behaviour
{
    private SpriteResolver[] _spriteResolver = [];

    /// <summary>The resolvers that the last <see cref="UpdateLabel"/> found.</summary>
    public IReadOnlyList<SpriteResolver> SpriteResolvers => _spriteResolver;

    public void UpdateLabel(string label)
    {
        _spriteResolver = [.. GetAllInChildren<SpriteResolver>(includeInactive: true)];
        foreach (var resolver in _spriteResolver)
            resolver.SetCategoryAndLabel(resolver.Category, label);
    }
}
