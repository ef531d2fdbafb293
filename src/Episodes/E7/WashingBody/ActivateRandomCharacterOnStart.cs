namespace Korvani.Episodes.E7.WashingBody;

/// <summary>Chooses one of the characters at random to be washed, and starts its first stage when play begins.</summary>
public sealed class ActivateRandomCharacterOnStart : Behaviour
{
    public required List<WashingBodyCharacter> Characters { get; init; }

    public WashingBodyCharacter? ActiveCharacter { get; private set; }

    /// <summary>Raised with the chosen character.</summary>
    public EngineEvent<WashingBodyCharacter> Chosen { get; } = new();

    public void InitializeStage1() => ActiveCharacter?.InitializeWatering1();

    /// <summary>Calls at once when the character is chosen already, else when it is.</summary>
    public void WhenChosen(Action<WashingBodyCharacter> call, CancellationToken lifetime)
    {
        if (ActiveCharacter is { } character)
            call(character);
        else
            Chosen.AddListener(call, lifetime);
    }

    /// <summary>Runs before the others start, so that they find the character chosen.</summary>
    public override int ExecutionOrder => -40;

    protected override void OnStart()
    {
        foreach (var character in Characters)
            character.SceneObject.SetActive(false);
        ActiveCharacter = Rng.Pick(Characters);
        ActiveCharacter.SceneObject.SetActive(true);
        Chosen.Invoke(ActiveCharacter);
    }
}
