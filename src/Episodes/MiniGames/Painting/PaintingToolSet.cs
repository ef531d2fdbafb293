using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.MiniGames.Painting;

/// <summary>The painting tools of a scene: the drawer, the row of tools, and the colour and pattern wheels at the right edge.</summary>
public sealed record PaintingTools(CustomMaskTextureDrawer Drawer, IReadOnlyList<ToolboxButton> Tools, PaintBoxWheel Colors,
    PatternBoxWheel Patterns);

/// <summary>One brush of the tool row.</summary>
public sealed record Brush(string Name, Sprite Mask, float Alpha, AudioClip Sound);

/// <summary>Builds the tool set that the painting games share.</summary>
public static class PaintingToolSet
{
    public const float WheelRadius = 330;
    private const float WheelCenterOutside = 100;
    /// <summary>How far the wheels' middle lies above the side's: at rest their top button just clears the corner button above, and their
    /// bottom one the tick below.</summary>
    private const float WheelHeight = 18;
    private const float WheelSpacingDegrees = 27;

    /// <summary>The six patterns fill less than half of their ring: turned further than two places either way, they would
    /// all leave the screen.</summary>
    private const float PatternTurnDegrees = 2 * WheelSpacingDegrees;
    private const float ToolSize = 150;
    private const float ToolSpacing = 160;
    private const float SwatchSize = 118;

    /// <summary>A round, a star and a soft brush, and the pattern roller.</summary>
    public static Brush[] StandardBrushes { get; } =
    [
        new("Round", PaintingArt.RoundMask, 1, Sounds.Rustle),
        new("Star", PaintingArt.StarMask, 1, Sounds.Sprinkle),
        new("Soft", PaintingArt.SquareMask, 0.45f, Sounds.Rustle),
    ];

