using Korvani.Episodes.E13.General.Animals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The open book: a section for each biome, reached by its tab, in which the child turns one spread of two animals at a time, and the
/// chaos monster's two pages behind the bookmark once the whole guide is unlocked. A turn has two halves: the leaf lifts from one side
/// and lands on the other, and the pages beneath change as it passes, so that the child never sees a page jump.
/// </summary>
public sealed class TravelGuideController : Behaviour
{
    private EAnimalBiome _currentBiome = EAnimalBiome.Grassland;
    private int _currentPageIndex;
    private SceneObject? _leftPageAnimalInstance;
    private SceneObject? _rightPageAnimalInstance;
    private SceneObject? _leftPageAnimatedAnimalInstance;
    private SceneObject? _rightPageAnimatedAnimalInstance;
    private bool _onChaosMonsterPage;

    public required TravelGuideSaveController SaveController { get; set; }

    public required TravelGuideBiomeSet GrasslandSet { get; set; }
    public required TravelGuideBiomeSet DesertSet { get; set; }
    public required TravelGuideBiomeSet ForestSet { get; set; }
    public required TravelGuideBiomeSet TundraSet { get; set; }

    public required TravelGuidePageBehaviour LeftPage { get; set; }
    public required TravelGuidePageBehaviour RightPage { get; set; }
    public required TravelGuidePageBehaviour LeftPageAnimated { get; set; }
    public required TravelGuidePageBehaviour RightPageAnimated { get; set; }

    public SceneObject? ChaosMonsterSectionBookmark { get; set; }

    /// <summary>Seconds of each half of a turn.</summary>
    public float PageFlipDuration { get; set; } = 0.5f;

    public IntVariable SelectedBiome { get; } = new();

    public BoolVariable PageTurnInProgressVariable { get; } = new();

    public EngineEvent OnPageFlipRight { get; } = new();
    public EngineEvent OnPageFlipLeft { get; } = new();
    public EngineEvent OnPageFlipSequenceStarted { get; } = new();
    public EngineEvent OnPageFlipSequenceFinished { get; } = new();

    /// <summary>Raised for every page that is set up, with its animal; with none when the chaos monster's pages open.</summary>
    public EngineEvent<AnimalConfig?> OnAnimalPageOpened { get; } = new();

    public EAnimalBiome CurrentBiome => _currentBiome;

    public int CurrentPageIndex => _currentPageIndex;

    public bool IsOnChaosMonsterPage => _onChaosMonsterPage;

    public bool IsTurning => PageTurnInProgressVariable.RuntimeValue;

    public bool CanTurnRight => !IsTurning && !_onChaosMonsterPage && _currentPageIndex < CurrentSet.PrefabList.Count - 2;

    public bool CanTurnLeft => !IsTurning && !_onChaosMonsterPage && _currentPageIndex >= 1;

    private TravelGuideBiomeSet CurrentSet => GetCurrentBiomeSet(_currentBiome)!;

    protected override void OnStart()
    {
        _currentBiome = EAnimalBiome.Grassland;
        SelectedBiome.RuntimeValue = (int)EAnimalBiome.Grassland;
    }

    /// <summary>The first spread of the current section.</summary>
    public void InitializeAllPages()
    {
        _currentPageIndex = 0;
        var set = CurrentSet;
        _leftPageAnimalInstance = SetupPage(InstantiateOrSelectPage(set.InstantiatedPages, set, 0), LeftPage);
        _leftPageAnimatedAnimalInstance = SetupPage(InstantiateOrSelectPage(set.InstantiatedAnimatedPages, set, 0), LeftPageAnimated);
        _rightPageAnimalInstance = SetupPage(InstantiateOrSelectPage(set.InstantiatedPages, set, 1), RightPage);
        _rightPageAnimatedAnimalInstance = SetupPage(InstantiateOrSelectPage(set.InstantiatedAnimatedPages, set, 1), RightPageAnimated);
    }

    public void TurnPage(bool goRight) => TurnPage(goRight, forced: false);

