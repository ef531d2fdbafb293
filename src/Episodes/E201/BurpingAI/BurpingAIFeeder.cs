using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>
/// Between the child and the machine: it keeps the variant of the chosen difficulty, lays out the things of a round, drops a fed thing
/// into the machine, and asks the machine for its check as soon as what was fed can be judged: while it is only a part of what the
/// round asks for, or of something the machine could make, the machine waits for more.
/// </summary>
public sealed class BurpingAIFeeder : BaseBehaviour
{
    private const int Most = 3;
    private const int OfferedOnMedium = 4;
    private readonly Dictionary<BurpingAIMainItem, Vector3> _homes = [];

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>Easy, Medium, Pro.</summary>
    public required BurpingAIIconControllerBase[] Variants { get; set; }

    public required BurpingAIMainItem[] Items { get; set; }
    public required BurpingAICombinationItem[] Combinations { get; set; }
    public required BoolVariable IsCorrect { get; set; }

    /// <summary>Rounds on Easy, Medium and Pro.</summary>
    public required int[] RoundCounts { get; set; }

    public required IntVariable Rounds { get; set; }
    public required Transform Mouth { get; set; }

    public BurpingAIIconControllerBase Machine { get; private set; } = null!;

    /// <summary>The child may feed the machine: the round's task has been said, and the round is not yet won.</summary>
    public bool IsFeeding { get; private set; }

    /// <summary>The round's task has been said, and the things are the child's.</summary>
    public EngineEvent OnAsked { get; } = new();

    public EngineEvent<BurpingAICombinationItem> OnRoundWon { get; } = new();

    /// <summary>What was fed makes nothing, on Easy.</summary>
    public EngineEvent OnNothing { get; } = new();

    public EngineEvent OnFed { get; } = new();

    public void SetUpRound()
    {
        Hold();
        IsCorrect.RuntimeValue = false;
        Machine.ClearCurrentCombination();
        Machine.ClearCurrentPossibleMainItems();
        if (Machine is not BurpingAIIconControllerEasy)
        {
            foreach (var slot in Machine.VerticalBar.Transform.Children)
                Machine.ClearChildrenOfTransform(slot);
        }

        var offered = Offered();
        foreach (var item in Items)
        {
            item.SceneObject.SetActive(offered.Contains(item));
            Show(item);
            item.Transform.Position = _homes[item];
        }

        foreach (var item in offered)
            Machine.AddItemToCurrentPossibleMainItems(item);
        Machine.SetUpRound();
    }

    /// <summary>
    /// Says the round's task, and lets the child take things up once it and whatever else is said with it have been said: a thing taken
    /// up at once named itself over the task. The things themselves are held, not the child's input, which the tutorial's request
    /// gives back once it has been said, whatever the round still says with it.
    /// </summary>
    public async Task Ask(AudioPlayer voice, int task)
    {
        Hold();
        await voice.PlayAudioByIndexAsync(task, Lifetime);
        await VoiceTurns.Quiet(Lifetime);
        IsFeeding = true;
        foreach (var item in Items)
            item.Require<DraggableEventProvider>().EnableDragging();
        OnAsked.Invoke();
    }

    public void Feed(BurpingAIMainItem item)
    {
        if (Machine.CurrentMainItems.Contains(item))
            return;

        if (!IsFeeding)
        {
            item.Transform.Position = _homes[item];
            return;
        }

        Machine.AddItem(item);
        item.Require<Collider>().Enabled = false;
        item.Transform.TweenPosition(Mouth.Position.WithZ(item.Transform.Position.Z), 0.3f).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
        item.Transform.TweenScale(Vector3.Zero, 0.35f).WithEase(Easing.InBack).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
        OnFed.Invoke();
        if (IsReady())
            Check();
    }

    /// <summary>The ids of the things fed since the last check.</summary>
    public HashSet<int> Fed => [.. Machine.CurrentMainItems.Select(static item => item.ItemId)];

    protected override void OnStart()
    {
        var level = Math.Clamp((int)Difficulty.Difficulty, 0, Variants.Length - 1);
        Machine = Variants[level];
        foreach (var other in Variants.Where(variant => variant != Machine))
            other.Enabled = false;
        foreach (var combination in Combinations)
            Machine.AddCombinationItem(combination);
        Rounds.RuntimeValue = RoundCounts[level];
        foreach (var item in Items)
            _homes[item] = item.Transform.Position;
    }

    private bool IsReady()
    {
        var fed = Fed;
        if (fed.Count >= Most)
            return true;
        if (Machine.Target is { } target)
            return !(fed.IsSubsetOf(target.BaseItemIds) && fed.Count < target.BaseItemIds.Distinct().Count());

        return Combinations.Any(made => fed.SetEquals(made.BaseItemIds)) || !Combinations.Any(made => fed.IsSubsetOf(made.BaseItemIds));
    }

    private void Check()
    {
        var fed = Machine.CurrentMainItems.ToList();
        var ids = Fed;
        var before = Machine.CurrentVerticalBarIndex;
        Machine.Check();
        var won = Machine is BurpingAIIconControllerEasy ? Machine.CurrentVerticalBarIndex > before : IsCorrect.RuntimeValue;
        Machine.ClearCurrentCombination();
        if (won)
        {
            Hold();
            foreach (var item in fed)
                item.SceneObject.SetActive(false);
            OnRoundWon.Invoke(Combinations.First(made => ids.SetEquals(made.BaseItemIds)));
            return;
        }

        foreach (var item in fed)
        {
            Show(item);
            item.Transform.Position = _homes[item];
        }

        if (Machine is BurpingAIIconControllerEasy)
            OnNothing.Invoke();
    }

    private List<BurpingAIMainItem> Offered()
    {
        if (Machine is not BurpingAIIconControllerMedium)
            return [.. Items];

        var seed = RandomExtensions.GetRandom(Combinations.Where(made => made.BaseItemIds.Length < OfferedOnMedium).ToArray());
        var offered = Items.Where(item => seed.BaseItemIds.Contains(item.ItemId)).ToList();
        offered.AddRange(Items.Except(offered).GetRandomSubSet(OfferedOnMedium - offered.Count));
        return [.. Items.Where(offered.Contains)];
    }

    /// <summary>Nothing can be taken up until the next round has been asked for: its name would be said over
    /// what the machine says.</summary>
    private void Hold()
    {
        IsFeeding = false;
        foreach (var item in Items)
            item.Require<DraggableEventProvider>().DisableDragging();
    }

    /// <summary>Back on the table as it was: its drop into the machine, if it still runs, stops first.</summary>
    private static void Show(BurpingAIMainItem item)
    {
        item.Transform.KillTweens();
        item.Transform.LocalScale = Vector3.One;
        item.Require<Collider>().Enabled = true;
    }
}
