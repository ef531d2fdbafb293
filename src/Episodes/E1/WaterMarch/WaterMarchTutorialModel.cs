using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>Tutorial and help are the same: a demonstration that traces the first river, and so completes it.</summary>
public sealed class WaterMarchTutorialModel(WaterMarchModel game, CancellationToken lifetime) : IInitializable
{
    private readonly EventStream _onTriggerHelp = new();

    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialModel _tutorial = null!;

    public Observable<Unit> OnTriggerHelp => _onTriggerHelp;

    public void Initialize()
    {
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
        game.IsReady.IfTrue().SubscribeBlind(Begin, lifetime);
    }

    public void OnTracingDone()
    {
        game.HelpIsBeingPlayed = false;
        game.OnTracingDone(tracingWasAutomaticallyDone: true);
    }

    private void Begin()
    {
        game.SelectRiver(0);
        if (_tutorial.IsTutorialActive)
            Demonstrate();
    }

    private void HandleHelpRequest()
    {
        if (_tutorial.IsTutorialActive || game.HelpIsBeingPlayed || !game.InputIsAllowed)
            return;

        _help.PlayStep(0);
        Demonstrate();
    }

    private void Demonstrate()
    {
        game.HelpIsBeingPlayed = true;
        game.SelectRiver(0);
        _onTriggerHelp.OnNext();
    }
}
