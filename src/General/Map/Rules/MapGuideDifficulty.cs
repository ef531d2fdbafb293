/*
 * Offers checks that write into a CustomStrategyDto, and actions that lead the child to a
 * difficulty stop. The stops are gathered once in OnCreate, without the blacklisted games, but
 * their lock states are read afresh at each call. Wired to a CustomStrategy, a check fills the
 * verdict that its IsValid returns, while both actions end in Focus, which scrolls to the stop and
 * makes it pulsate.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Rules;

/// <summary>The tests and actions about a map's difficulty stops, for its rules to be wired to.</summary>
public sealed class MapGuideDifficulty : Behaviour
{
    /// <summary>
    /// Empty until OnCreate, so checks made earlier come out false, and changes to BlackList after
    /// that have no effect.
    /// </summary>
    private List<MapDifficultyComponent> _difficultyGames = [];

    public required MapComponent MapComponent { get; set; }

    public required AutomaticScreenScroller AutomaticScreenScroller { get; set; }

    /// <summary>Games to which the child is never guided.</summary>
    public List<MiniGameConfig> BlackList { get; set; } = [];

    public void HasUnlockedGameOnEasy(CustomStrategyDto verdict) => HasUnlockedGameOnDifficulty(verdict, DifficultyLevel.Easy);

    public void HasUnlockedGameOnMedium(CustomStrategyDto verdict) => HasUnlockedGameOnDifficulty(verdict, DifficultyLevel.Medium);

    public void HasUnlockedGameOnPro(CustomStrategyDto verdict) => HasUnlockedGameOnDifficulty(verdict, DifficultyLevel.Pro);

    public void HasUnlockedGameOnDifficulty(CustomStrategyDto verdict, DifficultyLevel level) =>
        verdict.IsValid = Unlocked(level).Count > 0;

    /// <summary>
    /// Exactly one: with two unlocked medium stops this is false.
    /// </summary>
    public void HasUnlockedOneGameMedium(CustomStrategyDto verdict) => verdict.IsValid = Unlocked(DifficultyLevel.Medium).Count == 1;

    public void HasFirstProLevelUnlocked(CustomStrategyDto verdict) => verdict.IsValid = Unlocked(DifficultyLevel.Pro).Count == 1;

    public void GotoFirstLevelOfDifficulty(int index)
    {
        // The index is cast to a DifficultyLevel without a range check; a number that no unlocked
        // stop carries ends in the logged error, not in an exception.
        if (Unlocked((DifficultyLevel)index) is [var first, ..])
            Focus(first);
        else
            KorLogger.LogError(this, $"Not found any playable Level on difficulty {index}");
    }

    public void FocusRandomGame()
    {
        // Takes completed stops as well, unlike Unlocked, and does nothing when there are none, so
        // the random pick has at least one to choose from.
        if (_difficultyGames.FindAll(stop => stop.CurrentLockState is LockState.Unlocked or LockState.Completed) is { Count: > 0 } playable)
            Focus(playable.GetRandom());
    }

    protected override void OnCreate() =>
        _difficultyGames = MapComponent.GetAllInChildren<MapDifficultyComponent>()
            .FindAll(stop => !BlackList.Contains(stop.MiniGameConfig));

    /// <summary>
    /// Tests the state for equality, so completed stops drop out of the counts that the checks
    /// above rely on.
    /// </summary>
    private List<MapDifficultyComponent> Unlocked(DifficultyLevel level) =>
        _difficultyGames.FindAll(stop => stop.DifficultyIndex == (int)level && stop.CurrentLockState == LockState.Unlocked);

    private void Focus(MapDifficultyComponent stop)
    {
        AutomaticScreenScroller.ScrollToTransformInDuration(stop.Transform);
        stop.ForcePulsating();
    }
}