    public static Color[] StandardColors { get; } =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Green, Palette.Teal,
        Palette.Blue, Palette.Purple, Palette.Pink, Palette.Brown, Palette.White, Palette.Ink,
    ];

    /// <summary>The tools lie in a row from a point of the bottom edge of the parent; the wheels turn at its right edge.</summary>
    public static PaintingTools Build(GameStage stage, UiRect parent, Vector2 toolRowStart, IReadOnlyList<Brush>? brushes = null,
        IReadOnlyList<Color>? colors = null)
    {
        brushes ??= StandardBrushes;
        colors ??= StandardColors;
        var drawer = stage.Add(new CustomMaskTextureDrawer { StrokeAudioPlayer = stage.SoundPlayer() });
        List<ToolboxButton> tools = [];
        foreach (var (index, brush) in brushes.Index())
            tools.Add(Tool(parent, brush.Name, PaintingArt.ToolIcon(brush.Name, brush.Mask, colors[index % colors.Count]),
                toolRowStart + new Vector2(index * ToolSpacing, 0),
                new ToolboxButton
                {
                    MaskSprite = brush.Mask, MaskAlpha = brush.Alpha,
                    StrokeAudioPlayer = stage.SoundPlayer(brush.Sound)
                }));
        tools.Add(Tool(parent, "Pattern", PaintingArt.PatternIcon, toolRowStart + new Vector2(brushes.Count * ToolSpacing, 0),
            new ToolboxButton { IsPattern = true, StrokeAudioPlayer = stage.SoundPlayer(Sounds.Spray) }));

        return new PaintingTools(drawer, tools, ColourWheel(parent, colors), PatternWheel(parent));
    }

    /// <summary>Sparkles at the picture's first stroke, and clicks as a tool is chosen.</summary>
    public static void SoundAsUsed(GameStage stage, PaintingTools tools)
    {
        tools.Drawer.OnDrawingFirstStroke.Plays(stage.SoundPlayer(Sounds.Sparkle));
        foreach (var tool in tools.Tools)
            tool.OnToolboxButtonSelected += (_, _, _, _) => stage.SoundPlayer(Sounds.Click).PlayRandomAudio();
    }

    /// <summary>The bin, which empties the picture only when it is held; a ring fills meanwhile.</summary>
    public static HoldButton Bin(UiRect parent, Vector2 at)
    {
        var rect = parent.Centered("Bin", new Vector2(150), at, Anchors.Left);
        rect.Add(new Image { Sprite = Icons.RoundButton(Sprite.Stock("wastebasket"), Palette.Red) });
        var ring = rect.Child("Hold", new Vector2(170)).Add(new Image
        {
            Sprite = PaintingArt.Chosen, FillDirection = FillDirection.Clockwise, FillAmount = 0, ReceivesTouches = false,
        });
        return rect.Add(new HoldButton { HoldTimeThreshold = 1.5f, ProgressBars = [ring] });
    }

    /// <summary>The colour wheel alone, turning at the parent's right edge; its first colour is chosen at the start.</summary>
    public static PaintBoxWheel ColourWheel(UiRect parent, IReadOnlyList<Color> colors)
    {
        var wheel = Wheel(parent, "ColourWheel", colors.Count, (slot, index) =>
        {
            slot.Picture(PaintingArt.BlobRim, new Vector2(SwatchSize + 10), name: "Rim");
            var swatch = slot.Child("Paint", new Vector2(SwatchSize)).Add(new Image { Sprite = PaintingArt.Blob, Color = colors[index] });
            return slot.Add(new PaintBoxButton { ColorImage = swatch, SelectImage = Chosen(slot) });
        });
        return wheel.Root.Add(new PaintBoxWheel
        {
            AllButtons = wheel.Buttons, ColliderImage = wheel.Ring, CanRotateFromStart = true,
            KeepButtonRotations = true
        });
    }

    /// <summary>
    /// The pattern wheel alone, in the same place as the colour wheel, or at the parent's left edge beside it; there it chooses nothing
    /// by itself, so that the colour wheel's first colour is the one chosen at the start.
    /// </summary>
    public static PatternBoxWheel PatternWheel(UiRect parent, bool atLeft = false)
    {
        var wheel = Wheel(parent, "PatternWheel", PaintingArt.Patterns.Length, (slot, index) =>
        {
            slot.Picture(PaintingArt.BlobRim, new Vector2(SwatchSize + 10), name: "Rim");
            var pattern = PaintingArt.Patterns[index];
            slot.Child("Pattern", new Vector2(SwatchSize - 14)).Add(new Image { Sprite = pattern, CornerRadius = (SwatchSize - 14) / 2 });
            return slot.Add(new PatternBoxButton { PatternSprite = pattern, SelectImage = Chosen(slot) });
        }, atLeft: atLeft);
        return wheel.Root.Add(new PatternBoxWheel
        {
            AllButtons = wheel.Buttons, ColliderImage = wheel.Ring, CanRotateFromStart = true, KeepButtonRotations = true,
            InitOnStart = !atLeft,
            MaxTurnDegrees = PatternTurnDegrees,
        });
    }

    /// <summary>A wheel of decorations, in the same place as the colour wheel: a finger that comes down on one
    /// takes a new one along.</summary>
    public static DetailBoxWheel DetailWheel(UiRect parent, IReadOnlyList<Sprite> decorations, DetailComponent prefab)
    {
        var wheel = Wheel(parent, "DetailWheel", decorations.Count, (slot, index) =>
        {
            slot.Picture(PaintingArt.BlobRim, new Vector2(SwatchSize + 10), name: "Rim");
            var picture = slot.Child("Decoration", new Vector2(SwatchSize - 24)).Add(new Image { Sprite = decorations[index] });
            return slot.Add(new DetailBoxButton { DetailImage = picture, DetailPrefab = prefab });
        }, choosesOnPress: true);

        // A drag from a decoration carries the decoration, so the wheel stays where it is.
        return wheel.Root.Add(new DetailBoxWheel { AllButtons = wheel.Buttons, ColliderImage = wheel.Ring, KeepButtonRotations = true });
    }

    private static ToolboxButton Tool(UiRect parent, string name, Sprite icon, Vector2 at, ToolboxButton tool)
    {
        var rect = parent.Centered($"Tool {name}", new Vector2(ToolSize), at, Anchors.Bottom);
        var face = rect.Child("Figure").Child("Body", new Vector2(ToolSize)).Add(new Image { Sprite = icon });
        var button = rect.Add(new Button { TargetVisual = face });
        rect.Add(new PressFeedback { Face = face.Transform.Parent! });
        var chosen = Chosen(rect);
        var toolbox = rect.Add(tool);
        button.OnClick.Wire(toolbox, static self => self.SelectToolboxButton());
        toolbox.OnToolboxButtonSelected += (_, _, _, _) =>
        {
            foreach (var other in rect.Parent!.Children.Where(child => child.Get<ToolboxButton>() is not null))
                other.SceneObject.Transform.Find("Chosen")?.SceneObject.SetActive(other == rect);
        };
        return toolbox;
    }

    private static Image Chosen(UiRect slot)
    {
        var ring = slot.Picture(PaintingArt.Chosen, new Vector2(SwatchSize + 30), name: "Chosen");
        ring.SceneObject.SetActive(false);
        return ring;
    }

    private static (UiRect Root, Image Ring, List<T> Buttons) Wheel<T>(
        UiRect parent, string name, int count, Func<UiRect, int, T> slot, bool choosesOnPress = false,
            bool atLeft = false) where T : SelectionWheelButton
    {
        var side = atLeft ? -1 : 1;
        var root = parent.Centered(name, new Vector2(2 * WheelRadius + 160), new Vector2(side * WheelCenterOutside, WheelHeight),
            atLeft ? Anchors.Left : Anchors.Right);
        var ringPicture = PaintingArt.WheelRing(WheelRadius);
        var ring = root.Child("Ring", new Vector2(2 * WheelRadius + 160)).Add(new Image { Sprite = ringPicture, MinimumTouchAlpha = 0.1f });

        // Fingers pass through the ring where it is clear, by its pixels: read ahead, a wheel that comes up takes a touch at once.
        ringPicture.ReadPixelsAhead();
        List<T> buttons = [];
        for (var index = 0; index < count; index++)
        {
            var angle = float.DegreesToRadians(atLeft ? -(index - 2) * WheelSpacingDegrees : 180 + (index - 2) * WheelSpacingDegrees);
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * WheelRadius;
            var rect = root.Centered($"Slot {index}", new Vector2(SwatchSize + 20), at);
            var button = rect.Add(new Button { TargetVisual = rect.Get<Image>() });
            var choice = slot(rect, index);
            (choosesOnPress ? button.OnPressed : button.OnClick).Wire(choice, static self => ((IChoosable)self).InvokeWheelButtonEvent());
            buttons.Add(choice);
        }

        return (root, ring, buttons);
    }
}
