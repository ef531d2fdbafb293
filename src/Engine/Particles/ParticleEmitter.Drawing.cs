using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private readonly StructList<ParticleLook> _looks = new();
    private (double Clock, int Births, int Count, Matrix4x4 Frame) _looked = (double.NaN, 0, 0, default);

    public override Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            var looks = CurrentLooks();
            var first = looks[0];
            var (min, max, size) = (first.Position, first.Position, first.Size);
            for (var i = 1; i < looks.Count; i++)
            {
                var look = looks[i];
                (min, max, size) = (Vector3.Min(min, look.Position), Vector3.Max(max, look.Position), MathF.Max(size, look.Size));
            }

            return Enclose([min, max], size);
        }
    }

    /// <summary>The live particles, oldest first.</summary>
    public IEnumerable<ParticleLook> Looks()
    {
        for (var i = 0; i < _particles.Count; i++)
            yield return LookOf(_particles[i]);
    }

    /// <summary>
    /// Without live particles it draws nothing, and need not be repainted; one that moves in steps looks the same until its next step
    /// or birth, and one that moves in every frame is repainted in every frame.
    /// </summary>
    protected override bool Describe(ref Appearance appearance)
    {
        if (_particles.Count == 0)
            return true;

        appearance.Add(BitConverter.DoubleToInt64Bits(_clock));
        appearance.Add(_births);
        return StepsPerSecond > 0;
    }

    /// <summary>Pictures, turned or not, are cut exactly; a dot's antialiased edge would move by a shade at the clip's edge.</summary>
    internal override bool IsCutExactly(in SKMatrix placement)
    {
        foreach (var particle in _particles)
        {
            if (particle.Sprite is null)
                return false;
        }

        return true;
    }

    /// <summary>
    /// A picture drawn turned is sampled turned, pixel by pixel, about three times the cost of one drawn upright: scraps of confetti
    /// that spin over a quarter of the picture, or a burst of large sparkles, cost as much as a picture drawn resampled over most of it.
    /// </summary>
    internal override bool IsShadedPixelByPixel
    {
        get
        {
            foreach (var particle in _particles)
            {
                if (particle.Sprite is not null && (particle.Spin != 0 || particle.Angle % 360 != 0))
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Each particle by itself, up to a burst of confetti: a handful flying apart, or ninety scraps thrown over the screen, would
    /// otherwise repaint the box around them all, which spans it.
    /// </summary>
    internal override bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces)
    {
        const int MostPieces = 128;
        if (_particles.Count > MostPieces)
            return false;

        var first = pieces.Count;
        foreach (var look in CurrentLooks())
        {
            if (look.Size <= 0)
                continue;

            if (!view.IsInFront(look.Position) || ReachOf(look, view) is not { } reach)
            {
                pieces.RemoveRange(first, pieces.Count - first);
                return false;
            }

            pieces.Add(SKRectI.Ceiling(reach, outwards: true));
        }

        return true;
    }

    /// <summary>
    /// Draws each particle that reaches into the canvas's clip: a repaint draws the emitter once in each part that it touches, and
    /// most of its particles lie outside any one of them. It is looked at again as soon as any particle's picture asks.
    /// </summary>
    protected override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    internal override RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        var settlesIn = Settling.Final;
        var clip = canvas.LocalClipBounds;
        using var dot = new SKPaint { IsAntialias = true };
        foreach (var look in CurrentLooks())
        {
            if (look.Size <= 0 || !view.IsInFront(look.Position) || ReachOf(look, view) is { } reach && !reach.IntersectsWith(clip))
                continue;

            var center = view.ToCanvas(look.Position);
            var width = look.Size * view.PixelsPerUnitAt(look.Position);
            if (look.Sprite is not { } sprite)
            {
                dot.Color = look.Color.ToSkia();
                canvas.DrawCircle(center.ToSkia(), width / 2, dot);
                continue;
            }

            var saved = canvas.Save();
            canvas.Translate(center.ToSkia());
            canvas.Scale(width / sprite.Size.X, -width / sprite.Size.X);
            canvas.RotateDegrees(look.Angle);
            var drawn = SpriteDrawing.Draw(canvas, sprite, sprite.LocalRect,
                new SpriteStyle(look.Color) { SamplesTurns = view.SamplesTurns });
            settlesIn = Settling.Sooner(settlesIn, drawn.SettlesIn);
            canvas.RestoreToCount(saved);
        }

        return new RendererDrawn(SettlesIn: settlesIn);
    }

    /// <summary>
    /// The canvas's pixels that a particle touches as it is turned now, the box round its turned picture, with its soft rim; null where
    /// it is not finite. A streak of wind five times as long as it is high, blown along upright, touches a fifth of the square that
    /// it would sweep through turning.
    /// </summary>
    private static SKRect? ReachOf(in ParticleLook look, DrawView view)
    {
        const float Rim = 2;
        var center = view.ToCanvas(look.Position);
        var width = look.Size * view.PixelsPerUnitAt(look.Position);
        var height = look.Sprite is { } sprite ? width * sprite.Size.Y / sprite.Size.X : width;
        var (sin, cos) = look.Sprite is null ? (0f, 1f) : MathF.SinCos(look.Angle * MathF.PI / 180);
        var (sideways, upwards) = (MathF.Abs(cos), MathF.Abs(sin));
        var (halfX, halfY) = (0.5f * (width * sideways + height * upwards) + Rim, 0.5f * (width * upwards + height * sideways) + Rim);
        var piece = SKRect.Create(center.X - halfX, center.Y - halfY, 2 * halfX, 2 * halfY);
        return float.IsFinite(piece.Left + piece.Top + piece.Right + piece.Bottom) ? piece : null;
    }

    /// <summary>
    /// The looks of the live particles, worked out once for as long as they stay the same: a frame asks for them for the emitter's
    /// bounds and its pieces, and again in each drawing of it (on the picture and on the sheet, in each band of a large repaint).
    /// </summary>
    private StructList<ParticleLook> CurrentLooks()
    {
        var frame = Transform.LocalToWorld;
        var looked = (_clock, _births, _particles.Count, frame);
        if (looked == _looked)
            return _looks;

        _looks.Clear();
        foreach (var particle in _particles)
            _looks.Add(LookOf(particle));

        _looked = looked;
        return _looks;
    }

    private ParticleLook LookOf(Particle particle)
    {
        var age = (float)(_clock - particle.Birth);
        var life = age / particle.Lifetime;
        var frame = InWorldSpace ? particle.Frame : Transform.LocalToWorld;
        var scale = Vector3.TransformNormal(Vector3.UnitX, frame).Length();

        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var flown = Vector3.Transform(new Vector3(particle.Start + particle.Velocity * coasted, 0), frame);
        return new ParticleLook(
            flown + new Vector3(Gravity * fallen * scale, 0),
            particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1),
            particle.Angle + particle.Spin * age,
            particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White),
            particle.Sprite);
    }
}
