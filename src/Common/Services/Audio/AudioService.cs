using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>All sound goes through here: one source for each mixer group, silenced whenever another scene becomes active.</summary>
public sealed partial class AudioService : BaseBehaviour
{
    public const float DEFAULT_VOLUME = 1;

    private readonly List<AudioSource> _sceneAudioSources = [];
    private readonly List<AudioSource> _pausedAudioSources = [];
    private readonly EventStream<MixerGroup?> _onAudioInterrupted = new();

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioCompletedModel _audioCompletedModel = null!;
    private CancellationTokenSource? _timerCts;

    public required MixerSnapshot DefaultSnapshot { get; set; }
    public List<SerializableKeyValuePair<EpisodeConfig, MixerSnapshot>> EpisodeSnapshots { get; set; } = [];
    public required Transform SceneAudioSourceParent { get; set; }

    /// <summary>One source for each mixer group, the master's first.</summary>
    public required List<AudioSource> DefaultAudioSources { get; set; }

    /// <summary>The clips that no player may repeat yet. The players keep it.</summary>
    public List<AudioClip> CooldownList { get; } = [];

    /// <summary>
    /// Whether a clip asked for on a source that is playing is left out rather than cut off what that source plays, given the clip and
    /// its speaker: the one voice of a game leaves out praise said over a line, and the rest of a sentence cut off. A player that waits
    /// for a clip left out waits its length, as for one that was heard.
    /// </summary>
    public Func<AudioClip, object, bool> GivesWay { get; set; } = static (_, _) => false;

    /// <summary>
    /// While a clip asked for here begins to play, who says it: the player that asked for it, or else the source that plays it. A
    /// player's clips, each begun as the one before runs out, are the clips of one sentence, told apart so from what another says on
    /// the same group. The clips of a <see cref="Sentence"/> are said by that sentence, whichever player asked for them.
    /// </summary>
    public object? Speaker { get; private set; }

    // The sentence being said, in the flow of the code that says it and whatever that code goes on to do after a wait.
    private static readonly AsyncLocal<object?> SaidInSentence = new();

    /// <summary>
    /// Says a sentence whose clips several players say, a word or a number each, as "I'd like", the number and the topping: every clip
    /// asked for while it runs is said by one speaker, the sentence, so that the clips after one cut off are the rest of that sentence,
    /// and left out, as for the clips of one player. A sentence said within another is a part of it. Whoever waits for it waits as
    /// long as ever.
    /// </summary>
    public static Task Sentence(Func<Task> say)
    {
        var outer = SaidInSentence.Value;
        SaidInSentence.Value = outer ?? new object();
        try
        {
            return say();
        }
        finally
        {
            SaidInSentence.Value = outer;
        }
    }

    public AudioSource MasterSource => DefaultAudioSources[0];
    public Observable<MixerGroup?> OnAudioInterrupted => _onAudioInterrupted;

    public AudioSource GetAudioSource(MixerGroup? group)
    {
        if (group == null)
            return FallBack("No MixerGroup was set. Always set a MixerGroup when playing audio. Using default MixerGroup");

        return DefaultAudioSources.Concat(_sceneAudioSources).FirstOrDefault(source => source.MixerGroup == group)
            ?? FallBack("Invalid MixerGroup was set. Please use the correct AudioMixer for the episode. Using default MixerGroup");
    }

    public void PlayInPlace(AudioClip? clip, MixerGroup? group, float volume = DEFAULT_VOLUME, object? speaker = null) =>
        PlayAudioClip(GetAudioSource(group), clip, volume, speaker);

    public void PlayAudioClip(AudioSource? source, AudioClip? clip, float volume = DEFAULT_VOLUME, object? speaker = null)
    {
        if (source == null)
        {
            EngineExceptionReporter.ReportException("passed audioSource is not valid", this);
            return;
        }

        if (!IsValid(clip))
            return;

        if (source.IsPlaying)
        {
            if (GivesWay(clip, Who(speaker, source)))
                return;
            _onAudioInterrupted.OnNext(source.MixerGroup);
            source.Stop();
        }

        source.Clip = clip;
        source.Volume = volume;
        SaidBy(speaker, source, source.Play);
        QueueCompletionSignal(clip);
    }

