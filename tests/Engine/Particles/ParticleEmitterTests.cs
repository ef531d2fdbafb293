/*
 * Checks particle emitters: how many particles they make, when an effect ends, pausing and
 * stopping, motion, drawing and independence from the game's random numbers. Most tests attach an
 * emitter through Play, advance the TestHost and then read ParticleCount or Looks. The drawing
 * tests render the scene through a main camera 20 units wide and compare pixels.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;

namespace Korvani.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    private static ParticleEmitter Play(ParticleEmitter emitter)
    {
        new SceneObject("Effect").Add(emitter).Play();
        return emitter;
    }

    /// <summary>
    /// After 2.45 s, one cycle gives 10 by rate and 5 + 2 by bursts, 17 in all. Looping gives 24 by
    /// rate, three bursts of 5 (at 0, 1 and 2 s) and two of 2 (at 0.5 and 1.5 s), 43 in all. A
    /// duration of 0 gives the bursts once, even when looping. The lifetime of 9 s keeps any from
    /// dying before the count.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 17)]
    [InlineData(true, 1, 43)]
    [InlineData(true, 0, 7)]
    public void RateAndBurstsAddUpInEachCycle(bool loop, float duration, int count)
    {
        using var host = new TestHost();
        List<Burst> bursts = [new(5), new(2, 0.5f)];
        var emitter = Play(new() { Loop = loop, Duration = duration, Rate = 10.01f, Bursts = bursts, ParticleLifetime = 9 });
        host.Advance(2.45f);
        Assert.Equal(count, emitter.ParticleCount);
    }

    [Fact]
    public void AnEffectEndsWithItsChildsLastParticle()
    {
        using var host = new TestHost();
        var emitter = new SceneObject("Puff").Add(new ParticleEmitter { Bursts = [new(3)], StopAction = ParticleStopAction.Destroy });
        emitter.SceneObject.Child("Sparks").Add(new ParticleEmitter { StartDelay = 0.5f, Bursts = [new(3)], ParticleLifetime = 2 });
        var stops = 0;
        emitter.OnStopped.AddListener(() => stops++);
        // The child decides the length: its delay of 0.5 s plus a lifetime of 2 s. The parent must
        // therefore be alive at 2.4 s and gone at 2.7 s, having reported its stop once.
        Assert.Equal(2.5f, emitter.TotalDuration);

        emitter.Play();
        host.Advance(2.4f);
        Assert.True(emitter.IsAlive);
        host.Advance(0.3f);
        Assert.True(emitter.IsDestroyed);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void PauseFreezesAndStopLetsParticlesFinish()
    {
        using var host = new TestHost();
        var emitter = Play(new() { Loop = true, Rate = 20 });
        host.Advance(0.5f);
        emitter.Pause();
        // Copied to a list now, so that the comparison after two seconds is with the moment of the
        // pause.
        var frozen = emitter.Looks().ToList();
        host.Advance(2);
        Assert.Equal(frozen, emitter.Looks());

        // Playing again ends the freeze, and the stop straight after it keeps new particles from
        // coming. The count must hold for 0.2 s, then fall to none as the last ones live out their
        // time.
        emitter.Play();
        emitter.Stop();
        host.Advance(0.2f);
        Assert.Equal((false, frozen.Count), (emitter.IsPlaying, emitter.ParticleCount));
        host.Advance(1);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 12)]
    public void AParticleFliesFallsAndStaysInItsSpace(bool inWorld, float x)
    {
        using var host = new TestHost();
        var emitter = Play(new() { Direction = 0, Gravity = new(0, -4), ParticleLifetime = 2, InWorldSpace = inWorld });
        emitter.Emit(1);
        // The emitter moves after the particle is out: in world space the particle stays behind,
        // in local space it is carried 10 along.
        emitter.Transform.Position = new Vector3(10, 0, 0);
        host.Step(30);
        // After 30 frames, one second, the default speed has carried it 2 to the right and gravity
        // ½ · 4 · 1² = 2 down. The tolerance leaves room for the error of moving in frames.
        Assert.True(Vector3.Distance(new(x, -2, 0), emitter.Looks().Single().Position) < 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopiedEffectIsDrawnWhereItFliesAtItsObjectsScale(bool withSprite)
    {
        using var host = new TestHost();
        var square = Sprite.FromSvg("Square", 10, 10, """<rect width="10" height="10" fill="white"/>""");
        var template = Play(new() { Direction = 90, Size = 1, ParticleLifetime = 2, Sprites = withSprite ? [square] : [] });
        var copy = template.SceneObject.Copy().Require<ParticleEmitter>();
        copy.Transform.LocalScale = new Vector3(2);
        copy.Emit(1);
        host.Advance(1);

        var picture = Camera.CreateMain().RenderToTexture(320, 180);
        // The picture has 16 pixels to a unit and rows counted from the bottom. Scale 2 doubles
        // speed and size: the particle is 4 units up, at row 90 + 64 = 154, and reaches 16 pixels
        // either side of column 160. So 172 is inside and 180 outside; unscaled, it would reach
        // just 168.
        Assert.Equal(Color.White, picture.GetPixel(172, 154));
        Assert.NotEqual(Color.White, picture.GetPixel(180, 154));
    }

    /// <summary>
    /// Puffs of one picture, each of its own colour and turned as they spin, show their colours: those whose tint the picture keeps
    /// laid in, and those beyond the few it keeps.
    /// </summary>
    [Fact]
    public void TurnedParticlesOfManyColoursShowEachItsOwn()
    {
        using var host = new TestHost();
        var disc = Sprite.FromSvg("Disc", 40, 40, """<circle cx="20" cy="20" r="20" fill="white"/>""");
        Color[] colours = [Color.Hex("#FF5D5D"), Color.Hex("#FFD447"), Color.Hex("#5DFF8A"), Color.Hex("#5D8AFF"), Color.Hex("#C05DFF"),
            Color.Hex("#FF9F40")];
        for (var i = 0; i < colours.Length; i++)
        {
            var emitter = Play(new() { Speed = 0, Size = 2, Spin = 37, ParticleLifetime = 9, Sprites = [disc], Colors = [colours[i]] });
            emitter.Transform.Position = new Vector3(-7.5f + 3 * i, 0, 0);
            emitter.Emit(1);
        }

        host.Advance(0.5f);
        var picture = Camera.CreateMain().RenderToTexture(640, 360);
        for (var i = 0; i < colours.Length; i++)
        {
            // Puff i stands at -7.5 + 3i, which is 2.5 + 3i units from the left edge at 32 pixels
            // each: 80 for the first, 560 for the last. The discs are 64 pixels wide and 96 apart,
            // so they do not overlap.
            var seen = picture.GetPixel((int)((2.5f + 3 * i) * 32), 180);
            var apart = MathF.Max(MathF.Max(MathF.Abs(seen.R - colours[i].R), MathF.Abs(seen.G - colours[i].G)),
                MathF.Abs(seen.B - colours[i].B));
            Assert.True(apart < 0.02f && seen.A > 0.99f, $"Puff {i} shows {seen}, not {colours[i]}.");
        }
    }

    [Fact]
    public void EffectsLeaveTheGamesDiceAlone()
    {
        // Both hosts start from the same seed, so the next roll differs if the 50 particles'
        // random speeds and places draw from Rng.
        Assert.Equal(RollAfter(0), RollAfter(50));

        static float RollAfter(int particles)
        {
            using var host = new TestHost();
            Play(new() { Bursts = [new(particles)], Speed = (1, 5), Shape = EmitterShape.Disc(1) });
            host.Step(3);
            return Rng.Value;
        }
    }
}
