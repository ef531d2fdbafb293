/*
 * Supplies side-view figures of ten animals and swaps them in for stock pictures. Both forms of
 * Whole hand a stock name to InPlaceOf and fall back to the given picture when it answers null.
 * The figures are static fields, each made once through Drawn when the class is initialised, so
 * callers share the same sprite. Within a figure the order of calls is the depth: far legs come
 * first, then the body, the near legs and the details of the face. Y grows downwards, and the
 * ground shadow lies at 100. A new animal needs both a sprite field and an arm in InPlaceOf, or
 * Whole will not return it.
 */
namespace Korvani.Episodes.MiniGames.Animals;

/// <summary>
/// Whole animals, seen from the side and facing left as the stock's deer and geese do, for the animals whose stock pictures show only
/// the head. Each is square and centred like a stock picture, with its feet near the lower edge, so that it takes a stock picture's
/// place as it stands. Each is true to life: the polar bear white with a black nose, the fox red with black legs and a white tail tip,
/// the wolf grey with a pale muzzle, the lion tawny with a dark mane and a tuft on its tail, the frog green with its eyes on top, the
/// brown bear with its shoulder hump and round ears, the hamster golden with a cream belly and cheeks and pink feet, the panda white
/// with black legs, shoulders, ears and eye patches, the koala grey with fluffy ears and a big dark nose, and the unicorn a white horse
/// with a pink mane and tail and a golden horn.
/// </summary>
public static class AnimalFigures
{
    /// <summary>
    /// Colours the fox's lower legs and the insides of its ears. Static fields are initialised in
    /// the order they are written, so this must stay above Fox, whose initialiser draws with it;
    /// the same holds for the other fur and coat colours and their figures.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x3A2A24);

    /// <summary>The whole animal in place of a noun's picture that shows only its head; any other noun's own picture.</summary>
    public static Sprite Whole(Noun noun) => InPlaceOf(noun.Picture.StockName) ?? noun.Picture;

    /// <summary>The whole animal in place of a stock picture that shows only its head; any other stock picture as it is.</summary>
    public static Sprite Whole(string stock) => InPlaceOf(stock) ?? Sprite.Stock(stock);

    /// <summary>
    /// Matches the exact name, case included: "fox" and "fox-face" both give Fox, but "Fox" gives
    /// null. A null name, as a picture that is not from the stock may have, also ends in the last
    /// arm, so the caller keeps its own picture. "polar-bear" and "koala" have no "-face" form
    /// here.
    /// </summary>
    private static Sprite? InPlaceOf(string? stock) => stock switch
    {
        "fox" or "fox-face" => Fox,
        "wolf" or "wolf-face" => Wolf,
        "polar-bear" => PolarBear,
        "lion" or "lion-face" => Lion,
        "frog" or "frog-face" => Frog,
        "bear" or "bear-face" => Bear,
        "hamster" or "hamster-face" => Hamster,
        "panda" or "panda-face" => Panda,
        "unicorn" or "unicorn-face" => Unicorn,
        "koala" => Koala,
        _ => null,
    };

    /// <summary>
    /// The white circle at the tail's end is wider than the tail, so the clip cuts it to the tail's
    /// outline; the path stands there twice, as clip and as shape, and both must change together.
    /// The legs set the measure for the other figures: a near leg centred at y 72 and 56 high ends
    /// at 72 + 28 = 100, on the shadow, and becomes 50 below the middle once Drawn has halved it.
    /// The dark lower legs are boxes laid over the orange ones, at the same x and width.
    /// </summary>
    public static readonly Sprite Fox = Drawn("FoxFigure", pen => pen
        .Shadow(0, 100, 96)
        .Clip("M58 10C100 -4 126 22 124 62C122 82 104 86 96 74C92 52 80 40 56 36Z", tail => tail
            .Solid("M58 10C100 -4 126 22 124 62C122 82 104 86 96 74C92 52 80 40 56 36Z", Palette.Orange)
            .Circle(114, 76, 20, Palette.White))
        .Box(52, 74, 15, 52, 7, Palette.Orange.Shade(2)).Box(52, 90, 15, 22, 7, Dark)
        .Box(-38, 74, 15, 52, 7, Palette.Orange.Shade(2)).Box(-38, 90, 15, 22, 7, Dark)
        .Solid(Paths.Ellipse(8, 32, 70, 32), Palette.Orange)
        .Fill(Paths.Ellipse(-44, 42, 20, 20), Palette.Cream)
        .Box(34, 72, 17, 56, 8, Palette.Orange).Box(34, 90, 17, 24, 8, Dark)
        .Box(-56, 72, 17, 56, 8, Palette.Orange).Box(-56, 90, 17, 24, 8, Dark)
        .Solid("M-46 24C-46 2 -52 -14 -58 -24L-62 -60L-80 -38L-98 -60L-102 -26C-108 -16 -114 -10 -122 -4C-118 8 -102 12 -88 14C-74 24 " +
            "-58 32 -46 24Z",
            Palette.Orange)
        .Fill("M-122 -4C-116 8 -102 12 -88 14C-78 20 -66 24 -58 20C-72 8 -92 2 -122 -4Z", Palette.Cream)
        .Fill("M-66 -32L-64 -52L-76 -38Z", Dark).Fill("M-94 -32L-96 -52L-84 -38Z", Dark)
        .Circle(-86, -14, 5, Palette.Ink).Circle(-121, -4, 6, Palette.Ink));

