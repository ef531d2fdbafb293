/*
 * Holds the state of one memory card and plays its reactions. A game sets the data and reveals the
 * card; the controller then calls PlaySuccess on both cards of a pair, or PlayFail and later Hide.
 */
using Korvani.Common.Gameplay.FlippableCard;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>What is on a pair of cards.</summary>
public sealed record CardMatchingCardData(Sprite Picture, AudioClip Name);

/// <summary>One card of a memory game.</summary>
public sealed class CardMatchingGameCard : Behaviour
{
    /// <summary>
    /// Also the name of the animator's trigger, so renaming the constant changes which trigger is
    /// set.
    /// </summary>
    public const string Win = nameof(Win);
    public const string Fail = nameof(Fail);

    public required FlippableCard FlippableCard { get; set; }
    public required Animator Animator { get; set; }
    public required ParticleEmitter SuccessParticles { get; set; }
    public required ParticleEmitter FailParticles { get; set; }

    public CardMatchingCardData? Data { get; private set; }
    public bool IsMatched { get; private set; }
    public bool IsRevealed => FlippableCard.IsRevealed;

    public void SetData(CardMatchingCardData data)
    {
        Data = data;
        FlippableCard.SetSprite(data.Picture);
    }

    /// <summary>
    /// Records compare by content, so equal picture and name make a pair; two cards without data do
    /// not.
    /// </summary>
    public bool Matches(CardMatchingGameCard other) => Data is not null && Data == other.Data;

    public void Reveal(CancellationToken token) => FlippableCard.Reveal(token);

    public void Hide() => FlippableCard.Hide();

    public void PlaySuccess()
    {
        SuccessParticles.Play();
        Animator.SetTrigger(Win);
        // Set at once, without waiting for the animation, because the controller checks IsWon
        // right after both calls.
        IsMatched = true;
    }

    /// <summary>Makes the card a fresh one again for the next deal.</summary>
    public void ClearMatch() => IsMatched = false;

    public void PlayFail()
    {
        FailParticles.Play();
        Animator.SetTrigger(Fail);
    }
}
