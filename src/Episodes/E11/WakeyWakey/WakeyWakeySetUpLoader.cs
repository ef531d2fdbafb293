using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E11.WakeyWakey;

/// <summary>Hands the board the scene's boards, and lays out the first as the scene starts.</summary>
public sealed class WakeyWakeySetUpLoader : Behaviour
{
    public required GiggleGardenGameBoardController BoardController { get; set; }

    public required GiggleGardenDifficultyConfig Config { get; set; }

    protected override void OnStart()
    {
        BoardController.SetConfig(Config);
        BoardController.SetUp();
    }
}