    /// <summary>
    /// The tail is drawn whole first and its dark tip afterwards, inside a clip of the same path,
    /// so a change to one path must be made in the other. The pale belly and chest come after the
    /// body but before the near legs, which therefore cross them. The muzzle's lower edge repeats
    /// the points of the head's outline from the nose at -126, -10 to -90, 10; move them in both,
    /// or a grey rim or a pale overhang appears.
    /// </summary>
    public static readonly Sprite Wolf = Drawn("WolfFigure", pen => pen
        .Shadow(0, 100, 104)
        .Solid("M66 4C94 8 108 40 106 80C100 94 84 92 82 80C82 56 72 40 58 32Z", Color.Hex(0x8A8E9E))
        .Clip("M66 4C94 8 108 40 106 80C100 94 84 92 82 80C82 56 72 40 58 32Z", tip => tip.Circle(96, 88, 14, Palette.Ink.Pale(0.2f)))
        .Box(56, 66, 16, 68, 8, Color.Hex(0x6C7080)).Box(-40, 66, 16, 68, 8, Color.Hex(0x6C7080))
        .Solid(Paths.Ellipse(8, 20, 76, 36), Color.Hex(0x8A8E9E))
        .Fill(Paths.Ellipse(4, 42, 50, 14), Color.Hex(0xD9DCE4))
        .Fill(Paths.Ellipse(-46, 30, 24, 26), Color.Hex(0xD9DCE4))
        .Box(38, 64, 18, 72, 9, Color.Hex(0x8A8E9E)).Box(-58, 64, 18, 72, 9, Color.Hex(0x8A8E9E))
        .Solid("M-46 14C-48 -6 -56 -20 -62 -30L-64 -58L-80 -40L-96 -58L-100 -28C-108 -20 -116 -14 -126 -10C-124 4 -106 8 -90 10C-74 22 " +
            "-58 26 -46 14Z",
            Color.Hex(0x8A8E9E))
        .Fill("M-126 -10C-124 4 -106 8 -90 10C-78 18 -66 20 -58 16C-72 4 -94 -2 -126 -10Z", Color.Hex(0xD9DCE4))
        .Fill("M-68 -34L-66 -50L-76 -40Z", Palette.Ink.Pale(0.3f)).Fill("M-92 -34L-94 -50L-84 -40Z", Palette.Ink.Pale(0.3f))
        .Circle(-86, -20, 5, Palette.Ink).Circle(-124, -10, 6, Palette.Ink));

