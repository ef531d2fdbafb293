using Korvani.Common.Services.Audio;
using Korvani.Common.Services.UserGeneratedContent;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// Keeps the child's creature as its own content: which animal gave the front and which the back, and which call it got, each as a
/// map of one entry. The farewell shows the newest.
/// </summary>
public sealed class AnimalMakerSaveController : BaseBehaviour
{
    [Inject] private UserContentService _userContentService = null!;

    public required SpriteRenderer LeftAnimal { get; set; }

    public required SpriteRenderer RightAnimal { get; set; }

    public required AnimalMakerSoundButtonManager AnimalMakerSoundButtonManager { get; set; }

    public int LeftAnimalIndex { get; private set; } = -1;

    public int RightAnimalIndex { get; private set; } = -1;

    public int AnimalSoundIndex { get; private set; } = -1;

    /// <summary>The halves are known by their pictures, whatever width they are shown at.</summary>
    public void FindAnimalIndices()
    {
        foreach (var (index, animal) in AnimalMakerConfig.AnimalData.Index())
        {
            var sprites = animal.GetAllSprites();
            if (sprites.Any(sprite => sprite.Name == LeftAnimal.Sprite?.Name))
                LeftAnimalIndex = index;
            if (sprites.Any(sprite => sprite.Name == RightAnimal.Sprite?.Name))
                RightAnimalIndex = index;
        }
    }

    public void FindAnimalSoundIndex(AudioPlayer player)
    {
        var index = player.AudioClips.Length == 0 ? -1 : AnimalMakerConfig.AllAnimalSounds.IndexOf(player.AudioClips[0]);
        if (index >= 0)
            AnimalSoundIndex = index;
    }

    public void SaveAnimalData() =>
        _userContentService.StoreDataFromCurrentMinigame(new Dictionary<int, int> { [LeftAnimalIndex] = RightAnimalIndex },
            AnimalMakerConfig.AnimalDataTag);

    public void SaveAnimalSound() =>
        _userContentService.StoreDataFromCurrentMinigame(new Dictionary<int, int> { [AnimalSoundIndex] = AnimalSoundIndex },
            AnimalMakerConfig.AnimalSoundsTag);

    protected override void OnStart() => AnimalMakerSoundButtonManager.OnAudioSelected.AddListener(FindAnimalSoundIndex, Lifetime);
}