    /// <summary>Goes to a section's first spread, turning towards it: the sections lie in the order of the savannah,
    /// tundra, desert and forest.</summary>
    public void SetBiome(EAnimalBiome biome)
    {
        if (IsTurning || GetCurrentBiomeSet(biome) is null)
            return;
        if (biome == _currentBiome && _currentPageIndex == 0 && !_onChaosMonsterPage)
            return;

        var wasOnChaosMonsterPage = _onChaosMonsterPage;
        var goRight = !wasOnChaosMonsterPage && (int)_currentBiome < (int)biome;
        _currentBiome = biome;
        SelectedBiome.RuntimeValue = (int)biome;
        _currentPageIndex = goRight ? -2 : 2;
        _onChaosMonsterPage = false;
        TurnPage(goRight, forced: true);
    }

    public void OpenChaosMonsterSection()
    {
        if (IsTurning)
            return;
        OnAnimalPageOpened.Invoke(null);
        PageTurnInProgressVariable.RuntimeValue = true;
        ChaosMonsterSequence(Lifetime).Forget();
        _onChaosMonsterPage = true;
    }

    public void UnlockChaosMonsterSection(bool unlock) => ChaosMonsterSectionBookmark?.SetActive(unlock);

    /// <summary>Sets up the four pages again from the photos they show, after the record has changed.</summary>
    public void UpdatePages()
    {
        foreach (var (photo, view) in new[]
        {
            (_leftPageAnimalInstance, LeftPage), (_leftPageAnimatedAnimalInstance, LeftPageAnimated),
            (_rightPageAnimalInstance, RightPage), (_rightPageAnimatedAnimalInstance, RightPageAnimated),
        })
        {
            if (photo is not null && !_onChaosMonsterPage)
                SetupPage(photo, view);
        }
    }

    /// <summary>The animals of the left and the right resting page; a slot is empty where its page shows no animal.</summary>
    public (AnimalConfig? Left, AnimalConfig? Right) GetCurrentAnimals() => (LeftPage.Animal, RightPage.Animal);

    public bool IsPhotoUnlocked(AnimalConfig animal) => SaveController.IsPhotoUnlocked(animal);

    public bool IsAnimalClassUnlocked(AnimalConfig animal) => SaveController.IsAnimalClassUnlocked(animal);

    public bool IsAnimalSoundUnlocked(AnimalConfig animal) => SaveController.IsAnimalSoundUnlocked(animal);

    public bool IsAnimalFootprintUnlocked(AnimalConfig animal) => SaveController.IsAnimalFootprintUnlocked(animal);

    public TravelGuideBiomeSet? GetCurrentBiomeSet(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => GrasslandSet,
        EAnimalBiome.Desert => DesertSet,
        EAnimalBiome.Forest => ForestSet,
        EAnimalBiome.Tundra => TundraSet,
        _ => null,
    };

    private void TurnPage(bool goRight, bool forced)
    {
        if (IsTurning)
            return;
        if (goRight)
        {
            if (!forced && (_currentPageIndex >= CurrentSet.PrefabList.Count - 2 || _onChaosMonsterPage))
                return;
            _currentPageIndex += 2;
        }
        else
        {
            if (!forced && (_currentPageIndex < 1 || _onChaosMonsterPage))
                return;
            _currentPageIndex -= 2;
        }

        PageTurnInProgressVariable.RuntimeValue = true;
        (goRight ? RightSequence(Lifetime) : LeftSequence(Lifetime)).Forget();
    }

    private async Task RightSequence(CancellationToken token)
    {
        OnPageFlipRight.Invoke();
        OnPageFlipSequenceStarted.Invoke();
        _rightPageAnimalInstance = ShowRightOrFiller(CurrentSet.InstantiatedPages, RightPage);
        await Wait.Seconds(PageFlipDuration, token);
        _leftPageAnimalInstance = SetupPage(InstantiateOrSelectPage(CurrentSet.InstantiatedPages, CurrentSet, _currentPageIndex), LeftPage);
        _leftPageAnimatedAnimalInstance = SetupPage(
            InstantiateOrSelectPage(CurrentSet.InstantiatedAnimatedPages, CurrentSet, _currentPageIndex), LeftPageAnimated);
        await Wait.Seconds(PageFlipDuration, token);
        _rightPageAnimatedAnimalInstance = ShowRightOrFiller(CurrentSet.InstantiatedAnimatedPages, RightPageAnimated);
        Finish();
    }

