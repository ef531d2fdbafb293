using Korvani.Episodes.E1.Heads;

namespace Korvani.Episodes.E1.BossFight;

/// <summary>
/// The setting of a boss fight. Along the bottom of the picture a friend blows a magic bubble towards a chaos monster, a step for each
/// right answer; the game is played above y = -2.
/// </summary>
/// <param name="Friend">Whose words the monster has muddled.</param>
/// <param name="Backdrop">Where they meet.</param>
/// <param name="Monster">Which of the chaos monsters it is.</param>
public sealed record Duel(Character Friend, Backdrop Backdrop, int Monster)
{
    /// <summary>The same at every difficulty, so that the bubble arrives with the last one.</summary>
    public const int Points = 5;

    private const float Ground = -5.1f;

    private static readonly Vector2 MonsterPlace = new(7, Ground);

    private static readonly Sprite Bubble = Sketch.Standing("Bubble", 270, 270, pen => pen
        .Shadow(0, 0, 90)
        .Circle(0, -135, 122, Palette.Water.Pale().WithAlpha(0.55f))
        .Glow(0, -135, 110, Palette.White.WithAlpha(0.8f))
        .Line(Paths.Circle(0, -135, 122), Palette.White, 8)
        .Line("M-88 -160A92 92 0 0 1 -30 -222", Palette.White, 14)
        .Line("M92 -120A92 92 0 0 1 30 -48", Palette.Pink.Pale(), 10)
        .Picture(PropArt.Star, 0, -135, 96));

    private static readonly Sprite Gloom = Sketch.Standing("Gloom", 520, 330, pen => pen
        .Fill(Paths.Fluff(0, -140, 215, 145, 11), Palette.Purple.Shade(2).WithAlpha(0.45f))
        .Fill(Paths.Fluff(0, -110, 160, 110, 9), Palette.Purple.Shade(3).WithAlpha(0.4f)));

    public Sprite Thumbnail => Sketch.Centered($"Boss{Monster}", 300, 300, pen => pen
        .Fill(Paths.Fluff(0, 10, 125, 115, 10), Palette.Purple.Pale(0.55f))
        .Picture(Puppet.Portrait(Skin, Feeling.Angry), 0, 0, 280));

    public Skin Skin => Skins.ChaosMonster(Monster) with
    {
        Build = Monster % 2 == 0 ? Build.Fluffy : Build.Pear,
        Eyes = (Monster % 3) switch { 0 => Eyes.Round, 1 => Eyes.One, _ => Eyes.Three },
        Hat = Hat.Crown,
        Cloth = Palette.Yellow,
        Tail = Tail.Dragon,
    };

    public void Stage(GameStage stage)
    {
        stage.Backdrop(Backdrop);
        var friend = stage.Character(Friend, new Vector2(-7.9f, Ground), height: 3.1f);
        friend.SceneObject.Add(new Onlooker { Puppet = friend });

        var box = stage.World.Child("Boss", MonsterPlace);
        box.Picture(Gloom, order: -2);
        var monster = box.Character(Cast.ChaosMonster, height: 3.2f, order: -1, skin: Skin);
        monster.Feeling = Feeling.Angry;

        var bubble = stage.World.LivePicture(Bubble, new Vector2(-4.6f, Ground), order: 1);
        bubble.SceneObject.Effect(Effects.Twinkle(), new Vector2(0, 1.35f));
        monster.LooksAt = bubble.Transform;

        var belly = MonsterPlace + new Vector2(0, 1.6f);
        var curls = Effects.Chaos();
        (curls.Loop, curls.Bursts, curls.Rate) = (true, [], 3);
        var fight = stage.Add(new BossFightView
        {
            Box = box,
            MonsterParticle = stage.World.Effect(curls, belly),
            MonsterTransform = box.Transform,
            MonsterAnimator = monster.Animator,
            DynamicBgTransform = [bubble.Transform],
        });
        fight.OnMonsterGone.Plays(stage.World.Effect(Effects.Puff(), belly).Scaled(2));
        fight.OnMonsterGone.Plays(stage.SoundPlayer(Sounds.Poof));
    }
}
