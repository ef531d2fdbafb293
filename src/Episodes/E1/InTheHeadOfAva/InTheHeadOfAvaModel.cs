using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E1.BucketRopeMatching;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>Long words go into the big bucket and short ones into the small bucket, pair after pair.</summary>
public sealed class InTheHeadOfAvaModel(CancellationToken lifetime) : GuidedSortingModel(lifetime)
{
    /// <summary>Less than a second: the sorted words stay sticking out of their buckets, so the next pair need not wait long.</summary>
    private const float DelayBeforeNextRound = 0.4f;
    private const float DelayBeforeComfort = 1;

    private static readonly Vector3 BurstScale = new(2);

    [Inject] private AudioEffectsService _effects = null!;

    /// <summary>A word's picture and whether it landed in the big bucket.</summary>
    public EventStream<(Sprite? Picture, bool IsBig)> OnLanded { get; } = new();

    public void SetBigBucketPosition(Vector3 position) => BigBucketPosition = position;

    public void SetSmallBucketPosition(Vector3 position) => SmallBucketPosition = position;

    protected override void HandleCorrectMatch()
    {
        base.HandleCorrectMatch();
        IncreaseScore();
        if (IsScoreInRange())
            Wait.Then(DelayBeforeNextRound, UpdateWords, Lifetime);
    }

    protected override void EndReleaseOnCorrectMatchRelay(string word, MatchingItemModel item, bool matchWithBigBucket,
        Vector3 targetPosition)
    {
        Particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, targetPosition, BurstScale);
        var picture = item.ItemSprite.Value;
        Wait.Then(_effects.GetLengthOfEffectInSeconds(Sfx.Ep1.Bounce) / 4, Land, Lifetime);

        void Land()
        {
            OnMatchedWithBigBucket.OnNext(matchWithBigBucket);
            OnLanded.OnNext((picture, matchWithBigBucket));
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
}
