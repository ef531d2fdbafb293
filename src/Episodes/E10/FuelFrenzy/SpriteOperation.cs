/*
 * Shuffles the sprites for a round, keeps the first two for the left and middle operands and then
 * tells the listeners, which fetch theirs through TryGetOperandSprite.
 */
using Korvani.Common.Gameplay.MathGame;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>Picks for each round two different pictures, one for the left and one for the middle operand.</summary>
public sealed class SpriteOperation : Behaviour
{
    public const int MIN_SPRITES = 2;

    private Dictionary<MathOperandSide, Sprite> _operandSpriteDict = [];

    public required List<Sprite> ObjectSprites { get; set; }

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public EngineEvent<SpriteOperation> OnNewSpritesRandomized { get; } = new();

    public void RandomizeSpriteOperation()
    {
        // Reorders the given list itself. Two different positions are then read, so the sprites
        // differ as long as the list holds no duplicates; with fewer than two entries the indexing
        // throws.
        ObjectSprites.FisherYatesShuffle(Random);
        _operandSpriteDict = new() { [MathOperandSide.LeftOperand] = ObjectSprites[0], [MathOperandSide.MiddleOperand] = ObjectSprites[1] };
        OnNewSpritesRandomized.Invoke(this);
    }

    /// <summary>
    /// False before the first shuffle, and for the right operand, which has no sprite of its own.
    /// </summary>
    public bool TryGetOperandSprite(MathOperandSide operandSide, out Sprite sprite) =>
        _operandSpriteDict.TryGetValue(operandSide, out sprite!);

    protected override void OnValidate()
    {
        if (ObjectSprites is not { Count: >= MIN_SPRITES })
            KorLogger.LogError(this, "SpriteOperation needs at least 2 sprites to be set in the sprite list");
    }
}
