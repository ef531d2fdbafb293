using Korvani.Common.Services.Accounts.Popups;

namespace Korvani.General.Widgets;

/// <summary>A card over a veil, hidden until it is shown: a picture, a heading, a few words, and a row for buttons.</summary>
public sealed class MessageCard
{
    private const float ButtonRow = -210;
    private const float ButtonWidth = 400;

    public MessageCard(UiRect parent, string name, string stockPicture, string title, string text)
    {
        Root = parent.Veil(name).Inactive();
        Card = Root.Card("Card", new Vector2(1040, 620));
        Card.Plate("Badge", new Vector2(190), new Vector2(0, 300), radius: 95).UiRect.Picture(Sprite.Stock(stockPicture), new Vector2(124));
        Title = Card.Heading(title, new Vector2(0, 150), 920);
        Text = Card.Paragraph(text, new Vector2(0, -15), new Vector2(900, 230));
        Buttons = Card.Child(nameof(Buttons), position: new Vector2(0, ButtonRow));
    }

    /// <summary>The object to show and hide, and to put the pop-up's behaviour on.</summary>
    public UiRect Root { get; }

    public UiRect Card { get; }

    public UiRect Buttons { get; }

    public Label Title { get; }

    public Label Text { get; }

    /// <summary>The only button, in the middle.</summary>
    public Button Dismiss(string? text = null) =>
        Buttons.WordButton(nameof(Dismiss), text ?? Wording.Okay, Palette.Green, default, ButtonWidth);

    /// <summary>The right one of two buttons.</summary>
    public Button Confirm(string text, Color? color = null) =>
        Buttons.WordButton(nameof(Confirm), text, color ?? Palette.Green, new Vector2(225, 0), ButtonWidth);

    /// <summary>The left one of two buttons.</summary>
    public Button Cancel(string? text = null) =>
        Buttons.WordButton(nameof(Cancel), text ?? Wording.Cancel, FormControls.Quiet, new Vector2(-225, 0), ButtonWidth);

    public OkCancelPopupController AsQuestion(string confirm, Color? color = null)
    {
        var popup = Root.Add<OkCancelPopupController>();
        Confirm(confirm, color).OnClick.Wire(popup, static self => self.Ok());
        Cancel().OnClick.Wire(popup, static self => self.Cancel());
        return popup;
    }

    public DismissPopupController AsNotice()
    {
        var popup = Root.Add(new DismissPopupController { TargetText = Text });
        Dismiss().OnClick.Wire(popup, static self => self.Dismiss());
        return popup;
    }
}
