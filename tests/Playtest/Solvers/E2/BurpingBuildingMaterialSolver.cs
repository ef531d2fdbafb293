/*
 * Inherits all its play from GargoyleFeedingSolver, supplying only the scene type.
 */
using Korvani.Episodes.E2.BurpingBuildingMaterial;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BurpingBuildingMaterialSolver : GargoyleFeedingSolver<BurpingBuildingMaterialScene>;
