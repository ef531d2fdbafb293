using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>
/// The tutorial's demonstration traces the first river, and so fills it. A help traces the first river still to do and then puts it
/// back as the child left it: it fills nothing and gives no point. A river touched while it shows ends it, the hint being said with it.
/// </summary>
public sealed class WaterMarchTutorialModel(WaterMarchModel game, CancellationToken lifetime) : IInitializable
{
    private readonly EventStream<int> _onTriggerHelp = new();

    private int _shown = WaterMarchModel.NoRiver;
    private int _chosen = WaterMarchModel.NoRiver;

    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialModel _tutorial = null!;

    public Observable<int> OnTriggerHelp => _onTriggerHelp;

    public void Initialize()
    {
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
        game.OnStopShowing.SubscribeBlind(_help.Stop, lifetime);
        game.IsReady.IfTrue().SubscribeBlind(Begin, lifetime);
    }

    public void OnTracingDone()
    {
        if (game.HelpOnlyShows)
        {
            game.EndShowing(_shown, _chosen);
            return;
        }

        game.HelpIsBeingPlayed = false;
        game.OnTracingDone(tracingWasAutomaticallyDone: true);
    }

    private void Begin()
    {
        game.SelectRiver(0);
        if (_tutorial.IsTutorialActive)
            Demonstrate(0);
    }

    private void HandleHelpRequest()
    {
        if (_tutorial.IsTutorialActive || game.HelpIsBeingPlayed || !game.InputIsAllowed)
            return;

        _help.PlayStep(0);
        _chosen = game.ActiveRiver.Value;
        game.HelpOnlyShows = true;
        Demonstrate(game.RiverStillToDo);
    }

    private void Demonstrate(int river)
    {
        game.HelpIsBeingPlayed = true;
        _shown = river;
        game.SelectRiver(river);
        _onTriggerHelp.OnNext(river);
    }
}
