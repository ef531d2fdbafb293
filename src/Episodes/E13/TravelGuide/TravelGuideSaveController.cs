using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Episodes.E13.General.Animals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The child's travel guide as the savegame keeps it: which of the four entries of each animal are unlocked, which animals have news
/// that the child has not looked at yet, and whether the chaos monster's pages have been opened. It lives in the scene that needs it,
/// loads the record once the savegame is ready, and stores it again after every change. An animal is known by its name key everywhere,
/// so that its "new" mark finds the same animal after a restart.
/// </summary>
public sealed class TravelGuideSaveController : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    private readonly Dictionary<string, AnimalConfig> _animalKeysToConfigs = [];
    private AsyncReactiveProperty<bool> _isSaveDataLoaded = null!;

    /// <summary>The travel guide's own game, whose savegame entry carries the record.</summary>
    public required MiniGameConfig MiniGameConfig { get; set; }

    /// <summary>Every animal of the guide, in the order of a new record; empty entries are skipped.</summary>
    public required IReadOnlyList<AnimalConfig?> AllAnimalConfigs { get; set; }

    /// <summary>Receives whether the whole guide is unlocked, at every check.</summary>
    public BoolVariable? UnlockChaosMonsterSectionVariable { get; set; }

    /// <summary>A biome has news (true) or no longer has any (false).</summary>
    public EngineEvent<bool> OnGrassLandChanged { get; } = new();

    public EngineEvent<bool> OnDesertChanged { get; } = new();

    public EngineEvent<bool> OnTundraChanged { get; } = new();

    public EngineEvent<bool> OnForestChanged { get; } = new();

    /// <summary>Whether any entry of the biome is unlocked; the savannah is always open.</summary>
    public EngineEvent<bool> OnDesertUnlocked { get; } = new();

    public EngineEvent<bool> OnTundraUnlocked { get; } = new();

    public EngineEvent<bool> OnForestUnlocked { get; } = new();

    /// <summary>True while the chaos monster's pages are open and not yet visited, false once they are.</summary>
    public EngineEvent<bool> OnChaosMonsterSectionUnlockedFirstTime { get; } = new();

    public TravelGuideSaveFile SaveFile { get; private set; } = new([]);

    /// <summary>Publishes true after every load, so that whatever shows the guide rebuilds from the record.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsSaveDataLoaded => _isSaveDataLoaded;

    private IEnumerable<AnimalConfig> Configured => AllAnimalConfigs.OfType<AnimalConfig>();

    protected override void OnCreate() => _isSaveDataLoaded = new AsyncReactiveProperty<bool>(false).AddTo(Lifetime);

    protected override void OnStart()
    {
        foreach (var animal in Configured)
            _animalKeysToConfigs.TryAdd(animal.NameText, animal);
        _isSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(RunStartChecks, Lifetime);
        _miniGameDataModel.IsReady.Where(static ready => ready).SubscribeBlind(LoadSaveFile, Lifetime);
    }

    public bool IsPhotoUnlocked(AnimalConfig animal) => Entry(animal)?.PhotoUnlocked ?? false;

    public bool IsAnimalClassUnlocked(AnimalConfig animal) => Entry(animal)?.AnimalClassUnlocked ?? false;

    public bool IsAnimalSoundUnlocked(AnimalConfig animal) => Entry(animal)?.SoundUnlocked ?? false;

    public bool IsAnimalFootprintUnlocked(AnimalConfig animal) => Entry(animal)?.FootprintUnlocked ?? false;

    public bool IsUnlocked(AnimalConfig animal, UnlockType kind) => Entry(animal) is { } entry && Flag(entry, kind);

    public void UnlockPhoto(AnimalConfig animal) => Unlock(animal, UnlockType.Photo);

    public void UnlockAnimalClass(AnimalConfig animal) => Unlock(animal, UnlockType.AnimalClass);

    public void UnlockAnimalSound(AnimalConfig animal) => Unlock(animal, UnlockType.Sound);

    public void UnlockFootprint(AnimalConfig animal) => Unlock(animal, UnlockType.Footprint);

    /// <summary>Sets one entry and marks the animal new; an entry that is unlocked already changes nothing and writes nothing.</summary>
    public void Unlock(AnimalConfig animal, UnlockType kind)
    {
        if (!_isSaveDataLoaded.Value)
            return;
        var index = GetAnimalIndex(animal);
        var entry = SaveFile.Animals[index];
        if (Flag(entry, kind))
            return;

        switch (kind)
        {
            case UnlockType.Photo: entry.PhotoUnlocked = true; break;
            case UnlockType.AnimalClass: entry.AnimalClassUnlocked = true; break;
            case UnlockType.Sound: entry.SoundUnlocked = true; break;
            case UnlockType.Footprint: entry.FootprintUnlocked = true; break;
        }

        SaveFile.NewlyUnlockedAnimals.Add(animal.NameText);
        UpdateSaveGame();
    }

    /// <summary>The book shows an animal's page; with none, the chaos monster's pages. One view takes one "new" mark away.</summary>
    public void OpenPage(AnimalConfig? animal)
    {
        if (!_isSaveDataLoaded.Value)
            return;
        if (animal is null)
        {
            OnChaosMonsterSectionUnlockedFirstTime.Invoke(false);
            SaveFile.ChaosMonsterSectionVisited = true;
            UpdateSaveGame();
            return;
        }

        if (!SaveFile.NewlyUnlockedAnimals.Remove(animal.NameText))
            return;
        if (!NewChangeInBiome(animal.Biome))
            UnHighlightBiome(animal.Biome);
        UpdateSaveGame();
    }

    /// <summary>The entry of the animal, appended with every entry locked when the record does not have it yet.</summary>
    public int GetAnimalIndex(AnimalConfig animal)
    {
        var index = Array.FindIndex(SaveFile.Animals, entry => entry.AnimalName == animal.NameText);
        if (index >= 0)
            return index;
        AddAnimalToSaveFile(animal);
        return SaveFile.Animals.Length - 1;
    }

    public AnimalConfig? GetAnimalConfig(TravelGuideAnimal entry) =>
        Configured.FirstOrDefault(animal => animal.NameText == entry.AnimalName);

    public void AddAnimalToSaveFile(AnimalConfig animal) => SaveFile.Animals = [.. SaveFile.Animals, NewEntry(animal)];

    /// <summary>Completes an entry written before biomes were stored.</summary>
    public void SetBiome(AnimalConfig animal)
    {
        if (!_isSaveDataLoaded.Value)
            return;
        var index = GetAnimalIndex(animal);
        var entry = SaveFile.Animals[index];
        if (entry.Biome != 0)
            return;
        entry.Biome = (int)animal.Biome;
        UpdateSaveGame();
    }

    /// <summary>Every entry of every animal is unlocked; also for a guide without animals.</summary>
    public bool IsAllUnlocked() => SaveFile.Animals.All(static entry =>
        entry is { PhotoUnlocked: true, AnimalClassUnlocked: true, SoundUnlocked: true, FootprintUnlocked: true });

    /// <summary>Some animal of the biome has news that the child has not looked at.</summary>
    public bool NewChangeInBiome(EAnimalBiome biome) =>
        SaveFile.NewlyUnlockedAnimals.Any(key => _animalKeysToConfigs.TryGetValue(key, out var animal) && animal.Biome == biome);

    /// <summary>Some animal of the biome has at least one entry unlocked.</summary>
    public bool AnyChangeInBiome(EAnimalBiome biome)
    {
        foreach (var entry in SaveFile.Animals.ToList())
        {
            if (entry.Biome == 0 && GetAnimalConfig(entry) is { } animal)
                SetBiome(animal);
            if (entry.Biome == (int)biome && (entry.PhotoUnlocked || entry.AnimalClassUnlocked || entry.SoundUnlocked
                || entry.FootprintUnlocked))
                return true;
        }

        return false;
    }

    public void UnHighlightBiome(EAnimalBiome biome) => ChangedEvent(biome)?.Invoke(false);

    public void ChaosMonsterSectionCheck()
    {
        UnlockChaosMonsterSectionVariable?.RuntimeValue = SaveFile.AllAnimalsUnlocked;
        if (SaveFile is { AllAnimalsUnlocked: true, ChaosMonsterSectionVisited: false })
            OnChaosMonsterSectionUnlockedFirstTime.Invoke(true);
    }

    /// <summary>Stores the record as the travel guide's save text; the savegame reaches the disk with its next write.</summary>
    public void UpdateSaveGame()
    {
        SaveFile.AllAnimalsUnlocked = IsAllUnlocked();
        ChaosMonsterSectionCheck();
        _miniGameDataModel.SetMinigameCustomSaveData(MiniGameConfig, JsonConvert.SerializeObject(SaveFile));
    }

    /// <summary>A record with every animal locked; the game's savegame entry is added first where it is
    /// missing, to carry the text.</summary>
    public TravelGuideSaveFile CreateNewSaveFile()
    {
        _miniGameDataModel.AddNewMiniGameData(MiniGameConfig, LevelState.Locked);
        return new TravelGuideSaveFile([.. Configured.Select(NewEntry)]);
    }

    public void LoadSaveFile()
    {
        var stored = Read(_miniGameDataModel.GetMinigameCustomSaveData(MiniGameConfig));
        SaveFile = stored ?? CreateNewSaveFile();
        if (stored is null)
            UpdateSaveGame();
        _isSaveDataLoaded.Value = true;
    }

    /// <summary>Starts the guide afresh.</summary>
    public void ResetSaveFile()
    {
        SaveFile = CreateNewSaveFile();
        UpdateSaveGame();
        LoadSaveFile();
    }

    /// <summary>For developers: every entry open at once, with nothing marked new.</summary>
    public void UnlockEverythingOnAllAnimals()
    {
        foreach (var entry in SaveFile.Animals)
            (entry.PhotoUnlocked, entry.AnimalClassUnlocked, entry.SoundUnlocked, entry.FootprintUnlocked) = (true, true, true, true);
        UpdateSaveGame();
    }

    /// <summary>A random animal of the biome, drawn from those that live there; none for a biome without animals.</summary>
    public AnimalConfig? GetRandomAnimalInBiome(EAnimalBiome biome) =>
        Configured.Where(animal => animal.Biome == biome).ToList() is { Count: > 0 } living ? Rng.Pick(living) : null;

    private void RunStartChecks()
    {
        SaveFile.NewlyUnlockedAnimals.RemoveAll(key => !_animalKeysToConfigs.ContainsKey(key));
        ChaosMonsterSectionCheck();
        if (NewChangeInBiome(EAnimalBiome.Grassland))
            OnGrassLandChanged.Invoke(true);
        foreach (var (biome, unlocked) in ((EAnimalBiome, EngineEvent<bool>)[])
            [(EAnimalBiome.Desert, OnDesertUnlocked), (EAnimalBiome.Tundra, OnTundraUnlocked), (EAnimalBiome.Forest, OnForestUnlocked)])
        {
            var any = AnyChangeInBiome(biome);
            unlocked.Invoke(any);
            if (any && NewChangeInBiome(biome))
                ChangedEvent(biome)!.Invoke(true);
        }
    }

    private EngineEvent<bool>? ChangedEvent(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => OnGrassLandChanged,
        EAnimalBiome.Tundra => OnTundraChanged,
        EAnimalBiome.Desert => OnDesertChanged,
        EAnimalBiome.Forest => OnForestChanged,
        _ => null,
    };

    /// <summary>The index is found first, since finding it may append the entry and so replace the array.</summary>
    private TravelGuideAnimal? Entry(AnimalConfig animal)
    {
        if (!_isSaveDataLoaded.Value)
            return null;
        var index = GetAnimalIndex(animal);
        return SaveFile.Animals[index];
    }

    private static bool Flag(TravelGuideAnimal entry, UnlockType kind) => kind switch
    {
        UnlockType.Photo => entry.PhotoUnlocked,
        UnlockType.AnimalClass => entry.AnimalClassUnlocked,
        UnlockType.Sound => entry.SoundUnlocked,
        _ => entry.FootprintUnlocked,
    };

    private static TravelGuideAnimal NewEntry(AnimalConfig animal) => new(animal.NameText, (int)animal.Biome, false, false, false, false);

    /// <summary>The stored record, or none where there is no text or it cannot be read, so that a damaged record starts afresh.</summary>
    private TravelGuideSaveFile? Read(string text)
    {
        var record = Parse(text, out var fault);
        if (fault is not null)
            KorLogger.LogWarning(this, $"The travel guide's record cannot be read and starts afresh: {fault}");
        return record;
    }

    /// <summary>A record from its stored text; none for no text, and none with the fault for a text that cannot be read.</summary>
    public static TravelGuideSaveFile? Parse(string text, out string? fault)
    {
        fault = null;
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<TravelGuideSaveFile>(text);
        }
        catch (JsonException exception)
        {
            fault = exception.Message;
            return null;
        }
    }
}
