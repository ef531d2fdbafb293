using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WordsBetweenTeeth;

/// <summary>Shows the first word once the tutorial has spoken, and gives the help of the current phase.</summary>
public sealed class WordsBetweenTeethTutorialModel(WordsBetweenTeethModel game, CancellationToken lifetime) : IInitializable
{
    private readonly EventStream<WordsBetweenTeethState> _onPlayHelp = new();

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;

    public Observable<WordsBetweenTeethState> OnPlayHelp => _onPlayHelp;

    public void Initialize()
    {
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
        game.IsReady.IfTrue()
            .SubscribeBlind(() => _tutorial.TutorialCompleted.IfTrue().SubscribeBlind(game.UpdateWord, lifetime), lifetime);
    }

    private void HandleHelpRequest()
    {
        if (game.State.Value == WordsBetweenTeethState.BothDone)
            return;

        _help.PlayStep((int)game.State.Value);
        _onPlayHelp.OnNext(game.State.Value);
    }
}
