/*
 * Sets up the catching game with living shapes in a desert field in the morning. Unlike the number
 * and fruit games it practises shapes, and asks for all of a kind instead of a number.
 */
using Korvani.Episodes.MiniGames.CaptureCreatures;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.CaptureCreatures;

/// <summary>Catch all of one shape.</summary>
public sealed class CaptureShapesScene : CaptureCreaturesScene
{
    public override Line Title => CaptureCreaturesLines.ShapesTitle;

    public override Skill Skill => Skill.Shapes;

    /// <summary>
    /// The triangle gets its face at level 8, the other four at -12. The list is made once and
    /// kept.
    /// </summary>
    protected override IReadOnlyList<Noun> Creatures => field ??=
    [
        .. new[] { Shapes.Triangle, Shapes.Circle, Shapes.Square, Shapes.Star, Shapes.Heart }
            .Select(shape => CaptureCreaturesArt.Alive(shape.Noun, faceLevel: shape == Shapes.Triangle ? 8 : -12)),
    ];

    protected override Backdrop Landscape => CaptureCreaturesArt.Field(Palette.Sand.Pale(0.25f), "cactus") with { Light = Light.Morning };

    protected override TutorialConfig Tutorial => GuardianTutorial(CaptureCreaturesLines.ShapesGreeting, CaptureCreaturesLines.ShapesRule);

    protected override bool WantsAllOfAKind => true;
}
