/*
 * Builds the whole game in code and connects its parts. Build lays out the cave, has
 * LightLevelBuilder make each level from the data in LightsAndShadowsLevels, and hands the results
 * to the controller. The tutorial, sounds and cheers then hang on the controller's events, and the
 * help guide is added last because it needs both the controller and its help step. The order of
 * creation follows these dependencies.
 */
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>
/// In a dark cave, pictures hide in the shadows. The child turns and slides lanterns and stones until every picture is in the light.
/// </summary>
public sealed class LightsAndShadowsScene : MiniGameScene
{
    /// <summary>
    /// AddLevels appends the zero-based index, giving objects such as "Round 0" and "Further 1".
    /// </summary>
    public const string RoundName = "Round";
    public const string FurtherName = "Further";

    public override Line Title => LightsAndShadowsLines.Title;

    public override Sprite Thumbnail => LightsAndShadowsArt.LampHead;

    public override Skill Skill => Skill.Space;

    /// <summary>
    /// The controller takes these as 1-based choices: choice 1 is Further[0].
    /// </summary>
    public override int SubLevels => LightsAndShadowsLevels.Further.Count;

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave);
        AddCaveThings(stage.World);
        var litCave = stage.World.Picture(LightsAndShadowsArt.LitCave, name: "Lit cave");
        // The renderer is switched off so that the bright picture does not cover the dark
        // backdrop; the level builders still receive it.
        litCave.Enabled = false;
        var explorer = stage.Character(Cast.Explorer, new Vector2(7.3f, -4.8f), height: 3.4f, order: 10);
        // One pair of players serves all the levels.
        var (flicker, tap) = (stage.SoundPlayer(Sounds.Sparkle), stage.SoundPlayer(Sounds.Pop));
        var rounds = AddLevels(stage, RoundName, LightsAndShadowsLevels.Rounds, litCave, flicker, tap);
        var further = AddLevels(stage, FurtherName, LightsAndShadowsLevels.Further, litCave, flicker, tap);
        // The controller waits for RoundTransition's duration before it shows the next round, so
        // the closing one-second wait also lengthens the time the won round stays in view.
        var game = stage.Add(new LightsAndShadowsController
        {
            Tutorial = stage.Tutorial,
            Rounds = rounds,
            Sublevels = further,
            RoundTransition = stage.Timeline("NextCave").Trigger(explorer.Animator, PuppetMoves.PositiveReaction).Sound(Sounds.Magic)
                .Then().Wait(1).Director,
            OutroPlayable = stage.Timeline("Outro").Trigger(explorer.Animator, PuppetMoves.PositiveReaction)
                .Say(LightsAndShadowsLines.Thanks).Director,
            RoundStartAudio = stage.VoicePlayer(LightsAndShadowsLines.NextCave),
            LastRoundEndAudio = stage.VoicePlayer(LightsAndShadowsLines.AllLit),
        });
        game.TargetLit.Plays(stage.SoundPlayer(Sounds.Collect));
        explorer.CheersAt(game.TargetLit);
        // Not heard when the first round is won during the tutorial, as the controller raises no
        // RoundWon there.
        game.RoundWon.Plays(stage.VoicePlayer([.. PraiseLines.Move]));
        explorer.CheersAt(game.RoundWon);

        stage.Tutorial.Say(LightsAndShadowsLines.Greeting);
        // Needs the game to exist, since TargetLit ends this step. The first round has a single
        // picture, so the check that lights it also wins the round; the controller then waits for
        // FoundIt to finish before moving on.
        stage.Tutorial.Ask(LightsAndShadowsLines.TurnTheLamp).Until(game.TargetLit);
        stage.Tutorial.Say(LightsAndShadowsLines.FoundIt);

        // The step and the guide refer to each other: the step is made first, given to the guide,
        // and only then wired to the guide's methods.
        var hint = stage.Help.SceneObject.Child("Hint").Add(new HelpStepData());
        stage.Help.HelpSteps.Add(hint);
        var guide = game.SceneObject.Add(new LightsAndShadowsTutorialAndHelpController
        {
            GameController = game,
            Help = stage.Help,
            HelpStep = hint,
            InactivityThreshold = 20,
            HelpAudioPlayerNoObstacles = stage.VoicePlayer(LightsAndShadowsLines.MoveTheLamps),
            HelpAudioPlayerSlidingObstaclesOnly = stage.VoicePlayer(LightsAndShadowsLines.MoveTheSlidingWalls),
            HelpAudioPlayerRotatingObstaclesOnly = stage.VoicePlayer(LightsAndShadowsLines.MoveTheTurningWalls),
        });
        // Gives the step a length, which it could not take from a clip: the guide plays the sound
        // itself.
        hint.DurationIfNoAudioClipFunction.Wire(guide, static (self, answer) => self.HelpStepDuration(answer));
        hint.Does(guide, static self => self.TriggerHelpAnimation());
    }

    /// <summary>What explorers leave in a cave, and what grows there, out of the way of the puzzles.</summary>
    private static void AddCaveThings(SceneObject world)
    {
        // These have orders 1 and 2, below the explorer's 10. They are plain pictures with no part
        // in the puzzles.
        world.Picture("spider-web", new Vector2(-8.6f, 2.3f), width: 2, order: 2);
        world.Picture("brown-mushroom", new Vector2(-9.1f, -5), width: 1.1f, order: 2);
        world.Picture("mushroom", new Vector2(-8.2f, -5.15f), width: 0.8f, order: 2);
        world.Picture("pick", new Vector2(5.3f, -4.9f), width: 1.3f, order: 2).Turned(30);
        world.Picture("rock", new Vector2(5.9f, -5.1f), width: 1.2f, order: 2);
        world.Picture(LightsAndShadowsArt.Tunnel, new Vector2(0.6f, -1.7f), width: 2.6f, order: 1);
        world.Picture(LightsAndShadowsArt.Boulders, new Vector2(-3.6f, -1.8f), width: 2.2f, order: 1);
        world.Picture(LightsAndShadowsArt.Boulders, new Vector2(6.4f, -1.7f), width: 1.6f, order: 1).FlipX = true;
        world.Picture(LightsAndShadowsArt.Puddle, new Vector2(-2.2f, -4.85f), width: 2.4f, order: 1);
        world.Picture("rock", new Vector2(1.6f, -4.95f), width: 0.8f, order: 2);
    }

    /// <summary>
    /// Makes one child object per level and returns the controllers in the order of the data, which
    /// the controller's indexes rely on.
    /// </summary>
    private static RaycastEngineController[] AddLevels(
        GameStage stage, string name, IReadOnlyList<LightLevel> levels, SpriteRenderer litCave, AudioPlayer flicker, AudioPlayer tap) =>
        [.. levels.Select((level, index) => new LightLevelBuilder(stage.World.Child($"{name} {index}"), litCave, flicker, tap)
            .Build(level))];
}
