using Korvani.Common.UI.Buttons;

namespace Korvani.Stagecraft.Frame;

/// <summary>
/// The button for, and the short film on, how to play: the game's own move as its pen showed it, or, before it has shown one, the pen
/// dragging an apple into a basket.
/// </summary>
internal sealed record PenFilm(Button Button, SceneObject Screen, TimelineDirector Director, PenReplay Replay)
{
    private const float ButtonSize = 116;

    private static readonly Vector3 Start = new(-3, 0, 0);
    private static readonly Vector3 Basket = new(2.8f, 0.1f, 0);
    private static readonly Vector3 Lift = new(0.7f, -0.7f, 0);

    public static PenFilm Build(UiRect canvas)
    {
        var beside = new Vector2(-Buttons.CornerInset - 150, -Buttons.CornerInset + 14);
        var button = canvas.RoundButton("PenFilmButton", Icons.Hand, Palette.Teal, beside, Anchors.TopRight, ButtonSize);
        button.SceneObject.Add<CornerButtonArea>();
        var screen = Cover(canvas).Veil("PenFilm");
        screen.SceneObject.Layer = Layers.Named(nameof(LayerHelper.StylusHelp));
        var card = screen.Card("Card", new Vector2(1060, 620));
        card.Require<Image>().ReceivesTouches = false;
        var example = screen.WorldSized("Film");
        var director = screen.SceneObject.Add(new TimelineDirector { IgnoresTimeScale = true, PlayOnEnable = true });
        example.Picture("basket", Basket.XY(), width: 3.6f);
        example.Picture(Nouns.Apple.Picture, Start.XY(), width: 1.9f, name: "Apple");
        example.Picture(PropArt.Stylus, name: "Pen");
        var pen = screen.SceneObject.Child("Pen").Inactive();
        pen.Picture(PropArt.Stylus).Transform.Scaled(Buttons.CanvasUnitsPerUnit);
        var replay = canvas.Add(new PenReplay
        {
            Director = director, Screen = screen, Pen = pen.Transform, Example = example, Card = card.SceneObject,
        });
        ComposeExample(director, example, card.SceneObject);
        return new PenFilm(button, screen.SceneObject.Inactive(), director, replay);
    }

    /// <summary>
    /// A canvas of its own over the frame's, sorted above all of the game that the film pauses: the game's effects are drawn above
    /// the frame, and one let off a moment before would stay in front of the film, frozen.
    /// </summary>
    private static UiRect Cover(UiRect canvas)
    {
        var cover = Canvas.Create("Cover", canvas.Transform);
        cover.SortingLayer = SortingLayers.OnTopOfEverything;
        return cover.UiRect.Stretch();
    }

    public static void ComposeExample(TimelineDirector director, SceneObject example, SceneObject card)
    {
        var (apple, pen) = (example.Transform.Find("Apple")!, example.Transform.Find("Pen")!);
        director.Compose("PenFilm").Show(example).Show(card)
            .Place(apple, Start).Place(pen, Start + 2 * Lift)
            .Move(pen, Start, 0.6f).Scale(apple, 1.2f, 0.2f).Scale(apple, 1, 0.2f)
            .Move(pen, Start + Lift, 0.4f).Move(pen, Start, 0.4f)
            .Move(pen, Basket, 1.5f).Meanwhile().Move(apple, Basket, 1.5f)
            .Move(pen, Basket + 2 * Lift, 0.5f).Wait(0.6f);
    }
}
