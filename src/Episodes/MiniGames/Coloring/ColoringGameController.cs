using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Coloring;

/// <summary>
/// Colouring in: the child picks a colour from the pots and taps the parts of the shown pictures, and ends with the done button. It
/// keeps which parts have been coloured and which colours were used.
/// </summary>
public sealed class ColoringGameController : BaseBehaviour
{
    private const float PotLift = 0.25f;
    private const float PotMoveSeconds = 0.15f;

    private readonly ReactiveCollection<ColoringComponent> _uniqueColoredParts = [];
    private readonly ReactiveCollection<Color> _uniqueColorsUsed = [];

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private VoiceoverAudioService _voiceover = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    private Vector3[] _potHomes = [];

    /// <summary>All pictures; those that are active when the game starts are coloured.</summary>
    public required ColoringObject[] Objects { get; set; }

    public required OneTapDrawer Drawer { get; set; }

    /// <summary>The colour pots, with their colours and the words that name them.</summary>
    public required Transform[] ColorButtons { get; set; }

    public required Color[] Colors { get; set; }

    public AudioClip[] ColorWords { get; set; } = [];

    public AudioClip? ColoringSound { get; set; }

    public int SelectedColor { get; private set; } = -1;

    public IReadOnlyReactiveCollection<ColoringComponent> UniqueColoredParts => _uniqueColoredParts;

    public IReadOnlyReactiveCollection<Color> UniqueColorsUsed => _uniqueColorsUsed;

    /// <summary>The parts of the pictures that are shown.</summary>
    public IEnumerable<ColoringComponent> Parts => Objects.Where(picture => picture.SceneObject.ActiveInHierarchy)
        .SelectMany(picture => picture.Parts);

    public void SelectColor(int index) => Select(index, sayIt: true);

    /// <summary>One point, unless the game is won already: that ends it.</summary>
    public void EndTheGame()
    {
        if (!_scoreModel.HasWon)
            _scoreModel.IncreaseScore();
    }

    protected override void OnCreate() => Disposable.Combine(_uniqueColoredParts, _uniqueColorsUsed).AddTo(Lifetime);

    protected override void OnStart()
    {
        _potHomes = Array.ConvertAll(ColorButtons, pot => pot.Position);
        Drawer.Init(Parts);
        Drawer.OnDrawing.Wire(this, static (self, part) => self.Colored(part));
        Select(0, sayIt: false);
    }

    private void Select(int index, bool sayIt)
    {
        if (index < 0 || index >= Colors.Length)
            return;

        if (SelectedColor >= 0)
            ColorButtons[SelectedColor].TweenPosition(_potHomes[SelectedColor], PotMoveSeconds);

        SelectedColor = index;
        (Drawer.Color, Drawer.CanDraw) = (Colors[index], true);
        ColorButtons[index].TweenPosition(_potHomes[index] + new Vector3(0, PotLift, 0), PotMoveSeconds);
        if (sayIt && ColorWords.ElementAtOrDefault(index) is { } word)
            _voiceover.PlaySpokenWord(word, Lifetime).Forget();
    }

    private void Colored(SceneObject part)
    {
        if (part.Get<ColoringComponent>() is { } region && !_uniqueColoredParts.Contains(region))
            _uniqueColoredParts.Add(region);

        if (!_uniqueColorsUsed.Contains(Drawer.Color))
            _uniqueColorsUsed.Add(Drawer.Color);

        _sfx.PlayOneShot(ColoringSound);
    }
}
