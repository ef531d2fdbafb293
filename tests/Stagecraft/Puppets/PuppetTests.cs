using System.Reflection;
using System.Runtime.CompilerServices;
using Korvani.Stagecraft.Tests.Art;

namespace Korvani.Stagecraft.Tests.Puppets;

public class PuppetTests
{
    [Fact]
    public void AHiddenPuppetShowsOnlyBetweenAppearingAndDisappearing()
    {
        using var host = new TestHost();
        var puppet = host.Open(() =>
        {
            var hidden = Puppet.Create(Skins.Ono);
            hidden.StartsHidden = true;
            return hidden;
        });
        float SizeAfter(string trigger)
        {
            puppet.Play(trigger);
            host.Advance(0.7);
            return puppet.Belly.LossyScale.X;
        }

        Assert.Equal(0, SizeAfter(PuppetMoves.PositiveReaction), 0.01);
        Assert.Equal(1, SizeAfter(PuppetMoves.Appear), 0.1);
        Assert.Equal(0, SizeAfter(PuppetMoves.Disappear), 0.01);
    }

    [Fact]
    public void AReactionBringsItsFaceAndTakesItAwayAlsoOnACopy()
    {
        using var host = new TestHost();
        var original = host.Open(() => Puppet.Create(Skins.Ava));
        var copy = original.Copy();
        host.Step();

        copy.Droop();
        host.Advance(0.5);
        Assert.NotSame(original.Lips.Sprite, copy.Lips.Sprite);
        host.Advance(1.5);
        Assert.Same(original.Lips.Sprite, copy.Lips.Sprite);
    }

    [Fact]
    public void ARecolouredPuppetShowsTheFaceOfItsNewSkin()
    {
        using var host = new TestHost();
        var (recoloured, blue) = host.Open(() => (Puppet.Create(Skins.Ava), Puppet.Create(Skins.Ava with { Color = Palette.Blue })));
        host.Step();
        var pinkLids = recoloured.Lids.Sprite;

        recoloured.Recolor(Palette.Blue);
        host.Step();
        Assert.NotSame(pinkLids, recoloured.Lids.Sprite);
        Assert.Same(blue.Lids.Sprite, recoloured.Lids.Sprite);
        Assert.Same(blue.Lips.Sprite, recoloured.Lips.Sprite);
    }

    [Fact]
    public void TheMouthMovesWhileSpeakingAndAStrayStopDoesNotSilenceTheNextStart()
    {
        using var host = new TestHost();
        var puppet = host.Open(() => Puppet.Create(Skins.Guardian));
        int MouthsAfter(string trigger)
        {
            puppet.Play(trigger);
            host.Advance(0.3);
            return Enumerable.Range(0, 30).Select(_ =>
            {
                host.Step();
                return puppet.Lips.Sprite;
            }).Distinct().Count();
        }

        Assert.Equal([1, 3, 1], [MouthsAfter("StopSpeaking"), MouthsAfter("StartSpeaking"), MouthsAfter("Pause")]);
    }

    /// <summary>
    /// A puppet's lips follow the lines in its voice, whoever plays them: they stop as the line pauses or ends and move again as it
    /// resumes, and a puppet that is silent stays silent when something else sets it speaking, while the lines of others leave it be.
    /// </summary>
    [Fact]
    public void LipsMoveExactlyWhileALineInTheirVoiceIsHeard()
    {
        using var host = new TestHost();
        var (puppet, source) = host.Open(() =>
        {
            var puppet = Puppet.Create(Skins.Ono);
            puppet.SceneObject.Add(new LipSync { Voice = Cast.Ono.Voice });
            return (puppet, puppet.SceneObject.Add(new AudioSource()));
        });
        bool SpeaksAfter(Action act)
        {
            act();
            host.Step(2);
            return puppet.Animator.GetBool(PuppetMoves.Speaking);
        }

        var own = Cast.Ono.Says("Hallo, ich bin Ono und erzähle dir etwas.", "Hello, I am Ono and I have something to tell you.");
        Assert.Equal(
            [false, true, false, true, false, true, false],
            [
                SpeaksAfter(() => source.PlayOneShot(Cast.Ava.Says("Hallo, ich bin Ava.", "Hello, I am Ava."))),
                SpeaksAfter(() => source.PlayOneShot(own)),
                SpeaksAfter(source.Pause),
                SpeaksAfter(source.UnPause),
                SpeaksAfter(() => host.Advance(own.Length + 0.5)),
                SpeaksAfter(() => source.PlayOneShot(own)),
                SpeaksAfter(() =>
                {
                    source.Stop();
                    host.Step(2);
                    puppet.SetSpeaking(true);
                }),
            ]);
    }

