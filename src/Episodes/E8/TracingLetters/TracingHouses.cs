namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>One window, dark until the helper lights it.</summary>
public sealed class LetterLight : Behaviour
{
    public static readonly Color Dark = Color.Hex(0x4A4470);
    public static readonly Color Lit = Color.Hex(0xFFE27A);

    public required SpriteRenderer Pane { get; set; }

    public bool IsOn { get; private set; }

    public EngineEvent TurnedOn { get; } = new();

    public EngineEvent TurnedOff { get; } = new();

    public void TurnOn()
    {
        if (IsOn)
            return;
        IsOn = true;
        Pane.Color = Lit;
        TurnedOn.Invoke();
    }

    public void TurnOff()
    {
        if (!IsOn)
            return;
        IsOn = false;
        Pane.Color = Dark;
        TurnedOff.Invoke();
    }
}

/// <summary>The windows of one floor, of which one at most is shown.</summary>
public sealed class LetterLightGroup
{
    public required IReadOnlyList<LetterLight> LetterLights { get; init; }

    /// <summary>Shows the window at the index and hides the others; an index outside the floor shows none.</summary>
    public void SelectLetterLightForLevel(int indexToActivate)
    {
        foreach (var (index, light) in LetterLights.Index())
            light.SceneObject.SetActive(index == indexToActivate);
    }
}

/// <summary>The windows of a house, floor by floor from the ground.</summary>
public sealed class LetterLightManager : Behaviour
{
    public required IReadOnlyList<LetterLightGroup> HouseLights { get; set; }

    /// <summary>
    /// Each floor that the letter's strokes reach shows one window, drawn from the game's random source, so that the same seed
    /// shows the same street; the others stay without.
    /// </summary>
    public void UpdateLightConfiguration(LetterTracingLetterConfiguration configuration, bool isUpper)
    {
        var floors = configuration.LightConfiguration.GetConfiguration(isUpper);
        foreach (var (floor, group) in HouseLights.Index())
        {
            group.LetterLights.ToList().ForEach(light => light.TurnOff());
            group.SelectLetterLightForLevel(floor < floors.Count && floors[floor] >= 1 ? Rng.Range(0, group.LetterLights.Count) : -1);
        }
    }

    public IEnumerable<LetterLight> GetLightsToActivate(int floorIndex) =>
        floorIndex < HouseLights.Count ? HouseLights[floorIndex].LetterLights.Where(light => light.SceneObject.ActiveSelf) : [];

    public void TurnOnLights(int floorIndex) => GetLightsToActivate(floorIndex).ToList().ForEach(light => light.TurnOn());

    public void DeActivateLights(int floorIndex) => GetLightsToActivate(floorIndex).ToList().ForEach(light => light.TurnOff());

    public bool AreLightsOn(int floorIndex) => floorIndex < HouseLights.Count && HouseLights[floorIndex]
        .LetterLights.Any(light => light.IsOn);
}

/// <summary>A house of the street, whose windows light up while its letter is traced.</summary>
public sealed class TracingLettersHouse : Behaviour
{
    public required LetterLightManager LetterLights { get; set; }

    public void UpdateLightConfiguration(LetterTracingLetterConfiguration configuration, bool isUpper) =>
        LetterLights.UpdateLightConfiguration(configuration, isUpper);
}
