/*
 * Puts the child's figure on the road when the map starts, then either walks it to the following
 * game or just lights the beacon. OnStart chooses between the two. GoOnAsync holds _hasNews for
 * the whole walk, which keeps IsSettled false and stops the map's OnSettled listener from lighting
 * the beacon early.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Screens;

/// <summary>
/// The guide of the component map. The child's figure starts at the game played last, and walks on if that opened the next.
/// </summary>
public sealed class ComponentMapGuide : MapGuide
{
    private const float Pause = 0.5f;

    [Inject] private MapDataModel _mapDataModel = null!;

    private bool _hasNews;

    public required MapComponent Map { get; set; }

    public override bool IsSettled => Map.IsSettled && !_hasNews && !Traveller.IsMoving;

    protected override bool IsPlayable(MiniGameConfig game) => MiniGameDataModel.GetLevelState(game) == LevelState.Unlocked;

    protected override void OnStart()
    {
        var stops = Layout.Stops.ToList();
        var last = stops.FindIndex(stop => stop.Game.Name == _mapDataModel.LastSelectedGame);
        if ((stops.ElementAtOrDefault(last) ?? Next ?? stops.FirstOrDefault()) is { } start)
            Traveller.StandAt(Layout.FractionAt(start.At));

        var isReplay = last >= 0 && MiniGameDataModel.GetCompletedCount(stops[last].Game.Config) > 1;
        // With no last game, last is -1 and its successor is stop 0, so a first visit with stop 0
        // playable also takes this branch: the figure already stands there, and the game is
        // announced after the pause.
        if (!isReplay && Next is { } next && next == stops.ElementAtOrDefault(last + 1))
            GoOnAsync(next).Forget();
        else
            LightNext();

        Map.OnSettled.AddListener(LightNextUnlessWalking, Lifetime);
    }

    private void LightNextUnlessWalking()
    {
        if (!_hasNews)
            LightNext();
    }

    private async Task GoOnAsync(MapLayout.Stop next)
    {
        _hasNews = true;
        await Wait.Seconds(Pause, Lifetime);
        Traveller.WalkTo(Layout.FractionAt(next.At));
        await Wait.Until(() => Map.IsSettled && !Traveller.IsMoving, Lifetime);
        _hasNews = false;
        LightNext();
        if (MiniGameDataModel.GetStartedCount(next.Game.Config) == 0 && !Voice.IsPlaying)
            AnnounceNext();
    }
}
