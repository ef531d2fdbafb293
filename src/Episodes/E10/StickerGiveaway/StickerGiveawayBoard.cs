using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>What the three variants' boards are built with: the shared voices, pieces that a finger carries, and the end.</summary>
internal sealed class StickerGiveawayBoard(GameStage stage, StickerGiveawayVoicelines voicelines, VoiceoverEquation equation)
{
    private readonly Dictionary<StickerGiveawayGamecontroller, Animator[]> _cheerers = [];

    public GameStage Stage => stage;

    public StickerGiveawayVoicelines Voicelines => voicelines;

    public VoiceoverEquation Equation => equation;

    /// <summary>A character of the variant, in its root, whose mouth moves with its voice.</summary>
    public Puppet Character(SceneObject root, Character character, Vector2 feet, float height, int order = 6)
    {
        var puppet = stage.Character(character, feet, height, order);
        puppet.Transform.SetParent(root.Transform, keepWorldPlacement: true);
        return puppet;
    }

    /// <summary>Makes <paramref name="root"/> a thing a finger can carry, of the given size, that answers a touch at once.</summary>
    public static DraggableComponent Carried(SceneObject root, SceneObject face, Vector2 size)
    {
        root.HitBox(size.X, size.Y);
        root.Add(new SortingGroup { SortingOrder = 20 });
        return root.Carried(new DraggableComponent { KeepDraggingOffset = true }, face.Transform).Moves;
    }

    public void CheerAtTheEnd(StickerGiveawayGamecontroller controller, params Animator[] characters) => _cheerers[controller] = characters;

    /// <summary>A fanfare, the characters jump for joy, and thanks.</summary>
    public TimelineDirector Outro(StickerGiveawayGamecontroller controller)
    {
        var timeline = stage.Timeline($"Outro {controller.Name}").Sound(Sounds.Fanfare);
        foreach (var character in _cheerers.GetValueOrDefault(controller, []))
            timeline.Meanwhile().Trigger(character, PuppetMoves.PositiveReaction);
        return timeline.Then().Say(StickerGiveawayLines.Done);
    }
}
