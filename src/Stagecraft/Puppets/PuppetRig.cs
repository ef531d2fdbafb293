namespace Korvani.Stagecraft.Puppets;

/// <summary>
/// The parts that clips may move. "Figure" is everything; "Hop" is that without the shadow; it holds "LegL", "LegR" and "Body",
/// and the body holds "ArmL", "ArmR", "WingL", "WingR", "Tail", "Face" and "Crown". Turning either arm by a positive angle raises it.
/// </summary>
internal static class PuppetRig
{
    private const float Pixel = 1 / Sprite.DefaultPixelsPerUnit;

    /// <summary>Where the right leg stands in "Hop" (the left one, in a mirror, stands at its flip), and where the body's hip is.</summary>
    internal static readonly Vector2 LegPlace = new Vector2(38, 50) * Pixel;

    internal static readonly Vector2 Hip = new Vector2(0, Anatomy.LegLength) * Pixel;

    private static readonly Sprite Shadow = Sketch.Centered("Shadow", 230, 44, pen => pen.Shadow(0, 0, 112));

    public static void Assemble(SceneObject root, Skin skin, AnimatorGraph moves)
    {
        var sprites = SkinSprites.Of(skin);
        var anatomy = sprites.Anatomy;
        root.Add<SortingGroup>();
        var figure = root.Child("Figure");
        if (skin.HasLegs)
            Part(figure, "Shadow", 0, 0, Shadow);

        var hop = figure.Child("Hop");
        if (skin.HasLegs)
            Pair(hop, "Leg", 38, -50, sprites.Leg);

        var body = Part(hop, "Body", 0, skin.HasLegs ? -Anatomy.LegLength : 0);
        // The body is drawn from one picture of its parts, painted again only when a part moves against it or changes: a
        // breathing figure costs one picture a frame, not a dozen overlapping ones.
        body.Add(new FlattenedLayers { Kind = LayersKind.Figure });
        if (skin.Tail != Tail.None)
            Part(body, "Tail", 70, -44, sprites.Tail);
        if (skin.HasWings)
            Pair(body, "Wing", anatomy.Shoulder.X - 26, anatomy.Shoulder.Y - 20, sprites.Wing);

        var (leftArm, rightArm) = Pair(body, "Arm", anatomy.Shoulder.X, anatomy.Shoulder.Y, sprites.Arm);
        Part(leftArm, "HandL", 50, 58);
        Part(rightArm, "HandR", 50, 58);
        Part(body, "Torso", 0, 0, sprites.Torso);
        Part(body, "Belly", 0, anatomy.BellyLevel);

        var face = Part(body, "Face", 0, anatomy.EyeLevel);
        var puppet = new Puppet
        {
            Skin = skin,
            Animator = root.Add(new Animator { Controller = moves }),
            Whites = Part(face, "Whites", 0, 0, sprites.Whites).Require<SpriteRenderer>(),
            Pupils = Part(face, "Pupils", 0, 0, sprites.Pupils).Require<SpriteRenderer>(),
            Lids = Part(face, "Lids", 0, 0, sprites.Lids(Feeling.Content, isShut: false)).Require<SpriteRenderer>(),
            Lips = Part(face, "Mouth", 0, anatomy.MouthLevel - anatomy.EyeLevel, sprites.Mouth(Feeling.Content)).Require<SpriteRenderer>(),
        };
        if (skin.Nose != Nose.None)
            Part(face, "Nose", 0, 34, sprites.Nose);

        // The eyes blink and glance and the mouth talks: they are drawn over the body's picture, which a blink leaves as it is.
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[puppet.Whites, puppet.Pupils, puppet.Lids, puppet.Lips])
            part.IsDrawnApart = true;

        Part(body, "Crown", 0, anatomy.Top, skin.Hat == Hat.None ? null : sprites.Hat);
        root.Add(puppet);
    }

    private static (SceneObject Left, SceneObject Right) Pair(SceneObject parent, string name, float x, float y, Sprite sprite)
    {
        var mirror = parent.Child("Mirror");
        mirror.Transform.LocalScale = new Vector3(-1, 1, 1);
        return (Part(mirror, name + "L", x, y, sprite), Part(parent, name + "R", x, y, sprite));
    }

    /// <summary>A child at a place given in sketch pixels.</summary>
    private static SceneObject Part(SceneObject parent, string name, float x, float y, Sprite? sprite = null)
    {
        var part = parent.Child(name, new Vector3(x, -y, 0) * Pixel);
        if (sprite is not null)
            part.Add(new SpriteRenderer { Sprite = sprite });

        return part;
    }
}