    /// <summary>
    /// The head comes after the near legs, so that the neck overlaps the shoulder in the same white
    /// and no leg cuts across it. The far legs have a greyer white, which alone sets them apart
    /// from the near ones, and the toe lines of both near feet are one path.
    /// </summary>
    public static readonly Sprite PolarBear = Drawn("PolarBearFigure", pen => pen
        .Shadow(0, 100, 112)
        .Box(62, 68, 30, 64, 14, Color.Hex(0xDCD8CB)).Box(-38, 68, 30, 64, 14, Color.Hex(0xDCD8CB))
        .Solid("M-70 20C-74 -20 -30 -36 20 -34C80 -32 110 -6 108 34C106 60 80 72 40 72C-10 72 -62 62 -70 20Z", Color.Hex(0xF6F3E8))
        .Box(40, 66, 32, 68, 15, Color.Hex(0xF6F3E8)).Box(-60, 66, 32, 68, 15, Color.Hex(0xF6F3E8))
        .Line("M40 98H58M-60 98H-42", Color.Hex(0xC9C4B4), 4)
        .Solid("M-60 34C-70 14 -84 0 -100 -4C-112 -6 -124 -2 -126 8C-126 18 -114 24 -100 26C-88 30 -74 42 -56 48Z", Color.Hex(0xF6F3E8))
        .Circle(-90, -6, 9, Color.Hex(0xE6E1D2)).Circle(-90, -6, 4, Color.Hex(0xC9C4B4))
        .Circle(-104, 4, 4.5f, Palette.Ink).Circle(-124, 8, 6.5f, Palette.Ink)
        .Line("M-124 18Q-114 22 -106 20", Palette.Ink.Pale(0.4f), 3));

    /// <summary>
    /// The tail line starts at x 76, inside the body's ellipse, which is drawn later and hides its
    /// root; the tuft is centred close to the line's end at 118, 70. The mane must come after the
    /// body and near legs but before the face, so that it frames the face, and the ear comes last
    /// of these, since the mane would cover it.
    /// </summary>
    public static readonly Sprite Lion = Drawn("LionFigure", pen => pen
        .Shadow(0, 100, 104)
        .Line("M76 20C104 20 110 50 118 70", Color.Hex(0xD9973C), 9)
        .Solid(Paths.Ellipse(120, 74, 10, 13), Color.Hex(0x8A4A22))
        .Box(58, 68, 18, 64, 9, Color.Hex(0xC2843A)).Box(-36, 68, 18, 64, 9, Color.Hex(0xC2843A))
        .Solid(Paths.Ellipse(14, 28, 72, 32), Color.Hex(0xE3A84F))
        .Box(40, 66, 20, 68, 10, Color.Hex(0xE3A84F)).Box(-54, 66, 20, 68, 10, Color.Hex(0xE3A84F))
        .Solid(Paths.Fluff(-66, -6, 54, 56, 11), Color.Hex(0xA8582A))
        .Solid("M-56 -18C-58 -34 -72 -42 -88 -40C-104 -38 -114 -24 -116 -8C-122 0 -124 10 -118 16C-108 24 -90 22 -78 22C-64 20 -54 6 -56 " +
            "-18Z",
            Color.Hex(0xEDB65E))
        .Fill(Paths.Ellipse(-106, 12, 14, 10), Palette.Cream)
        .Circle(-70, -38, 8, Color.Hex(0xEDB65E))
        .Circle(-90, -18, 5, Palette.Ink).Fill("M-124 2L-112 2L-118 10Z", Color.Hex(0x6B3A2A)));

    /// <summary>
    /// The far hind leg comes before the body and the near one after the belly, so the body sits
    /// between them. The eye's green mound rises to y -50, well above the back at -20. Its pupil
    /// sits 6 left of the white's middle, to look the way the frog faces, and still fits: 6 + 9 =
    /// 15, within the white's radius of 17.
    /// </summary>
    public static readonly Sprite Frog = Drawn("FrogFigure", pen => pen
        .Shadow(0, 100, 100)
        .Solid("M60 98C100 98 112 60 92 34C76 14 44 26 48 56C50 72 30 86 40 98Z", Palette.Green.Shade(0.6f))
        .Solid("M-92 54C-96 10 -60 -20 -6 -20C50 -20 90 16 84 60C80 90 40 98 -10 98C-60 98 -90 86 -92 54Z", Palette.Green)
        .Fill("M-86 62C-80 86 -50 94 -10 94C20 94 30 86 24 76C0 84 -50 82 -86 62Z", Palette.Lime.Pale(0.4f))
        .Solid("M54 96C90 96 98 70 80 50C64 38 46 52 52 70C56 82 30 90 34 98Z", Palette.Green)
        .Line("M18 100H72", Palette.Green.Shade(1.4f), 10)
        .Line("M-52 62L-60 98M-64 98H-44", Palette.Green.Shade(0.4f), 11)
        .Solid(Paths.Circle(-48, -24, 26), Palette.Green)
        .Circle(-50, -26, 17, Palette.White).Circle(-56, -26, 9, Palette.Ink).Circle(-59, -30, 3, Palette.White)
        .Line("M-94 36Q-60 52 -22 38", Palette.Green.Shade(1.6f), 5)
        .Circle(-84, 14, 3, Palette.Green.Shade(2)));

