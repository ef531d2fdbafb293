/*
 * Builds the smallest winnable game: one picture whose tap raises the score through a
 * ScoreComponent on the stage, with init properties choosing difficulties, further levels and the
 * win screen.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Playtest.Tests.Maps;

/// <summary>A game that one tap wins, and that leads straight back to the map, unless it shows its win screen.</summary>
internal sealed class OneTapScene(Noun thing) : MiniGameScene
{
    public bool HasDifficulties { get; init; }
    public int FurtherLevels { get; init; }
    public bool ShowsWinScreen { get; init; }

    public override Line Title => thing.Singular;
    public override Sprite Thumbnail => thing.Picture;
    public override Skill Skill => Skill.Counting;
    public override int SubLevels => FurtherLevels;

    /// <summary>
    /// Without ShowsWinScreen the win screen is skipped, and without HasDifficulties the group list
    /// is empty.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.SkipWinScreen, game.Groups) = (!ShowsWinScreen, HasDifficulties ? [GameGroups.StaticDifficulty] : []);

    protected override void Build(GameStage stage)
    {
        // Tests find the picture by the name "Target", so renaming it breaks their taps.
        var target = stage.World.Picture(thing.Picture, width: 3, name: "Target").SceneObject;
        // A radius of 1.5 is half the picture's width of 3.
        target.HitCircle(1.5f);
        target.Add<Tappable>().OnTapped.Wire(stage.Add<ScoreComponent>(), static score => score.IncreaseScore());
    }
}
