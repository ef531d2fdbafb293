using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// Easy and Medium: each wagon that comes carries rows of baskets, of which one (on Medium two) is in order. The child taps a row in
/// order, it drops into the wagon and the wagon leaves while the next one comes. The ninth row loaded wins, and the pile shows them all.
/// </summary>
public sealed class OrderingConductorGameController : BaseBehaviour
{
    /// <summary>An ordered tap once this many wagons have changed wins.</summary>
    public const int WinIndex = 7;

    /// <summary>The first number of a row grows with the wagons up to this.</summary>
    public const int LargestStart = 5;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<OrderingBoxViewSetupData> _setupDataList = [];

    /// <summary>The rows of the first of the two wagons that take turns.</summary>
    public required IReadOnlyList<OrderingBoxViewGroup> WagonGroup1OrderingBoxViews { get; set; }

    public required IReadOnlyList<OrderingBoxViewGroup> WagonGroup2OrderingBoxViews { get; set; }

    /// <summary>The first wagon leaves and the second comes.</summary>
    public required TimelineDirector EasyMediumTransition { get; set; }

    /// <summary>The second wagon leaves and the first comes.</summary>
    public required TimelineDirector EasyMediumTransitionBack { get; set; }

    public float TransitionDelay { get; set; } = 3.0f;

    public required TimelineDirector EasyOutro { get; set; }

    public required TimelineDirector MediumOutro { get; set; }

    public required OrderlyConductorItems OrderlyConductorItems { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required OrderingBoxPileView OrderingBoxPileView { get; set; }

    /// <summary>The scene part of Easy and Medium, hidden on Pro.</summary>
    public SceneObject? View { get; set; }

    /// <summary>How many wagons have changed.</summary>
    public int WagonIndex { get; private set; }

    public EngineEvent OnBoxGroupTap { get; } = new();

    public EngineEvent OnOrderedBoxGroupTap { get; } = new();

    public EngineEvent OnUnorderedBoxGroupTap { get; } = new();

    public EngineEvent OnFillBoxContainers { get; } = new();

    public bool InTransition { get; private set; }

    /// <summary>The rows of the wagon that stands at the platform.</summary>
    public IReadOnlyList<OrderingBoxViewGroup> CurrentGroups => WagonIndex % 2 == 0 ? WagonGroup1OrderingBoxViews
        : WagonGroup2OrderingBoxViews;

    public IReadOnlyList<OrderingBoxViewSetupData> Loaded => _setupDataList;

    public void EnableInput() => _inputService.InputEnabled = true;

    /// <summary>The rows start at 1 for the first wagons; then the largest start grows by one a wagon, up to five.</summary>
    public static int StartValue(int wagonIndex)
    {
        var limit = Math.Min(LargestStart + 1, wagonIndex + 1);
        return limit <= 1 ? 1 : Rng.Range(1, limit);
    }

    protected override void OnStart()
    {
        if (DifficultyComponent.Difficulty == DifficultyLevel.Pro)
        {
            View?.SetActive(false);
            return;
        }

        foreach (var group in WagonGroup1OrderingBoxViews.Concat(WagonGroup2OrderingBoxViews))
        {
            if (group.Get<Tappable>() is { } tappable)
                tappable.OnTapped.AddListener(() => GroupTapped(group), Lifetime);
        }

        FillWagon(WagonGroup1OrderingBoxViews);
    }

    private void FillWagon(IReadOnlyList<OrderingBoxViewGroup> groups)
    {
        OnFillBoxContainers.Invoke();
        var draw = new FairRandomNumberGenerator(groups.Count);
        var ordered = new HashSet<int> { draw.GetInt() };
        if (DifficultyComponent.Difficulty == DifficultyLevel.Medium)
            ordered.Add(draw.GetInt());
        var sprites = OrderlyConductorItems.ItemSprites;
        foreach (var (index, group) in groups.Index())
        {
            IReadOnlyList<Sprite> shown = DifficultyComponent.Difficulty == DifficultyLevel.Easy ? [sprites.GetRandom()] : sprites;
            group.Setup(shown, StartValue(WagonIndex), ordered.Contains(index));
        }
    }

    private void GroupTapped(OrderingBoxViewGroup group)
    {
        OnBoxGroupTap.Invoke();
        if (!group.IsOrdered)
        {
            if (InTransition)
                return;
            OnUnorderedBoxGroupTap.Invoke();
            group.NegativeFeedback();
            return;
        }

        if (group.IsTapped || InTransition)
            return;

        _inputService.DisableInput(shouldForceMouseUp: true);
        _setupDataList.Add(new OrderingBoxViewSetupData(group.ObjectSprites, group.RandomizedStartValue, group.IsOrdered));
        group.IsTapped = true;
        InTransition = true;
        OnOrderedBoxGroupTap.Invoke();
        group.Drop();
        ChangeWagon(Lifetime).Forget();
    }

    private async Task ChangeWagon(CancellationToken token)
    {
        InTransition = true;
        await Wait.Seconds(TransitionDelay, token);
        // The last wagon stays in transition: it leaves with the outro, and no row is to be tapped any more.
        if (WagonIndex > WinIndex)
        {
            await Win(token);
            return;
        }

        var leaving = WagonIndex % 2 == 0 ? EasyMediumTransition : EasyMediumTransitionBack;
        FillWagon(WagonIndex % 2 == 0 ? WagonGroup2OrderingBoxViews : WagonGroup1OrderingBoxViews);
        WagonIndex++;
        await leaving.PlayAsync(token);
        _inputService.InputEnabled = true;
        InTransition = false;
    }

    private async Task Win(CancellationToken token)
    {
        var outro = DifficultyComponent.Difficulty switch
        {
            DifficultyLevel.Easy => EasyOutro,
            DifficultyLevel.Medium => MediumOutro,
            _ => null,
        };
        if (outro == null)
            return;
        OrderingBoxPileView.Setup(_setupDataList);
        await outro.PlayAsync(token);
        _inputService.InputEnabled = true;
        _scoreModel.SetScoreToMax();
    }
}