    /// <summary>
    /// The base of every brown of the bear but the muzzle's: the tail, far legs, far ear and toe
    /// lines are shades of it, so one change recolours them together.
    /// </summary>
    private static readonly Color BearFur = Color.Hex(0x8B5A3C);

    /// <summary>
    /// The tail comes first, so that the body covers its inner part and only a stub shows. The ears
    /// lie on either side of the head in the order of drawing: the far one before it, half hidden,
    /// and the near one after it, with its darker inside. The shoulder hump is part of the body's
    /// path, the rise to y -46 just behind the head.
    /// </summary>
    public static readonly Sprite Bear = Drawn("BearFigure", pen => pen
        .Shadow(0, 100, 112)
        .Circle(106, 8, 10, BearFur.Shade(1))
        .Box(62, 68, 30, 64, 14, BearFur.Shade(1.5f)).Box(-36, 68, 30, 64, 14, BearFur.Shade(1.5f))
        .Solid("M-70 24C-76 -16 -46 -44 -4 -46C24 -48 40 -40 60 -34C94 -26 112 0 110 34C108 62 82 72 42 72C-8 72 -64 62 -70 24Z", BearFur)
        .Box(40, 66, 32, 68, 15, BearFur).Box(-58, 66, 32, 68, 15, BearFur)
        .Line("M30 98H50M-68 98H-48", BearFur.Shade(2.5f), 4)
        .Circle(-92, -34, 11, BearFur.Shade(1.5f))
        .Solid(Paths.Circle(-82, -8, 30), BearFur)
        .Circle(-72, -34, 12, BearFur).Circle(-72, -34, 6, BearFur.Shade(2))
        .Fill(Paths.Ellipse(-108, 6, 20, 14), Color.Hex(0xC8956A))
        .Circle(-90, -14, 4.5f, Palette.Ink).Circle(-126, 0, 6.5f, Palette.Ink)
        .Line("M-122 14Q-114 18 -106 14", Palette.Ink.Pale(0.4f), 3));

    /// <summary>
    /// The fur of the body and the near ear; the far ear takes a shade of it.
    /// </summary>
    private static readonly Color HamsterFur = Color.Hex(0xE9A65C);
    /// <summary>
    /// Shared by the feet and the insides of the ears, with a shade of it for those on the far
    /// side.
    /// </summary>
    private static readonly Color HamsterPink = Color.Hex(0xF0A8A6);

    /// <summary>
    /// Head and body are one outline, so there is no head to move by itself: the eye, cheek, nose
    /// and whiskers are placed on the body's left end. The far ear is drawn before that outline and
    /// the near ear after it. The legs are only low boxes at y 94 and 96, the far pair partly
    /// covered by the body and the near pair laid over the belly.
    /// </summary>
    public static readonly Sprite Hamster = Drawn("HamsterFigure", pen => pen
        .Shadow(0, 100, 100)
        .Circle(-26, -26, 14, HamsterFur.Shade(1.5f)).Circle(-26, -26, 7, HamsterPink.Shade(1))
        .Box(40, 94, 24, 12, 6, HamsterPink.Shade(1)).Box(-40, 94, 24, 12, 6, HamsterPink.Shade(1))
        .Solid("M-100 56C-104 14 -70 -18 -20 -20C40 -22 100 6 102 54C104 84 80 96 40 96H-60C-88 96 -100 82 -100 56Z", HamsterFur)
        .Fill("M-96 70C-86 88 -60 94 -20 94C14 94 40 92 56 88C20 84 -40 84 -96 70Z", Color.Hex(0xFBE7C8))
        .Fill(Paths.Ellipse(-84, 44, 16, 14), Color.Hex(0xFBE7C8))
        .Box(20, 96, 24, 10, 5, HamsterPink).Box(-62, 96, 24, 10, 5, HamsterPink)
        .Circle(-48, -20, 15, HamsterFur).Circle(-48, -20, 8, HamsterPink)
        .Circle(-66, 14, 7, Palette.Ink).Circle(-68, 11, 2.5f, Palette.White)
        .Circle(-100, 40, 5, Color.Hex(0xD9707E))
        .Line("M-94 40L-120 32M-94 44L-122 46M-94 48L-118 58", Palette.Ink.Pale(0.5f), 2));

