/*
 * Plays the baker's timeline when the tutorial model asks for the intro, then has the game shuffle
 * the creatures. The shuffle hides the baker, whoever started it.
 */
using Korvani.Episodes.MiniGames.CaptureCreatures;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.CaptureCreatures;

/// <summary>Plays the baker's greeting, and then starts the game.</summary>
public sealed class CaptureFruitsIntro : BaseBehaviour
{
    [Inject] private CaptureCreaturesModel _game = null!;
    [Inject] private CaptureCreaturesTutorialModel _tutorialModel = null!;
    [Inject] private TutorialModel _tutorial = null!;

    public required TimelineDirector Timeline { get; set; }

    public required SceneObject Baker { get; set; }

    protected override void OnStart()
    {
        _tutorialModel.OnIntroPlay.SubscribeBlind(Play, Lifetime);
        // Skipping cuts the greeting short.
        _tutorial.TutorialSkippedEvent.SubscribeBlind(Timeline.Stop, Lifetime);
        _game.OnShuffle.SubscribeBlind(() => Baker.SetActive(false), Lifetime);
    }

    private async Task Play()
    {
        await Timeline.PlayAsync(Lifetime);
        // Once the tutorial has been skipped, the end of the timeline must not start a shuffle
        // from here.
        if (_tutorial.IsTutorialActive)
            _game.ShuffleCreatures();
    }
}
