namespace Korvani.Episodes.E7.WashingBody;

/// <summary>
/// The foam on the character's head, body and legs: it comes while the character gets wet and goes while it is rinsed, and each part's
/// foam turns from the brown of the dirt to white as that part is scrubbed clean.
/// </summary>
public sealed class FoamBubbleVfxManager : Behaviour
{
    public required SpriteRenderer[] TopSystems { get; init; }

    public required SpriteRenderer[] MidSystems { get; init; }

    public required SpriteRenderer[] BottomSystems { get; init; }

    public required ActivateRandomCharacterOnStart ActivateRandomCharacterOnStart { get; init; }

    public Color StartColor { get; init; } = new(0.54509807f, 0.27058825f, 0.07450981f, 1);

    public Color EndColor { get; init; } = new(1, 1, 1, 1);

    private IEnumerable<SpriteRenderer> All => TopSystems.Concat(MidSystems).Concat(BottomSystems);

    public void Init(WashingBodyCharacter character)
    {
        foreach (var foam in All)
            foam.Color = StartColor with { A = 0 };
        character.WateringProgress.Subscribe(progress => OnUpdateWateringProgress(character, progress), Lifetime);
        character.WashingProgress.Subscribe(progress => UpdateColor(character, progress), Lifetime);
    }

    public void OnUpdateWateringProgress(WashingBodyCharacter character, float progress)
    {
        var alpha = character.CurrentWashingState.Value switch
        {
            WashingBodyCharacter.WashingState.Watering1 => progress,
            WashingBodyCharacter.WashingState.Watering2 => 1 - progress,
            _ => -1f,
        };
        if (alpha >= 0)
            ScaleAlphaForSystems(All, alpha);
    }

    public void UpdateColor(WashingBodyCharacter character, float progress)
    {
        SpriteRenderer[] systems = character.CurrentWashingState.Value switch
        {
            WashingBodyCharacter.WashingState.FaceWash => TopSystems,
            WashingBodyCharacter.WashingState.BodyWash => MidSystems,
            WashingBodyCharacter.WashingState.LegWash => BottomSystems,
            _ => [],
        };
        var t = Math.Clamp(progress, 0, 1);
        var color = new Color(
            StartColor.R + (EndColor.R - StartColor.R) * t, StartColor.G + (EndColor.G - StartColor.G) * t,
            StartColor.B + (EndColor.B - StartColor.B) * t, StartColor.A + (EndColor.A - StartColor.A) * t);
        UpdateColorForSystems(systems, color);
    }

    public static void ScaleAlphaForSystems(IEnumerable<SpriteRenderer> systems, float alpha)
    {
        foreach (var foam in systems)
        {
            foam.Color = foam.Color with { A = alpha };
            foam.Enabled = alpha > 0;
        }
    }

    public static void UpdateColorForSystems(IEnumerable<SpriteRenderer> systems, Color color)
    {
        foreach (var foam in systems)
            foam.Color = color with { A = foam.Color.A };
    }

    protected override void OnStart() => ActivateRandomCharacterOnStart.WhenChosen(Init, Lifetime);
}
