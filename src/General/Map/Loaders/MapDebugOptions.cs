using Korvani.Common.Map;
using Korvani.Common.Utility.Cheats;

namespace Korvani.General.Map.Loaders;

/// <summary>Offers the rewrites of progress in the debug console for as long as a map is open.</summary>
public sealed class MapDebugOptions : BaseBehaviour
{
    [Inject] private ICheatMapModel _map = null!;

    protected override void OnStart()
    {
        Offer("Unlock the next game", _map.UnlockNextMiniGame);
        Offer("Complete all games", _map.SetAllMiniGamesToCompleted);
        Offer("Complete all games but the last", _map.SetAllMiniGamesToCompletedButLast);
        Offer("Lock all games but the first", _map.LockAllMiniGamesButFirst);
    }

    private void Offer(string name, Action rewrite) => CheatUtility.AddCheatMethod(name, "Map", rewrite).AddTo(Lifetime);
}
