using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>Tells the game where the buckets are, makes its sounds, and lets a bucket bounce when a word lands in it.</summary>
public sealed class InTheHeadOfAvaView : BaseBehaviour
{
    [Inject] private InTheHeadOfAvaModel _model = null!;

    public required Transform SmallBucketTransform { get; set; }
    public required Transform BigBucketTransform { get; set; }
    public required AudioPlayer WordsAudioPlayer { get; set; }
    public required AudioPlayer RopeSfxAudioPlayer { get; set; }

    protected override void OnInstatiationComplete()
    {
        _model.SetBigBucketPosition(BigBucketTransform.Position);
        _model.SetSmallBucketPosition(SmallBucketTransform.Position);
        _model.OnPlayWordAudio.Subscribe(WordsAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayWordsAudio.Subscribe(clips => WordsAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        _model.OnDragJustStarted.SubscribeBlind(RopeSfxAudioPlayer.PlayRandomAudio, Lifetime);
        _model.OnMatchedWithBigBucket.Subscribe(
            isBig => (isBig ? BigBucketTransform : SmallBucketTransform).GetInChildren<Animator>()?.SetTrigger(PuppetMoves.Jump), Lifetime);
    }
}
