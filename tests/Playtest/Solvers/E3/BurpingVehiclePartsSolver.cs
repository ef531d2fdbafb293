using Korvani.Episodes.E3.BurpingVehicleParts;
using Korvani.Playtest.Solvers.E2;

namespace Korvani.Playtest.Solvers.E3;

public sealed class BurpingVehiclePartsSolver : GargoyleFeedingSolver<BurpingVehiclePartsScene>;
