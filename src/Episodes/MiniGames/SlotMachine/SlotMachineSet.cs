using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Common.Gameplay.SlotMachines;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>A word for the machine: its spoken name and its looks, each a whole picture that the reels share out.</summary>
public sealed record SlotWord(string Name, AudioClip SpokenName, IReadOnlyList<SlotLook> Looks);

/// <summary>One look of a word; its kind is shared by the looks of other words, such as a feeling.</summary>
public sealed record SlotLook(string Name, Sprite Picture, string Kind = "", params AudioClip[] Audios);

/// <summary>
/// Builds the picture machine, a wooden toy: reels side by side between two posts, the crank (its lever) at its right and a label
/// below. Each reel is an upright roller that spins downwards. It is a toy for small children, so it has no cabinet, coins or payout.
/// </summary>
public sealed class SlotMachineSet
{
    private const float SpinSeconds = 1.3f;
    private const float StickerSpacing = 1.3f;

    private static readonly AnimatorGraph StickerMoves = new AnimatorGraph("Sticker").State("Rest")
        .OnTrigger(StickerController.CollectedAnimationTriggerID, PictureClips.Bounce)
        .OnTrigger(StickerController.TapAnimationTriggerID, PictureClips.Bounce);
    private const float SpinStagger = 0.45f;

    private readonly SceneObject _root;

    public SlotMachineSet(Stage stage, Vector2 at, IReadOnlyList<SlotWord> words, Vector2 spot, int reels = 3, Color? color = null)
    {
        Spot = spot;
        _root = stage.World.Child("SlotMachine", at);
        var (width, cabinetColor) = (Spot.X * reels, color ?? Palette.Purple);
        _root.Picture(SlotMachineArt.Stand(width + 1.5f, WindowHeight + 2.7f, cabinetColor), new Vector2(0, -0.45f));
        // Not quite the ink of the pictures, so that a dark line of a picture on a reel never looks like the slot behind it.
        _root.Picture(SlotMachineArt.Window(width, WindowHeight), order: 1, name: "Slot").Color = Palette.Ink.Pale(0.12f);

        Reels = [.. Enumerable.Range(0, reels).Select(reel => AddReel(reel, Places.FromMiddle(reel, reels) * Spot.X)).ToArray()];
        _root.Picture(SlotMachineArt.Drums(width, WindowHeight), order: 6);
        foreach (var reel in Enumerable.Range(1, reels - 1))
            _root.Picture(SlotMachineArt.Divider(WindowHeight), new Vector2((reel - reels / 2f) * Spot.X, 0), order: 5);

        var sign = _root.Child("Sign", new Vector2(0, -WindowHeight / 2 - 0.85f));
        sign.Picture(PropArt.Card(width * 0.62f, 1.05f), order: 2);
        Label = sign.Text("", default, size: 0.75f, order: 3);
        sign.Inactive();
        Lever = SlotMachineLever.Add(stage, _root, new Vector2(width / 2 + 1.35f, -0.2f));
        Sparkles = _root.Effect(Effects.Magic(), new Vector2(0, 0.5f));
        Sparkles.SceneObject.Inactive();

        List<Symbol> pool = [.. words.Select(word => ToSymbol(word, reels))];
        ShowMixedUp(pool);
        Machine = _root.Add(new SlotMachineController
        {
            Reels = Reels,
            SymbolsPool = pool,
            LeverController = Lever,
            SymbolText = Label,
            SymbolSign = sign,
            SparkleParticles = Sparkles,
            ShuffleAudioClip = Sounds.Ratchet,
        });
    }

    /// <summary>The size of a spot: the middle one fills the window, its neighbours peek in above and below.</summary>
    public Vector2 Spot { get; }

    public float WindowHeight => Spot.Y + 1.3f;

    public SlotMachineController Machine { get; }
    public ReelController[] Reels { get; }
    public LeverController Lever { get; }
    public TextRenderer Label { get; }
    public ParticleEmitter Sparkles { get; }

    /// <summary>The top of the cabinet, in the world.</summary>
    public Vector2 Top => _root.Transform.Position.XY() + new Vector2(0, WindowHeight / 2 + 0.9f);

    public SceneObject Root => _root;

