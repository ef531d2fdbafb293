using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>A bubble in the water with one letter in it, upper or lower case, that speaks its sound when tapped
/// and pops when eaten.</summary>
public sealed class HungryFishBubble : Behaviour
{
    public float PopDuration { get; set; } = 0.3f;

    public required TextRenderer Text { get; set; }

    public ParticleEmitter? ParticleSystem { get; set; }

    public required AudioPlayer LetterAudioPlayer { get; set; }

    /// <summary>What it holds and pops, without the effect, which stays to play where the bubble was.</summary>
    public required SceneObject Body { get; set; }

    public string Value { get; private set; } = "";

    public AudioClip? AudioClip { get; private set; }

    public bool IsPopped { get; private set; }

    public void Init(string value, AudioClip audioClip)
    {
        (Value, AudioClip) = (value, audioClip);
        Text.Text = value;
    }

    public void PlayAudio()
    {
        if (!IsPopped)
            LetterAudioPlayer.PlayAudioClipAsync(AudioClip, Lifetime).Forget();
    }

    /// <summary>A popped bubble takes no touch and meets no fish while its effect plays.</summary>
    public void Pop()
    {
        if (ParticleSystem is null)
            return;
        IsPopped = true;
        Body.SetActive(false);
        ParticleSystem.Play();
        Disappear(Lifetime).Forget();
    }

    private async Task Disappear(CancellationToken token)
    {
        await Wait.Seconds(PopDuration, token);
        SceneObject.Destroy();
    }
}