    /// <summary>
    /// Used for the near legs, ears, eye patch, nose and the bands on the body. The far legs are
    /// set apart by a paler tone of it, where the brown and grey animals use a shade.
    /// </summary>
    private static readonly Color PandaBlack = Color.Hex(0x2E2A33);
    /// <summary>
    /// The body, head and tail; the muzzle and the light in the eye use the palette's own white
    /// instead.
    /// </summary>
    private static readonly Color PandaWhite = Color.Hex(0xF7F5F0);
    /// <summary>
    /// Serves both as the white body and as the clip for its black markings, so that a change of
    /// shape keeps the two in step.
    /// </summary>
    private const string PandaBody = "M-70 24C-74 -18 -34 -38 16 -36C76 -34 110 -6 108 32C106 60 80 72 40 72C-10 72 -64 62 -70 24Z";

    /// <summary>
    /// The black shoulder band and haunch are drawn larger than needed and cut by the body's
    /// outline: the band reaches left to x -100 and up to y -60, while the body begins near -70 and
    /// -38. The near legs follow in the same black and merge with them. The eye is a white dot on
    /// the dark patch, not a dark one on white, since a dark pupil would vanish there.
    /// </summary>
    public static readonly Sprite Panda = Drawn("PandaFigure", pen => pen
        .Shadow(0, 100, 112)
        .Box(62, 68, 30, 64, 14, PandaBlack.Pale(0.15f)).Box(-36, 68, 30, 64, 14, PandaBlack.Pale(0.15f))
        .Solid(PandaBody, PandaWhite)
        .Clip(PandaBody, band => band.Fill("M-40 -60C-30 -20 -34 30 -50 80H-100V-60Z", PandaBlack)
            .Fill(Paths.Ellipse(64, 60, 40, 22), PandaBlack))
        .Box(40, 66, 32, 68, 15, PandaBlack).Box(-58, 66, 32, 68, 15, PandaBlack)
        .Circle(106, 14, 9, PandaWhite)
        .Circle(-94, -34, 11, PandaBlack)
        .Solid(Paths.Circle(-82, -8, 30), PandaWhite)
        .Circle(-70, -34, 12, PandaBlack)
        .Fill(Paths.Ellipse(-94, -10, 10, 13), PandaBlack).Circle(-96, -12, 4, Palette.White)
        .Fill(Paths.Ellipse(-110, 8, 17, 12), Palette.White)
        .Circle(-125, 4, 6, PandaBlack)
        .Line("M-122 16Q-114 20 -106 16", PandaBlack.Pale(0.4f), 3));

    /// <summary>
    /// The coat of the near side; the far legs and the ear take shades of it.
    /// </summary>
    private static readonly Color UnicornCoat = Color.Hex(0xF3F0F8);
    /// <summary>
    /// The tail, the mane and the forelock.
    /// </summary>
    private static readonly Color UnicornMane = Color.Hex(0xE85A98);
    /// <summary>
    /// The strands in tail and mane, and the hooves, with a shade for the far ones.
    /// </summary>
    private static readonly Color UnicornStreak = Color.Hex(0xA97CD8);

