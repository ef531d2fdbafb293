using Korvani.App;

namespace Korvani.Playtest.Playing;

/// <summary>
/// Starts a game with lines as long as they are spoken, which keep it on the screen for a while after the back button, and notes the
/// game's own lines that begin once it has been unloaded.
/// </summary>
public sealed class LinesAfterLeaving
{
    public LinesAfterLeaving(PlayHost app, string scene, Func<Line, bool> isTheGames)
    {
        app.Services.Provide(new SpeechLibrary(EspeakSynthesiser.Find()
            ?? throw new PlaytestException("Real speech needs the espeak-ng program.")));
        app.Start(new AppOptions { Scene = scene });
        Scenes.SceneUnloaded.AddListener(unloaded => IsUnloaded |= unloaded.Name == scene);
        AudioSource.AnyStarted.AddListener(clip => { if (IsUnloaded && clip is Line line && isTheGames(line)) Started.Add(line.Key); });
    }

    public bool IsUnloaded { get; private set; }

    public List<string> Started { get; } = [];
}
