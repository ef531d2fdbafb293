using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Syllables;
using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>Words as pictures on round badges, and syllables in bubbles.</summary>
public static class WordBadges
{
    private const float CanvasScale = 0.01f;

    public static readonly Sprite Badge = Sketch.Centered(nameof(Badge), 220, 236, pen => pen
        .Circle(0, 9, 106, Palette.Sand.Shade(1.6f)).Circle(0, 0, 106, Palette.White).Circle(0, 0, 98, Palette.Cream));

    public static readonly Sprite Bubble = Sketch.Centered(nameof(Bubble), 210, 210, pen => pen
        .Circle(0, 0, 100, Palette.Water.Pale(0.78f)).Line(Paths.Circle(0, 0, 99), Palette.White, 8)
        .Line("M-68 -42A80 80 0 0 1 -30 -74", Palette.White, 10).Line("M72 36A80 80 0 0 1 36 72", Palette.Water.Pale(0.4f), 8));

    /// <summary>Makes the scene's matching items badges, and returns their template.</summary>
    public static MatchingItemView InstallBadges(this Stage stage, float width)
    {
        var item = stage.Template("WordBadge");
        item.Picture(Badge, width: width, order: 21);
        var view = item.Add(new MatchingItemView
        {
            SpriteRenderer = item.Child("Picture").Add(new SpriteRenderer { SortingOrder = 22 }).Scaled(width * 0.39f),
            Collider = item.HitBox(width * 0.8f, width * 0.8f),
            GlowCircleGO = item.HighlightRing(width: width * 1.25f, order: 20),
            ResetMoveSpeed = 20,
        });
        stage.Install(new MatchingItemMonoInstaller { MatchingItemPrefab = item });
        return view;
    }

    /// <summary>The word is written on a label of its own length.</summary>
    public static MatchingItemView WithCaption(this MatchingItemView item, float y)
    {
        var canvas = Canvas.Create("Caption", item.Transform);
        (canvas.Mode, canvas.SortingLayer, canvas.SortingOrder) = (CanvasMode.World, SortingLayers.Default, 23);
        canvas.At(new Vector2(0, y)).Scaled(CanvasScale);
        var label = canvas.UiRect.Centered("Label", default);
        label.Add(new Image { Color = Palette.Cream, CornerRadius = 34, ReceivesTouches = false });
        item.MatchingItemTextView = canvas.SceneObject.Add(new MatchingItemTextView
        {
            Text = label.Child("Text").Stretch().Add(new Label { FontSize = 46, IsBold = true, Color = Palette.Ink }),
            Collider2D = canvas.SceneObject.HitBox(1, 1),
            BackGroundRectTransform = label,
            Height = 70,
        });
        return item;
    }

    /// <summary>The badge reports whatever is tagged as the player and runs into it.</summary>
    public static MatchingItemView ReportingCollisions(this MatchingItemView item, Stage stage)
    {
        stage.Install<CollisionMonoInstaller>();
        item.SceneObject.Add(new CollisionView { MatchingItemView = item });
        return item;
    }

    public static MatchingItemPlaceholderView BadgePlace(this SceneObject parent, string name, Vector2 at)
    {
        var place = parent.Child($"Place {name}", at);
        return place.Add(new MatchingItemPlaceholderView { PlaceholderName = name, ItemTransform = place.Child("Item").Transform });
    }

    /// <summary>The text in a new bubble, which is its parent.</summary>
    public static TextRenderer SyllableBubble(this SceneObject parent, float width, int order = 30)
    {
        var bubble = parent.Picture(Bubble, width: width).SceneObject;
        bubble.Add(new SortingGroup { SortingOrder = order });
        var text = bubble.Text("", size: width * 0.36f, order: 1);
        (text.IsBold, text.Wraps, text.AutoSize, text.Size) = (true, false, true, new Vector2(width * 0.8f));
        return text;
    }

    /// <summary>Hidden bubbles, for <see cref="FloatAway"/>.</summary>
    public static SyllableTextView[] FloatingSyllables(this Stage stage, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ => stage.World.SyllableBubble(1.7f))
            .Select(text => text.Transform.Parent!.SceneObject.Inactive().Add(new SyllableTextView { TextComponent = text })),
    ];

    /// <summary>
    /// Shows a syllable for a moment; then it sways up and bursts below the row of buttons and stars at the top, where it used to rise
    /// on behind them and out of the picture.
    /// </summary>
    public static void FloatAway(this SyllableTextView view, string syllable, Vector3 from, float delay, float seconds)
    {
        const float swell = 1.2f;
        view.Transform.KillTweens();
        (view.Text, view.Transform.Position, view.Transform.LocalScale) = (syllable, from, Vector3.One);
        view.SceneObject.SetActive(true);
        var radius = view.Require<SpriteRenderer>().Bounds.Extents.Y;
        var top = MathF.Max(from.Y, BelowTheTopRow() - swell * radius);
        view.Transform.TweenPositionX(from.X + Rng.Range(-3, 3) * 0.06f, 1).WithDelay(delay).WithLoops(2, LoopMode.Yoyo);
        view.Transform.TweenPositionY(top, seconds).WithDelay(delay).WithEase(Easing.InQuad).OnComplete(() => view.Transform
            .TweenScale(swell, 0.12f).OnComplete(() => view.Transform.TweenScale(0, 0.08f)
                .OnComplete(() => view.SceneObject.SetActive(false))));
    }

    /// <summary>Where the top row of corner buttons ends, in the world that the main camera shows.</summary>
    private static float BelowTheTopRow()
    {
        var camera = Camera.Main;
        var size = camera?.OrthographicSize ?? Camera.StandardSize;
        var row = (Buttons.CornerInset + Buttons.StandardSize / 2) / Buttons.CanvasUnitsPerUnit * size / Camera.StandardSize;
        return (camera?.Transform.Position.Y ?? 0) + size - row;
    }
}
