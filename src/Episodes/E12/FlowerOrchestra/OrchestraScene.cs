using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>What the singers of an orchestra share with the rest of it: the tap counter, the tune and the list of singers.</summary>
public sealed record OrchestraAssets(IntVariable Tapping, SceneObjectListContainer Sequence, SceneObjectListContainer Items);

/// <summary>What the host of an orchestra says of its own singers; the rest is in <see cref="OrchestraLines"/>.</summary>
public sealed record OrchestraSpeech(Line Intro, Line TryAgain, Line Hint, Line ChaosMonster, Line End);

/// <summary>
/// A concert on a meadow: singers in a row sing a tune, one more of it every round, and the child sings it back by tapping them.
/// Halfway through, the chaos monster swaps a singer for a giggling little monster, which sings that singer's part.
/// </summary>
public abstract class OrchestraScene : MiniGameScene
{
    protected const float Ground = -4.6f;
    private const float DropOffset = 2.24f;
    private const float SingersASecond = 0.8f;

    /// <summary>
    /// The tune's length and the place of the swap, for each difficulty: before the tune's last singer, and early enough that a singer
    /// which has not sung before it is always left to swap.
    /// </summary>
    private static readonly (int Length, int Exchange)[] Levels = [(3, 1), (4, 2), (5, 2)];

    public override Skill Skill => Skill.Memory;

    protected abstract Backdrop Place { get; }

    protected abstract OrchestraSpeech Speech { get; }

    /// <summary>The name of a wrong tap in the statistics.</summary>
    protected abstract string MistakeName { get; }

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>The singers, four in a row.</summary>
    protected abstract IReadOnlyList<OrchestraSequenceObject> Singers(GameStage stage, OrchestraAssets assets);

    /// <summary>What happens between the host's greeting and the first tune.</summary>
    protected virtual void BeforeConcert(GameStage stage, IReadOnlyList<OrchestraSequenceObject> singers, SceneObject monster)
    {
    }

    private static readonly Sprite NoteMark = Sketch.Centered("OrchestraNote", 140, 180, pen => pen
        .Solid(Paths.Ellipse(-24, 52, 34, 26), Palette.Purple)
        .Line("M6 50V-70Q46 -60 58 -22", Palette.Purple, 14));

    /// <summary>A glow behind the singer and a note above it, shown while it sings.</summary>
    protected static SceneObject SingingMark(SceneObject singer, float height)
    {
        var mark = singer.Child("Singing", default).Inactive();
        mark.Picture(PropArt.Glow, new Vector2(0, height / 2), width: height * 1.3f, order: 5).Color = Palette.Yellow;
        mark.Picture(NoteMark, new Vector2(0.9f, height + 0.3f), width: 1.1f, order: 15);
        return mark;
    }

    /// <summary>A bounce while a singer sings, and a shake at a wrong tap.</summary>
    protected static (TweenPlayer Sing, TweenPlayer Wrong) Tweens(SceneObject singer, SceneObject look) =>
        (singer.Add(new TweenPlayer
        {
            Kind = TweenKind.PunchScale, Target = look, EndValue = new Vector3(0.25f, 0.25f, 0),
            Duration = 0.6f
        }),
         singer.Add(new TweenPlayer { Kind = TweenKind.Shake, Target = look, EndValue = new Vector3(0.25f, 0, 0), Duration = 0.5f }));

