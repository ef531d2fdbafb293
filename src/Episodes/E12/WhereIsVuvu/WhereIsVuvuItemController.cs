using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>The thing hidden at a hiding spot: it jumps up and sparkles when it is the one asked for, and
/// shakes its head when not.</summary>
public sealed class WhereIsVuvuItemController : Behaviour
{
    public const float RevealSeconds = 0.7f;
    public const float WrongSeconds = 0.5f;

    public WhereIsVuvuItem? Item { get; set; }

    /// <summary>The picture that moves in the reactions.</summary>
    public required Transform Picture { get; set; }

    public required Collider ItemCollider { get; set; }

    public required ParticleEmitter RevealCorrect { get; set; }

    public required AudioPlayer CorrectSound { get; set; }

    public required AudioPlayer WrongSound { get; set; }

    public required WhereIsVuvuAudioController AudioController { get; set; }

    public void SetItemData(WhereIsVuvuItem item) => Item = item;

    public async Task PlayPositiveReaction(CancellationToken token)
    {
        ItemCollider.Enabled = false;
        RevealCorrect.Play();
        CorrectSound.PlayRandomAudio();
        _ = Picture.PunchScale(new Vector3(0.35f), RevealSeconds, vibrato: 4).KillWith(token);
        await Wait.Seconds(RevealSeconds, token);
    }

    public async Task PlayNegativeReaction(CancellationToken token)
    {
        WrongSound.PlayRandomAudio();
        _ = Picture.ShakeRotation(WrongSeconds, 14, vibrato: 8).KillWith(token);
        await Wait.Seconds(WrongSeconds, token);
    }

    /// <summary>Says what the child tapped, with its article.</summary>
    public void PlayItemAudio()
    {
        if (Item is { } item)
            AudioController.PlayItemAudioAsync(item.ArticleAudioClip, item.ItemAudioClip, withArticle: true, Lifetime).Forget();
    }
}
