/*
 * Sets up the catching game with farm animals. It supplies only the words, the creatures and the
 * field, and the guardian gives the greeting and the rule; the rest comes from
 * CaptureCreaturesScene.
 */
using Korvani.Episodes.MiniGames.CaptureCreatures;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.CaptureCreatures;

/// <summary>Catch so many of one animal.</summary>
public sealed class CaptureNumbersScene : CaptureCreaturesScene
{
    public override Line Title => CaptureCreaturesLines.NumbersTitle;

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// Built once on first use, with each animal passed through TurnedRound.
    /// </summary>
    protected override IReadOnlyList<Noun> Creatures => field ??=
        [.. new[] { Nouns.Sheep, Nouns.Pig, Nouns.Duck, Nouns.Goat, Nouns.Cow }.Select(CaptureCreaturesArt.TurnedRound)];

    protected override Backdrop Landscape => CaptureCreaturesArt.Field(Palette.Lime, "house-with-garden") with { Seed = 3 };

    protected override TutorialConfig Tutorial =>
        GuardianTutorial(CaptureCreaturesLines.NumbersGreeting, CaptureCreaturesLines.NumbersRule);
}
