/*
 * Starts the game once the tutorial is initialized and turns help requests into a new
 * demonstration of the current word. The help model speaks its step, and the view resets the arcs
 * when OnPlayHelp fires.
 */
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.InTheHeadOfBlub;

/// <summary>Brings the first word, with a demonstration if the tutorial runs, and repeats the demonstration as help.</summary>
public sealed class InTheHeadOfBlubTutorialModel(InTheHeadOfBlubModel game, CancellationToken lifetime) : IInitializable
{
    private readonly EventStream _onPlayHelp = new EventStream().AddTo(lifetime);

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;

    public Observable<Unit> OnPlayHelp => _onPlayHelp;

    public void Initialize() => _tutorial.IsInitialized.IfTrue().SubscribeBlind(Begin, lifetime);

    private void Begin()
    {
        // The condition is checked at each request: help is ignored while the tutorial runs, and
        // also after the last arc, when a reset would bring back arcs of a finished word.
        _help.OnHelpRequested.Where(_ => !_tutorial.IsTutorialActive && game.IsWordOpen).SubscribeBlind(HandleHelpRequest, lifetime);
        game.UpdateWord(showTutorial: _tutorial.IsTutorialActive);
    }

    private void HandleHelpRequest()
    {
        _help.PlayStep(0);
        _onPlayHelp.OnNext();
    }
}
