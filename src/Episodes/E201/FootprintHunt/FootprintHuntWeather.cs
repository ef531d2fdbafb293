namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>The weather app shows one weather of several, chosen anew each round, and hides its footprints there.</summary>
public sealed class FootprintHuntWeather : Behaviour
{
    public required IReadOnlyList<FootprintHuntApp> PossibleWeatherApps { get; set; }

    public FootprintHuntApp? Chosen { get; private set; }

    public void SetRandomWeatherApp()
    {
        Chosen = PossibleWeatherApps.GetRandom();
        Chosen.SpawnFootprints();
        foreach (var app in PossibleWeatherApps)
            app.SceneObject.SetActive(app == Chosen);
    }
}