    /// <summary>
    /// Drawn at 0.94 and moved down by 6, because the horn's tip at y -130 would pass the square's
    /// edge at -128: it lands at -130 × 0.94 + 6, about -116. The hooves, whose lower edge is at
    /// 101, stay at about 101, so they still meet the shadow, which is drawn outside the scaling.
    /// The mane follows the neck but precedes the head, and the forelock comes after the horn, to
    /// lie over its root.
    /// </summary>
    public static readonly Sprite Unicorn = Drawn("UnicornFigure", figure => figure.Shadow(0, 100, 96).At(0, 6, 0.94f, 0, pen => pen
        .Solid("M78 -2C108 0 120 36 112 80C106 92 94 88 96 74C100 48 92 28 76 20Z", UnicornMane)
        .Line("M86 10C102 22 106 48 102 72", UnicornStreak, 6)
        .Box(66, 62, 14, 72, 7, UnicornCoat.Shade(2)).Box(-26, 62, 14, 72, 7, UnicornCoat.Shade(2))
        .Box(66, 96, 16, 10, 4, UnicornStreak.Shade(1)).Box(-26, 96, 16, 10, 4, UnicornStreak.Shade(1))
        .Solid("M-58 8C-66 -22 -72 -52 -68 -76L-40 -84C-36 -54 -30 -28 -18 -10Z", UnicornCoat)
        .Solid(Paths.Ellipse(16, 14, 70, 30), UnicornCoat)
        .Box(50, 60, 15, 76, 7, UnicornCoat).Box(-42, 60, 15, 76, 7, UnicornCoat)
        .Box(50, 96, 17, 10, 4, UnicornStreak).Box(-42, 96, 17, 10, 4, UnicornStreak)
        .Solid("M-46 -98C-18 -92 -16 -60 -14 -40C-12 -24 -4 -12 4 -6C-20 -6 -32 -28 -36 -50C-40 -70 -44 -84 -54 -92Z", UnicornMane)
        .Line("M-38 -86C-26 -70 -26 -46 -18 -24", UnicornStreak, 5)
        .Solid("M-58 -96C-42 -98 -32 -84 -38 -70C-46 -56 -70 -40 -90 -36C-104 -34 -110 -46 -102 -56C-92 -70 -76 -92 -58 -96Z", UnicornCoat)
        .Fill("M-50 -92L-42 -114L-36 -88Z", UnicornCoat.Shade(1.5f))
        .Solid("M-66 -94L-90 -130L-56 -100Z", Color.Hex(0xF5C542))
        .Line("M-72 -104L-62 -100M-78 -114L-68 -108", Color.Hex(0xD9A21E), 3)
        .Fill("M-58 -98C-66 -92 -72 -84 -74 -76C-66 -80 -58 -86 -52 -94Z", UnicornMane)
        .Circle(-62, -72, 5, Palette.Ink).Circle(-63, -74, 1.8f, Palette.White)
        .Circle(-96, -46, 2.5f, Palette.Ink.Pale(0.4f))));

    /// <summary>
    /// The fur of the near side; the far legs, far ear and toe lines are shades of it.
    /// </summary>
    private static readonly Color KoalaFur = Color.Hex(0x9C9AA8);

    /// <summary>
    /// The far ear goes behind the head and the near one in front, and only the near one shows its
    /// pale inside. The head, a circle of radius 36, is drawn after the near legs and covers the
    /// body's front end. The nose is an upright ellipse, 32 high, over the head's left edge, with a
    /// translucent white dot as its shine.
    /// </summary>
    public static readonly Sprite Koala = Drawn("KoalaFigure", pen => pen
        .Shadow(0, 100, 104)
        .Box(56, 70, 28, 60, 13, KoalaFur.Shade(1.5f)).Box(-30, 70, 28, 60, 13, KoalaFur.Shade(1.5f))
        .Solid("M-64 30C-70 -8 -36 -30 10 -30C66 -30 104 -4 102 34C100 62 76 74 38 74C-8 74 -58 64 -64 30Z", KoalaFur)
        .Box(36, 68, 30, 64, 14, KoalaFur).Box(-52, 68, 30, 64, 14, KoalaFur)
        .Line("M26 98H46M-62 98H-42", KoalaFur.Shade(2.5f), 4)
        .Solid(Paths.Fluff(-100, -40, 20, 19, 7), KoalaFur.Shade(1.5f))
        .Solid(Paths.Circle(-76, -10, 36), KoalaFur)
        .Solid(Paths.Fluff(-50, -42, 24, 22, 7), KoalaFur).Fill(Paths.Ellipse(-48, -42, 13, 12), Color.Hex(0xF1EFF4))
        .Fill(Paths.Ellipse(-102, 2, 11, 16), Color.Hex(0x3A3640))
        .Circle(-104, -4, 3, Palette.White.WithAlpha(0.6f))
        .Circle(-86, -20, 4.5f, Palette.Ink));

    /// <summary>A figure drawn on a square of 256 pixels, shown at the size of a stock picture.</summary>
    private static Sprite Drawn(string name, Action<Sketch> draw) => Sketch.Centered(name, 128, 128, pen => pen.At(0, 0, 0.5f, 0, draw));
}
