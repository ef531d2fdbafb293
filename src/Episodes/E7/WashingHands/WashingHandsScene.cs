/*
 * Builds the washbasin scene and connects its parts. Build places the pictures, creates both hands
 * through AddHand, and gives the resulting rubbing areas, nails, droplets and foam to the
 * controller. From then on the flow is driven by events: a finished step makes the controller move
 * the step machine on, and entering the next step calls back into the controller through the
 * handlers wired here. The tutorial starts the first step and shows the pen until it is done;
 * after that, hints tied to the current step take over.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SpriteEffects;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E7.WashingHands.WashingHandsArt;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>
/// Two hands over the washbasin, with little germs on them; the tap above, the soap and the nail brush on the counter, the towel on its
/// hook. The child washes the hands step by step, in the order that gets them really clean.
/// </summary>
public sealed class WashingHandsScene : MiniGameScene
{
    /// <summary>
    /// Shared by the hands, the wet area, the germs and the effects, so changing it moves them
    /// together.
    /// </summary>
    private const float HandsY = 0.2f;
    /// <summary>
    /// Distance of each hand from the middle, so the two centres lie 5.4 apart.
    /// </summary>
    private const float HandsApart = 2.7f;

    /// <summary>Skin colours of the hands: the hand, its shadow and its creases.</summary>
    private static readonly SkinTone[] SkinTones =
    [
        new(0xFFE0C4, 0xE9B894, 0xE2AC87), new(0xF1C28F, 0xD59C66, 0xC98F5B), new(0xD69A63, 0xB57B48, 0xA86F3F),
        new(0xA8683C, 0x8A512B, 0x7C4826), new(0x7A4A2A, 0x5E361D, 0x553019),
    ];

    /// <summary>
    /// Three hex colours that belong together; AddSkinTones splits them into separate lists that
    /// must keep the same order.
    /// </summary>
    private readonly record struct SkinTone(int Hand, int Shadow, int Crease);

    /// <summary>
    /// Order matters: the controller shows the first 3, 4 or 6 by difficulty and chases them away
    /// from the front. The first three already cover both hands. There must be at least as many
    /// places as the highest germ count, because the controller works out how many have gone from
    /// that count minus those still active.
    /// </summary>
    private static readonly Vector2[] GermPlaces = [new(-3.1f, 0.3f), new(2.5f, -0.9f), new(-2.0f, -1.1f), new(3.3f, 0.4f),
        new(-2.6f, 1.6f), new(2.0f, 1.5f)];

    public override Line Title => WashingHandsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("soap");

    public override Skill Skill => Skill.Body;

    /// <summary>
    /// One point at each of the three difficulties, matching the single point the controller adds
    /// at the end.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        // Bare: the towel hangs where the shelf is, whose books would peek out beside it, and the hands stand before the window.
        stage.Backdrop(Backdrops.Room with { Seed = 17, IsBare = true });
        stage.World.Picture(Counter, new Vector2(0, -4.6f), width: 20, order: 1);
        stage.World.Picture(Basin, new Vector2(0, -3.7f), width: 10, order: 2);
        // Its handle a fingertip below the top of the picture; the water falls from behind its spout.
        var tap = stage.World.Child("Tap", new Vector2(-0.5f, 4.1f));
        tap.Picture(WashingHandsArt.Tap, width: 3.6f, order: 12);
        tap.HitCircle(1.1f);
        tap.Add<TouchFeedback>();
        var water = stage.World.Picture(Water, new Vector2(0, 0.1f), width: 1.1f, order: 11).SceneObject;
        water.SetActive(false);

        var groups = stage.World.Child("Skin", default);
        var hands = groups.Add(new SpriteRendererGroup());
        var shadows = groups.Add(new SpriteRendererGroup());
        var creases = groups.Add(new SpriteRendererGroup());
        var left = AddHand(stage, "Left hand", -HandsApart, mirrored: true, hands, shadows, creases);
        var right = AddHand(stage, "Right hand", HandsApart, mirrored: false, hands, shadows, creases);
        var wet = stage.World.Child("Wet hands", new Vector2(0, HandsY));
        // One area spans both hands: 5.4 between the centres plus 0.8 of a hand's width reaches
        // exactly to the outer edges of the two hit boxes made in AddHand.
        wet.HitBox(HandsApart * 2 + HandWidth * 0.8f, HandWidth * 1.1f).IsTrigger = true;
        // All the germs are created whatever the difficulty; the controller switches off the
        // surplus when it starts. The offset puts the first one at y = 0.3 + 0.2 - 0.4 = 0.1.
        var germs = GermPlaces.Select((at, index) => stage.World.Puppet(Skins.ChaosMonster(index), at + new Vector2(0, HandsY - 0.4f),
            height: 0.8f, order: 9, name: $"Germ {index}").SceneObject).ToArray();

        var soap = stage.World.Child("Soap", new Vector2(6.9f, -3));
        soap.Picture(PropArt.Shadow, new Vector2(0, -0.55f), width: 2);
        soap.Picture("soap", width: 2, order: 3);
        soap.HitCircle(0.9f);
        soap.Add<TouchFeedback>();
        var nailBrush = CarriedTools.Scrubber(stage, "Nail brush", NailBrush, new Vector2(-6.8f, -2.7f), 2.8f);
        var towel = CarriedTools.Scrubber(stage, "Towel", Towel, new Vector2(7.4f, 1.2f), 2.8f);

        var steps = stage.Add(new WashingHandsContextController());
        // Left nails come before right ones, and the controller dirties them from the front. With
        // five to a hand, the middle difficulty's six are the whole left hand and one nail on the
        // right.
        var game = stage.Add(new WashingHandsController
        {
            Steps = steps,
            Recolor = AddSkinTones(stage, hands, shadows, creases),
            Tap = tap.Add(new Tappable()),
            Soap = soap.Add(new Tappable()),
            Rubbing = stage.Add(new HandRubbing { Hands = [left.Rub, right.Rub] }),
            Nails = [.. left.Nails, .. right.Nails],
            Wet = wet.Add(new Scrubbable { Area = wet.Get<Collider>()!, Shows = [.. left.Droplets, .. right.Droplets] }),
            NailBrush = nailBrush,
            Towel = towel,
            Water = water,
            Foam = [left.Foam, right.Foam],
            Germs = germs,
            Bubbles = stage.World.Effect(Effects.Splash(Palette.Blue.Pale(0.5f)), new Vector2(0, HandsY - 1.5f)),
            Sparkle = stage.World.Effect(Effects.Magic(), new Vector2(0, HandsY)),
            Voice = stage.VoicePlayer(),
            Sound = stage.SoundPlayer(),
            StepLines = new()
            {
                [WashingHandsGameState.Watering] = WashingHandsLines.Wet,
                [WashingHandsGameState.Soaping] = WashingHandsLines.Soap,
                [WashingHandsGameState.SoapingAgain] = WashingHandsLines.Lather,
                [WashingHandsGameState.BrushingNails] = WashingHandsLines.Nails,
                [WashingHandsGameState.RubbingHands] = WashingHandsLines.Rub,
                [WashingHandsGameState.WateringAgain] = WashingHandsLines.Rinse,
                [WashingHandsGameState.Drying] = WashingHandsLines.Dry,
                [WashingHandsGameState.Finish] = WashingHandsLines.Clean,
            },
            NotYet = WashingHandsLines.NotYet,
            HowLong = WashingHandsLines.HowLong,
        });
        // Picking up a tool only checks the step and answers a wrong one; the cleaning itself is
        // reported by the nails and the wet area.
        nailBrush.DraggableEventProvider.OnDragStart.Wire(game, static self => self.PickUpNailBrush());
        towel.DraggableEventProvider.OnDragStart.Wire(game, static self => self.PickUpTowel());
        // Watering has no handler here because the step machine starts in it; its request comes
        // from the tutorial calling Begin. Both water steps need no more than an announcement, as
        // the tap does the work.
        steps.OnEnter(WashingHandsGameState.Soaping).Wire(game, static self => self.AnnounceStep());
        steps.OnEnter(WashingHandsGameState.SoapingAgain).Wire(game, static self => self.StartLathering());
        steps.OnEnter(WashingHandsGameState.BrushingNails).Wire(game, static self => self.StartBrushingNails());
        steps.OnEnter(WashingHandsGameState.RubbingHands).Wire(game, static self => self.StartRubbingHands());
        steps.OnEnter(WashingHandsGameState.WateringAgain).Wire(game, static self => self.AnnounceStep());
        steps.OnEnter(WashingHandsGameState.Drying).Wire(game, static self => self.StartDrying());
        steps.OnEnter(WashingHandsGameState.Finish).Wire(game, static self => self.Finish());
        // Game is set here, so the adapter does not have to search the scene for the controller.
        stage.Add(new WashingHandsLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var help = stage.Add(new WashingHandsHelp
        {
            Game = game,
            Tap = stage.Add(new StylusClickHelp()),
            Drag = stage.Add(new StylusDragHelp { Duration = 1.6f }),
            LeftHand = left.Rub.Transform,
            RightHand = right.Rub.Transform,
        });
        // The introduction comes first, then the request for water. The pen help then stays on
        // offer until OnStepDone, which first fires when the water has stopped running.
        stage.Tutorial.Say(WashingHandsLines.Germs);
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Tutorial.Await().Does(help, static self => self.Demonstrate()).Until(game.OnStepDone);
        // Each step the child acts in gets its own line again as a hint. Finish is left out
        // because nothing remains to be done there.
        foreach (var (state, line) in game.StepLines.Where(entry => entry.Key != WashingHandsGameState.Finish))
        {
            var inStep = stage.Add(new WashingHandsHelpConditional { ContextController = steps, TriggerState = state });
            stage.Help.Hint(line).When(inStep, static self => Holds(self)).Does(help, static self => self.Demonstrate());
        }

        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Turns the conditional's check into a plain bool: the question starts as true, is passed to
    /// the condition, and whatever value it holds afterwards is the answer.
    /// </summary>
    private static bool Holds(WashingHandsHelpConditional condition)
    {
        var ask = new ShouldTriggerHelpDto(shouldTrigger: true);
        condition.ShouldTriggerTip(ask);
        return ask.ShouldTrigger;
    }

    private sealed record HandParts(DraggableEventProvider Rub, Scrubbable[] Nails, SpriteRenderer[] Droplets, SpriteRenderer Foam);

    /// <summary>
    /// The groups must arrive as hands, shadows, creases, since they are matched to the picture
    /// layers by position.
    /// </summary>
    private static HandParts AddHand(GameStage stage, string name, float x, bool mirrored, params SpriteRendererGroup[] groups)
    {
        var hand = stage.World.Child(name, new Vector2(x, HandsY));
        var side = mirrored ? -1 : 1;
        var look = hand.Child("Look", default);
        // Only this child is flipped, so anything attached directly to the hand, such as nail dirt
        // and droplets, has to mirror its own x with side.
        look.Transform.LocalScale = new Vector3(side, 1, 1);
        var forearm = look.Picture(Forearm, width: ForearmWidth, order: 3);
        look.Picture(Sleeve, width: ForearmWidth, order: 3);
        SpriteRenderer[] layers = [look.Picture(HandShadow, width: HandWidth, order: 3), look.Picture(Hand, width: HandWidth, order: 4),
            look.Picture(PalmCreases, width: HandWidth, order: 5)];
        // The layers are listed in drawing order, shadow first, so they are rearranged here to
        // match hands, shadows, creases. Mixing them up would paint the shadow in the skin colour.
        foreach (var (group, layer) in groups.Zip([layers[1], layers[0], layers[2]]))
            group.AssociatedRenderers.Add(layer);
        // The forearm joins the hand's group to take the same skin colour; the sleeve stays out
        // and keeps its own.
        groups[0].AssociatedRenderers.Add(forearm);
        look.Picture(FingerNails, width: HandWidth, order: 6);
        hand.HitBox(HandWidth * 0.8f, HandWidth * 1.1f);
        hand.Add<TouchFeedback>();
        var rub = hand.Add(new DraggableEventProvider());

        var nails = WashingHandsArt.Nails.Select((tip, index) =>
        {
            // Tips are given as fractions of the hand's width, so the dirt follows if HandWidth
            // changes. A tip at x = 0.2 lands at -0.2 widths on the mirrored hand.
            var at = new Vector2(tip.X * side, tip.Y) * HandWidth;
            var dirt = hand.Child($"Nail {index}", at);
            var spot = dirt.Picture(NailDirt, width: 0.55f, order: 7);
            var area = dirt.HitCircle(0.32f);
            area.IsTrigger = true;
            return dirt.Add(new Scrubbable { Area = area, Shows = [spot] });
        }).ToArray();
        // Unlike the nail tips, these are plain distances and do not scale with HandWidth.
        Vector2[] drops = [new(-0.6f, 0.4f), new(0.55f, -0.45f), new(0.1f, 1.1f), new(-0.25f, -1.1f)];
        var droplets = drops.Select(at => hand.Picture(Droplet, at with { X = at.X * side }, width: 0.42f, order: 7)).ToArray();
        // Drawn at 8, over the dirt and droplets at 7 but under the germs at 9, which stay visible
        // through the lather.
        var foam = hand.Picture(WashingHandsArt.Foam, new Vector2(0, -0.3f), width: 3.2f, order: 8);
        return new HandParts(rub, nails, droplets, foam);
    }

    private static WashingHandsRecolor AddSkinTones(GameStage stage, SpriteRendererGroup hands, SpriteRendererGroup shadows,
        SpriteRendererGroup creases)
    {
        // The sample renderers exist only to carry colours for WashingHandsRecolor, so their
        // parent is inactive and they are not drawn.
        var samples = stage.World.Child("Skin tones", default).Inactive();
        // Each call walks SkinTones in the same order, so index i gives the hand, shadow and
        // crease of one tone in the three groups. The recolouring picks a single index for all
        // three and relies on this.
        SpriteRendererGroup Samples(Func<SkinTone, int> pick)
        {
            var group = samples.Add(new SpriteRendererGroup());
            group.AssociatedRenderers.AddRange(SkinTones.Select(tone => samples.Add(new SpriteRenderer { Color = Color.Hex(pick(tone)) })));
            return group;
        }

        return stage.Add(new WashingHandsRecolor
        {
            HandsGroup = hands,
            ShadowsGroup = shadows,
            PalmShadowsGroup = creases,
            HandsColors = Samples(tone => tone.Hand),
            ShadowsColors = Samples(tone => tone.Shadow),
            PalmShadowsColors = Samples(tone => tone.Crease),
        });
    }
}
