namespace Korvani.Stagecraft.Content;

public enum SceneKind
{
    Game,
    Cutscene,
    Map,
    Screen,
}

/// <summary>A scene that the app can open. Making one costs nothing: its objects, pictures and lines come into
/// being when it is built.</summary>
public abstract class SceneDefinition
{
    private const string Suffix = "Scene";

    /// <summary>Unique in the app, and a key in the savegame. By default the name of the class, without "Scene".</summary>
    public virtual string Name
    {
        get => field ?? (GetType().Name is var name && name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name);
        init;
    }

    public abstract SceneKind Kind { get; }

    /// <summary>The episode that the scene belongs to, if any.</summary>
    public Episode? Episode { get; protected internal set; }

    /// <summary>Whether a scene that belongs to no episode can still be opened only from within one.</summary>
    public virtual bool NeedsEpisode => false;

    public SceneReference Reference => new(Name);

    /// <summary>
    /// The sentences that the scene fills in from templates as it plays and that no static field holds, such as a map's "A new game:"
    /// with each game's title: the recording script lists them, so that each can be recorded.
    /// </summary>
    public virtual IEnumerable<Line> FilledLines => [];

    /// <summary>
    /// Paints on other threads the large pictures that the scene shows first when a child comes back to it from that game, while the
    /// game's win plays: a scene that opens with pictures that are not painted yet waits for them in its first frame. Most scenes
    /// have none to paint.
    /// </summary>
    public virtual void PaintAheadAfter(MiniGameScene game)
    {
    }

    /// <summary>Makes the scene's objects in the scene that is being loaded.</summary>
    public void Build()
    {
        Speech.PreloadLinesBeside(GetType());
        Compose();
    }

    protected abstract void Compose();
}
