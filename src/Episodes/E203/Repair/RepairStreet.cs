using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E203.Repair;

/// <summary>The street's signs: opens the sign of the round with a word for its letter, and mends it when the right tile comes.</summary>
public sealed class RepairStreet : Behaviour
{
    public required RepairGameplay Gameplay { get; set; }

    public required IReadOnlyList<RepairSign> Signs { get; set; }

    /// <summary>Says the word of the open sign.</summary>
    public required AudioPlayer WordPlayer { get; set; }

    public required E8Alphabet Alphabet { get; set; }

    public RepairSign? Current => Signs.FirstOrDefault(sign => sign.Zone == Gameplay.CurrentRoundTargetZone.RuntimeValue);

    public bool IsWaitingForLetter => Current is { IsMended: false, Word: not null } && !HasLetterArrived;

    /// <summary>The right tile has gone into this round's gap; a quick child may do so while the sound is still being said.</summary>
    public bool HasLetterArrived { get; private set; }

    public void LetterArrived() => HasLetterArrived = true;

    public void OpenRoundSign()
    {
        if (Current is not { } sign || Gameplay.CorrectLetter?.RuntimeValue is not { } written)
            return;

        var letter = Alphabet.Find(written) ?? throw new InvalidOperationException($"The alphabet has no letter \"{written}\".");
        var word = SoundLetters.WordFor(Alphabet, letter)
            ?? throw new InvalidOperationException($"No sign word starts with \"{written}\".");
        HasLetterArrived = false;
        sign.Open(letter, word, WordPlayer);
    }

    public void MendRoundSign()
    {
        Current?.Mend();
        foreach (var tile in Gameplay.AllSpawnedLetterContainers)
            tile.SceneObject.SetActive(false);
    }
}
