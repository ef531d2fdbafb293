using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.TreasureMap;

/// <summary>Ties the game to its tutorial, which also starts it, and to the help button.</summary>
public sealed class TreasureMapTutorialModel(TreasureMapModel game, CancellationToken lifetime) : IInitializable
{
    private const int GreetingStep = 0;
    private const int OrderStep = 1;
    private const int FirstChamberStep = 2;
    private const int SecondChamberStep = 3;
    private const int FirstHint = 0;
    private const int RemainderHint = 1;
    private const int DrawingHint = 2;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private InformationBoxModel _informationBox = null!;

    // The step after whose line what is wanted is to be said, while that line lasts.
    private int? _announcesAfter;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;

    public void Initialize()
    {
        _tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(SkipTutorial, lifetime);
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
    }

    private void HandleTutorialStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        if (step == OrderStep)
            Begin();
        if (step is OrderStep or SecondChamberStep)
            AnnounceAfter(step).Forget();
        if (step is FirstChamberStep or SecondChamberStep)
            game.PlayHelp();
    }

    private async Task AnnounceAfter(int step)
    {
        _announcesAfter = step;
        await Wait.Seconds(_tutorial.GetLengthOfTutorial(step), lifetime);
        if (_announcesAfter == step)
            await Announce(step);
    }

    private Task Announce(int step)
    {
        _announcesAfter = null;
        return game.RemainingTotalValue > 0 ? game.AnnounceIngredientsAsync(firstAnnouncement: step == OrderStep) : Task.CompletedTask;
    }

    /// <summary>
    /// The tutorial gives the touch back as it is skipped: where its step's line was cut before what is wanted was said, that is said
    /// at once, with the touch taken away meanwhile, as a round begun after the skip says it. A way drawn in the silence left was cut off
    /// as the order began, and the captain walked part of it, short of the crate that the child chose.
    /// </summary>
    private void SkipTutorial(int step)
    {
        game.TutorialCompleted = true;
        if (step < OrderStep)
            Begin();
        else if (_announcesAfter is { } asked)
            Announce(asked).Forget();
    }

    private void Begin()
    {
        game.LoadRound();
        _informationBox.MoveToView(1);
    }

    private async Task HandleHelpRequest()
    {
        game.PlayHelp();
        if (game.RemainingTotalValue == game.TargetTotalValue)
        {
            _help.PlayStep(FirstHint);
            return;
        }

        var word = game.Target.Plural;
        _help.PlayStep(RemainderHint);
        await Wait.Seconds(_help.GetLengthOfHelpStepAudio(RemainderHint), lifetime);
        _onPlaySingleWord.OnNext(word);
        await Wait.Seconds(word.Length, lifetime);
        if (game.RemainingTotalValue > 0)
            _help.PlayStep(DrawingHint);
    }
}
