using System.Collections.Concurrent;

namespace Korvani.Stagecraft.Puppets;

/// <summary>
/// The pictures of one skin. They never change, so all puppets of a skin share them while any of them is shown; each picture holds the
/// rest, and once none is, they go, where every skin ever met was kept for as long as the program ran: some 20 pictures of each, 72
/// skins a hundred games into a child's play and more as it went on.
/// </summary>
internal sealed class SkinSprites
{
    private static readonly ConcurrentDictionary<Skin, WeakReference<SkinSprites>> BySkin = new();

    private readonly Skin _skin;
    private readonly BodyArt _body;
    private readonly FaceArt _face;
    private static readonly int Feelings = Enum.GetValues<Feeling>().Length;

    // By feeling (and for the lids, shut or open): a puppet asks for them at each blink and word.
    private readonly Sprite?[] _lids = new Sprite?[Feelings * 2];
    private readonly Sprite?[] _mouths = new Sprite?[Feelings];

    private SkinSprites(Skin skin)
    {
        (_skin, _body, _face) = (skin, new BodyArt(skin), new FaceArt(skin));
        Anatomy = Anatomy.Of(skin.Build);
        Torso = Drawn("Torso", -165, Anatomy.Top - 110, 165, 10, _body.DrawTorso);
        Arm = Drawn("Arm", -18, -18, 72, 80, _body.DrawArm);
        Leg = Drawn("Leg", -24, -20, 46, 54, _body.DrawLeg);
        Wing = Drawn("Wing", -10, -116, 140, 26, _body.DrawWing);
        Tail = Drawn("Tail", -14, -128, 136, 28, _body.DrawTail);
        Nose = Drawn("Nose", -58, -26, 58, 26, _body.DrawNose);
        // A helmet's strap runs down to the chin.
        Hat = Drawn("Hat", -124, -130, 124, skin.Hat == Puppets.Hat.CycleHelmet ? 180 : 54,
            pen => WardrobeArt.DrawHat(pen, skin.Hat, skin.Cloth));
        Whites = Drawn("Whites", -70, -52, 70, 52, _face.DrawWhites);
        Pupils = Drawn("Pupils", -70, -52, 70, 52, _face.DrawPupils);
        NarrowMouth = MouthSprite(pen => _face.DrawTalkingMouth(pen, isWide: false));
        WideMouth = MouthSprite(pen => _face.DrawTalkingMouth(pen, isWide: true));
    }

    public Anatomy Anatomy { get; }

    public Sprite Torso { get; }

    public Sprite Arm { get; }

    public Sprite Leg { get; }

    public Sprite Wing { get; }

    public Sprite Tail { get; }

    public Sprite Nose { get; }

    public Sprite Hat { get; }

    public Sprite Whites { get; }

    public Sprite Pupils { get; }

    public Sprite NarrowMouth { get; }

    public Sprite WideMouth { get; }

    public static SkinSprites Of(Skin skin)
    {
        if (BySkin.TryGetValue(skin, out var kept) && kept.TryGetTarget(out var shown))
            return shown;

        // Those of skins no longer shown are forgotten as another is kept, and another thread may have kept this one's first.
        foreach (var (gone, _) in BySkin.Where(static each => !each.Value.TryGetTarget(out _)))
            BySkin.TryRemove(gone, out _);
        var made = new SkinSprites(skin);
        return BySkin.AddOrUpdate(skin, _ => new(made), (key, other) => other.TryGetTarget(out _) ? other : new(made))
            .TryGetTarget(out var shared) ? shared : made;
    }

    public Sprite Lids(Feeling feeling, bool isShut)
    {
        ref var kept = ref _lids[(int)feeling * 2 + (isShut ? 1 : 0)];
        return kept ?? Keep(ref kept, DrawnLids(feeling, isShut));
    }

    public Sprite Mouth(Feeling feeling)
    {
        ref var kept = ref _mouths[(int)feeling];
        return kept ?? Keep(ref kept, DrawnMouth(feeling));
    }

    /// <summary>The whole puppet standing still, as one picture.</summary>
    public Sprite Portrait(Feeling feeling) => Sketch.Within("Portrait", -215, Anatomy.Top - 160, 215, 10,
        pen => pen.At(0, -Anatomy.LegLength, body =>
    {
        body.At(70, -44, _body.DrawTail);
        body.BothSides(side =>
        {
            if (_skin.HasWings)
                side.At(Anatomy.Shoulder.X - 26, Anatomy.Shoulder.Y - 20, _body.DrawWing);
            if (_skin.HasLegs)
                side.At(38, Anatomy.LegLength - 50, _body.DrawLeg);
            side.At(Anatomy.Shoulder.X, Anatomy.Shoulder.Y, _body.DrawArm);
        });
        _body.DrawTorso(body);
        if (!FaceArt.ShutsEyes(feeling))
            body.At(0, Anatomy.EyeLevel, _face.DrawWhites).At(0, Anatomy.EyeLevel, _face.DrawPupils);

        body.At(0, Anatomy.EyeLevel, eyes => _face.DrawLids(eyes, feeling, FaceArt.ShutsEyes(feeling)))
            .At(0, Anatomy.MouthLevel, mouth => _face.DrawMouth(mouth, feeling))
            .At(0, Anatomy.EyeLevel + 34, _body.DrawNose)
            .At(0, Anatomy.Top, top => WardrobeArt.DrawHat(top, _skin.Hat, _skin.Cloth));
    }));

    /// <summary>The face alone, on a round head of the skin's colour, large enough to name the feeling at a glance.</summary>
    public Sprite Face(Feeling feeling) => Sketch.Centered("Face", 200, 200, pen =>
    {
        const float eyeLevel = -20;
        pen.Solid(Paths.Circle(0, 4, 96), _skin.Color);
        if (!FaceArt.ShutsEyes(feeling))
            pen.At(0, eyeLevel, _face.DrawWhites).At(0, eyeLevel, _face.DrawPupils);
        pen.At(0, eyeLevel, eyes => _face.DrawLids(eyes, feeling, FaceArt.ShutsEyes(feeling)))
            .At(0, eyeLevel + 54, mouth => _face.DrawMouth(mouth, feeling));
    });

    /// <summary>The first picture kept in its place, where another thread may have kept one first.</summary>
    private static Sprite Keep(ref Sprite? place, Sprite made) => Interlocked.CompareExchange(ref place, made, null) ?? made;

    private Sprite DrawnLids(Feeling feeling, bool isShut) =>
        Drawn("Lids", -76, -86, 76, 56, pen => _face.DrawLids(pen, feeling, isShut));

    private Sprite DrawnMouth(Feeling feeling) => MouthSprite(pen => _face.DrawMouth(pen, feeling));

    private Sprite MouthSprite(Action<Sketch> draw) => Drawn("Mouth", -40, -20, 40, 48, draw);

    /// <summary>A picture of the skin that holds all of them, so that they are kept, and shared, for as long as it is shown.</summary>
    private Sprite Drawn(string name, float left, float top, float right, float bottom, Action<Sketch> draw) =>
        Sketch.AroundDrawn(name, left, top, right, bottom, pen => DrawHeld(draw, pen));

    private void DrawHeld(Action<Sketch> draw, Sketch pen)
    {
        GC.KeepAlive(this);
        draw(pen);
    }
}
