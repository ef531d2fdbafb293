using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>An animal's photo in the travel guide, with its name beneath; a tap tells its name and a fact about it.</summary>
public sealed class TravelGuidePhotoBehaviour : Behaviour
{
    public AnimalConfig? AnimalConfig { get; set; }

    public required AnimalUiBehaviour UiBehaviour { get; set; }

    public TextRenderer? Text { get; set; }

    public required AudioPlayer AnimalNameAudioPlayer { get; set; }

    public required AudioPlayer AnimalFactAudioPlayer { get; set; }

    public void SetupAnimal()
    {
        if (AnimalConfig is not { } animal)
            return;
        UiBehaviour.Setup(animal);
        Text?.Text = Caption(animal);
        AnimalNameAudioPlayer.AudioClips = [animal.NameVoAudio];
        AnimalFactAudioPlayer.AudioClips = [animal.AnimalFact];
    }

    public void PlayAnimalSound() => UiBehaviour.PlayAnimalSound();

    public void PlayAnimalNameVo() => AnimalNameAudioPlayer.PlayRandomAudio();

    public void PlayAnimalFactVo() => AnimalFactAudioPlayer.PlayRandomAudio();

    /// <summary>The name, then the fact, with a little jump of the animal.</summary>
    public async Task TellAsync(CancellationToken token)
    {
        if (AnimalConfig is null)
            return;
        UiBehaviour.PlayInteractionAnimation();
        await AnimalNameAudioPlayer.PlayRandomAudioAsync(token);
        await AnimalFactAudioPlayer.PlayRandomAudioAsync(token);
    }

    /// <summary>The name as a picture book prints it: a capital first letter in both languages.</summary>
    private static string Caption(AnimalConfig animal) =>
        animal.Noun.Singular.Text is { Length: > 0 } name ? char.ToUpperInvariant(name[0]) + name[1..] : animal.NameText;
}

/// <summary>One biome's section of the book: the photo templates of its animals in page order, and the photos made from them.</summary>
public sealed class TravelGuideBiomeSet : Behaviour
{
    public required EAnimalBiome Biome { get; set; }

    /// <summary>At least two; each carries a <see cref="TravelGuidePhotoBehaviour"/> with its animal.</summary>
    public required IReadOnlyList<SceneObject> PrefabList { get; set; }

    /// <summary>The photos of the resting pages, by page index; a photo is made once and kept while the book is open.</summary>
    public Dictionary<int, SceneObject> InstantiatedPages { get; } = [];

    /// <summary>The photos of the pages that the turning leaf carries.</summary>
    public Dictionary<int, SceneObject> InstantiatedAnimatedPages { get; } = [];
}
