using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

namespace Korvani.Common.Configs.DynamicContent;

/// <summary>Fills a shared sprite list with the chosen puzzle's pieces for as long as the scene lasts.</summary>
public sealed class PuzzleContentReader : DynamicContentReaderBase<PuzzleGameContent>
{
    public required SpriteListReference SpriteListReference { get; set; }

    protected override void ContentReady()
    {
        foreach (var sprite in ActiveContent!.Sprites.Select(reference => reference.GetAsset()).OfType<Sprite>())
            SpriteListReference.List?.Add(sprite);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SpriteListReference.List?.Clear();
    }
}
