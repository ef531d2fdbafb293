using Korvani.Common.Services.Audio.Words;
using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Speaks a number before a noun, where "one" takes the noun's gender.</summary>
public sealed class ArticleAudio : NumberAudio
{
    public Dictionary<WordGender, AudioClip> ArticleClips { get; set; } = [];

    public bool IsSingular() => CurrentIndex == SingularIndex;

    public void PlayArticleAudio(WordGender gender) => PlayArticleAudioAsync(gender, Lifetime).Forget();

    public Task PlayArticleAudioAsync(WordGender gender, CancellationToken token) =>
        IsSingular() ? AudioPlayer.PlayAudioClipAsync(ArticleClips.GetValueOrDefault(gender), token) : PlayOperandAudioAsync(token);

    protected override void OnEnable()
    {
        // Counting games set the number themselves.
        if ((Operand ?? Get<MathOperand>()) is not null)
            base.OnEnable();
    }
}
