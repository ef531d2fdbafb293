using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>
/// The phone's screens: the home screen with an icon for each app, and the app opened from it, until its footprints are all found or
/// the home button is pressed. Each footprint found uncovers one piece of the owner's picture beside the phone.
/// </summary>
public sealed class FootprintHuntPhone : Behaviour
{
    public required SceneObject HomeScreen { get; set; }

    /// <summary>Each app with the icon that opens it and the tick that shows it is done.</summary>
    public required IReadOnlyList<(FootprintHuntApp App, Transform Icon, SceneObject Tick)> Apps { get; set; }

    public required FootprintHuntWeather Weather { get; set; }

    /// <summary>Sets of covers over the owner's picture, each by footprint index; a round uses the set with one cover
    /// for each footprint.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> CoverSets { get; set; }

    /// <summary>The covers of this round, by footprint index.</summary>
    public IReadOnlyList<SceneObject> Covers { get; private set; } = [];

    public required IntVariable FoundPrintIndex { get; set; }

    public EngineEvent OnAppOpened { get; } = new();

    public EngineEvent OnPrintFound { get; } = new();

    public FootprintHuntApp? OpenApp { get; private set; }

    public bool IsHunting { get; set; }

    /// <summary>The weather app stands for the one of its weathers that this round shows.</summary>
    public IEnumerable<FootprintHuntApp> ShownApps => Apps.Select(app => ShownApp(app.App));

    public FootprintHuntApp ShownApp(FootprintHuntApp app) => Weather.PossibleWeatherApps.Contains(app) ? Weather.Chosen ?? app : app;

    public void Open(FootprintHuntApp app)
    {
        if (!IsHunting || OpenApp is not null || ShownApp(app).FootprintCount == 0)
            return;

        OpenApp = ShownApp(app);
        HomeScreen.SetActive(false);
        (Weather.PossibleWeatherApps.Contains(OpenApp) ? Weather.SceneObject : OpenApp.SceneObject).SetActive(true);
        OnAppOpened.Invoke();
    }

    public void GoHome()
    {
        if (OpenApp is not { } open)
            return;

        (Weather.PossibleWeatherApps.Contains(open) ? Weather.SceneObject : open.SceneObject).SetActive(false);
        OpenApp = null;
        HomeScreen.SetActive(true);
        foreach (var (app, _, tick) in Apps)
            tick.SetActive(ShownApp(app).FootprintCount == 0);
    }

    /// <summary>Covers the owner's picture again with as many pieces as the round hides footprints, and shows the home screen.</summary>
    public void Reset(int footprints)
    {
        Covers = CoverSets.FirstOrDefault(set => set.Count >= footprints) ?? CoverSets[^1];
        foreach (var cover in CoverSets.SelectMany(static set => set))
            cover.SetActive(false);
        foreach (var (index, cover) in Covers.Index())
            cover.SetActive(index < footprints);
        foreach (var (_, _, tick) in Apps)
            tick.SetActive(false);
        GoHome();
    }

    public void Uncover() => Covers.ElementAtOrDefault(FoundPrintIndex.RuntimeValue)?.SetActive(false);

    /// <summary>A footprint was found: its piece of the picture shows, and an app with none left goes back to the home screen.</summary>
    public void Found()
    {
        Uncover();
        OnPrintFound.Invoke();
        if (OpenApp is { FootprintCount: 0 })
            Wait.Then(0.8f, GoHome, Lifetime);
    }

    protected override void OnStart()
    {
        foreach (var (app, _, _) in Apps)
            app.SceneObject.SetActive(false);
        Weather.SceneObject.SetActive(false);
    }
}
