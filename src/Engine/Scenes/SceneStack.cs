namespace Korvani.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneStack
{
    private readonly GameTime _time;
    private int _loadCount;

    public SceneStack(GameTime time)
    {
        _time = time;
        Active = Persistent = new Scene("Persistent", _loadCount++);
        Persistent.GoLive();
        Load("Untitled", static () => { }, additive: false);
    }

    public Scene Persistent { get; }

    public Scene Active { get; set; }

    public Scene? Building { get; private set; }

    public List<Scene> Loaded { get; } = [];

    /// <summary>How many times a scene has taken the place of all others.</summary>
    public int SingleLoads { get; private set; }

    public EngineEvent<Scene> SceneLoaded { get; } = new();

    public EngineEvent<Scene> SceneUnloaded { get; } = new();

    public EngineEvent<string> Replacing { get; } = new();

    public Scene Load(string name, Action build, bool additive)
    {
        if (!additive)
        {
            UnloadAll();
            Replacing.Invoke(name);
        }

        var scene = new Scene(name, _loadCount++);
        Loaded.Add(scene);
        SceneObject.NoteHierarchyChange();
        if (!additive)
        {
            Active = scene;
            SingleLoads++;
            _time.NoteSceneLoad();
        }

        var outer = Building;
        Building = scene;
        try
        {
            build();
            scene.GoLive();
        }
        catch
        {
            Unload(scene);
            throw;
        }
        finally
        {
            Building = outer;
        }

        SceneLoaded.Invoke(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!Loaded.Contains(scene))
            return;

        scene.End();
        Loaded.Remove(scene);
        SceneObject.NoteHierarchyChange();
        if (Active == scene)
            Active = Loaded.LastOrDefault() ?? Persistent;

        SceneUnloaded.Invoke(scene);
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
    }
}
