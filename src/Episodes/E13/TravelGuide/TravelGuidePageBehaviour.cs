using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// One page of the book: an animal's photo and its three entries (its class, its call and its footprint), each drawn locked or
/// unlocked; or one of the special pages, the chaos monster's or a blank one at the end of a section.
/// </summary>
public sealed class TravelGuidePageBehaviour : Behaviour
{
    /// <summary>The classes in the order of <see cref="AnimalClassSprites"/> and the clips of <see cref="AnimalClassAudio"/>.</summary>
    private static readonly EAnimalClass[] ClassOrder =
        [EAnimalClass.Mammal, EAnimalClass.Bird, EAnimalClass.Reptile, EAnimalClass.Amphibian, EAnimalClass.Fish, EAnimalClass.Insect];

    public required Transform PhotoAnchor { get; set; }
    public required SceneObject LockedAnimalClass { get; set; }
    public required SceneObject UnlockedAnimalClass { get; set; }
    public required SceneObject LockedSoundIcon { get; set; }
    public required SceneObject UnlockedSoundIcon { get; set; }
    public required SceneObject LockedFootprintIcon { get; set; }
    public required SceneObject UnlockedFootprintIcon { get; set; }
    public required SceneObject LockedPhoto { get; set; }
    public required SpriteRenderer FootprintRenderer { get; set; }
    public required SpriteRenderer AnimalClassRenderer { get; set; }
    public required SpriteRenderer LockedPhotoRenderer { get; set; }

    /// <summary>What the page shows in place of a footprint for an animal that leaves none, such as a fish.</summary>
    public required Sprite UnderWaterFootprintSprite { get; set; }

    public required IReadOnlyList<Sprite> AnimalClassSprites { get; set; }

    /// <summary>Says the class's name, with clips in the order of the class pictures.</summary>
    public required AudioPlayer AnimalClassAudio { get; set; }

    public required SceneObject AnimalPageContent { get; set; }
    public SceneObject? FirstChaosMonsterPage { get; set; }
    public SceneObject? SecondChaosMonsterPage { get; set; }
    public SceneObject? FillerPageDesert { get; set; }
    public SceneObject? FillerPageForest { get; set; }

    /// <summary>How wide the footprint and the class picture are drawn on their badges.</summary>
    public float IconWidth { get; set; } = 1.05f;

    public TravelGuidePhotoBehaviour? CurrentPhoto { get; private set; }

    /// <summary>The entries as shown now, for whatever answers a tap on them.</summary>
    public (bool Photo, bool AnimalClass, bool Sound, bool Footprint) Unlocked { get; private set; }

    public AnimalConfig? Animal => AnimalPageContent.ActiveSelf ? CurrentPhoto?.AnimalConfig : null;

    public void SetupAnimalPage(TravelGuidePhotoBehaviour photo, bool photoUnlocked, bool animalClassUnlocked, bool soundUnlocked,
        bool footprintUnlocked)
    {
        var animal = photo.AnimalConfig!;
        Unlocked = (photoUnlocked, animalClassUnlocked, soundUnlocked, footprintUnlocked);
        photo.Transform.SetParent(PhotoAnchor, keepWorldPlacement: false);
        (photo.Transform.LocalPosition, photo.Transform.LocalRotation, photo.Transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        photo.SetupAnimal();
        LockedPhoto.SetActive(!photoUnlocked);
        PhotoAnchor.SceneObject.SetActive(photoUnlocked);

        LockedAnimalClass.SetActive(!animalClassUnlocked);
        UnlockedAnimalClass.SetActive(animalClassUnlocked);
        AnimalClassRenderer.Sprite = GetAnimalClassSprite(animal.AnimalClass)?.WithWidth(IconWidth);

        LockedSoundIcon.SetActive(!soundUnlocked);
        UnlockedSoundIcon.SetActive(soundUnlocked);

        LockedFootprintIcon.SetActive(!footprintUnlocked);
        UnlockedFootprintIcon.SetActive(footprintUnlocked);
        FootprintRenderer.Sprite = (animal.UiFootprintSprite ?? UnderWaterFootprintSprite).WithWidth(IconWidth);
        FootprintRenderer.Color = animal.UiFootprintSprite is null ? Palette.Water : Palette.Brown;

        if (CurrentPhoto is { } shown && shown != photo)
            shown.SceneObject.SetActive(false);
        CurrentPhoto = photo;
        photo.SceneObject.SetActive(true);

        DeactivatePages();
        AnimalPageContent.SetActive(true);
        LockedPhotoRenderer.Sprite = animal.UiFirstSprite.WithWidth(TravelGuideArt.PhotoWidth * 0.5f);
    }

    public void SetupFirstChaosMonsterPage() => Show(FirstChaosMonsterPage);

    public void SetupSecondChaosMonsterPage() => Show(SecondChaosMonsterPage);

    public void SetupFillerPageDesert() => Show(FillerPageDesert);

    public void SetupFillerPageForest() => Show(FillerPageForest);

    public void DeactivatePages()
    {
        foreach (var page in (SceneObject?[])[AnimalPageContent, FirstChaosMonsterPage, SecondChaosMonsterPage, FillerPageDesert,
            FillerPageForest])
            page?.SetActive(false);
    }

    public void PlayAnimalClassSound()
    {
        if (Animal is { } animal && GetAnimalClassAudioIndex(animal.AnimalClass) is var index and >= 0)
            AnimalClassAudio.PlayAudioByIndex(index);
    }

    public void PlayAnimalSound() => CurrentPhoto?.PlayAnimalSound();

    /// <summary>The index of a class among the pictures and clips, or -1 for one outside the taught classes.</summary>
    public static int GetAnimalClassAudioIndex(EAnimalClass animalClass) => Array.IndexOf(ClassOrder, animalClass);

    public Sprite? GetAnimalClassSprite(EAnimalClass animalClass) =>
        GetAnimalClassAudioIndex(animalClass) is var index and >= 0 && index < AnimalClassSprites.Count ? AnimalClassSprites[index] : null;

    private void Show(SceneObject? page)
    {
        DeactivatePages();
        page?.SetActive(true);
    }
}
