/*
 * Glides an arrow from each word to its target when the model signals the arrow step. On start it
 * also gives the model both targets, which the model's help needs as end points. One arrow serves
 * both ways in turn, the short word first.
 */
namespace Korvani.Episodes.E1.BucketRopeMatching;

/// <summary>The tutorial's arrow, which glides from the short word to its bucket, and then from the long one.</summary>
public abstract class SortingArrowView<TModel> : BaseBehaviour where TModel : GuidedSortingModel
{
    [Inject] private TModel _model = null!;

    public required Transform Arrow { get; set; }
    public required Transform LeftRopeStart { get; set; }
    public required Transform RightRopeStart { get; set; }
    public required Transform SmallBucket { get; set; }
    public required Transform BigBucket { get; set; }
    public float Duration { get; set; } = 2.3f;

    protected override void OnStart()
    {
        (_model.SmallBucket, _model.BigBucket) = (SmallBucket, BigBucket);
        Arrow.SceneObject.SetActive(false);
        _model.AnimateArrows.SubscribeBlind(ShowBothWays, Lifetime);
    }

    private async Task ShowBothWays()
    {
        // The words change sides from game to game, so the rope is chosen by where the long word
        // hangs; if that is on the left, the short way starts at the right.
        var (shortRope, longRope) = _model.IsLeftWordLong ? (RightRopeStart, LeftRopeStart) : (LeftRopeStart, RightRopeStart);
        await Glide(shortRope, SmallBucket);
        await Glide(longRope, BigBucket);
    }

    private async Task Glide(Transform from, Transform to)
    {
        // Placed and turned while still hidden, so that it does not flash up at the end of the
        // previous way.
        Arrow.Position = from.Position;
        Arrow.LocalRotation = Rotations.AroundZ((to.Position - from.Position).XY().Heading() + 90);
        Arrow.SceneObject.SetActive(true);
        // The next glide starts after this one has ended; when the lifetime ends the wait throws,
        // and the rest is skipped.
        await Arrow.TweenPosition(to.Position, Duration).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        Arrow.SceneObject.SetActive(false);
    }
}
