using Korvani.LowCode.Runtime.AssetFlow.Events.EventHolders;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.Map;

/// <summary>Orders the entries by their scores, the lowest first, and moves each one's figure to its rank's place.</summary>
public sealed class MapScoreboard : Behaviour
{
    public required ScoreBoardEntry[] ScoreBoardEntries { get; set; }

    /// <summary>The places of the ranks, one for each entry at least: the first for the lowest score.</summary>
    public required Transform[] Ranks { get; set; }

    public KorEvent? RankingUpdatedEvent { get; set; }

    public void UpdateRanking(bool animate)
    {
        // Only the variable's value counts: entries without one rank as if they had nothing.
        Array.Sort(ScoreBoardEntries, static (a, b) => (a.IntVariable.Variable?.RuntimeValue ?? 0)
            .CompareTo(b.IntVariable.Variable?.RuntimeValue ?? 0));
        foreach (var (index, entry) in ScoreBoardEntries.Index())
        {
            var figure = entry.EntryEventHolder.Transform;
            figure.SetParent(Ranks[index], keepWorldPlacement: true);
            if (!animate)
                figure.LocalPosition = Vector3.Zero;
            else if (!Maths.Approximately(figure.LocalPosition.Y, 0))
                entry.EntryEventHolder.Invoke();
        }

        RankingUpdatedEvent?.Invoke();
    }

    /// <summary>One entry: its score, and its figure, whose event moves it into its place.</summary>
    public sealed class ScoreBoardEntry(IntReference intVariable, EventHolder entryEventHolder)
    {
        public IntReference IntVariable { get; } = intVariable;
        public EventHolder EntryEventHolder { get; } = entryEventHolder;
    }
}
