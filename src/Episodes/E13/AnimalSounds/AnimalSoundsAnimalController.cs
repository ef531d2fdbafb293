using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>One animal of the animal-sounds meadow: it reports a tap, sounds its call and sparkles or droops.</summary>
public sealed class AnimalSoundsAnimalController : Behaviour
{
    private AnimalBehaviour? _animalBehaviour;

    public EngineEvent<AnimalSoundsAnimalController> AnimalTapped { get; } = new();

    /// <summary>What is said about the animal once its call was found: its name.</summary>
    public required AudioPlayer AnimalFactAudioPlayer { get; set; }

    public ParticleEmitter? PositiveVfx { get; set; }

    public ParticleEmitter? NegativeVfx { get; set; }

    /// <summary>The animal among the controller's children; none logs an error when the controller is created.</summary>
    public AnimalBehaviour? AnimalBehaviour => _animalBehaviour;

    public AnimalConfig? Animal => _animalBehaviour?.AnimalConfig;

    public void AnimalWasTapped(AnimalSoundsAnimalController animal) => AnimalTapped.Invoke(animal);

    /// <summary>The animal's call, with its little move; ends at once for a controller without an animal.</summary>
    public Task PlayAnimalSound(CancellationToken token)
    {
        if (_animalBehaviour is not { } animal)
            return Task.CompletedTask;
        animal.PlayInteractionAnimation();
        return animal.PlayAnimalSound(token);
    }

    public void PlayPositiveVfx()
    {
        PositiveVfx?.Play();
        _animalBehaviour?.PlayPositiveReactionMuted();
    }

    public void PlayNegativeVfx()
    {
        NegativeVfx?.Play();
        _animalBehaviour?.PlayNegativeReactionMuted();
    }

    protected override void OnCreate()
    {
        _animalBehaviour = GetInChildren<AnimalBehaviour>(includeInactive: true);
        if (_animalBehaviour is null)
            Log.Error($"{SceneObject.Name} Animal Sounds Prefab is missing an Animal Prefab with an Animal Behaviour", this);
    }
}
