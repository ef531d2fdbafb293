using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>The tutorial's pen: it taps a voice to show how to listen, and carries the fitting one into the speech bubble.</summary>
public sealed class EmotionEchoTutorialPen : Behaviour
{
    public required EmotionEchoController GameController { get; set; }
    public required StylusClickHelp Tap { get; set; }
    public required StylusDragHelp Drag { get; set; }

    public void TapAVoice()
    {
        if (GameController.VoiceLineBoxController.VoiceLines.FirstOrDefault(line => line.SceneObject.ActiveInHierarchy) is { } line)
            Tap.PerformCustomClickAnimation(line.Transform);
    }

    public void DragTheAnswer()
    {
        if (Drag.From is { } from && Drag.To is { } to)
            Drag.PerformCustomDragAnimation(from, to, 1.6f);
    }
}