    /// <summary>
    /// Every picture that a figure is made of, of every skin, in every feeling, blinking and talking, holds little room beyond what it
    /// draws: a figure's picture holds its parts' pictures and is repainted whole at each step of its breath, so room left empty above
    /// a head for the ears, horns and manes of other skins was painted, kept and repainted with it.
    /// </summary>
    /// <summary>
    /// Puppets of one skin share its pictures while any of them is shown, and once the scene that showed them has gone, the pictures go
    /// too, where every skin met was kept for as long as the program ran.
    /// </summary>
    [Fact]
    public void ASkinsPicturesAreSharedWhileShownAndGoWithTheSceneThatShowedThem()
    {
        using var host = new TestHost();
        var skin = Skins.Ava with { Color = Palette.Green, Hat = Hat.CycleHelmet };
        var shown = Shown(host, skin);

        host.Open(static () => { });
        host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(shown.IsAlive);
    }

    /// <summary>Two puppets of the skin in a scene, which share its torso: the torso, held weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Shown(TestHost host, Skin skin)
    {
        var (one, other) = host.Open(() => (Puppet.Create(skin), Puppet.Create(skin)));
        host.Step();
        var torso = Torso(one);
        Assert.Same(torso, Torso(other));
        return new(torso);

        static Sprite Torso(Puppet puppet) => puppet.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(static part => part.SceneObject.Name == "Torso").Sprite!;
    }

