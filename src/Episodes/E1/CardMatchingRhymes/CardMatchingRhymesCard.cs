/*
 * Adds a word or letter and its sound to a shared memory card. A click goes to Reveal, which plays
 * the clip, turns the card and reports it to the controller. InitCard must come first, as it
 * supplies the text, picture and clip.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E1.CardMatchingRhymes;

/// <summary>A memory card with a word and its picture, or with a letter.</summary>
public sealed class CardMatchingRhymesCard : BaseBehaviour
{
    private AudioClip? _wordAudioClip;

    public required CardMatchingRyhmesGameController Controller { get; set; }
    public required CardMatchingGameCard CardBase { get; set; }
    public required TextRenderer WordText { get; set; }
    public required TextRenderer LetterText { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }

    public string Word { get; private set; } = "";
    public bool IsRevealed => CardBase.IsRevealed;

    /// <summary>
    /// Fills one of the two texts and leaves the other as it was; Word holds the letter on a letter
    /// card.
    /// </summary>
    public void InitCard(string word, Sprite? sprite, AudioClip? audioClip, Color color, bool isLetterCard)
    {
        (Word, _wordAudioClip) = (word, audioClip);
        var text = isLetterCard ? LetterText : WordText;
        (text.Text, text.Color) = (word, color);
        CardBase.FlippableCard.SetSprite(sprite);
    }

    public void Reveal()
    {
        if (CardBase.IsMatched || !Controller.AcceptsCard)
            return;

        // A card already face up repeats its turning sound but is not reported again, so it cannot
        // count as its own partner.
        if (IsRevealed)
        {
            CardBase.FlippableCard.ReplayTurnSfx();
            return;
        }

        WordAudioPlayer.PlayAudioClip(_wordAudioClip);
        CardBase.Reveal(Lifetime);
        Controller.CardRevealed(CardBase, _wordAudioClip?.Length ?? 0, Lifetime).Forget();
    }

    protected override void OnStart() => CardBase.FlippableCard.Clicked.SubscribeBlind(Reveal, Lifetime);
}
