using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>
/// Sets up each round: two animals of the round's class (or one of each of its two classes) and an odd one of another class, on three
/// photos in random places. Every class is the round's class once before any comes again.
/// </summary>
public sealed class OddAnimalOutSpawner : Behaviour
{
    private readonly List<EAnimalClass> _correctAnimalClassesToCover = [];
    private readonly List<EAnimalClass> _wrongAnimalClassesToCover = [];
    private readonly List<OddAnimalOutPhoto> _activePhotos = [];
    private readonly List<OddAnimalOutPhoto> _currentPhotos = [];

    public required OddAnimalOutUi Ui { get; set; }

    /// <summary>The animals that may be the round's class animals.</summary>
    public required AnimalConfig[] AnimalPool { get; set; }

    public required OddAnimalOutPhoto[] Photos { get; set; }

    /// <summary>Where the photos stand; the first three after shuffling are used.</summary>
    public required Transform[] PhotoPositions { get; set; }

    /// <summary>The classes that take turns as the round's class.</summary>
    public required List<EAnimalClass> AnimalClassesToCover { get; set; }

    /// <summary>The classes the odd animal may come from; those of <see cref="AnimalClassesToCover"/> when unset.</summary>
    public List<EAnimalClass>? OddAnimalClassesToCover { get; set; }

    /// <summary>1: both class animals of one class; 2: one of each of two classes.</summary>
    public int NumberOfCorrectClasses { get; set; } = 1;

    private RandomSource? _random;

    /// <summary>The game's own seeded stream unless another is given, so that a run can be repeated by its seed.</summary>
    public RandomSource Random { get => _random ?? Rng.Source; set => _random = value; }

    /// <summary>Animals to show first where there is a choice, such as those whose class the travel guide still lacks.</summary>
    public Func<AnimalConfig, bool>? IsPreferred { get; set; }

    /// <summary>The odd photo of the round; raised every round, also when the same photo is odd again.</summary>
    public EngineEvent<OddAnimalOutPhoto> OnOddPhotoChanged { get; } = new();

    public OddAnimalOutPhoto? OddPhoto { get; private set; }

    /// <summary>The odd animal's class.</summary>
    public EAnimalClass CurrentClass { get; private set; }

    public EAnimalClass CorrectClass { get; private set; }

    public EAnimalClass SecondCorrectClass { get; private set; }

    public int CurrentRound { get; private set; }

    /// <summary>The round's photos: the two class photos, then the odd one.</summary>
    public IReadOnlyList<OddAnimalOutPhoto> CurrentPhotos => _currentPhotos;

    /// <summary>
    /// The odd animal named where a round cannot be set up. It is drawn from the odd photo, which is not known yet, so every animal of
    /// the odd class that a photo shows is named; the class only where no photo shows one.
    /// </summary>
    private string OddAnimalName(EAnimalClass wrong) =>
        Photos.SelectMany(photo => photo.GetAllAnimalsFromClass(wrong)).Distinct().Select(static animal => animal.NameText).ToList()
            is { Count: > 0 } names ? string.Join(" or ", names) : $"a {wrong} (no photo shows one)";

