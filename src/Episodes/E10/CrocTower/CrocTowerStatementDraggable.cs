using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>A sign between the barrels: less than, equal to or more than.</summary>
public sealed class CrocTowerStatementDraggable : BasketDraggable
{
    public required ComparisonStatement Statement { get; set; }
}
