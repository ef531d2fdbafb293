using Korvani.Common.Enums;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>The place of one syllable in the word. It judges the piece that is dropped on it.</summary>
public sealed class PuzzleSlotModel(
    WordPuzzleModel puzzleModel, ParticleSystemService particles, AudioEffectsService effects, SuccessfulActionsModel successfulActions)
{
    public string Syllable { get; private set; } = "";

    public bool IsSolved { get; private set; }

    public void Expect(string syllable) => (Syllable, IsSolved) = (syllable, false);

    public void JudgeDrop(Vector3 position)
    {
        if (IsSolved || puzzleModel.SelectedSyllable.Length == 0)
            return;

        IsSolved = puzzleModel.SelectedSyllable == Syllable;
        successfulActions.IsSuccessfulAction = IsSolved;
        if (!IsSolved)
        {
            particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, position, Vector3.One, 0);
            effects.PlayNegativeEffect();
            return;
        }

        // A piece fills one slot, also where two slots overlap.
        puzzleModel.SelectedSyllable = "";
        puzzleModel.TriggerCorrectMatch(Syllable);
        particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, position, Vector3.One, 0);
        effects.PlayPositiveEffect();
    }
}