    public void PlayOneShot(AudioClip? clip, MixerGroup? group, float volume = DEFAULT_VOLUME, object? speaker = null)
    {
        if (!IsValid(clip))
            return;

        var source = GetAudioSource(group);
        SaidBy(speaker, source, () => source.PlayOneShot(clip, volume));
        QueueCompletionSignal(clip);
    }

    /// <summary>The signal measures the clip's length, not its playback: only <see cref="StopAll"/> calls it off.</summary>
    public void QueueCompletionSignal(AudioClip? clip)
    {
        if (!IsValid(clip))
            return;

        var name = clip.Name;
        _timerCts ??= Lifetime.CombineToNewSource();
        AsyncTaskHelper.WaitAndDoAction(clip.Length, () => _audioCompletedModel.OnAudioClipCompleted(name), _timerCts.Token).Forget();
    }

    public bool IsPlaying(MixerGroup? group) => GetAudioSource(group).IsPlaying;

    public bool IsPlaying(MixerGroup? group, AudioClip? clip) => GetAudioSource(group) is { IsPlaying: true } source && source.Clip == clip;

    public void StopAllFromMixerGroup(MixerGroup? group, bool includeChildren = false) =>
        Interrupt(GetAudioSource(group), group, includeChildren);

    public void StopAll()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime);
        foreach (var source in DefaultAudioSources)
            Interrupt(source, source.MixerGroup, includeChildren: true);
    }

    public void PauseAllPlayingSources()
    {
        AudioSource[] sources = [.. DefaultAudioSources, .. _continuousAudioSources, .. _loopAudioSources, .. _sceneAudioSources];
        foreach (var source in sources.Where(source => source.IsPlaying))
        {
            _pausedAudioSources.Add(source);
            source.Pause();
        }
    }

    public void ResumeAllPausedSources()
    {
        foreach (var source in _pausedAudioSources.Where(source => source != null))
            source.UnPause();
        _pausedAudioSources.Clear();
    }

    public void UpdateEpisodeMixer(EpisodeConfig? episodeConfig)
    {
        var own = episodeConfig is null ? null : EpisodeSnapshots.Find(pair => episodeConfig.Equals(pair.Key));
        (own?.Value ?? DefaultSnapshot).TransitionTo(0);
    }

    public void ResetAllAudio()
    {
        StopAll();
        StopAllLoopTracks();
        StopAllContinuousTracks();
        StopAndDestroyAllSceneTracks();
    }

    protected override void OnStart()
    {
        _activeConfigsHolder.CurrentActiveEpisode.Subscribe(UpdateEpisodeMixer, Lifetime);
        _sceneLoader.CurrentActiveScene.Subscribe(_ => ResetAllAudio(), Lifetime);
    }

    protected override void OnDestroy()
    {
        _onAudioInterrupted.Dispose();
        _onCreateAudioSource.Dispose();
        _onRemoveAudioSource.Dispose();
    }

    private void Interrupt(AudioSource source, MixerGroup? group, bool includeChildren)
    {
        _onAudioInterrupted.OnNext(group);
        foreach (var silenced in includeChildren ? source.GetAllInChildren<AudioSource>() : [source])
        {
            silenced.Stop();
            silenced.Clip = null;
        }
    }

    private void SaidBy(object? speaker, AudioSource source, Action play)
    {
        var before = Speaker;
        Speaker = Who(speaker, source);
        try
        {
            play();
        }
        finally
        {
            Speaker = before;
        }
    }

    private static object Who(object? speaker, AudioSource source) => SaidInSentence.Value ?? speaker ?? source;

    private AudioSource FallBack(string report)
    {
        EngineExceptionReporter.ReportException(report, this);
        return MasterSource;
    }

    private bool IsValid([NotNullWhen(true)] AudioClip? clip)
    {
        if (clip != null)
            return true;

        EngineExceptionReporter.ReportException("passed audioClip is not valid", this);
        return false;
    }
}
