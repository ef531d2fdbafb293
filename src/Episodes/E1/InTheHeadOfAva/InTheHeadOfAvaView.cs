using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>
/// Tells the game where the buckets are, makes its sounds, and lets a bucket bounce when a word lands in it. The words sorted so far
/// stick out of their buckets.
/// </summary>
public sealed class InTheHeadOfAvaView : BaseBehaviour
{
    // Across the rim and turned a little, each word in a bucket beside the last.
    private static readonly Slot[] Slots = [new(-0.22f, 12), new(0.22f, -10), new(0, 4), new(-0.4f, 18), new(0.4f, -16)];

    private readonly record struct Slot(float X, float Degrees);

    [Inject] private InTheHeadOfAvaModel _model = null!;
    private readonly Dictionary<bool, int> _landed = [];

    public required Transform SmallBucketTransform { get; set; }
    public required Transform BigBucketTransform { get; set; }
    public required AudioPlayer WordsAudioPlayer { get; set; }
    public required AudioPlayer RopeSfxAudioPlayer { get; set; }

    /// <summary>Where a kept word sits over the bottom of its bucket, as a share of its width: a little above the rim.</summary>
    public float RimHeight { get; set; } = 0.92f;

    protected override void OnInstatiationComplete()
    {
        _model.SetBigBucketPosition(BigBucketTransform.Position);
        _model.SetSmallBucketPosition(SmallBucketTransform.Position);
        _model.OnPlayWordAudio.Subscribe(WordsAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayWordsAudio.Subscribe(clips => WordsAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        _model.OnDragJustStarted.SubscribeBlind(RopeSfxAudioPlayer.PlayRandomAudio, Lifetime);
        _model.OnMatchedWithBigBucket.Subscribe(
            isBig => (isBig ? BigBucketTransform : SmallBucketTransform).GetInChildren<Animator>()?.SetTrigger(PuppetMoves.Jump), Lifetime);
        _model.OnLanded.Subscribe(landed => Keep(landed.Picture, landed.IsBig), Lifetime);
    }

    private void Keep(Sprite? picture, bool isBig)
    {
        var figure = (isBig ? BigBucketTransform : SmallBucketTransform).GetInChildren<Animator>()?.Transform.Find("Figure");
        if (picture is null || figure?.Find("Body")?.Get<SpriteRenderer>()?.Sprite is not { } bucket)
            return;

        var count = _landed.GetValueOrDefault(isBig);
        _landed[isBig] = count + 1;
        var width = bucket.Size.X;
        var (x, degrees) = Slots[count % Slots.Length];
        figure.SceneObject.Picture(picture, new Vector2(x * width, width * RimHeight), width: width * 0.5f, order: -1).Turned(degrees);
    }
}
