namespace Korvani.Stagecraft.Frame;

/// <summary>The button for, and the short film on, how to play: the pen taps an apple and drags it into a basket.</summary>
internal sealed record PenFilm(Button Button, SceneObject Screen, TimelineDirector Director)
{
    private const float ButtonSize = 116;

    public static PenFilm Build(UiRect canvas)
    {
        var beside = new Vector2(-Buttons.CornerInset - 150, -Buttons.CornerInset + 14);
        var button = canvas.RoundButton("PenFilmButton", Icons.Hand, Palette.Teal, beside, Anchors.TopRight, ButtonSize);
        var screen = canvas.Veil("PenFilm");
        screen.SceneObject.Layer = Layers.Named(nameof(LayerHelper.StylusHelp));
        screen.Card("Card", new Vector2(1060, 620)).Require<Image>().ReceivesTouches = false;
        return new PenFilm(button, screen.SceneObject.Inactive(), Film(screen.WorldSized("Film")));
    }

    private static TimelineDirector Film(SceneObject set)
    {
        var (start, basket, lift) = (new Vector3(-3, 0, 0), new Vector3(2.8f, 0.1f, 0), new Vector3(0.7f, -0.7f, 0));
        set.Picture("basket", new Vector2(2.8f, 0), width: 3.6f);
        var apple = set.Picture(Nouns.Apple.Picture, start.XY(), width: 1.9f).Transform;
        var pen = set.Picture(PropArt.Stylus).Transform;
        return set.Add(new TimelineDirector { IgnoresTimeScale = true, PlayOnEnable = true }).Compose("PenFilm")
            .Place(apple, start).Place(pen, start + 2 * lift)
            .Move(pen, start, 0.6f).Scale(apple, 1.2f, 0.2f).Scale(apple, 1, 0.2f)
            .Move(pen, start + lift, 0.4f).Move(pen, start, 0.4f)
            .Move(pen, basket, 1.5f).Meanwhile().Move(apple, basket, 1.5f)
            .Move(pen, basket + 2 * lift, 0.5f).Wait(0.6f);
    }
}
