using Korvani.Common.Configs;
using Korvani.Common.MiniGames.CustomMinigameUnlocker;
using Korvani.Common.SharedData;
using Korvani.Common.Utility;
using Korvani.Savegames.Records;
using Korvani.Toolkit.FlowCharts;

namespace Korvani.Common.Strategy.MinigameUnlock;

/// <summary>
/// Unlocks an episode's games along a flow chart such as <c>A --&gt; B &amp; C</c>: a game opens once all games that lead to it are
/// completed. It owns its object's children, where it builds the conditions when the scene starts: there is no editor to build them
/// ahead and save them with the scene, so an edited chart needs no separate update and there is no editing to check for repeats.
/// </summary>
public sealed class StrategyConditionMinigameUnlocker : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required EpisodeConfig EpisodeConfig { get; set; }
    public required MinigameUnlocker MinigameUnlocker { get; set; }
    public required MinigameFlowMarkdownParser MarkdownParser { get; set; }

    /// <summary>One pair for each game that depends on others.</summary>
    public List<SerializableKeyValuePair<MiniGameConfig, StrategyConditionController>> MinigameUnlockConditions { get; } = [];

    public IReadOnlyList<MarkdownParser.MarkdownNode> FlowNodes => MarkdownParser.Nodes;
    public IEnumerable<MiniGameConfig> MinigameConfigs => EpisodeConfig.GetMiniGamesInOrderOnMap();

    /// <summary>Builds the conditions anew from the chart.</summary>
    public void CreateUnlockFlow()
    {
        MinigameUnlockConditions.Clear();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();

        var areas = EpisodeConfig.Areas.ToDictionary(area => area, area => SceneObject.Child(area.AreaName));
        EpisodeConfig.PopulateMinigameAreas();
        MarkdownParser.Parse();
        MarkdownParser.ProcessNodes(EpisodeConfig);
        // A game that the chart starts with depends on none: it is open from the start and gets no condition, which is not an error.
        foreach (var node in FlowNodes.Where(node => node.Parents.Count > 0))
        {
            if (MinigameConfigs.FirstOrDefault(game => game.MiniGameName == node.Id) is not { ParentAreaConfig: { } area } game)
                Log.Error($"Minigame {node.Id} not found in episode config. Continuing with next node.", this);
            else if (areas.TryGetValue(area, out var areaObject))
                AddController(game, node, areaObject.Child(game.MiniGameName));
            else
                Log.Error($"Minigame {node.Id} - Area {area.AreaName} not found in the created area objects. Continuing with next node.",
                    this);
        }
    }

    public void UnlockPossibleMinigames()
    {
        var ready = MinigameUnlockConditions
            .Where(pair => pair.Value.CheckCondition() && _miniGameDataModel.GetLevelState(pair.Key) == LevelState.Locked)
            .Select(pair => pair.Key)
            .ToList();
        if (ready.Count == 0)
            return;

        MinigameUnlocker.SetMinigames(ready);
        MinigameUnlocker.UnlockMinigames();
    }

    protected override void OnInstatiationComplete()
    {
        if (MinigameUnlockConditions.Count == 0)
            CreateUnlockFlow();
    }

    private void AddController(MiniGameConfig game, MarkdownParser.MarkdownNode node, SceneObject owner)
    {
        StrategyCondition condition;
        if (node.Parents is [var only])
        {
            condition = AddCompletion(only, owner);
        }
        else
        {
            var all = owner.Child(nameof(AndStrategyCondition));
            condition = all.Add(new AndStrategyCondition { Strategies = [.. node.Parents.Select(parent => AddCompletion(parent, all))] });
        }

        MinigameUnlockConditions.Add(new(game, owner.Add(new StrategyConditionController { StrategyCondition = condition })));
    }

    // A dependency goes by its node's id, which is the game's name, since a chart need not give a node a label.
    private MinigameCompletionStrategyCondition AddCompletion(MarkdownParser.MarkdownNode dependency, SceneObject parent) =>
        parent.Child(nameof(MinigameCompletionStrategyCondition)).Add(new MinigameCompletionStrategyCondition
        {
            Config = EpisodeConfig.Areas.SelectMany(area => area.MiniGames).First(game => game.MiniGameName == dependency.Id),
        });
}
