/*
 * Sets up the workshop where the child sews a creature, and joins the shared StitchAThingSet to
 * this episode's voices, effects and endings. Build prepares the stage, lets the set create the
 * game with its helper, body and finish button, and then wires their events to Ava, the sparkles
 * and the outro. Teach adds the tutorial, which moves on at events of the helper, and the hints,
 * whose conditions the same helper decides.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Buttons;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Episodes.E5.StitchAThing;

/// <summary>
/// In the tailor's workshop the child sews a creature together on a felt mat: a body first, then a head, arms and legs, and on the
/// head eyes, a mouth and, if it likes, ears and a tail. The creature is kept for the theatre.
/// </summary>
public sealed class StitchAThingScene : MiniGameScene
{
    /// <summary>
    /// Used both in the layout and in the bounce after each attached part; the two must agree, or
    /// the creature would change size when it bounces.
    /// </summary>
    private const float CreatureScale = 1.12f;

    /// <summary>
    /// Shared by the layout and the sparkles, so the effect stays on the creature if it is moved.
    /// </summary>
    private static readonly Vector2 CreaturePlace = new(-1.8f, 0.35f);

    private static readonly StitchAThingLayout Layout = new(CreaturePlace, CreatureScale, StitchAThingSet.RightSide.Tray,
        StitchAThingSet.RightSide.Finish, new(-0.5f, -4.55f));

    public override Line Title => StitchAThingLines.Title;

    public override Sprite Thumbnail => StitchAThingArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the cloth and the tray of patches stand where the board of tools and the shelf hang, and would
        // leave only their ends peeking out.
        stage.Backdrop(Backdrops.Workshop with { Seed = 5, Accent = Palette.Teal, IsBare = true });
        // Comes before the set is built, so that the user content services are already installed
        // when the game is created.
        stage.Install<UserContentInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-7.5f, -3.5f), height: 2.6f, order: 6);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        var sparkle = stage.World.Effect(Effects.Sparkles(rate: 12), CreaturePlace);
        // The set makes the game and returns the parts that this scene still has to wire; the last
        // two results are not needed here. The normal outro is passed in at once, while the one
        // for an unkept creature is set on the game afterwards.
        var (game, help, body, creature, finish, _, _) = StitchAThingSet.Build(stage, Layout, new StitchAThingAudio
        {
            RequireBodyForCategoryPlayer = stage.VoicePlayer(StitchAThingLines.NeedsBody),
            RequireHeadForCategoryPlayer = stage.VoicePlayer(StitchAThingLines.NeedsHead),
            ReleasedOnValidPlacePlayer = stage.SoundPlayer(Sounds.Sparkle),
            ReleasedOnInvalidPlacePlayer = stage.VoicePlayer(StitchAThingLines.WrongPlace),
            InitialPartPlayer = stage.VoicePlayer(StitchAThingLines.Initial),
            PartsAudioPlayer = stage.VoicePlayer(StitchAThingLines.Growing),
            NearlyFinishedPlayer = stage.VoicePlayer(StitchAThingLines.NearlyDone),
            FinishedPlayer = stage.VoicePlayer(StitchAThingLines.Complete),
            SpecialCategoryAttachedPlayer = stage.VoicePlayer(StitchAThingLines.Special),
        }, Outro(stage, "Outro", confetti, ava, StitchAThingLines.Outro));
        game.OutroIfNotKept = Outro(stage, "Outro not kept", confetti, ava, StitchAThingLines.OutroNotKept);

        ava.CheersAt(body.BodyPartAttached);
        body.BodyPartAttached.Plays(sparkle);
        // The target scale is absolute, so it is multiplied by CreatureScale: about 1.19 wide and
        // 1.06 high from a base of 1.12. Two yoyo loops go out and back, which ends the bounce at
        // the starting size after 0.24 seconds.
        body.BodyPartAttached.Wire(creature, static self =>
            self.TweenScale(new Vector3(1.06f * CreatureScale, 0.95f * CreatureScale, 1), 0.12f).WithLoops(2, LoopMode.Yoyo));
        // The toggle's state decides what a tap on the tick does: on plays the outro and completes
        // the game, off points at a remaining spot and says that parts are missing.
        finish.ActionsWhenToggleIsOn.Wire(game, static g => g.PlayOutroAndCompleteGame());
        finish.ActionsWhenToggleIsOff.Wire(game, static g => g.ClickOnRemainingSnappingPoint());
        finish.ActionsWhenToggleIsOff.Plays(stage.VoicePlayer(StitchAThingLines.NotYet));
        Teach(stage, game, help, finish);
    }

    /// <summary>
    /// Both endings come from here and differ only in their name and the line spoken, so a change
    /// to the dance, the confetti or the fanfare reaches both.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, string name, ParticleEmitter confetti, Puppet ava, Line line) =>
        stage.Timeline(name).Play(confetti).SetBool(ava.Animator, PuppetMoves.Dancing, true).Sound(Sounds.Fanfare).Say(line);

    private static void Teach(GameStage stage, StitchAThingController game, StitchAThingTutorialAndHelpController help,
        ToggleableButton finish)
    {
        var tapFinish = stage.Add(new StylusClickHelp { ClickTransform = finish.Transform });
        stage.Tutorial.Say(StitchAThingLines.Greeting);
        // Each request is heard whole before the child may do it: done at once, it was cut off by the next one.
        stage.Tutorial.Ask(StitchAThingLines.DragABody, mayPlayMeanwhile: false)
            .Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.FirstBodyPartAttachedActions).YieldsToTheChildWhenRepeated();
        // The animation of the category buttons is stopped when the child takes over during a
        // repeat, so that it does not go on under the child's finger.
        stage.Tutorial.Ask(StitchAThingLines.TapACategory, mayPlayMeanwhile: false)
            .Does(help, static h => h.PlayTutorialCategoryAnimation())
            .Until(help.FirstCategorySelectedActions)
            .YieldsToTheChildWhenRepeated(help, static h => h.StopTutorialCategoryAnimation());
        // Stops the animation on the normal way as well, before the next request shows its own
        // drag.
        stage.Tutorial.Do(help, static h => h.StopTutorialCategoryAnimation());
        stage.Tutorial.Ask(StitchAThingLines.DragAPart, mayPlayMeanwhile: false)
            .Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .Until(help.SecondBodyPartAttachedActions).YieldsToTheChildWhenRepeated();
        // Comes last in the queue, so the helper counts as being in the tutorial until the third
        // request has been met.
        stage.Tutorial.Do(help, static h => h.IsInTutorial = false);
        // A child who skips hears the opening request in place of the steps left out.
        stage.Tutorial.OnSkip(game, static g => g.PlayInitialPartAudio(0.5f));

        // This hint and the next three are each tied to a question that the helper answers, so the
        // advice follows how far the creature has come.
        stage.Help.Hint(StitchAThingLines.DragABody).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayAttachBodyHelp(dto));
        stage.Help.Hint(StitchAThingLines.HelpCategory).Does(game, static g => g.ClickOnOpenCategory())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayCategoryHelp(dto));
        stage.Help.Hint(StitchAThingLines.DragAPart).Does(game, static g => g.PlayDragHelpFromItemToSnappingPoint())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayDragPartHelp(dto));
        stage.Help.Hint(StitchAThingLines.HelpFinish).Does(tapFinish, static t => t.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayFinishHelp(dto));
        // Has no condition, so it can help where none of the hints above applies. It shares its
        // words with the drag hint but points at a remaining spot without showing a drag.
        stage.Help.Hint(StitchAThingLines.DragAPart).Does(game, static g => g.ClickOnRemainingSnappingPoint());
        stage.Help.WhenIdle();
    }
}
