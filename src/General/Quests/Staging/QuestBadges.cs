/*
 * Builds the column of badges and the inactive template that QuestUIFactory copies for each quest.
 * A badge is a round face with the icon and a drawer with count and bar, which opens when QuestUI
 * reports that the bar is to be seen.
 */
using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.General.Quests.Staging;

/// <summary>The column of progress displays at the map's right edge.</summary>
internal static class QuestBadges
{
    private const float Size = 144;
    /// <summary>
    /// The clips speak 1 to 20 at index 0 to 19, so a quest that can lack more than 20 things needs
    /// a larger number here.
    /// </summary>
    private const int LargestSpokenNumber = 20;

    public static QuestUIFactory Build(Stage stage, DirectionlessAutomaticScreenScroller scroller)
    {
        var column = stage.Ui.Child("Quests", new Vector2(Size), anchor: Anchors.TopRight);
        (column.Pivot, column.AnchoredPosition) = (Anchors.Top, new Vector2(-Buttons.CornerInset, -210));
        // The height follows the badges, and with the pivot at the top the column grows downwards.
        column.Add(new SizeFitter { FitsHeight = true });
        column.Add(new CellLayout { CellSize = new Vector2(Size), Spacing = new Vector2(20), Columns = 1 });
        return column.Add(new QuestUIFactory
        {
            QuestUIPrefab = Template(stage),
            SpawnTarget = column.Transform,
            ScreenScroller = scroller,
        });
    }

    private static QuestUI Template(Stage stage)
    {
        var badge = stage.Ui.Child("QuestBadge", new Vector2(Size)).Inactive();
        var drawer = badge.Child("Drawer").Transform;
        // No width at first, so the drawer starts closed.
        drawer.LocalScale = new Vector3(0, 1, 1);
        // 380 wide and centred at -190, the panel reaches from -380 to 0, so scaling the drawer
        // opens it leftwards from the middle of the face.
        var panel = drawer.Require<UiRect>().Child("Panel", new Vector2(380, 116), new Vector2(-190, 0));
        // Panel, bar and fill let touches through, so an open drawer does not block the map under
        // it. Each radius is half the height, which rounds the ends.
        panel.Add(new Image { Color = Palette.Cream, CornerRadius = 58, ReceivesTouches = false });
        var bar = panel.Child("Bar", new Vector2(250, 28), new Vector2(-24, -28));
        bar.Add(new Image { Color = Palette.Sand, CornerRadius = 14, ReceivesTouches = false });
        var fill = bar.Child("Fill").Stretch();
        fill.Add(new Image { Color = Palette.Green, CornerRadius = 14, ReceivesTouches = false });

        var face = badge.Child("Face", new Vector2(Size));
        face.Add(new Image { Sprite = PropArt.Disc, Color = Palette.Cream });
        var done = face.Picture(PropArt.Disc, new Vector2(Size - 14));
        done.Color = Palette.Green;
        badge.Add(new PressFeedback { Face = face.Transform });
        var display = badge.Add(new QuestUI
        {
            Image = face.Picture(null, new Vector2(Size * 0.68f)),
            ProgressBar = bar.Add(new Slider { Fill = fill, Interactable = false }),
            Text = panel.Child("Count", new Vector2(250, 64), new Vector2(-24, 22)).Add(new Label { FontSize = 54, IsBold = true }),
            CompletedBackground = done.SceneObject,
            TutorialAudioPlayer = stage.VoicePlayer(QuestLines.Remaining),
            NumberAudioPlayer = stage.WordPlayer([.. Enumerable.Range(1, LargestSpokenNumber).Select(Numbers.Spoken)]),
        });
        // Wired on the template, as QuestUIFactory adds neither this nor the tap to its copies.
        display.OnBarShown.Wire(drawer, static (self, isShown) => self.TweenScale(new Vector3(isShown ? 1 : 0, 1, 1), 0.25f));
        badge.Add<Button>().OnClick.Wire(display, static self => self.OnTap());
        return display;
    }
}
