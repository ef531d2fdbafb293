using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>A round button of the row that carries one animal's icon; a tap offers that animal for the habitat.</summary>
public sealed class AnimalButton : Behaviour
{
    public required Transform IconPlaceholder { get; set; }
    public required SpriteRenderer ButtonOutline { get; set; }
    public required SpriteRenderer ButtonBackground { get; set; }
    public required Tappable Button { get; set; }
    public ParticleEmitter? MagicEffect { get; set; }
    public ParticleEmitter? ChaosEffect { get; set; }
    public ParticleEmitter? CloudEffect { get; set; }

    /// <summary>Raised with the button and the name of the animal on it.</summary>
    public EngineEvent<AnimalButton, string> AnimalSelected { get; } = new();

    /// <summary>The name of the icon now on the button; empty while it carries none.</summary>
    public string AnimalName { get; set; } = "";

    public bool IsInteractable { get; set; } = true;

    public void SelectAnimal()
    {
        if (IsInteractable && AnimalName != "")
            AnimalSelected.Invoke(this, AnimalName);
    }

    public void PlayMagicEffect() => MagicEffect?.Play();

    public void PlayChaosEffect() => ChaosEffect?.Play();

    public void PlayCloudEffect() => CloudEffect?.Play();

    protected override void OnStart() => Button.OnTapped.AddListener(SelectAnimal, Lifetime);
}
