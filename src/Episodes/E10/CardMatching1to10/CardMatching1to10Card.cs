using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E10.CardMatching1to10;

/// <summary>
/// The face of a counting card: so many copies of a sticker, or one numeral. Turned up, it says what it shows: "drei Äpfel",
/// "ein Apfel", "drei".
/// </summary>
public sealed class CardMatching1to10Card : BaseBehaviour
{
    private SceneObject? _activePattern;
    private Line? _spoken;

    public required CardMatching1to10GameController Controller { get; set; }
    public required CardMatchingGameCard CardBase { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }

    /// <summary>Pattern n − 1 holds n icons; a numeral sits alone in the first.</summary>
    public required IReadOnlyList<SceneObject> IconPatterns { get; set; }

    /// <summary>How wide an icon of each pattern is drawn.</summary>
    public required IReadOnlyList<float> IconWidths { get; set; }

    public float NumeralWidth { get; set; } = 1.9f;

    public int Number { get; private set; }
    public CardFace? Face { get; private set; }
    public bool IsNumberCard => Face?.IsNumberCard ?? false;

    /// <summary>How many icons the face shows.</summary>
    public int IconCount => _activePattern?.GetAllInChildren<SpriteRenderer>(includeInactive: true).Count ?? 0;

    public float AudioLength => _spoken is null ? 0 : ((AudioClip)_spoken).Length;

    public bool Matches(CardMatching1to10Card other) => Number == other.Number;

    /// <summary>A tint of (0, 0, 0, 0) leaves the icons in their own colours.</summary>
    public void InitCard(CardFace face, int number)
    {
        if (number < 1 || number > IconPatterns.Count)
            throw new ArgumentOutOfRangeException(nameof(number), number, $"A card shows 1 to {IconPatterns.Count} things.");

        (Number, Face) = (number, face);
        _activePattern?.SetActive(false);
        _activePattern = IconPatterns[face.IsNumberCard ? 0 : number - 1];
        var sprite = face.Sprite.WithWidth(face.IsNumberCard ? NumeralWidth : IconWidths[number - 1]);
        foreach (var icon in _activePattern.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            icon.Sprite = sprite;
            icon.Color = IsNoTint(face.Tint) ? Color.White : face.Tint;
        }

        _spoken = GetMatchingAudio();
        _activePattern.SetActive(true);
    }

    public Line GetMatchingAudio() => Face!.Item is { } item ? item.Counted(Number) : Numbers.Spoken(Number);

    public void Reveal()
    {
        if (CardBase.IsRevealed || CardBase.IsMatched || !Controller.AcceptsCard)
            return;

        WordAudioPlayer.PlayAudioClip(_spoken);
        CardBase.Reveal(Lifetime);
        Controller.CardRevealed(CardBase, AudioLength, Lifetime).Forget();
    }

    protected override void OnStart() => CardBase.FlippableCard.Clicked.SubscribeBlind(Reveal, Lifetime);

    private static bool IsNoTint(Color tint) => tint.R * tint.R + tint.G * tint.G + tint.B * tint.B + tint.A * tint.A < 1e-10f;
}
