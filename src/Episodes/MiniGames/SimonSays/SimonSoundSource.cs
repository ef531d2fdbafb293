using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.SimonSays;

/// <summary>
/// One of the things that sing or sound in a Simon-says game. A tap plays it and reports it; a demonstration only plays it. A source
/// that is switched off ignores taps, for a game whose things answer taps in another way first.
/// </summary>
public sealed class SimonSoundSource : BaseBehaviour
{
    public const string Play = nameof(Play);

    [Inject] private InputService _inputService = null!;

    public required SimonSaysController Controller { get; set; }
    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Plays while the source sounds, from the trigger "Play".</summary>
    public Animator? Animator { get; set; }

    /// <summary>Shown while the source sounds.</summary>
    public SceneObject? Highlight { get; set; }

    /// <summary>Said after the sound when the child has tapped the source, never in a demonstration: the name of what sounded.</summary>
    public AudioPlayer? NamePlayer { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised whenever the source begins to sound, tapped or demonstrated.</summary>
    public EngineEvent OnSounding { get; } = new();

    public Task DemonstrateAsync(CancellationToken token) => PlayAsync(token);

    protected override void OnStart() =>
        _inputService.OnTapEvent.Where(hits => IsActiveAndEnabled && hits.Holds(SceneObject))
            .SubscribeBlind(() => OnTapped(Lifetime).Forget(), Lifetime);

    private async Task OnTapped(CancellationToken token)
    {
        if (IsPlaying)
            return;
        _inputService.DisableInput(shouldForceMouseUp: false);
        try
        {
            await PlayAsync(token);
            AudioPlayer.StopMixerGroup();
            if (NamePlayer is { } name)
                await name.PlayRandomAudioAsync(token);
        }
        finally
        {
            _inputService.EnableInput();
        }
        Controller.Report(this);
    }

    private async Task PlayAsync(CancellationToken token)
    {
        IsPlaying = true;
        Highlight?.SetActive(true);
        Animator?.SetTrigger(Play);
        OnSounding.Invoke();
        try
        {
            await AudioPlayer.PlayAudioClipAsync(AudioPlayer.AudioClips[0], token);
        }
        finally
        {
            IsPlaying = false;
            Highlight?.SetActive(false);
        }
    }
}
