using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>
/// In a dark cave, pictures hide in the shadows. The child turns and slides lanterns and stones until every picture is in the light.
/// </summary>
public sealed class LightsAndShadowsScene : MiniGameScene
{
    public const string RoundName = "Round";
    public const string FurtherName = "Further";

    public override Line Title => LightsAndShadowsLines.Title;

    public override Sprite Thumbnail => LightsAndShadowsArt.LampHead;

    public override Skill Skill => Skill.Space;

    public override int SubLevels => LightsAndShadowsLevels.Further.Count;

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave);
        stage.World.Picture(LightsAndShadowsArt.Darkness, width: 21, order: 1).Transform.LocalScale = new Vector3(1, 0.6f, 1);
        var explorer = stage.Character(Cast.Explorer, new Vector2(7.9f, -4.6f), height: 3, order: 10);
        var (flicker, tap) = (stage.SoundPlayer(Sounds.Sparkle), stage.SoundPlayer(Sounds.Pop));
        var rounds = AddLevels(stage, RoundName, LightsAndShadowsLevels.Rounds, flicker, tap);
        var further = AddLevels(stage, FurtherName, LightsAndShadowsLevels.Further, flicker, tap);
        var game = stage.Add(new LightsAndShadowsController
        {
            Tutorial = stage.Tutorial,
            Rounds = rounds,
            Sublevels = further,
            RoundTransition = stage.Timeline("NextCave").Trigger(explorer.Animator, PuppetMoves.PositiveReaction).Sound(Sounds.Magic)
                .Then().Wait(1).Director,
            OutroPlayable = stage.Timeline("Outro").Trigger(explorer.Animator, PuppetMoves.PositiveReaction).Say(LightsAndShadowsLines.Thanks).Director,
            RoundStartAudio = stage.VoicePlayer(LightsAndShadowsLines.NextCave),
            LastRoundEndAudio = stage.VoicePlayer(LightsAndShadowsLines.AllLit),
        });
        game.TargetLit.Wire(stage.SoundPlayer(Sounds.Collect), static sound => sound.PlayRandomAudio());
        game.TargetLit.Wire(explorer, static puppet => puppet.Cheer());
        game.RoundWon.Wire(stage.VoicePlayer([.. PraiseLines.Move]), static voice => voice.PlayRandomAudio());
        game.RoundWon.Wire(explorer, static puppet => puppet.Cheer());

        stage.Tutorial.Say(LightsAndShadowsLines.Greeting);
        stage.Tutorial.Ask(LightsAndShadowsLines.TurnTheLamp).Until(game.TargetLit);
        stage.Tutorial.Say(LightsAndShadowsLines.FoundIt);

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
        hint.DurationIfNoAudioClipFunction.Wire(guide, static (self, answer) => self.HelpStepDuration(answer));
        hint.Does(guide, static self => self.TriggerHelpAnimation());
    }

    private static RaycastEngineController[] AddLevels(GameStage stage, string name, IReadOnlyList<LightLevel> levels, AudioPlayer flicker, AudioPlayer tap) =>
        [.. levels.Select((level, index) => new LightLevelBuilder(stage.World.Child($"{name} {index}"), flicker, tap).Build(level))];
}
