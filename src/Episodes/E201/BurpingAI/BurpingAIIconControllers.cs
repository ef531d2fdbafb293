namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>Easy: the child feeds freely, and whatever exists is burped out and collected in the bar.</summary>
public sealed class BurpingAIIconControllerEasy : BurpingAIIconControllerBase
{
    public override BurpingAICombinationItem? Target => null;

    public override void SetUpRound()
    {
    }

    public override void Check() => CalculateEasyCombinations();

    public void CalculateEasyCombinations()
    {
        var id = FedCombinationId();
        if (FirstWithId(id) is null)
            return;

        foreach (var item in CurrentMainItems)
            item.SceneObject.SetActive(false);
        PutIntoBar(ShowBurpedObject(id)!);
    }
}

/// <summary>Medium: the bar shows one thing made of two or more of the offered things, and the child feeds exactly those.</summary>
public sealed class BurpingAIIconControllerMedium : BurpingAIIconControllerBase
{
    public int CorrectCombinationIDMedium { get; private set; }

    public override BurpingAICombinationItem? Target => FirstWithId(CorrectCombinationIDMedium);

    public override void SetUpRound() => SpawnRandomTargetIconMedium();

    public override void Check() => CalculateMediumCombinations();

    /// <summary>
    /// The target is one of the known combinations that the offered things make, with two of them or more, each as likely as the others;
    /// a target drawn as any subset of the offered things could be one that nothing makes, and the round could not be won.
    /// </summary>
    public void SpawnRandomTargetIconMedium()
    {
        if (CurrentPossibleMainItems.Count < 2)
        {
            Log.Error("Not enough items in _currentPossibleMainItems to select a valid subset.", this);
            CorrectCombinationIDMedium = -1;
            return;
        }

        var offered = CurrentPossibleMainItems.Select(static item => item.ItemId).ToHashSet();
        var makeable = CombinationItems.Where(item => item.BaseItemIds.Distinct().Count() >= 2 && item.BaseItemIds.All(offered.Contains))
            .ToList();
        if (makeable.Count == 0)
        {
            Log.Error("None of the combinations can be made from the offered items.", this);
            return;
        }

        var target = RandomExtensions.GetRandom(makeable);
        CurrentVerticalBarIndex = 0;
        CorrectCombinationIDMedium = target.GetCombinationID();
        PutIntoBar(target);
    }

    public void CalculateMediumCombinations() => CheckAgainst(CorrectCombinationIDMedium);
}

/// <summary>Pro: the bar shows every thing that can be made but one, and the child finds and makes the missing one.</summary>
public sealed class BurpingAIIconControllerPro : BurpingAIIconControllerBase
{
    private BurpingAICombinationItem? _targetCombinationItemPro;

    public override BurpingAICombinationItem? Target => _targetCombinationItemPro;

    public override void SetUpRound() => SpawnProCombinationsExeptOne();

    public override void Check() => CalculateIfCurrentItemIsTargetItemPro();

    public void SpawnProCombinationsExeptOne()
    {
        var shown = CombinationItems.ToList();
        _targetCombinationItemPro = RandomExtensions.GetRandom(shown);
        shown.Remove(_targetCombinationItemPro);
        CurrentVerticalBarIndex = 0;
        foreach (var item in shown)
            PutIntoBar(item);
    }

    public void CalculateIfCurrentItemIsTargetItemPro() => CheckAgainst(_targetCombinationItemPro?.GetCombinationID() ?? -1);
}