    protected sealed override void Build(GameStage stage)
    {
        stage.Backdrop(Place);
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-8f, -5.05f), height: 2.6f, order: 40);
        var (items, sequence) = (new SceneObjectListContainer(), new SceneObjectListContainer());
        var (tapping, round, exchange, length, mistakes) = (new IntVariable(), new IntVariable(), new IntVariable(), new IntVariable(),
            new IntVariable());
        var singers = Singers(stage, new OrchestraAssets(tapping, sequence, items));
        var giggles = Enumerable.Range(0, 2).Select(index => Giggler(stage, index, tapping, sequence)).ToList();

        var generator = stage.Add(new OrchestraSequenceGenerator
        {
            ItemsInScene = items,
            CurrentSequence = sequence,
            CurrentRoundIndex = round,
            CurrentTappingIndex = tapping,
            ExchangeIndex = exchange,
            SequenceLength = length,
            SequenceSpeed = SingersASecond,
            SequencePlayedEvent = new SOEvent(),
        });
        var target = stage.World.Child("Monster's aim").Transform;
        var monster = stage.World.Child("Chaos monster", new Vector2(13, Ground)).Inactive();
        monster.Puppet(Skins.ChaosMonster(0), height: 2.8f, order: 30);
        var swap = stage.Add(new OrchestraChaosMonsterTransition
        {
            ItemSequence = sequence,
            IndexToExchange = exchange,
            TargetItemPosition = target,
            GiggleObjects = [.. giggles.Select(giggle => giggle.SceneObject)],
            DropOffset = DropOffset,
        });
        var statistics = stage.Add(new FlowerOrchestraData { MiniGameConfig = Config, MistakeData = [new(MistakeName, mistakes)] });
        var rounds = stage.Add(new OrchestraRounds
        {
            Generator = generator,
            ChaosMonster = swap,
            ChaosMonsterVisit = Visit(stage, swap, target, ziziv, monster),
            Singers = singers,
            ListenAudio = stage.VoicePlayer(OrchestraLines.Listen),
            YourTurnAudio = stage.VoicePlayer(OrchestraLines.YourTurn),
            PraiseAudio = stage.VoicePlayer(OrchestraLines.Praise),
            TryAgainAudio = stage.VoicePlayer(Speech.TryAgain),
            EndAudio = stage.VoicePlayer(Speech.End),
            Mistakes = mistakes,
            Statistics = statistics,
            Pen = stage.Add(new StylusClickHelp()),
            Difficulty = stage.Difficulty,
            Levels = Levels,
        });

        stage.Tutorial.Say(Speech.Intro);
        BeforeConcert(stage, singers, monster);
        stage.Tutorial.Do(rounds, static self => self.Begin());
        stage.Tutorial.Await().Until(rounds.OnRoundSungBack);
        stage.Help.Hint(Speech.Hint).When(rounds, static self => self.IsChildsTurn).Does(rounds, static self => self.ShowNext());
        stage.Help.WhenIdle();
    }

    /// <summary>A little giggling monster, waiting out of sight until the chaos monster drops it in a flower's place.</summary>
    private static OrchestraGiggleObject Giggler(GameStage stage, int index, IntVariable tapping, SceneObjectListContainer sequence)
    {
        var giggler = stage.World.Child($"Giggler {index + 1}", new Vector2(0, 12)).Inactive();
        // The portrait stands on its feet, as the giggler does on its shadow.
        var look = giggler.Child("Look", default);
        var face = look.Picture(Puppet.Portrait(Skins.ChaosMonster(index + 3), Feeling.Laughing), width: 2.3f, order: 10);
        var shadow = giggler.Picture(PropArt.Shadow, width: 2, order: 1).SceneObject;
        shadow.SetActive(false);
        giggler.HitBox(2.2f, 2.4f, new Vector2(0, 1.2f));
        var (sing, wrong) = Tweens(giggler, look);
        var singer = giggler.Add(new OrchestraGiggleObject
        {
            Shadow = shadow,
            CurrentSequence = sequence,
            CurrentTappingIndex = tapping,
            SingingTween = sing,
            IncorrectTween = wrong,
            SingingDelay = 0.6f,
            MagicEffect = look.Effect(Effects.Magic(), new Vector2(0, 1.2f)),
            Note = stage.SoundPlayer(Sounds.Giggle),
            SingingMark = SingingMark(giggler, 2.4f),
            WrongNote = stage.SoundPlayer(Sounds.Wobble),
        });
        giggler.Add<Touchable>().OnTouchDown.Wire(singer, static self => self.Tapped());
        giggler.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        return singer;
    }

    /// <summary>The chaos monster dashes in to the flower, swaps it in a puff for a giggler that drops into its
    /// place, and dashes off.</summary>
    private TimelineDirector Visit(GameStage stage, OrchestraChaosMonsterTransition swap, Transform target, Puppet ziziv,
        SceneObject monster)
    {
        var puff = stage.World.Effect(Effects.Puff());
        return stage.Timeline("Chaos monster's visit")
            .Show(monster).Call(swap, static self => self.SetTargetFlower()).Sound(Sounds.Whoosh)
            .Call(monster, self => self.Transform.TweenPosition(swap.Spot + new Vector3(1.4f, 0, 0), 1))
            .Then().Wait(1.1f)
            .Then().Call(puff, self => self.Transform.Position = target.Position + new Vector3(0, 1.5f, 0)).Play(puff)
            .Call(swap, static self => self.ExchangeFlowerWithGiggleObject()).Sound(Sounds.Poof)
            .Call(swap, static self => self.GiggleItem?.Transform.TweenPosition(self.Spot, 0.5f)).Sound(Sounds.Giggle)
            .Then().Wait(0.6f)
            .Then().Call(swap, static self => self.ReparentGiggleItem())
            .Call(monster, static self => self.Transform.TweenPosition(new Vector3(13, Ground, 0), 1)).Sound(Sounds.WhooshBack)
            .Meanwhile().Trigger(ziziv.Animator, PuppetMoves.Startle).Say(Speech.ChaosMonster)
            .Then().Hide(monster)
            .Director;
    }
}
