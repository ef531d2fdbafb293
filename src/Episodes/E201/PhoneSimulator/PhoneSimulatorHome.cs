namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>
/// The play phone's home screen: an icon opens its app, the home button goes back. It remembers which apps the child has tried,
/// and once every one has been, the child may finish whenever it likes.
/// </summary>
public sealed class PhoneSimulatorHome : Behaviour
{
    private readonly HashSet<int> _tried = [];

    public required SceneObject HomeScreen { get; set; }

    /// <summary>Each app's icon on the home screen and its screen.</summary>
    public required IReadOnlyList<(Transform Icon, SceneObject Screen)> Apps { get; set; }

    public int? OpenApp { get; private set; }

    public bool IsPlaying { get; set; }

    public bool HasTriedEverything => _tried.Count == Apps.Count;

    public EngineEvent OnAppOpened { get; } = new();

    /// <summary>Raised once, when the last app not tried yet has been.</summary>
    public EngineEvent OnTriedEverything { get; } = new();

    public bool HasTried(int app) => _tried.Contains(app);

    public void Open(int app)
    {
        if (!IsPlaying || OpenApp is not null)
            return;

        OpenApp = app;
        HomeScreen.SetActive(false);
        Apps[app].Screen.SetActive(true);
        OnAppOpened.Invoke();
    }

    public void GoHome()
    {
        if (OpenApp is not { } open)
            return;

        Apps[open].Screen.SetActive(false);
        OpenApp = null;
        HomeScreen.SetActive(true);
    }

    /// <summary>The child has used the open app.</summary>
    public void Tried()
    {
        if (OpenApp is not { } open || !_tried.Add(open) || !HasTriedEverything)
            return;

        OnTriedEverything.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var (_, screen) in Apps)
            screen.SetActive(false);
    }
}
