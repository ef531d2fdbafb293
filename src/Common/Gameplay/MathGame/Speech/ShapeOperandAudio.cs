using Korvani.Common.Gameplay.MathGame.Images;
using Korvani.Common.Services.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Speaks a number and then the shape that is counted. The shapes' clips are ordered like the image's sprites.</summary>
public sealed class ShapeOperandAudio : NumberAudio
{
    private const int NoShapeIndex = 0;

    private int _currentShapeIndex = -1;

    /// <summary>The one on the same object, unless it is set.</summary>
    public ShapeImage? ShapeImage { get; set; }

    public required AudioPlayer ShapeSingularAudioPlayer { get; set; }
    public required AudioPlayer ShapesPluralAudioPlayer { get; set; }

    public override async Task PlayOperandAudioAsync(CancellationToken token)
    {
        await base.PlayOperandAudioAsync(token);
        var shapes = CurrentIndex == SingularIndex ? ShapeSingularAudioPlayer : ShapesPluralAudioPlayer;
        if (CurrentIndex != NoShapeIndex)
            await shapes.PlayAudioByIndexAsync(_currentShapeIndex, token);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (ShapeImage ??= Require<ShapeImage>()).OnNewShape.AddListener(NoteShape);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShapeImage?.OnNewShape.RemoveListener(NoteShape);
    }

    private void NoteShape(Sprite sprite) => _currentShapeIndex = ShapeImage!.GetShapeIndex(sprite);
}
