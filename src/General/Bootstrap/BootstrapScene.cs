using Korvani.Common.Localization;
using Korvani.General.Widgets;
using Korvani.Localization;

namespace Korvani.General.Bootstrap;

/// <summary>
/// The title, while the app starts. On a first run it asks for the language. There is no sound yet. Where the language has been
/// chosen, it shows only the sky: the next screen follows a few frames later with the same sky and a title of its own, and painting
/// a title, hosts and guardian of this screen's size for those frames held that screen back by some 50 ms of the main thread and
/// more of the pool's.
/// </summary>
public sealed class BootstrapScene : ScreenScene
{
    private const string Question = nameof(Question);
    private const string Note = nameof(Note);
    private const string Confirm = nameof(Confirm);

    /// <summary>Paints on another thread what the title shows first and takes longest to paint, its backdrop, ahead of the title.</summary>
    public static void PaintAhead() => FrontYard.Backdrop.PaintAhead();

    /// <summary>As <see cref="PaintAhead()"/>, for a screen so many pixels wide, before the app has begun.</summary>
    public static void PaintAhead(int screenWidth) => FrontYard.Backdrop.PaintAhead(screenWidth);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(FrontYard.Backdrop);
        if (!LocalizationContext.HasValueSaved)
        {
            stage.World.Title(new Vector2(0, 3.3f));
            stage.World.GreetingHosts(2.9f, new(-5.95f, -5), new(5.95f, -5), new(-8.3f, -3.1f), new(8, -3.1f));
            var guardian = stage.World.Greeting(Cast.Guardian, new Vector2(0, -4.6f), 4, turn: 0);
            AskForLanguage(stage, guardian.SceneObject);
        }

        stage.Add<Bootstrapper>().OnLanguageKnown.AddListener(() => UpdateGuidancePanel.Build(stage));
    }

    /// <param name="covered">The guardian in the middle, whom the card hides wholly.</param>
    private static void AskForLanguage(Stage stage, SceneObject covered)
    {
        var card = stage.Ui.Card("Language", new Vector2(860, 660), new Vector2(0, -165)).Inactive();
        var confirm = card.WordButton(Confirm, "", Palette.Green, new Vector2(0, -225), 440);
        var selection = stage.Add(new LanguageSelection
        {
            Panel = card.SceneObject,
            Covered = [covered],
            Choices =
            [
                new(Language.de, Choice(card, "Deutsch", Flags.German, -190), ["de"]),
                new(Language.en, Choice(card, "English", Flags.British, 190), ["en"]),
            ],
            DefaultIndex = 1,
            Previews = new Dictionary<string, Label>
            {
                [Question] = card.Heading("", new Vector2(0, 245), 760),
                [Note] = card.Paragraph("", new Vector2(0, -130), new Vector2(760, 60), size: 32),
                [Confirm] = confirm.GetInChildren<Label>(includeInactive: true)!,
            },
            Texts = stage.Add(new SceneRuntimeStringLocaDatabase
            {
                Database =
                [
                    Text(Question, "Wähle deine Sprache", "Choose your language"),
                    Text(Note, "In dieser Sprache spielt und lernt dein Kind.", "Your child will play and learn in this language."),
                    Text(Confirm, "Weiter", "Continue"),
                ],
            }),
        });
        confirm.OnClick.Wire(selection, static self => self.Confirm());
    }

    private static SceneRuntimeStringLocaDatabase.DatabaseEntry Text(string key, string de, string en) =>
        new(key, [new(Language.de, de), new(Language.en, en)]);

    private static Toggle Choice(UiRect card, string name, Sprite flag, float x)
    {
        var tile = card.Child(name, new Vector2(320, 240), new Vector2(x, 45));
        var figure = tile.Child("Figure");
        figure.Plate("Edge", tile.Size + new Vector2(8), color: FormControls.Groove, radius: 36);
        var ring = figure.Plate("Ring", tile.Size + new Vector2(24), color: Palette.Green, radius: 44);
        figure.Plate("Face", tile.Size);
        figure.Picture(flag, new Vector2(180, 120), new Vector2(0, 34));
        figure.Heading(name, new Vector2(0, -72), 280, 44);
        tile.Add(new PressFeedback { Face = figure.Transform });
        return tile.Add(new Toggle { Checkmark = ring });
    }
}
