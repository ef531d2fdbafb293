/*
 * Adds to the shared sorting game what a fitting drop does here: a puff and a picture at once, the
 * spoken word, and a second later the signal that lets the view mend the hole.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Episodes.E1.BucketRopeMatching;
using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>A long and a short word mend the two holes of a bridge.</summary>
public sealed class BridgeWithWordHolesModel(CancellationToken lifetime) : GuidedSortingModel(lifetime)
{
    private const float SecondsUntilMended = 1;

    /// <summary>
    /// The caller disposes the item right after this returns, so its position is read here and the
    /// delayed step captures just the flag.
    /// </summary>
    protected override void EndReleaseOnCorrectMatchRelay(
        string word, MatchingItemModel item, bool matchWithBigBucket, Vector3 targetPosition)
    {
        item.HideElementsAroundItem();
        Particles.PlayParticleEffect(ParticleEffectName.CloudPuff, item.Position.Value, Vector3.One);
        // Without a picture the event is left out, but the hole is still mended.
        if (Words.GetSprite(word) is { } picture)
            OnSolveThisItem.OnNext(new SolvedItemDto(word, item.Position.Value, matchWithBigBucket) { Sprite = picture });

        PlayCorrectMatchAudio(word);
        Wait.Then(SecondsUntilMended, () => OnMatchedWithBigBucket.OnNext(matchWithBigBucket), Lifetime);
    }

    protected override void OnWrongAction(MatchingItemModel item) => WrongActionInBridgeWithWordHoles(item);
}
