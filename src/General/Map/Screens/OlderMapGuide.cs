using Korvani.Common.Configs;
using Korvani.General.Map.Older;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Screens;

/// <summary>The guide of the older map, which follows the path and the nodes of that map's own unlock sequence.</summary>
public sealed class OlderMapGuide : MapGuide
{
    [Inject] private MapModel _mapModel = null!;
    [Inject] private MiniGameMapModelsContainer _container = null!;

    public override bool IsSettled => HasStarted && !_mapModel.IsUnlocking && !Traveller.IsMoving;

    protected override bool IsPlayable(MiniGameConfig game) => _mapModel.GetMiniGameMapModel(game)?.LevelState.Value == LevelState.Unlocked;

    protected override void OnStart()
    {
        _mapModel.PathPercent.Subscribe(Follow, Lifetime);
        _container.AllMiniGameMapModelsReady.IfTrue().SubscribeBlind(WatchNodes, Lifetime);
    }

    private void Follow(double percent)
    {
        // A finished trail runs out of the picture; the figure stays at the last game.
        var fraction = Math.Min((float)percent, Layout.FractionAt(Layout.Stops.LastOrDefault()?.At ?? default));
        if (_mapModel.SkipPathAnimation)
            Traveller.StandAt(fraction);
        else
            Traveller.WalkTo(fraction);
    }

    private void WatchNodes()
    {
        foreach (var node in _container.MiniGameMapModels)
        {
            node.LevelState.SubscribeBlind(LightNext, Lifetime);
            node.LevelState.Where(_ => node.JustUnlocked).SubscribeBlind(AnnounceNext, Lifetime);
        }
    }
}
