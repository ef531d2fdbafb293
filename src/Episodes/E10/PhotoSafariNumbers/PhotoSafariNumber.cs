using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>One hidden number figure: once photographed it jumps, fades, says its name, lights its icon and goes.</summary>
public sealed class PhotoSafariNumber : Behaviour
{
    public const string Found = nameof(Found);

    private PhotoSafariNumbersGameController? _controller;
    private bool _reacting;

    public required int Number { get; set; }

    public float DelayBeforeName { get; set; } = 1;

    public required Animator Animator { get; set; }

    public required Collider Collider { get; set; }

    /// <summary>The figure's own clips of its name; one of them, never the last of several, becomes the game's
    /// name of the number.</summary>
    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>What fades out once the figure is found.</summary>
    public required Transform FoundTransform { get; set; }

    public float FadeoutDuration { get; set; } = 0.8f;

    public required SortingGroup TappableSortingGroup { get; set; }

    /// <summary>Its photo is being taken or has been: the lens passing off it no longer cancels anything.</summary>
    public bool IsBeingFound => _reacting;

    public void InitComponent(PhotoSafariNumbersGameController controller, PhotoSafariNumbersAudio audio, string unfoundLayer)
    {
        _controller = controller;
        TappableSortingGroup.SortingLayer = unfoundLayer;
        var index = AudioPlayer.AudioClipsCount <= 1 ? 0 : Rng.Range(0, AudioPlayer.AudioClipsCount - 1);
        if (AudioPlayer.AudioClipsCount > 0)
            audio.RegisterNumberAudio(Number, AudioPlayer.AudioClips[index]);
    }

    /// <summary>Marks the figure as being found before anything else happens, so that the lens leaving its switched-off
    /// collider is ignored.</summary>
    public void ReactToFound()
    {
        if (_reacting || _controller is null || _controller.FoundPreviously(Number))
            return;

        _reacting = true;
        Collider.Enabled = false;
        foreach (var sprite in FoundTransform.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.TweenColor(Color.White.WithAlpha(0), FadeoutDuration);
        React(Lifetime).Forget();
    }

    private async Task React(CancellationToken token)
    {
        Animator.SetTrigger(Found);
        await Wait.Seconds(DelayBeforeName, token);
        await _controller!.PlayNumberFoundReactions(this);
        _controller.Forget(this);
        SceneObject.Destroy();
    }
}
