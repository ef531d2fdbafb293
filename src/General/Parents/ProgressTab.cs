/*
 * Builds the progress tab as one scrolling column in which each episode has a header and, directly
 * below it, a container for its skills. AddEpisode makes both and lets the header's toggle open
 * and close the container; FillSkills and AddBar supply the content. The amounts are not computed
 * here: the progress views get the episode's config, the overlay, the sliders and the stars, and
 * work on those.
 */
using Korvani.Common.ParentsArea.Progress;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>
/// For each episode, a bar for every skill that its games practise. The tab lists every episode from what is known of it before it is
/// made; its skills, for which the episode is made, are made when its panel is first opened.
/// </summary>
internal static class ProgressTab
{
    private const float HeaderHeight = 140;
    private const float BarWidth = 900;
    /// <summary>
    /// A share of the bar's length, as is the 1 of the second goal; Goal turns it into a position.
    /// </summary>
    private const float FirstGoal = ParentalGateLearningCategoryProgressModel.AreaCompletedAmountForSliderMilestone;

    public static void Build(ParentsDesk desk)
    {
        var panel = desk.Tab(ParentsAreaPlaces.Progress, "seedling", Wording.Of("Fortschritt", "Progress"));
        ChildStrip.Build(panel, new Vector2(0, 335), ParentsDesk.RowWidth);
        var list = panel.ScrollingColumn("Episodes", new Vector2(ParentsDesk.RowWidth, 650), new Vector2(0, -70));
        foreach (var listing in desk.Catalog.Listings)
            AddEpisode(list, listing);
    }

    private static void AddEpisode(UiRect list, EpisodeListing listing)
    {
        var (header, _, _) = ParentsDesk.Row(
            list, $"{listing.Id}Progress", listing.Icon, listing.Title.Text, listing.Topic.Text, height: HeaderHeight);
        // Holds the picture inside the round plate, since the sprite changes on opening. The view
        // below gets the plate, its parent, so that hiding the icon takes both away.
        var arrow = header.Plate("Expand", new Vector2(84), new Vector2(700, 0), listing.Color, 42)
            .UiRect.Picture(Icons.Down, new Vector2(52));
        // As large as the header and partly transparent, so the row looks faded but stays readable
        // beneath it. The view decides when it shows.
        var overlay = header.Plate("NotPlayed", header.Size, color: Palette.White.WithAlpha(0.45f)).UiRect;
        overlay.Paragraph(
            Wording.Of("Noch nicht gespielt", "Not played yet"), new Vector2(520, 0), new Vector2(440, 60), TextAlignment.Right);

        // In its place below the header, empty until it is first opened.
        var skills = list.Child($"{listing.Id}Skills", new Vector2(ParentsDesk.RowWidth, 0)).Inactive();
        var toggle = header.Add(new Toggle { DisabledTint = Palette.White });
        toggle.OnValueChanged.AddListener(isOpen =>
        {
            // An empty container means that it was never opened. FillSkills adds at least the
            // legend, so the count is above zero afterwards and reopening builds nothing twice.
            // Only here is listing.Episode read, so keep it out of the code that runs for every
            // row.
            if (isOpen && skills.Transform.ChildCount == 0)
                FillSkills(skills, listing.Episode);

            skills.SceneObject.SetActive(isOpen);
            arrow.Sprite = isOpen ? Icons.Up : Icons.Down;
        });
        header.Add(new ParentalGateEpisodeProgressView
        {
            EpisodeConfig = listing.Config,
            ExpandToggle = toggle,
            DisableOverlay = overlay.SceneObject,
            ExpandIcon = arrow.Transform.Parent!.SceneObject,
        });
    }

    private static void FillSkills(UiRect skills, Episode episode)
    {
        const float Spacing = 88;
        // Keeps the first game of each skill, and that game's learning category then stands for
        // the skill. Five games with the skills A, B, A, C, B give three bars.
        List<MiniGameScene> games = [.. episode.Games.DistinctBy(game => game.Skill)];
        // One line more than there are skills, for the legend: three skills make (3 + 1) * 88 =
        // 352. The container was made with height 0, so it needs this size to take up room in the
        // column.
        skills.Size = new Vector2(ParentsDesk.RowWidth, (games.Count + 1) * Spacing);
        var places = Places.Column(games.Count + 1, default, Spacing);
        // Zip stops at the shorter list, the games, and so leaves the last place free for the
        // legend.
        foreach (var (game, at) in games.Zip(places))
            AddBar(skills.Child(game.Skill.En, position: at), episode, game);

        var legend = Wording.Of(
            "Erster Stern: jedes Spiel einmal geschafft. Zweiter Stern: oft geübt.",
            "First star: every game won once. Second star: practised often.");
        skills.Paragraph(legend, places[^1], new Vector2(1400, 60), size: 30);
    }

    private static void AddBar(UiRect row, Episode episode, MiniGameScene game)
    {
        row.Heading(Wording.Of(game.Skill.De, game.Skill.En), new Vector2(-480, 0), 480, 38, TextAlignment.Left);
        var groove = row.Plate("Bar", new Vector2(BarWidth, 36), new Vector2(250, 0), FormControls.Groove, 18).UiRect;
        var fill = groove.Child("Fill").Stretch();
        fill.Add(new Image { Color = episode.Color, CornerRadius = 18 });
        // The bar only displays a value, so it takes no touches. The slider is also not
        // interactable, and its white disabled tint keeps the fill in the episode's colour.
        groove.Add(new UiGroup { ReceivesTouches = false });
        row.Add(new ParentalGateLearningCategoryProgressView
        {
            EpisodeConfig = episode.Config,
            LearningCategory = game.Config.LearningCategory!,
            ProgressSlider = groove.Add(new Slider { Fill = fill, Interactable = false, DisabledTint = Palette.White }),
            Goal1EnabledSceneObject = Goal(groove, FirstGoal),
            Goal2EnabledSceneObject = Goal(groove, 1),
        });
    }

    /// <summary>
    /// Returns only the upper star, which the view can switch on when the goal is reached; the disc
    /// and the star in the groove's colour stay visible below it.
    /// </summary>
    private static SceneObject Goal(UiRect groove, float share)
    {
        // Positions count from the middle of the groove, hence the half: a share of 0.5 lies at 0,
        // and a share of 1 at 450, the right end of a bar 900 wide.
        var disc = groove.Plate("Goal", new Vector2(76), new Vector2((share - 0.5f) * BarWidth, 0), radius: 38).UiRect;
        disc.Picture(Icons.Star, new Vector2(56)).Color = FormControls.Groove;
        return disc.Picture(PropArt.Star, new Vector2(66)).SceneObject;
    }
}
