using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>The picture cards that the matching games deal.</summary>
public static class WordCards
{
    public const float Size = 2.5f;

    private const int Order = 50;

    /// <summary>From the middle of a card to where its word is spelt out.</summary>
    private static readonly Vector3 CaptionOffset = new(0, -0.95f, 0);

    /// <summary>Spells words out on their cards, below the picture.</summary>
    public static MatchingMiniGameConfig OnCards(this MatchingMiniGameConfig config)
    {
        config.HighlightPositionOffset = CaptionOffset;
        return config;
    }

    /// <summary>Installs the words and their cards.</summary>
    /// <param name="stage">The game's stage, before the game's own installer is added.</param>
    /// <param name="hasPlate">Whether a plate as long as the word hangs below each card.</param>
    public static void InstallWordCards(this Stage stage, bool hasPlate = false)
    {
        stage.InstallWords();
        var card = stage.Template("WordCard");
        card.Add(new SortingGroup { SortingOrder = Order });
        var letters = card.Text("", order: 2, color: Palette.Purple.Shade());
        letters.IsBold = true;
        card.Add(new MatchingItemView
        {
            Collider = card.HitBox(Size, Size),
            GlowRenderer = card.Picture(PropArt.Tile(Size + 0.35f, Size + 0.35f, Palette.White), order: -1),
            SpriteRenderer = card.Child("Picture", new Vector2(0, 0.2f)).Add(new SpriteRenderer { SortingOrder = 1 }).Scaled(0.95f),
            FirstLetterText = letters,
            SizeFactor = 0.062f,
            MatchingItemTextView = hasPlate ? AddPlate(card) : null,
            ResetMoveSpeed = 25,
        });
        card.Picture(PropArt.Card(Size, Size));
        stage.Install(new MatchingItemMonoInstaller { MatchingItemPrefab = card });
        stage.Install<ParticleSystemMonoInstaller>();
    }

    /// <summary>A place that a game asks for by its name or its index.</summary>
    public static MatchingItemPlaceholderView CardPlace(this Stage stage, string name, Vector2 at, int index = 0, bool isDraggable = false)
    {
        var place = stage.World.Child($"Place {name}", at);
        return place.Add(new MatchingItemPlaceholderView
        {
            ItemTransform = place.Child("Item").Transform,
            PlaceholderName = name,
            PositionIndex = index,
            IsDraggable = isDraggable,
        });
    }

    private static MatchingItemTextView AddPlate(SceneObject card)
    {
        var canvas = Canvas.Create("Plate", card.Transform);
        (canvas.Mode, canvas.ReceivesTouches) = (CanvasMode.World, false);
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayers.Default, 3);
        canvas.At(new Vector2(0, -1.15f)).Scaled(1 / Buttons.CanvasUnitsPerUnit);
        var plate = canvas.UiRect.Centered("Board", default);
        plate.Add(new Image { Color = Palette.Yellow, CornerRadius = 30 });
        return plate.Add(new MatchingItemTextView
        {
            Text = plate.Child("Text").Stretch().Add(new Label { FontSize = 42, IsBold = true, Color = Palette.Ink }),
            Collider2D = plate.Add(new BoxCollider { Enabled = false }),
            BackGroundRectTransform = plate,
            Height = 64,
        });
    }
}
