using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.UserGeneratedContent;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// The child's newest creature at the episode's farewell: its halves, its name and its call. A child who has made none, or whose
/// stored creature names no animal of the maker, meets a make-believe animal with the scene's own call.
/// </summary>
public sealed class FarewellBasilAnimalController : BaseBehaviour
{
    [Inject] private UserContentService _userContentService = null!;

    private AnimalMakerAnimalData? _leftAnimalData;
    private AnimalMakerAnimalData? _rightAnimalData;

    public required MiniGameConfig AnimalMakerMiniGameConfig { get; set; }

    public required AudioPlayer AnimalSoundAudioPlayer { get; set; }

    public required AudioPlayer AnimalNameAudioPlayer { get; set; }

    public required SpriteRenderer LeftSpriteRenderer { get; set; }

    public required SpriteRenderer RightSpriteRenderer { get; set; }

    /// <summary>How wide the creature stands, in units.</summary>
    public required float Width { get; set; }

    /// <summary>The farewell's timeline, which waits while the name and the call are heard.</summary>
    public required TimelineDirector Playable { get; set; }

    public required AudioClip PlaceholderAnimalSound { get; set; }

    /// <summary>"Das ist {0}!": the name goes into it.</summary>
    public required Line ThisIs { get; set; }

    public required Line PlaceholderAnimalName { get; set; }

    public bool IsCreatureKnown => _leftAnimalData is not null && _rightAnimalData is not null;

    public Line AnimalName => ThisIs.With(IsCreatureKnown ? AnimalMakerConfig.NameOf(_leftAnimalData!, _rightAnimalData!)
        : PlaceholderAnimalName);

    public void PlayAnimalName() => PlayAndResume(AnimalNameAudioPlayer, AnimalName, Lifetime).Forget();

    public void PlayAnimalSound() => PlayAndResume(AnimalSoundAudioPlayer, AnimalSoundAudioPlayer.AudioClips.FirstOrDefault(), Lifetime)
        .Forget();

    protected override void OnStart()
    {
        if (Newest(AnimalMakerConfig.AnimalDataTag) is { } halves && halves.Count > 0)
        {
            var (left, right) = halves.First();
            (_leftAnimalData, _rightAnimalData) = (AnimalMakerConfig.AnimalData.ElementAtOrDefault(left),
                AnimalMakerConfig.AnimalData.ElementAtOrDefault(right));
        }

        if (Newest(AnimalMakerConfig.AnimalSoundsTag) is { } call)
        {
            var sound = call.Count == 0 ? PlaceholderAnimalSound : AnimalMakerConfig.AllAnimalSounds.ElementAtOrDefault(call.First().Value);
            if (sound is not null)
                AnimalSoundAudioPlayer.AudioClips = [sound];
        }

        if (IsCreatureKnown)
            (LeftSpriteRenderer.Sprite, RightSpriteRenderer.Sprite) =
                (_leftAnimalData!.LeftAnimalSprite.WithWidth(Width), _rightAnimalData!.RightAnimalSprite.WithWidth(Width));
    }

    private Dictionary<int, int>? Newest(string tag) =>
        _userContentService.LoadData<Dictionary<int, int>>(_userContentService.GetMiniGameMetaData(AnimalMakerMiniGameConfig, tag))
            .LastOrDefault();

    /// <summary>The farewell stops while the clip is heard, and goes on after it.</summary>
    private async Task PlayAndResume(AudioPlayer player, AudioClip? clip, CancellationToken token)
    {
        Playable.Pause();
        try
        {
            await player.PlayAudioClipAsync(clip, token);
        }
        finally
        {
            if (!token.IsCancellationRequested)
                Playable.Resume();
        }
    }
}