    [Fact]
    public void APuppetsPicturesHoldLittleRoomBeyondWhatTheyDraw()
    {
        using var host = new TestHost();
        var skins = typeof(Skins).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(static property => property.PropertyType == typeof(Skin))
            .Select(static property => (Skin)property.GetValue(null)!).Append(Skins.ChaosMonster()).ToList();
        var puppets = host.Open(() => skins.Select(static skin => Puppet.Create(skin)).ToList());
        var feelings = Enum.GetValues<Feeling>();
        var shown = new HashSet<(Build, Sprite)>();
        foreach (var puppet in puppets)
            puppet.SetSpeaking(true);
        for (var frame = 0; frame < 40 * feelings.Length; frame++)
        {
            foreach (var puppet in puppets)
            {
                puppet.Feeling = feelings[frame / 40];
                foreach (var part in puppet.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                {
                    if (part.SceneObject.Name != "Shadow" && part.Sprite is { } sprite)
                        shown.Add((puppet.Skin.Build, sprite));
                }
            }

            host.Step();
        }

        var roomy = shown.Where(static part => PictureRoom.Around(part.Item2) > PictureRoom.Most)
            .Select(static part => $"{part.Item1} {part.Item2.Name}: {PictureRoom.Around(part.Item2)} pixels").ToList();
        Assert.True(roomy.Count == 0, string.Join("\n", roomy.Distinct()));
    }

    /// <summary>
    /// A figure at rest breathes, one that explains or thinks turns its body a little, and a picture that waits sways, in a few steps
    /// a second: each step paints the whole figure again, so that a crowd at rest once kept a still screen busy with more than five
    /// steps a second for each, a figure that explained a game turned its body in every frame, and a waiting picture swayed in sixteen.
    /// </summary>
    [Theory]
    [InlineData(false, null, 3.5)]
    [InlineData(false, PuppetMoves.Gesturing, 10)]
    [InlineData(false, PuppetMoves.Thinking, 10)]
    [InlineData(true, PuppetMoves.Gesturing, 8.5)]
    public void AFigureOrPictureAtRestMovesInAFewStepsASecond(bool isPicture, string? habit, double mostStepsASecond)
    {
        using var host = new TestHost();
        var (animator, body) = host.Open(() =>
        {
            if (!isPicture)
            {
                var puppet = Puppet.Create(Skins.Ono);
                return (puppet.Animator, puppet.Belly);
            }

            var stage = new SceneObject("Stage");
            var picture = stage.LivePicture(Sprite.FromSvg("Leaf", 200, 100, "<rect width='200' height='100' fill='green'/>"), width: 3);
            return (picture, picture.SceneObject.Transform.Find("Figure/Body")!);
        });
        if (habit is not null)
            animator.SetBool(habit, true);
        host.Advance(1);
        const int Seconds = 12;
        var places = Enumerable.Range(0, Seconds * Runtime.FramesPerSecond).Select(_ =>
        {
            host.Step();
            return body.LocalToWorld;
        }).ToList();
        var steps = places.Zip(places.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(steps, Seconds / 2, mostStepsASecond * Seconds);
    }

    /// <summary>
    /// A figure and a picture that breathe are posed only out of the rests between their breaths, and stand in each frame as though
    /// they were posed in every frame, played from moments a few thousandths of a breath apart, over three breaths: a rest that
    /// reached into a breath would hold a pose that the breath had left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABreathHoldsThePoseOfItsRests(bool isPicture)
    {
        using var host = new TestHost();
        var clip = isPicture ? PictureClips.Breathe : PuppetClips.Idle;

        // A channel added to a copy ends its rests, and the copy is posed in every frame.
        var posedAlways = clip.Variant().Posed(static (_, _) => { });
        var pairs = host.Open(() => Enumerable.Range(0, 8).Select(i => (Breathing(clip, i), Breathing(posedAlways, i))).ToList());
        for (var frame = 0; frame < 3 * clip.Length * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            foreach (var (resting, posed) in pairs)
                Assert.Equal(posed.LocalScale, resting.LocalScale);
        }

        Transform Breathing(MotionClip played, int start)
        {
            var figure = new SceneObject(played.Name);
            var body = figure.Child("Body").Transform;
            var animator = figure.Add(new Animator { Controller = new AnimatorGraph().State(played) });
            animator.Play(played.Name, normalizedTime: start / (8f * Runtime.FramesPerSecond * clip.Length));
            return body;
        }
    }

    /// <summary>
    /// A picture that breathes at rest is painted again once at each step of its breath, as a full paint shows it: it was painted once
    /// more in the frame after each step, to be put on whole pixels.
    /// </summary>
    [Fact]
    public void ABreathingPictureIsPaintedAgainOnceAtEachStep()
    {
        using var host = new TestHost();
        var body = host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            var picture = new SceneObject("Stage")
                .LivePicture(Sprite.FromSvg("Cloud", 200, 120, "<ellipse cx='100' cy='60' rx='96' ry='56' fill='white'/>"), width: 4);
            return picture.SceneObject.Transform.Find("Figure/Body")!;
        });
        using var check = new RepaintCheck(640, 360);
        for (var frame = 0; frame < Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            check.Repaint();
        }

        var (steps, repaints, before) = (0, 0, body.LocalToWorld);
        for (var frame = 0; frame < 4 * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            (steps, before) = (steps + (body.LocalToWorld != before ? 1 : 0), body.LocalToWorld);
            repaints += check.Repaint() ? 1 : 0;
        }

        Assert.InRange(steps, 4, 4 * 4);
        Assert.InRange(repaints, steps, steps + 1);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A figure at rest breathes in steps of at least a pixel of the screen, each painted once, as a full paint shows it: a small one,
    /// as a host on the first screens, in fewer steps that each show, a large one as deep in steps of its own size. The small one
    /// stepped by three quarters of a pixel, twelve times in a breath.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 4)]
    [InlineData(6f, 6)]
    public void AFigureAtRestBreathesInStepsOfAtLeastAPixel(float height, int stepsInABreath)
    {
        using var host = new TestHost();
        Screen.Resize(1280, 720);
        var body = host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            return new SceneObject("Stage").Puppet(Skins.Ono, new Vector2(0, -4), height).Belly.Parent!;
        });
        using var check = new RepaintCheck(1280, 720);
        host.Advance(1);
        check.Repaint();
        var (steps, repaints, least, before) = (0, 0, float.MaxValue, body.LocalScale.Y);
        for (var frame = 0; frame < 8 * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            var isPainted = check.Repaint();
            if (body.LocalScale.Y == before)
                continue;

            // The change of the figure's height, in pixels of the screen.
            least = MathF.Min(least, MathF.Abs(body.LocalScale.Y - before) * height * 64);
            (steps, repaints, before) = (steps + 1, repaints + (isPainted ? 1 : 0), body.LocalScale.Y);
        }