    /// <summary>Sets up the next round; the pools of classes are filled at the first, and again once every
    /// class has had its turn.</summary>
    public void Spawn()
    {
        if (_correctAnimalClassesToCover.Count == 0)
            RefillPools();

        var correct = Random.Pick(_correctAnimalClassesToCover.Distinct().ToList());
        _correctAnimalClassesToCover.Remove(correct);
        var second = NumberOfCorrectClasses == 2 ? Random.Pick(AnimalClassesToCover.Where(other => other != correct).Distinct().ToList())
            : correct;
        var wrongChoices = _wrongAnimalClassesToCover.Where(other => other != correct && other != second).Distinct().ToList();
        (CorrectClass, SecondCorrectClass) = (correct, second);
        if (wrongChoices.Count == 0 || AnimalsOf(correct).Count == 0)
        {
            Log.Error($"{SceneObject.Name}: Not enough classes or animals to spawn a round of {correct}. Aborting spawn process.", this);
            return;
        }

        var wrong = PickPreferred(wrongChoices, animalClass =>
            Photos.Any(photo => photo.GetAllAnimalsFromClass(animalClass).Any(Preferred)));
        CurrentClass = wrong;
        var config1 = PickPreferred(AnimalsOf(correct), Preferred);
        var seconds = AnimalsOf(second).Where(config => config != config1).ToList();
        if (seconds.Count == 0)
        {
            Log.Error($"{SceneObject.Name}: Not enough correct photos to spawn {config1.NameText} and a second {second}! Aborting spawn " +
                $"process.", this);
            return;
        }
        var config2 = PickPreferred(seconds, Preferred);

        var holdersOf1 = Photos.Where(photo => photo.GetAllAnimalsFromClass(correct).Contains(config1)).ToList();
        var holdersOf2 = Photos.Where(photo => photo.GetAllAnimalsFromClass(second).Contains(config2)).ToList();
        if (holdersOf1.Count + holdersOf2.Count < 2)
        {
            Log.Error($"{SceneObject.Name}: Not enough correct or wrong photos to spawn{config1.NameText} and {config2.NameText} and " +
                $"{OddAnimalName(wrong)}! /n"
                + $" Number of selectable correct photos 1: {holdersOf1.Count}, 2: {holdersOf2.Count}./n Aborting spawn process.", this);
            return;
        }

        // The two class photos are drawn as a pair, so that the second is never drawn from nothing once the first took the only photo
        // of the other's animal; pairs that leave a photo for the odd animal come first.
        var pairs = holdersOf1.SelectMany(first => holdersOf2.Where(other => other != first).Select(other => (First: first, Second: other)))
            .ToList();
        if (pairs.Count == 0)
        {
            Log.Error($"{SceneObject.Name}: Not enough correct photos to spawn {config1.NameText} and {config2.NameText}! Aborting spawn " +
                $"process.", this);
            return;
        }
        var withOdd = pairs.Where(pair => OddCandidates(pair.First, pair.Second, wrong).Count > 0).ToList();
        var (photo1, photo2) = Random.Pick(withOdd.Count > 0 ? withOdd : pairs);
        var candidates = OddCandidates(photo1, photo2, wrong);
        if (candidates.Count == 0)
        {
            Log.Error($"{SceneObject.Name}: Not enough photos to spawn {OddAnimalName(wrong)}! Aborting spawn process.", this);
            return;
        }
        var oddPhoto = Random.Pick(candidates);
        var oddConfig = PickPreferred(oddPhoto.GetAllAnimalsFromClass(wrong), Preferred);

        _currentPhotos.Clear();
        _currentPhotos.AddRange([photo1, photo2, oddPhoto]);
        photo1.Activate(config1);
        photo2.Activate(config2);
        oddPhoto.Activate(oddConfig);
        foreach (var photo in _activePhotos)
        {
            photo.Transform.SetParent(null, keepWorldPlacement: true);
            photo.SceneObject.SetActive(false);
        }
        _activePhotos.Clear();

        var places = PhotoPositions.ToList();
        places.Shuffle();
        for (var index = 0; index < _currentPhotos.Count; index++)
        {
            var photo = _currentPhotos[index];
            photo.Transform.SetParent(places[index], keepWorldPlacement: false);
            photo.Transform.LocalPosition = Vector3.Zero;
            photo.SceneObject.SetActive(true);
            photo.ShowClassImage(false);
            _activePhotos.Add(photo);
        }

        Ui.ChangeClass(correct, second);
        OddPhoto = oddPhoto;
        OnOddPhotoChanged.Invoke(oddPhoto);
        CurrentRound++;
    }

    private void RefillPools()
    {
        _correctAnimalClassesToCover.Clear();
        _correctAnimalClassesToCover.AddRange(AnimalClassesToCover);
        _wrongAnimalClassesToCover.Clear();
        _wrongAnimalClassesToCover.AddRange(OddAnimalClassesToCover ?? AnimalClassesToCover);
    }

    private bool Preferred(AnimalConfig animal) => IsPreferred?.Invoke(animal) ?? false;

    /// <summary>A random item among the preferred ones, or among all when none is preferred.</summary>
    private T PickPreferred<T>(IReadOnlyList<T> items, Func<T, bool> isPreferred) =>
        Random.Pick(items.Where(isPreferred).ToList() is { Count: > 0 } preferred ? preferred : items);

    private List<AnimalConfig> AnimalsOf(EAnimalClass animalClass) => [.. AnimalPool.Where(config => config.AnimalClass == animalClass)];

    private List<OddAnimalOutPhoto> OddCandidates(OddAnimalOutPhoto first, OddAnimalOutPhoto second, EAnimalClass wrong) =>
        [.. Photos.Where(photo => photo != first && photo != second && photo.CountAnimalsInClass(wrong) > 0)];
}
