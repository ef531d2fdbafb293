using Korvani.Common.Configs;
using Korvani.Toolkit.FlowCharts;

namespace Korvani.Common.Utility;

/// <summary>Reads the order of an episode's mini-games from a flow chart, which may also hold other boxes.</summary>
public sealed class MinigameFlowMarkdownParser : MarkdownParser
{
    /// <summary>Takes out the nodes that are no mini-games of the episode, and joins what led to them with what they led to.</summary>
    public void ProcessNodes(EpisodeConfig episodeConfig)
    {
        var names = episodeConfig.GetMiniGamesInOrderOnMap().Select(game => game.MiniGameName).ToHashSet();
        foreach (var node in Nodes.FindAll(node => !names.Contains(node.Id)))
        {
            Bridge(node);
            Nodes.Remove(node);
        }
    }

    private static void Bridge(MarkdownNode node)
    {
        var (parents, children) = (node.Parents.Except(node).ToList(), node.Children.Except(node).ToList());
        foreach (var parent in parents)
        {
            parent.Children.RemoveAll(child => child == node);
            children.ForEach(child => parent.Children.AddUnique(child));
        }

        foreach (var child in children)
        {
            child.Parents.RemoveAll(parent => parent == node);
            parents.ForEach(parent => child.Parents.AddUnique(parent));
        }
    }
}