        Assert.Equal(2 * stepsInABreath, steps);
        Assert.Equal(steps, repaints);
        Assert.InRange(least, 0.99f, 2);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A figure that sways leans into each sway by whole half degrees, so that its body is drawn upright from a picture with each lean
    /// painted in rather than turned in every frame, and the repaint stays that of a full paint: a live picture that waddles along, as
    /// the joy ride's car, and a dancing figure, whose dance lasts as long as a hair dryer blows.
    /// </summary>
    [Theory]
    [InlineData("waddling picture", 21)]
    [InlineData("dancing figure", 33)]
    public void ASwayingFigureLeansInWholeHalfDegrees(string figure, int mostLeans)
    {
        using var host = new TestHost();
        var (animator, body) = host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            if (figure == "dancing figure")
            {
                var puppet = Puppet.Create(Skins.Gargoyle);
                return (puppet.Animator, puppet.Belly.Parent!);
            }

            var picture = new SceneObject("Stage").LivePicture(
                Sprite.FromSvg("Car", 300, 150, "<rect width='300' height='150' rx='40' fill='red'/>"), width: 5,
                moves: PuppetMoves.PictureGraph().Habit(PuppetMoves.Walking, PictureClips.Waddle));
            return (picture, picture.SceneObject.Transform.Find("Figure/Body")!);
        });
        animator.SetBool(figure == "dancing figure" ? PuppetMoves.Dancing : PuppetMoves.Walking, true);
        host.Advance(0.5);
        using var check = new RepaintCheck(640, 360);
        var leans = new HashSet<float>();
        for (var frame = 0; frame < Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            var halfDegrees = 2 * body.LocalRotation.ToEuler().Z;
            Assert.True(MathF.Abs(halfDegrees - MathF.Round(halfDegrees)) < 0.01f,
                $"Leaning by {halfDegrees / 2} degrees in frame {frame}.");
            leans.Add(MathF.Round(halfDegrees));
            check.Repaint();
        }

        Assert.InRange(leans.Count, 5, mostLeans);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A figure that talks with its hands swings its arms in whole degrees, so that each arm is drawn upright from a picture with its
    /// turn painted in, where it was sampled turned in every frame, and the repaint stays that of a full paint.
    /// </summary>
    [Fact]
    public void AGesturingFigureSwingsItsArmsInWholeDegrees()
    {
        using var host = new TestHost();
        var puppet = host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            return Puppet.Create(Skins.Gargoyle);
        });
        puppet.Animator.SetBool(PuppetMoves.Gesturing, true);
        host.Advance(0.5);
        var arms = puppet.SceneObject.GetAllInChildren<Transform>()
            .Where(static part => part.SceneObject.Name is "ArmL" or "ArmR").ToArray();
        Assert.Equal(2, arms.Length);
        using var check = new RepaintCheck(640, 360);
        var turns = new HashSet<float>();
        for (var frame = 0; frame < 2 * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            foreach (var arm in arms)
            {
                var degrees = arm.LocalRotation.ToEuler().Z;
                Assert.True(MathF.Abs(degrees - MathF.Round(degrees)) < 0.01f,
                    $"{arm.SceneObject.Name} at {degrees} degrees in frame {frame}.");
                turns.Add(MathF.Round(degrees));
            }

            check.Repaint();
        }

        Assert.InRange(turns.Count, 20, 100);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A tickled figure wriggles in steps of half a degree, squashed along the screen's axes, so that its body is drawn upright from a
    /// picture with each step painted in: its squash came after its turn, along its own turned axes, which no kept picture can give.
    /// Its legs stand as they stand at rest, however the body is squashed above them. The squash goes in a few steps too: a figure that
    /// keeps its size, as a monster in a bath, is drawn from a raster of each size that it shows, painted anew for each new one.
    /// </summary>
    [Fact]
    public void ATickledFigureTurnsInStepsSquashedAlongTheScreenOnLegsThatStayPut()
    {
        using var host = new TestHost();
        var puppet = host.Open(() => Puppet.Create(Skins.Gargoyle));
        host.Advance(0.5);
        var body = puppet.Belly.Parent!;
        List<Transform> legs = [body.Parent!.Find("Mirror/LegL")!, body.Parent!.Find("LegR")!];
        var standing = legs.ConvertAll(leg => leg.LocalToWorld);
        puppet.Animator.SetBool(PuppetMoves.Tickling, true);
        host.Advance(0.5);

        var (turned, squashed) = (0, 0);
        var squashes = new HashSet<float>();
        for (var frame = 0; frame < Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            var world = body.LocalToWorld;
            squashes.Add(MathF.Round(new Vector2(world.M12, world.M22).Length(), 4));
            var (fromX, fromY) = (MathF.Atan2(-world.M21, world.M11), MathF.Atan2(world.M12, world.M22));
            Assert.Equal(fromX, fromY, 1e-4f);
            var halfDegrees = fromX * 360 / MathF.PI;
            Assert.Equal(MathF.Round(halfDegrees), halfDegrees, 0.02f);
            turned += MathF.Abs(halfDegrees) >= 2 ? 1 : 0;
            squashed += MathF.Abs(new Vector2(world.M11, world.M21).Length() - new Vector2(world.M12, world.M22).Length()) > 0.01f ? 1 : 0;
            foreach (var (leg, rest) in legs.Zip(standing))
            {
                var stands = Vector3.Distance(leg.LocalToWorld.Translation, rest.Translation) < 1e-4f
                    && MathF.Abs(leg.LocalToWorld.M11 - rest.M11) < 1e-4f && MathF.Abs(leg.LocalToWorld.M22 - rest.M22) < 1e-4f;
                Assert.True(stands, $"{leg.SceneObject.Name} moved");
            }
        }

        Assert.InRange(turned, Runtime.FramesPerSecond / 2, Runtime.FramesPerSecond);
        Assert.InRange(squashed, Runtime.FramesPerSecond / 2, Runtime.FramesPerSecond);
        Assert.InRange(squashes.Count, 2, 5);
    }
}
