using System.Text.RegularExpressions;

namespace Korvani.Toolkit.FlowCharts;

/// <summary>Reads a graph from a flow chart whose lines look like <c>start["Label"] --> left &amp; right</c>.</summary>
public partial class MarkdownParser : Behaviour
{
    private const string Arrow = "-->";

    public string MarkdownText { get; set; } = "";

    /// <summary>In the order of their first appearance.</summary>
    public List<MarkdownNode> Nodes { get; } = [];

    [GeneratedRegex("""^(?<id>\w+)\s*(?:\[\s*"(?<label>[^"]+)"\s*\])?$""")]
    private static partial Regex NodePattern { get; }

    public void Parse()
    {
        Nodes.Clear();
        foreach (var line in MarkdownText.Split('\n').Where(line => line.Contains(Arrow)))
        {
            if (line.Split(Arrow) is not [var sourceText, var targetsText])
                return;

            var source = ReadNode(sourceText);
            foreach (var target in targetsText.Split('&').Select(ReadNode))
            {
                source.Children.Add(target);
                target.Parents.Add(source);
            }
        }
    }

    private MarkdownNode ReadNode(string text)
    {
        var match = NodePattern.Match(text.Trim());
        if (!match.Success)
            throw new FormatException("Invalid node format: " + text.Trim());

        var id = match.Groups["id"].Value;
        var node = Nodes.Find(known => known.Id == id);
        if (node is null)
            Nodes.Add(node = new MarkdownNode(id));
        if (node.Label.Length == 0)
            node.Label = match.Groups["label"].Value;
        return node;
    }

    /// <summary>One box of the chart, with the arrows that lead to it and from it.</summary>
    public sealed class MarkdownNode(string id)
    {
        public string Id { get; } = id;

        public string Label { get; internal set; } = "";

        public List<MarkdownNode> Parents { get; } = [];

        public List<MarkdownNode> Children { get; } = [];

        public override string ToString() => $"({Id}) - {Label}";
    }
}
