/*
 * Checks the services that find a sound by its meaning or name instead of by a clip reference.
 * OpenGame hangs effect and feedback configs on the episode above a game and opens a scene for
 * that game, which makes them the active ones. The tests then ask the services for sounds and
 * compare the names of the clips that started, or the tone heard.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Tests.Support;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

public sealed class NamedAudioTests
{
    /// <summary>
    /// "Monster" has two negative clips, and its entry for this game lists index 1, so "Giggle" is
    /// the one expected and "Grunt" must not be heard.
    /// </summary>
    private static MiniGameConfig OpenGame(AudioHost app)
    {
        var game = TestContent.Game("Game", new MiniGameSfxConfig { EffectData = [new() { Clips = [TestEar.Tone(300, 1)] }] });
        game.ParentAreaConfig!.ParentEpisodeConfig!.ExtraConfigs =
        [
            new AudioEffectsConfig { EffectAudios = [new(Sfx.Generic.PositiveEffect, Clip("Chime"))] },
            new AudioFeedbackConfig
            {
                GenericPositiveFeedbacks = [Clip("Praise")],
                NegativeFeedbacksArea1 = [Clip("Comfort")],
                GenericFeedbacksList = [new("Monster", FeedbackType.Negative, [Clip("Grunt"), Clip("Giggle")])],
                GenericMinigameCreaturesList = [new("Monster", [new(game, [1])])],
            },
        ];
        app.OpenScene(_ => { }, game);
        return game;
    }

    [Fact]
    public void FeedbackComesFromTheActiveEpisodeAndEndsWithIt()
    {
        using var app = new AudioHost();
        var game = OpenGame(app);
        var feedback = app.Resolve<AudioFeedbackService>();
        var started = Started([.. Scenes.FindAll<AudioPlayer>()]);

        app.Run(() => feedback.PlayPositiveEffectAndFeedback());
        app.Run(() => feedback.PlayNegativeFeedback(game));
        feedback.PlayGenericCreatureFeedback("Monster", FeedbackType.Negative);
        feedback.PlayHelperFeedback(FeedbackType.Positive);
        // This scene belongs to no episode. From here on the same requests find nothing and answer
        // with 0 or false instead of throwing. The helper request above adds no name to the list
        // either.
        app.Load(CommonScenes.KV_episodeUnlocker);

        Assert.Equal(0, feedback.PlayPositiveFeedback());
        Assert.False(app.Resolve<AudioEffectsService>().PlayEffectAudioClip(Sfx.Generic.PositiveEffect));
        Assert.Equal(["Chime", "Praise", "Comfort", "Giggle"], started);
    }

    [Fact]
    public void AGamesEffectsAreFoundByNameAndAMissingOneIsAnError()
    {
        using var app = new AudioHost();
        OpenGame(app);
        var sfx = app.Resolve<MiniGameSfxService>();

        // The clip is looked up by the name of the generated tone. The speeds give a pitch of 3 /
        // 2 = 1.5, so 300 Hz is heard as 450 Hz.
        sfx.StartLoop("300 Hz");
        sfx.AdjustLoop("300 Hz", currentSpeed: 3, defaultSpeed: 2);
        Assert.Equal(0.4, app.Ear.Listen(2).LevelAt(450), 0.02);

        app.ExpectError("AudioClip 'Crash' is missing");
        Assert.Equal(0, sfx.PlayOneShot("Crash"));
    }
}
