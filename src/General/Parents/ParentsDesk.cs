using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Navigation;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>The parents' area while it is being built: one large sheet with tabs above it, and a layer for pop-ups.</summary>
internal sealed class ParentsDesk
{
    public const float RowWidth = 1560;

    public static readonly Vector2 PageSize = new(1640, 820);

    private const float TabWidth = 370;
    private const int TabCount = 4;
    private const int PopupOrder = 200;

    private readonly ToggleSet _tabs;
    private readonly ParentsAreaAnalyticsController _analytics;

    public ParentsDesk(Stage stage)
    {
        Stage = stage;
        Sheet = stage.Ui.Card(nameof(Sheet), new Vector2(1700, 860), new Vector2(0, -85));
        Popups = stage.Layer(nameof(Popups), PopupOrder);
        Start = stage.Add<ParentsAreaInitializationController>();
        BackButton = stage.Layer("PageBack", PopupOrder - 1)
            .RoundButton("PageBackButton", Icons.Left, Palette.Blue, new Vector2(-750, 255), size: 100).Inactive();
        _tabs = stage.Add<ToggleSet>();
        _analytics = stage.Add<ParentsAreaAnalyticsController>();
    }

    public Stage Stage { get; }

    public SceneCatalog Catalog { get; } = RootInstaller.Instance!.Resolve<SceneCatalog>();

    public UiRect Sheet { get; }

    public UiRect Popups { get; }

    /// <summary>Leads from a page back to its tab.</summary>
    public Button BackButton { get; }

    public ParentsAreaInitializationController Start { get; }

    public List<BaseView> Pages { get; } = [];

    /// <returns>The panel that the tab shows. The first tab is open at the start.</returns>
    public UiRect Tab(ParentsAreaSectionIdentifier id, string stockPicture, string title)
    {
        var isFirst = Start.Toggles.Count == 0;
        var at = Places.Row(TabCount, new Vector2(72, 432), TabWidth + 24)[Start.Toggles.Count];
        var face = Stage.Ui.Plate($"{id.Title}Tab", new Vector2(TabWidth, 120), at, Palette.Cream, 40);
        var chosen = face.UiRect.Plate("Chosen", face.UiRect.Size - new Vector2(14), color: Palette.Yellow, radius: 34);
        var figure = face.UiRect.Child("Figure");
        figure.Picture(Sprite.Stock(stockPicture), new Vector2(72), new Vector2(-120, 0));
        figure.Heading(title, new Vector2(42, 0), 236, 42);
        var toggle = face.UiRect.Add(new Toggle { IsOn = isFirst, Checkmark = chosen, Group = _tabs, TargetVisual = face });
        face.UiRect.Add(new PressFeedback { Face = figure.Transform });

        var panel = Sheet.Child(id.Title, PageSize);
        panel.SceneObject.SetActive(isFirst);
        var section = Stage.Add(new ParentalGateSection { IsEnabled = isFirst, StartingPanel = panel.SceneObject });
        toggle.OnValueChanged.AddListener(isOn =>
        {
            section.SetEnabled(isOn);
            if (isOn)
                _analytics.SendAreaSwitchedEvent(id.Title);
        });
        Start.Toggles.Add(new(id, toggle));
        return panel;
    }

    /// <summary>A hidden page that covers a tab's panel.</summary>
    public static UiRect Page(UiRect panel, string name, string? title)
    {
        var page = panel.Plate(name, PageSize, color: Palette.Cream).UiRect.Inactive();
        if (title is not null)
            page.Heading(title, new Vector2(0, 340), 1200);

        return page;
    }

    /// <summary>Makes a button open a page.</summary>
    public void Opens(Button button, BaseView page, ParentsAreaViewIdentifier? id = null)
    {
        button.OnClick.Wire(page, static self => self.Show());
        Pages.Add(page);
        if (id is not null)
            Start.Views.Add(new(id, page));
    }

    /// <summary>A large button with a picture, a title and a line on what lies behind it.</summary>
    public static Button Tile(UiRect panel, string name, string stockPicture, string title, string text, Vector2 at)
    {
        var face = panel.Plate(name, new Vector2(490, 520), at, radius: 44);
        var figure = face.UiRect.Child("Figure");
        figure.Picture(Sprite.Stock(stockPicture), new Vector2(190), new Vector2(0, 120));
        figure.Heading(title, new Vector2(0, -35), 440, 48);
        figure.Paragraph(text, new Vector2(0, -150), new Vector2(430, 150), TextAlignment.Top, 32);
        var button = face.UiRect.Add(new Button { TargetVisual = face });
        face.UiRect.Add(new PressFeedback { Face = figure.Transform });
        return button;
    }

    /// <summary>
    /// A white row with a picture, a title and a line below it. Its right third is free for controls. A row in a list
    /// <paramref name="growsWithText"/>: it is made as much taller as its text needs, which otherwise shrinks to fit.
    /// </summary>
    public static (UiRect Row, Label Title, Label Text) Row(
        UiRect parent, string name, Sprite picture, string title, string text, float y = 0, float height = 140, bool growsWithText = false)
    {
        const float TextX = -180;
        const float TextWidth = 860;
        const float TitleHeight = 74;
        var row = parent.Plate(name, new Vector2(RowWidth, height), new Vector2(0, y)).UiRect;
        row.Picture(picture, new Vector2(100), new Vector2(-695, 0));
        var heading = row.Heading(title, default, TextWidth, 42, TextAlignment.Left);
        var words = row.Paragraph(text, new Vector2(TextX, -30), new Vector2(TextWidth, height - TitleHeight), TextAlignment.TopLeft, 32);
        if (growsWithText)
        {
            words.AutoSize = false;
            height = MathF.Max(height, MathF.Ceiling(words.Measure(Axis.Vertical).Preferred) + TitleHeight);
            (row.Size, words.UiRect.Size) = (new Vector2(RowWidth, height), new Vector2(TextWidth, height - TitleHeight));
        }

        heading.UiRect.AnchoredPosition = new Vector2(TextX, height / 2 - 42);
        return (row, heading, words);
    }
}
