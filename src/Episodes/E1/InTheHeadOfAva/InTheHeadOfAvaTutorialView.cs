/*
 * Binds the shared sorting arrow to this game's model, adding nothing.
 */
using Korvani.Episodes.E1.BucketRopeMatching;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

public sealed class InTheHeadOfAvaTutorialView : SortingArrowView<InTheHeadOfAvaModel>;
