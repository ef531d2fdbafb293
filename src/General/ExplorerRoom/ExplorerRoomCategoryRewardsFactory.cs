/*
 * Sorts the rewards of one main category into a listing for each sub-category container, then
 * fills each container with the slots of its current page. Turning a page changes the PageIndex of
 * the listing that SubCategoryIndex points at and rebuilds that one container. The listings are
 * keyed by the container's Transform, so the contents, the collection and the prefabs have to be
 * set before OnStart runs.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.ExplorerRoom;

/// <summary>Lists the rewards of one main category, page by page for each of its sub-categories.</summary>
public sealed class ExplorerRoomCategoryRewardsFactory : BaseBehaviour
{
    private readonly OrderedDictionary<Transform, RewardEntry> _listings = [];

    public required MainCategory Category { get; set; }
    public required IReadOnlyList<(SubCategory Key, Transform Content)> SubCategoryContents { get; set; }
    public required CrystalRewardCollection ExplorerRoomRewardCollection { get; set; }
    public required ExplorerRoomCrystalRewardUIListItem CrystalRewardUIListItemPrefab { get; set; }

    /// <summary>When set, the chest takes the first slot of the first sub-category.</summary>
    public ExplorerRoomTreasureChestUIListItem? TreasureChestUIListItemPrefab { get; set; }

    public IntVariable? SubCategoryIndex { get; set; }
    public required SceneObject PreviousButton { get; set; }
    public required SceneObject NextButton { get; set; }
    public int ItemsPerGrid { get; set; } = 6;

    /// <summary>
    /// The paging sums count the chest as one more entry in front of the rewards.
    /// </summary>
    private int ChestSlots => TreasureChestUIListItemPrefab == null ? 0 : 1;

    /// <summary>
    /// Null whenever IsValidCategory fails, which keeps the index within the list.
    /// </summary>
    private Transform? CurrentContent => IsValidCategory() ? SubCategoryContents[SubCategoryIndex!.RuntimeValue].Content : null;

    /// <summary>
    /// Also null for a sub-category without rewards, since a listing is made only when its first
    /// reward turns up.
    /// </summary>
    private RewardEntry? CurrentEntry => CurrentContent is { } content ? _listings.GetValueOrDefault(content) : null;

    public void IncreasePageIndex()
    {
        if (!IsLastPageInCategory())
            TurnPage(1);
    }

    public void DecreasePageIndex()
    {
        if (!IsFirstPageInCategory())
            TurnPage(-1);
    }

    public void InitializeRewardsListing(CrystalRewardCollection collection)
    {
        foreach (var reward in collection.CrystalRewards.Where(reward => reward.MainCategory.CheckEquality(Category)))
        {
            // For an unlisted sub-category FirstOrDefault gives a tuple whose Content is null, and
            // the reward is left out.
            if (SubCategoryContents.FirstOrDefault(pair => pair.Key.CheckEquality(reward.SubCategory)).Content is not { } content)
                continue;

            _listings.TryAdd(content, new RewardEntry());
            _listings[content].Rewards.Add(reward);
        }
    }

    public void SpawnInitialRewardItems()
    {
        foreach (var (content, entry) in _listings)
            RecreateRewardsListing(entry, content);
    }

    public void RecreateRewardsListing(RewardEntry entry, Transform parent)
    {
        // Copied to a list, so that destroying children cannot disturb the loop.
        foreach (var child in parent.Children.ToList())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }

        var isFirstPage = entry.PageIndex == 0;
        if (TreasureChestUIListItemPrefab != null && isFirstPage && parent == SubCategoryContents[0].Content)
            InstantiateWithInstaller(TreasureChestUIListItemPrefab, parent).Init();

        // With 6 places and a chest, page 0 skips 0 and takes 5, page 1 skips 5 and takes 6, and
        // page 2 skips 11.
        var skipped = Math.Max(entry.PageIndex * ItemsPerGrid - ChestSlots, 0);
        foreach (var reward in entry.Rewards.Skip(skipped).Take(ItemsPerGrid - (isFirstPage ? ChestSlots : 0)))
        {
            var item = InstantiateWithInstaller(CrystalRewardUIListItemPrefab, parent);
            item.CrystalReward = reward;
            item.Init();
        }

        RefreshNavigationButtons();
    }

    /// <summary>
    /// An inactive object counts as invalid too, so a hidden category leaves the buttons alone.
    /// </summary>
    public bool IsValidCategory() =>
        SceneObject.ActiveInHierarchy && SubCategoryIndex?.RuntimeValue is >= 0 and var index && index < SubCategoryContents.Count;

    /// <summary>
    /// Without a listing this and IsLastPageInCategory are both true, which hides both buttons.
    /// </summary>
    public bool IsFirstPageInCategory() => CurrentEntry is not { PageIndex: > 0 };

    /// <summary>
    /// With 11 rewards, a chest and 6 places, page 1 is the last: 2 * 6 &gt;= 12.
    /// </summary>
    public bool IsLastPageInCategory() =>
        CurrentEntry is not { } entry || (entry.PageIndex + 1) * ItemsPerGrid >= entry.Rewards.Count + ChestSlots;

    public void RefreshNavigationButtons()
    {
        if (!IsValidCategory())
            return;

        PreviousButton.SetActive(!IsFirstPageInCategory());
        NextButton.SetActive(!IsLastPageInCategory());
    }

    protected override void OnStart()
    {
        InitializeRewardsListing(ExplorerRoomRewardCollection);
        SpawnInitialRewardItems();
    }

    /// <summary>
    /// Both callers check the page limits first, and those checks also rule out a missing listing.
    /// </summary>
    private void TurnPage(int step)
    {
        CurrentEntry!.PageIndex += step;
        RecreateRewardsListing(CurrentEntry, CurrentContent!);
    }

    public sealed class RewardEntry
    {
        public int PageIndex { get; set; }
        public List<CrystalReward> Rewards { get; } = [];
    }
}
