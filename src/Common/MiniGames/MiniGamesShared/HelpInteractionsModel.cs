namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Counts how often the child was helped in this play.</summary>
public sealed class HelpInteractionsModel
{
    private readonly DistinctAsyncReactiveProperty<int> _helpInteractions = new();

    public HelpInteractionsModel(CancellationToken lifetime) => _helpInteractions.AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<int> HelpInteractions => _helpInteractions;

    public void IncrementHelpInteractions() => _helpInteractions.Value++;
}
