namespace Korvani.App;

public enum SceneKind
{
    Game,
    Cutscene,
    Map,
    Screen,
}

/// <summary>A scene that the app can open. <see cref="SceneList"/> finds every subclass by itself.</summary>
public abstract class SceneDefinition
{
    private const string Suffix = "Scene";

    /// <summary>By default the name of the class, without "Scene".</summary>
    public virtual string Name =>
        GetType().Name is var name && name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name;

    public abstract SceneKind Kind { get; }

    public virtual string? EpisodeId => null;

    public abstract void Build();
}
