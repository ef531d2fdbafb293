using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E1.BucketRopeMatching;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>Long words go into the big bucket and short ones into the small bucket, pair after pair.</summary>
public sealed class InTheHeadOfAvaModel(CancellationToken lifetime) : BucketRopeMatchingModel(lifetime)
{
    private const float DelayBeforeNextRound = 1;
    private const float DelayBeforeComfort = 1;
    private const float TapSeconds = 2;
    private const int ArrowsStep = 0;
    private const int TapStep = 1;

    private static readonly Vector3 BurstScale = new(2);

    private readonly EventStream _animateArrows = new();

    [Inject] private AudioEffectsService _effects = null!;

    public Observable<Unit> AnimateArrows => _animateArrows;
    public Transform SmallBucket { get; set; } = null!;
    public Transform BigBucket { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        _animateArrows.AddTo(Lifetime);
        IsReady.IfTrue().SubscribeBlind(SetupSubscriptionsWhenReady, Lifetime);
    }

    public void SetBigBucketPosition(Vector3 position) => BigBucketPosition = position;

    public void SetSmallBucketPosition(Vector3 position) => SmallBucketPosition = position;

    protected override void HandleCorrectMatch()
    {
        base.HandleCorrectMatch();
        IncreaseScore();
        if (IsScoreInRange())
            Wait.Then(DelayBeforeNextRound, UpdateWords, Lifetime);
    }

    protected override void EndReleaseOnCorrectMatchRelay(string word, MatchingItemModel item, bool matchWithBigBucket, Vector3 targetPosition)
    {
        Particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, targetPosition, BurstScale);
        Wait.Then(_effects.GetLengthOfEffectInSeconds(Sfx.Ep1.Bounce) / 4, Land, Lifetime);

        void Land()
        {
            OnMatchedWithBigBucket.OnNext(matchWithBigBucket);
            PlayCorrectMatchAudio(word);
        }
    }

    protected override void OnWrongAction(MatchingItemModel item)
    {
        Particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, item.Position.Value, BurstScale);
        Wait.Then(DelayBeforeComfort, Comfort, Lifetime);

        void Comfort()
        {
            SuccessfulActions.OnSuccessfulAction(false);
            AllowRelease();
        }
    }

    private void SetupSubscriptionsWhenReady()
    {
        OnSetTutorialCompleted.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(Tutorial.OnTutorialCompleted, Lifetime);
        Help.OnHelpRequested.Where(_ => ItemModels.Count > 0).SubscribeBlind(HandleHelpRequest, Lifetime);
        if (!Tutorial.IsTutorialActive)
            return;

        DelayToAnnounceWords = Tutorial.GetLengthOfTutorial(ArrowsStep) + Tutorial.GetLengthOfTutorial(TapStep);
        Wait.Then(DelayToAnnounceWords, AnnounceFirstPair, Lifetime);
        Tutorial.TutorialCompleted.IfTrue().SubscribeBlind(() => DelayToAnnounceWords = 0, Lifetime);

        // The first pair is hung up only after this.
        AsyncTaskHelper.WaitFramesAndDoAction(1, () => Tutorial.TutorialStep.Subscribe(HandleTutorialStep, Lifetime), Lifetime).Forget();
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

    private void PlayHelpForLongWord(float duration) => Help.MoveStylus(LongWordPosition, BigBucket.Position, duration, ease: Easing.Linear);
}
