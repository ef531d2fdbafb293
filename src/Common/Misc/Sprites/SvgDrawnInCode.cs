using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>
/// The pictures that the game's code writes as SVG of its own, always the same: publishing records them beside the program with the
/// stock's, so that the screens that show them need not load the SVG reader. One whose SVG is written as it is shown, to a size or a
/// colour given then, cannot be listed, and is read from its SVG the first time it is shown.
/// </summary>
public static class SvgDrawnInCode
{
    public static IEnumerable<Sprite> All => [StandardParticleEffects.Star, TracedStroke.Arrow];
}
