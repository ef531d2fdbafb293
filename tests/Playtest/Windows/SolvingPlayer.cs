using Korvani.App;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;

namespace Korvani.Playtest.Windows;

/// <summary>
/// Plays on a data folder without end, as fast as the app can run without a window: opens a game, wins it by its solver, lets the
/// win lead on to the next scene, and starts the app again. It says what each save holds, so that a kill run can tell what the next
/// start has to find.
/// </summary>
/// <remarks>
/// Its lines: <c>saving PROGRESS</c> as a scene change writes the savegame, <c>opened SCENE</c> when the next scene is there,
/// <c>quitting PROGRESS</c> before the app ends and writes it, <c>started</c> when it runs again, <c>won GAME</c>, and
/// <c>failed REPORT</c> when a game went wrong, after which it goes on with another.
/// </remarks>
public sealed class SolvingPlayer(string folder, int seed, TextWriter output)
{
    public const string Saving = "saving ";
    public const string Opened = "opened ";
    public const string Quitting = "quitting ";
    public const string Started = "started";
    public const string Won = "won ";
    public const string Failed = "failed ";

    private const double LongestStay = 6;

    /// <summary>
    /// The games that keep more than their progress: the park, the travel guide and the games that fill its entries, and those that
    /// keep what the child made. Every other game played is one of them, each kind as often as another, where any is among those played,
    /// so that kills find them at work often rather than once in a long run.
    /// </summary>
    internal static readonly Type[] Keepers =
    [
        typeof(Episodes.E6.NaturePark.NatureParkScene), typeof(Episodes.E13.TravelGuide.TravelGuideScene),
        typeof(Episodes.E13.PhotoSafari.PhotoSafariScene), typeof(Episodes.E13.AnimalSounds.AnimalSoundsScene),
        typeof(Episodes.E13.PawPrints.PawPrintsScene), typeof(Episodes.E13.AnimalMaker.AnimalMakerScene),
        typeof(Episodes.E5.MagicSquiggle.MagicSquiggleScene), typeof(Episodes.E5.PaintAPoster.PaintAPosterScene),
        typeof(Episodes.E5.PaintABackground.PaintABackgroundScene), typeof(Episodes.E5.CraftingAssets.CraftingAssetsScene),
        typeof(Episodes.E5.BuildingRocket.BuildingRocketScene), typeof(Episodes.E12.StitchAToy.StitchAToyScene),
        typeof(Episodes.E8.TracingLetters.LetterTracingScene),
    ];

    /// <summary>The games that it plays, by name; all of them when empty.</summary>
    public IReadOnlyCollection<string> Games { get; init; } = [];

    public void Run()
    {
        var random = new Random(seed);
        var device = new HostServices { Seed = seed, Clock = new SteppedClock(DateTimeOffset.UtcNow) }
            .Provide<IFileStore>(new DiskFileStore(folder));
        var games = new Catalog().Episodes.SelectMany(episode => episode.Games).Where(game => Games.Count == 0 || Games.Contains(game.Name))
            .ToList();
        if (games.Count == 0)
            throw new ArgumentException($"No game is named {string.Join(", ", Games)}.");
        var keepers = games.Where(game => Keepers.Contains(game.GetType())).GroupBy(game => game.GetType()).ToList();
        using var app = new PlayHost(device);
        for (var isRunning = false; ; isRunning = true)
        {
            // As the trials do, a game is opened at one of its difficulties, in either language.
            var pool = keepers.Count > 0 && random.Next(2) == 0 ? [.. keepers[random.Next(keepers.Count)]] : games;
            var game = pool[random.Next(pool.Count)];
            var solver = Solver.For(game);
            if (isRunning)
                Say(Quitting + Progress(app));

            app.ToleratedErrors = solver.ExpectedErrors;
            app.Start(new AppOptions
            {
                Scene = game.Name, Difficulty = random.Next(solver.Difficulties), Language = random.Next(2) == 0 ? "en" : "de",
            });
            Say(Started);
            Watch(app);
            try
            {
                var scene = Scenes.Active;
                app.Solve();
                Say(Won + game.Name);
                app.Play(child => GoOnFrom(scene, child));
                app.Advance(LongestStay * random.NextDouble());
            }
            catch (PlaytestException failure)
            {
                // A fault of the game is not what this looks for; it is passed on, and play goes on with the next game.
                Say(Failed + failure.Message.ReplaceLineEndings(" | "));
            }
        }
    }

    /// <summary>Taps on from the win screen, as a child does, until the next scene (the map, or a story) is there.</summary>
    internal static async Task GoOnFrom(Scene game, Child child)
    {
        while (Scenes.Active == game || Bound.SceneName is null)
        {
            if (FrameButtons.Usable(FrameButtons.Next) is { } next)
                await child.Tap(next);
            await child.Wait(0.5f);
        }
    }

    private static string Progress(PlayHost app) => SavedProgress.Of(app.Model<SavegameDataModel>().SavegameData.Value).ToLine();

    private void Watch(PlayHost app)
    {
        var scenes = app.Model<SceneLoader>();
        var lifetime = app.Host.Runtime.Lifetime;
        scenes.BeforeSceneLoadEvent.Subscribe(_ => Say(Saving + Progress(app)), lifetime);
        scenes.SceneLoadingCompleted.Subscribe(scene => Say(Opened + scene.SceneName), lifetime);
    }

    private void Say(string line)
    {
        output.WriteLine(line);
        output.Flush();
    }
}
