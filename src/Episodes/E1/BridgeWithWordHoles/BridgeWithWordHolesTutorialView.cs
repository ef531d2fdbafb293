/*
 * Binds the shared arrow tutorial to this game's model.
 */
using Korvani.Episodes.E1.BucketRopeMatching;

namespace Korvani.Episodes.E1.BridgeWithWordHoles;

public sealed class BridgeWithWordHolesTutorialView : SortingArrowView<BridgeWithWordHolesModel>;
