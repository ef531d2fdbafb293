/*
 * Takes its whole play from GargoyleFeedingSolver, bound to this scene.
 */
using Korvani.Episodes.E3.BurpingVehicleParts;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class BurpingVehiclePartsSolver : GargoyleFeedingSolver<BurpingVehiclePartsScene>;