    /// <summary>A row of sticker slots on top of the machine, one for each word; a slot shows the look of its
    /// word that is collected.</summary>
    public StickerProgressBarController AddStickers(IReadOnlyList<SlotWord> words)
    {
        var row = _root.Child("Stickers", Top - _root.Transform.Position.XY());
        row.Picture(SlotMachineArt.Marquee(words.Count * StickerSpacing + 0.5f, 1.5f, Palette.Wood.Shade(1.3f)));
        var library = new SpriteLibrary();
        foreach (var word in words)
            foreach (var look in word.Looks)
                library.Add(word.Name, look.Name, look.Picture.WithWidth(1.05f));
        row.Add(new SpriteLibraryHolder { Library = library });

        return row.Add(new StickerProgressBarController
        {
            Stickers = [.. Places.Row(words.Count, default, StickerSpacing).Select(at => AddSticker(row, at))],
            StickersPool = [.. words.Select(word => new Sticker(word.Name,
                PropArt.Silhouette(word.Looks[0].Picture.WithWidth(0.95f), Palette.Ink.WithAlpha(0.22f)),
                [.. word.Looks.Select(look => new StickerVariation(look.Name, look.Name, look.Audios.Length > 0 ? look.Audios
                    : [word.SpokenName]))]))],
            StickerCollectedAudio = Sounds.Collect,
        });
    }

    private static StickerController AddSticker(SceneObject row, Vector2 at)
    {
        var slot = row.Child("Sticker", at);
        slot.HitCircle(0.6f);
        var body = slot.Child("Body");
        body.Picture(SlotMachineArt.StickerSlot, order: 1);
        var outline = body.Child("Outline").Add(new SpriteRenderer { SortingOrder = 2 });
        var collected = body.Child("Collected").Inactive();
        collected.Picture(SlotMachineArt.StickerBack, order: 3);
        var picture = collected.Child("Picture").Add(new SpriteRenderer { SortingOrder = 4 });
        var resolver = picture.SceneObject.Add<SpriteResolver>();
        return slot.Add(new StickerController
        {
            StickerSpritesCollectedSceneObject = collected,
            BaseSpriteRenderer = outline,
            SpriteResolvers = [resolver],
            PlayAudioOnTap = true,
            StickerAnimator = slot.Add(new Animator { Controller = StickerMoves }),
        });
    }
    /// <summary>How large a word's picture is drawn across all reels.</summary>
    private float PictureSize(int reels) => MathF.Min(Spot.X * reels * 0.92f, Spot.Y * 1.25f);

    private Symbol ToSymbol(SlotWord word, int reels) => new()
    {
        Name = word.Name,
        SymbolNameAudio = word.SpokenName,
        Variations = [.. word.Looks.Select(look => new SymbolVariation
        {
            Name = look.Name,
            VariationId = look.Kind,
            VariationAudios = look.Audios,
            Sprites = [new SymbolSprites(SlotMachineArt.Cut(look.Picture, reels, Spot, PictureSize(reels)))],
        })],
    };

    // Until the first deal, each reel shows its part of another word.
    private void ShowMixedUp(List<Symbol> pool)
    {
        foreach (var (index, reel) in Reels.Index())
            foreach (var (place, spot) in reel.ReelSpots.Index())
                spot.ItemSprites[0]!.Sprite = pool[(index * 2 + place) % pool.Count].Variations[0].Sprites[0].Parts[index];
    }

    private ReelController AddReel(int index, float x)
    {
        var reel = _root.Child($"Reel {index}", new Vector2(x, 0));
        reel.Add(new SortingGroup { SortingOrder = 3 });
        reel.HitBox(Spot.X, WindowHeight);
        reel.Child("Window").Add(new SpriteMask { Sprite = SlotMachineArt.Window(Spot.X, WindowHeight) });
        var drum = reel.Child("Drum");
        return reel.Add(new ReelController
        {
            ReelSpots = [AddSpot(drum, SpotPosition.Previous, Spot.Y), AddSpot(drum, SpotPosition.Middle, 0),
                AddSpot(drum, SpotPosition.Next, -Spot.Y)],
            ReelMovableObject = drum,
            ReelInputArea = reel,
            ShuffleDirection = ShuffleDirection.Down,
            ShuffleDuration = SpinSeconds + index * SpinStagger,
            SnapAudioData = [Sounds.Snap, Sounds.Click],
        });
    }

    private ReelSpotController AddSpot(SceneObject drum, SpotPosition position, float y)
    {
        var spot = drum.Child(position.ToString(), new Vector2(0, y));
        var face = spot.Picture(SlotMachineArt.SpotFace(Spot), order: 0);
        var picture = spot.Child("Picture").Add(new SpriteRenderer { SortingOrder = 1 });
        face.MaskInteraction = picture.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return spot.Add(new ReelSpotController { SpotPosition = position, BackgroundSprite = face, ItemSprites = [picture] });
    }
}
