/*
 * Adds a guided tutorial and a help function to the sorting game. Once the base model is ready it
 * listens for both: tutorial steps trigger the arrows or a tap on the short word, and help moves a
 * stylus from the hanging words to their targets. The arrow view must supply the two targets
 * before help is asked for.
 */
namespace Korvani.Episodes.E1.BucketRopeMatching;

/// <summary>Sorting by length with its tutorial, which the first word that fits ends, and its help.</summary>
public abstract class GuidedSortingModel(CancellationToken lifetime) : BucketRopeMatchingModel(lifetime)
{
    private const float TapSeconds = 2;
    private const int ArrowsStep = 0;
    private const int TapStep = 1;

    private readonly EventStream _animateArrows = new();

    public Observable<Unit> AnimateArrows => _animateArrows;
    public Transform SmallBucket { get; set; } = null!;
    public Transform BigBucket { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        _animateArrows.AddTo(Lifetime);
        // Subscribed during Initialize, ahead of the base model's delayed start, so the tutorial
        // delay is known when the first pair is hung.
        IsReady.IfTrue().SubscribeBlind(SetupSubscriptionsWhenReady, Lifetime);
    }

    private void SetupSubscriptionsWhenReady()
    {
        // The signal comes with each correct match; the filter lets it complete the tutorial just
        // while that is active.
        OnSetTutorialCompleted.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(Tutorial.OnTutorialCompleted, Lifetime);
        // Between two pairs nothing hangs, so a request then is ignored.
        Help.OnHelpRequested.Where(_ => ItemModels.Count > 0).SubscribeBlind(HandleHelpRequest, Lifetime);
        if (!Tutorial.IsTutorialActive)
            return;

        DelayToAnnounceWords = Tutorial.GetLengthOfTutorial(ArrowsStep) + Tutorial.GetLengthOfTutorial(TapStep);
        // Either this timer or the end of the tutorial announces the first pair. Whichever comes
        // first clears AnnounceFirstSetOfWords, and the other stays silent.
        Wait.Then(DelayToAnnounceWords, AnnounceFirstPair, Lifetime);
        Tutorial.TutorialCompleted.IfTrue().SubscribeBlind(EndTutorial, Lifetime);

        // The first pair is hung up only after this.
        AsyncTaskHelper.WaitFramesAndDoAction(1, () => Tutorial.TutorialStep.Subscribe(HandleTutorialStep, Lifetime), Lifetime).Forget();
    }

    /// <summary>
    /// With the delay at zero, later pairs are spoken as soon as they hang.
    /// </summary>
    private void EndTutorial()
    {
        DelayToAnnounceWords = 0;
        if (ItemModels.Count > 0)
            AnnounceFirstPair();
    }

    private void AnnounceFirstPair()
    {
        if (AnnounceFirstSetOfWords)
            AnnounceWords();
    }

    private void HandleTutorialStep(int step)
    {
        if (step == ArrowsStep)
            _animateArrows.OnNext();
        else if (step == TapStep)
            Help.ClickWithStylus(ShortWordPosition, TapSeconds);
    }

    /// <summary>
    /// Shows just the moves still to be made. With both words hanging, help audio of 6 seconds
    /// gives 3 seconds to the short word and then 3 to the long one.
    /// </summary>
    private void HandleHelpRequest()
    {
        Help.PlayStep(0);
        var seconds = Help.GetLengthOfHelpStepAudio(0);
        if (ShortWordIsMatched)
            PlayHelpForLongWord(seconds);
        else if (LongWordIsMatched)
            PlayHelpForShortWord(seconds);
        else
            PlayHelpForShortWord(seconds / 2, then: () => PlayHelpForLongWord(seconds / 2));
    }

    private void PlayHelpForShortWord(float duration, Action? then = null) =>
        Help.MoveStylus(ShortWordPosition, SmallBucket.Position, duration, setVisible: then is not null, then, Easing.Linear);

    private void PlayHelpForLongWord(float duration) =>
        Help.MoveStylus(LongWordPosition, BigBucket.Position, duration, ease: Easing.Linear);
}
