/*
 * Leads from the tutorial into the game and answers requests for help. The first report on the
 * tutorial's state makes Begin choose the level, and once the words are loaded the steps and the
 * help are connected. Each tutorial step then has the game model place its picture, and completion
 * starts the real game.
 */
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>
/// Values are cast from the tutorial's step number, so their order must be that of the steps in
/// AnthillScene.
/// </summary>
public enum AnthillTutorialStep
{
    LightUpMatchingItem,
    DrawPathToLitUpItem,
    FindRhymingMatchingItem,
}

/// <summary>Starts the game, with two practice pictures first if the tutorial is due, and gives its help.</summary>
public sealed class AnthillTutorialModel(AnthillModel game, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// Positions in the help list of AnthillScene.
    /// </summary>
    private const int FetchHelpStep = 0;
    private const int DeliverHelpStep = 1;
    private const float SecondsUntilPen = 6;
    private const float TapSeconds = 2;

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;

    public Observable<AnthillTutorialStep> TutorialStep => _tutorial.TutorialStep.Select(step => (AnthillTutorialStep)step);

    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorial.TutorialCompleted;

    // A tutorial that is skipped before it has begun only reports its completion.
    public void Initialize() => _tutorial.HasTutorialAlreadyBeenDone.Merge(TutorialCompleted.IfTrue()).Take(1).Subscribe(Begin, lifetime);

    /// <summary>
    /// The game's subscriptions come first, because they load the level and let IsReady turn true.
    /// </summary>
    private void Begin(bool isTutorialOver)
    {
        game.SetupSubscriptions(isTutorialOver);
        game.IsReady.IfTrue().SubscribeBlind(SetupSubscriptions, lifetime);
    }

    private void SetupSubscriptions()
    {
        _help.OnHelpRequested.SubscribeBlind(() => _help.PlayStep(game.IsAntCarryingAnItem ? DeliverHelpStep : FetchHelpStep), lifetime);
        _help.OnPlayStep.Subscribe(PlayHelpStep, lifetime);
        game.OnHelpTriggered.Subscribe(step => _help.PlayStep(step), lifetime);
        TutorialStep.Subscribe(ActivateStep, lifetime);
        // Taken once, so a board in play is not dealt again.
        TutorialCompleted.IfTrue().Take(1).SubscribeBlind(game.StartGame, lifetime);
    }

    /// <summary>
    /// Drawing the path needs no action here, since the first picture is already lit.
    /// </summary>
    private void ActivateStep(AnthillTutorialStep step)
    {
        if (step == AnthillTutorialStep.LightUpMatchingItem)
        {
            game.ShowFirstWordAndHighlight();
            Wait.Then(SecondsUntilPen, TapFirstPicture, lifetime);
        }
        else if (step == AnthillTutorialStep.FindRhymingMatchingItem)
        {
            game.ShowSecondWordAndHighlight();
        }
    }

    private void TapFirstPicture()
    {
        // The child may have moved on during the six seconds, and then the stylus must not show
        // the tap.
        if (_tutorial.TutorialStep.Value == (int)AnthillTutorialStep.LightUpMatchingItem && game.SolutionMatchingItem is { } item)
            _help.ClickWithStylus(item.Position.Value, TapSeconds);
    }

    private void PlayHelpStep(int step)
    {
        var item = step switch
        {
            FetchHelpStep => game.HighlightedMatchingItem,
            DeliverHelpStep => game.SolutionMatchingItem,
            _ => null,
        };
        // The picture pulsates for as long as the spoken line lasts. Step 2 concerns no single
        // picture, so nothing pulsates.
        item?.Pulsate(PulsateDto.BigPulsateDto(_help.GetLengthOfHelpStepAudio(step)));
    }
}
