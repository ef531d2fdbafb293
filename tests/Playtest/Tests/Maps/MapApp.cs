/*
 * Starts the app on a test episode's map and gives tests short ways to win a game, give one up or
 * let the map settle. The constructor provides the settings and calls Restart, which builds the
 * catalog, starts the host and refills Games. Win and GiveUp open a game by its index in Games, so
 * they work on the configs of the latest start. Dispose ends the host.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Playtest.Tests.Maps;

/// <summary>The app on the map of one of three test episodes: the first two have older maps, the third a component map.</summary>
internal sealed class MapApp : IDisposable
{
    private readonly int _number;
    private readonly bool _hasStory;
    private readonly bool _hasEmptyArea;
    private readonly Backdrop? _meadow;
    private readonly bool _showsWinScreens;

    public MapApp(
        int number, AppSettings? settings = null, bool hasStory = false, bool hasEmptyArea = false, Backdrop? meadow = null,
            bool showsWinScreens = false)
    {
        (_number, _hasStory, _hasEmptyArea, _meadow, _showsWinScreens) = (number, hasStory, hasEmptyArea, meadow, showsWinScreens);
        // Settings must be in place before the first start; Restart does not provide them again.
        App.Services.Provide(settings ?? new AppSettings());
        Restart();
    }

    public PlayHost App { get; } = new();
    public MiniGameConfig[] Games { get; private set; } = [];

    public MiniGameDataModel Progress => App.Model<MiniGameDataModel>();
    public CrystalRewardModel Crystals => App.Model<CrystalRewardModel>();

    public void Restart()
    {
        MapKind[] kinds = [MapKind.Older, MapKind.Older, MapKind.Component];
        // All three episodes go into the catalog whichever is played, so a test can reach another
        // episode from this map. Numbers count from 1 and indexes from 0: number 3 is episodes[2],
        // the component map.
        Episode[] episodes =
            [.. kinds.Select((kind, index) => new MapEpisode(index + 1, kind, _hasStory, _hasEmptyArea, _meadow, _showsWinScreens))];
        App.Start(new AppOptions { Catalog = new Catalog(episodes), Scene = episodes[_number - 1].MapScene.SceneName });
        Games = [.. episodes[_number - 1].Games.Select(game => game.Config)];
    }

    public void Settle() => App.Play(child => child.UntilMapIsSettled());

    /// <summary>Ends in the first moment of the map, before it has played out the win.</summary>
    public void Win(int game, int? step = null) => App.Play(async child =>
    {
        await child.OpenFromMap(Games[game], step);
        Assert.Equal(Games[game].MiniGameName, App.SceneName);
        await child.Tap(child.Named("Target"));
        await child.UntilScene($"Ep{_number}TestMap");
    });

    /// <summary>
    /// Unlike Win, this returns only once the map has settled, so what giving up leads to can be
    /// checked at once.
    /// </summary>
    public void GiveUp(int game) => App.Play(async child =>
    {
        await child.OpenFromMap(Games[game]);
        await child.TapButton(FrameButtons.Back);
        await child.UntilMapIsSettled();
    });

    public void Dispose() => App.Dispose();
}
