using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>The grey creature that the balloons colour in, as a scene has put it up.</summary>
/// <param name="Target">Where a balloon is pulled to, around the creature.</param>
/// <param name="InHand">The balloon that the creature holds up as one bursts.</param>
/// <param name="Splash">The splash of paint that a burst balloon throws over it.</param>
public sealed record BalloonCreature(Puppet Puppet, SceneObject Target, SceneObject InHand, SceneObject Splash, SpriteRenderer SplashPaint);

/// <summary>What every balloon game has: the grey creature, its balloon and splash, and the game that bursts balloons over it.</summary>
public static class BalloonsSet
{
    /// <summary>Greys the creature standing at its place, and puts up the target around it, the balloon in its
    /// hand and the splash.</summary>
    public static BalloonCreature Creature(Stage stage, Puppet puppet, string name, Vector2 place, float height, float balloonWidth)
    {
        puppet.Recolor(BalloonsArt.Grey);
        var target = stage.World.Child(name, place + new Vector2(0, height / 2));
        target.HitBox(3.6f, height);
        target.Add<SimpleDraggableTargetView>();
        var inHand = puppet.RightHand.SceneObject.Picture(BalloonsArt.Balloon(Palette.White), new Vector2(0, 0.9f), balloonWidth, order: 20)
            .SceneObject.Inactive();
        var splash = stage.World.Child("Splash", place + new Vector2(0, height * 0.5f));
        return new(puppet, target, inHand, splash, splash.Picture(BalloonsArt.Splash, width: 4.4f, order: 30, name: "Paint"));
    }

    /// <summary>
    /// A balloon on its object that a finger pulls to the creature: its picture in its colour (grey or white for one without), a box
    /// to take it by, and the paint that it leaves on the creature, if any.
    /// </summary>
    public static BalloonDraggable Balloon(SceneObject balloon, ColorData? color, Color plain, float width, int order, SceneObject? paint)
    {
        var picture = BalloonsArt.BalloonPicture(balloon, color?.Color ?? plain, width, order);
        balloon.HitBox(width, 1.8f);
        balloon.Add<TouchFeedback>();
        return balloon.Add(new BalloonDraggable
        {
            Animator = balloon.Add(new Animator { Controller = BalloonsArt.BalloonMoves() }),
            BalloonSpriteRenderer = picture,
            BalloonColorData = color,
            ColoredParts = paint is null ? [] : [paint],
        });
    }

    /// <summary>The game, with a line for its end, one for a skipped tutorial, and a player for the word or line of each colour.</summary>
    public static BalloonsGame Game(
        GameStage stage, BalloonCreature creature, Line complete, Line skip, ColorData[] colors, Func<ColorData,
            AudioPlayer> colorPlayer) =>
        stage.Add(new BalloonsGame
        {
            MistakesUntilHelp = 3,
            CreatureAnimator = creature.Puppet.Animator,
            GrabAudioPlayer = stage.SoundPlayer(Sounds.Pop),
            GameCompletePlayer = stage.VoicePlayer(complete),
            SkipTutorialPlayer = stage.VoicePlayer(skip),
            PopAudioPlayer = stage.SoundPlayer(Sounds.Pop),
            SplashAnimator = creature.Splash.Add(new Animator { Controller = BalloonsArt.SplashMoves() }),
            SplashRenderer = creature.SplashPaint,
            CreatureBalloonTransform = creature.InHand.Transform,
            CreatureBalloonRenderer = creature.InHand.Require<SpriteRenderer>(),
            ColorAudioPlayers = [.. colors.Select(colorPlayer)],
            AllBalloonsColorData = colors,
        });
}
