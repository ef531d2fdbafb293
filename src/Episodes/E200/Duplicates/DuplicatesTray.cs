using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>One tray of pictures on the conveyor; one of them is the duplicate of the round.</summary>
public sealed class DuplicatesTray : Behaviour
{
    private IReadOnlyList<SpriteResolver>? _resolvers;

    /// <summary>Which picture of the tray is the duplicate.</summary>
    public IntVariable CorrectTappableIndex { get; set; } = new();

    /// <summary>The pictures that can be tapped; each shows its sprite through the first resolver in its children.</summary>
    public required IReadOnlyList<SceneObject> Tappables { get; set; }

    /// <summary>One resolver for each tappable, in order, found the first time they are needed.</summary>
    public IReadOnlyList<SpriteResolver> Resolvers => _resolvers ??=
        [.. Tappables.Select(tappable => tappable.GetInChildren<SpriteResolver>(includeInactive: true)
            ?? throw new InvalidOperationException($"The tappable {tappable.Name} shows no sprite resolver."))];

    public SceneObject CorrectTappable => Tappables[CorrectTappableIndex.RuntimeValue];
}
