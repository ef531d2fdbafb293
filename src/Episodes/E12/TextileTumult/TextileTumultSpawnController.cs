namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>
/// Lays out each round: three baskets ask for three pieces not asked for in the round before, and the belt carries them among the
/// look-alike of one of them, something funny and, where there is room, pieces that no basket wants now. The shutter comes down over
/// the belt while the baskets are swapped, and goes up on the new round.
/// </summary>
public sealed class TextileTumultSpawnController : Behaviour
{
    public const string Closed = "Closed";

    private readonly List<TextileTumultItem> _allCurrentItems = [];
    private readonly EngineRandomNumberGenerator _random = new();
    private bool _basketsVisible;
    private bool _curtainsClosed;

    public int NumberOfDemandObjects { get; set; } = 3;

    public int NumberOfRandomObjects { get; set; }

    public int NumberOfMimicObjects { get; set; } = 1;

    public int NumberOfGiggleObjects { get; set; } = 1;

    public required IReadOnlyList<TextileTumultBasket> Baskets { get; set; }

    public required IReadOnlyList<TextileTumultDemandItem> DemandObjects { get; set; }

    public required IReadOnlyList<TextileTumultItem> GiggleObjects { get; set; }

    /// <summary>The places on the belt.</summary>
    public required IReadOnlyList<Transform> ItemSpawnPoints { get; set; }

    public required TimelineDirector BasketAppearPlayable { get; set; }

    public required TimelineDirector BasketDisappearPlayable { get; set; }

    public required Animator CurtainAnimator { get; set; }

    public float CurtainCloseDuration { get; set; } = 1;

    /// <summary>The pieces the baskets ask for this round; none before the first.</summary>
    public IReadOnlyList<TextileTumultDemandItem> CurrentDemandObjects { get; private set; } = [];

    public IReadOnlyList<TextileTumultItem> AllCurrentItems => _allCurrentItems;

    public void InitiateRound(bool inTutorial)
    {
        Curtains(true);
        UpdateDemandSelection();
        if (!inTutorial)
            SpawnItems();
    }

    public void UpdateDemandSelection()
    {
        var candidates = DemandObjects.Except(CurrentDemandObjects).ToList();
        CurrentDemandObjects = [.. candidates.TakeRandom(_random, NumberOfDemandObjects)];
        InitializeDemandObjects();
        SwapOrShowBaskets(Lifetime).Forget();
    }

    public void InitializeDemandObjects()
    {
        foreach (var item in DemandObjects)
            item.Completed = false;
    }

    /// <summary>
    /// Chooses this round's belt and lays it out in a fair random order. The pieces asked for are always on it; what does not fit is
    /// left out, first the pieces nobody wants, then the funny things, then the look-alikes, and empty places stay empty.
    /// </summary>
    public void SpawnItems()
    {
        var mimics = AvailableMimicObjects().TakeRandom(_random, NumberOfMimicObjects).ToList();
        var giggles = GiggleObjects.TakeRandom(_random, NumberOfGiggleObjects).ToList();
        var randoms = UpdateRandomItems(mimics);
        _allCurrentItems.Clear();
        foreach (var item in CurrentDemandObjects.Concat(mimics).Concat(giggles).Concat(randoms).Distinct().Take(ItemSpawnPoints.Count))
            _allCurrentItems.Add(item);
        _allCurrentItems.FisherYatesShuffle(_random);
        DelayedSpawning(Lifetime).Forget();
    }

    /// <summary>Pieces that may lie on the belt without being asked for: those not asked for now, and the look-alikes not chosen.</summary>
    public List<TextileTumultItem> UpdateRandomItems(IReadOnlyList<TextileTumultItem> chosenMimics) =>
        [.. DemandObjects.Concat(AvailableMimicObjects()).Except(CurrentDemandObjects).Except(chosenMimics)
            .TakeRandom(_random, NumberOfRandomObjects)];

    public IReadOnlyList<TextileTumultItem> AvailableMimicObjects() =>
        [.. CurrentDemandObjects.Select(item => item.MimicObject).OfType<TextileTumultItem>()];

    public void DespawnAllItems()
    {
        foreach (var item in _allCurrentItems)
            item.SceneObject.SetActive(false);
    }

    public void Curtains(bool close)
    {
        CurtainAnimator.SetBool(Closed, close);
        _curtainsClosed = close;
    }

    /// <summary>The pieces, and the counts asked for, must fit on the belt and in the baskets.</summary>
    protected override void OnStart()
    {
        if (NumberOfDemandObjects != Baskets.Count)
            KorLogger.LogError(this, $"{Baskets.Count} baskets need as many pieces asked for, not {NumberOfDemandObjects}");
        if (NumberOfDemandObjects + NumberOfMimicObjects + NumberOfGiggleObjects + NumberOfRandomObjects > ItemSpawnPoints.Count)
            KorLogger.LogError(this,
                $"The belt has {ItemSpawnPoints.Count} places for " +
                    $"{NumberOfDemandObjects + NumberOfMimicObjects + NumberOfGiggleObjects + NumberOfRandomObjects} pieces");
        if (DemandObjects.Count < 2 * NumberOfDemandObjects || GiggleObjects.Count < NumberOfGiggleObjects)
            KorLogger.LogError(this, "There are too few pieces for two rounds in a row that ask for different ones");
    }

    private async Task SwapOrShowBaskets(CancellationToken token)
    {
        if (_basketsVisible)
        {
            BasketDisappearPlayable.Play();
            _basketsVisible = false;
            await Wait.Seconds(BasketDisappearPlayable.Duration, token);
        }

        UpdateBasketLabels();
        BasketAppearPlayable.Play();
        await Wait.Seconds(BasketAppearPlayable.Duration, token);
        _basketsVisible = true;
    }

    private void UpdateBasketLabels()
    {
        foreach (var (index, basket) in Baskets.Index())
        {
            basket.SetupBasket(CurrentDemandObjects[index]);
            CurrentDemandObjects[index].AssignedBasket = basket;
        }
    }

    private async Task DelayedSpawning(CancellationToken token)
    {
        if (_curtainsClosed)
            await Wait.Seconds(CurtainCloseDuration, token);
        Curtains(false);
        foreach (var (index, item) in _allCurrentItems.Index())
            item.Spawn(ItemSpawnPoints[index]);
    }
}