    private async Task LeftSequence(CancellationToken token)
    {
        OnPageFlipLeft.Invoke();
        OnPageFlipSequenceStarted.Invoke();
        _leftPageAnimalInstance = SetupPage(InstantiateOrSelectPage(CurrentSet.InstantiatedPages, CurrentSet, _currentPageIndex), LeftPage);
        await Wait.Seconds(PageFlipDuration, token);
        _rightPageAnimalInstance = ShowRightOrFiller(CurrentSet.InstantiatedPages, RightPage);
        _rightPageAnimatedAnimalInstance = ShowRightOrFiller(CurrentSet.InstantiatedAnimatedPages, RightPageAnimated);
        await Wait.Seconds(PageFlipDuration, token);
        _leftPageAnimatedAnimalInstance = SetupPage(
            InstantiateOrSelectPage(CurrentSet.InstantiatedAnimatedPages, CurrentSet, _currentPageIndex), LeftPageAnimated);
        Finish();
    }

    private async Task ChaosMonsterSequence(CancellationToken token)
    {
        OnPageFlipRight.Invoke();
        OnPageFlipSequenceStarted.Invoke();
        RightPage.SetupSecondChaosMonsterPage();
        await Wait.Seconds(PageFlipDuration, token);
        LeftPage.SetupFirstChaosMonsterPage();
        LeftPageAnimated.SetupFirstChaosMonsterPage();
        await Wait.Seconds(PageFlipDuration, token);
        RightPageAnimated.SetupSecondChaosMonsterPage();
        Finish();
    }

    private void Finish()
    {
        OnPageFlipSequenceFinished.Invoke();
        PageTurnInProgressVariable.RuntimeValue = false;
    }

    /// <summary>The animal after the left page, or at the end of a section with an odd number of animals, its blank page.</summary>
    private SceneObject? ShowRightOrFiller(Dictionary<int, SceneObject> pages, TravelGuidePageBehaviour view)
    {
        var index = _currentPageIndex + 1;
        if (index < CurrentSet.PrefabList.Count)
            return SetupPage(InstantiateOrSelectPage(pages, CurrentSet, index), view);

        if (_currentBiome == EAnimalBiome.Desert)
            view.SetupFillerPageDesert();
        else if (_currentBiome == EAnimalBiome.Forest)
            view.SetupFillerPageForest();
        return null;
    }

    /// <summary>The photo kept for a page index, made from its template the first time; an index past the end
    /// takes the first animal.</summary>
    private static SceneObject InstantiateOrSelectPage(Dictionary<int, SceneObject> pages, TravelGuideBiomeSet set, int index)
    {
        if (pages.TryGetValue(index, out var kept))
            return kept;
        if (index >= set.PrefabList.Count)
            index = 0;
        if (pages.TryGetValue(index, out kept))
            return kept;
        var photo = set.PrefabList[index].Copy(set.Transform, active: false);
        pages[index] = photo;
        return photo;
    }

    private SceneObject SetupPage(SceneObject photoObject, TravelGuidePageBehaviour view)
    {
        var photo = photoObject.Get<TravelGuidePhotoBehaviour>()!;
        var animal = photo.AnimalConfig!;
        OnAnimalPageOpened.Invoke(animal);
        view.SetupAnimalPage(photo, SaveController.IsPhotoUnlocked(animal), SaveController.IsAnimalClassUnlocked(animal),
            SaveController.IsAnimalSoundUnlocked(animal), SaveController.IsAnimalFootprintUnlocked(animal));
        return photoObject;
    }
}
