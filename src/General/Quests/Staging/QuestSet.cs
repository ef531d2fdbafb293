/*
 * Turns each quest declaration into hiding places, a giver with a thought bubble, things to tap, a
 * config for the quest system and a home for the giver. The constructor makes what the quests
 * share: the players, the tutorial and the system with its badges. Add then runs once for each
 * quest, and story quests must be added in the order in which they unlock. Taps travel through
 * wired events to the giver or the thing, and the giver's own events drive the tutorial and the
 * rewards.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.General.Quests.Characters;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Stagecraft.Crystals;

namespace Korvani.General.Quests.Staging;

/// <summary>Builds a map's quests from their declarations: the system, the givers, the things to find and the badges.</summary>
internal sealed class QuestSet
{
    public const string AcceptName = "AcceptQuest";
    public const string DeclineName = "DeclineQuest";

    /// <summary>
    /// Things lie at 30, bubbles at 31 and the tutorial's arrow at 32, so each covers the one
    /// before.
    /// </summary>
    private const int ThingOrder = 30;
    /// <summary>
    /// Quest 3 numbers its places 3000, 3001 and so on. More than 1000 places would run into the
    /// next quest's ids, and another factor would change the saved keys.
    /// </summary>
    private const int SpawnIdsPerQuest = 1000;
    private const float GiverHeight = 3;
    private const float ThingWidth = 1.25f;

    /// <summary>Within the round part of a small thought bubble.</summary>
    private const float BubbleReach = 0.9f;

    /// <summary>
    /// Both points are measured from the giver's feet, though the answer buttons hang inside the
    /// bubble.
    /// </summary>
    private static readonly Vector2 BubbleAt = new(0.3f, 4.7f);
    private static readonly Vector2 AcceptAt = new(1.75f, 2.5f);

    private readonly Stage _stage;
    private readonly IntVariable _openCrystals;
    /// <summary>
    /// One variable for the tutorial and all givers; the tutorial reads from it where to go.
    /// </summary>
    private readonly SceneObjectVariable _talkingGiver = new();
    private readonly QuestSystem _system;
    private readonly QuestTutorial _tutorial;
    private readonly AudioPlayer _sounds;
    private readonly AudioPlayer _voice;

    public QuestSet(Stage stage, IntVariable openCrystals, DirectionlessAutomaticScreenScroller scroller)
    {
        (_stage, _openCrystals, _sounds, _voice) = (stage, openCrystals, stage.SoundPlayer(), stage.VoicePlayer());
        // Made before any quest is added, because each giver is wired to it.
        _tutorial = AddTutorial();
        _system = stage.Add(new QuestSystem
        {
            MapItemQuestManager = stage.Add(new MapItemQuestManager { QuestUIFactory = QuestBadges.Build(stage, scroller) }),
            QuestCharacterHomeManager = stage.Add<QuestCharacterHomeManager>(),
        });
    }

    /// <summary>The id, and the order of the hiding places, are keys in the savegame.</summary>
    public void Add(Quest quest, int id, Vector2 giverAt, IReadOnlyList<Vector2> hidingPlaces)
    {
        // A pool for this quest alone: it joins the hiding places made here to the config below.
        var pool = new QuestItemSpawnPool();
        foreach (var (index, at) in hidingPlaces.Index())
            _stage.World.Child("QuestSpawn", at).Add(new QuestItemSpawn { ID = id * SpawnIdsPerQuest + index, LinkedSpawnPools = [pool] });

        Line Says(Line line) => QuestLines.Said(line, quest);
        var giver = new QuestCharacterConfig { Name = quest.Giver.Name, CharacterPrefab = Giver(quest.Giver, Says) };
        // No more things than places: with a most of 8 and 6 places, 6 are asked for at most. The
        // fewest is capped by the same number below, so it cannot exceed the most.
        var most = Math.Min(quest.Most, hidingPlaces.Count);
        // Wrong things get only places that are left over, and two at most: 10 places and a most
        // of 9 leave room for one, 9 places for none.
        var wrongCount = quest.Distraction is null ? 0 : Math.Min(2, hidingPlaces.Count - most);
        // Read before the new config goes in, or a story quest would wait for itself. It is null
        // for the first story quest, which then unlocks by default, as a recurring quest does
        // whatever stands here.
        var previous = _system.StoryQuests.Quests.LastOrDefault();
        (quest.IsStory ? _system.StoryQuests : _system.ReoccuringQuests).Quests.Add(new MapInteractionQuestConfig
        {
            Name = quest.Wanted.Plural.En,
            QuestID = id,
            UnlockStrategyType = quest.IsStory && previous != null ? UnlockStrategy.Quest : UnlockStrategy.Default,
            QuestUnlockQuestConfig = previous,
            UISprite = quest.Wanted.Picture.WithWidth(ThingWidth),
            MinTargetCount = Math.Min(quest.Fewest, most),
            MaxTargetCount = most,
            CharacterConfig = giver,
            QuestPosition = giverAt.ToVector3(),
            QuestIntroAudio = [Says(QuestLines.Ask)],
            QuestOutroAudio = [Says(QuestLines.Thanks)],
            Items = [Thing(quest.Wanted, _sounds, Sounds.Collect)],
            AlsoSpawnWrongItems = wrongCount > 0,
            SpawnCountWrongItems = wrongCount,
            WrongItems = quest.Distraction is { } other ? [Thing(other, _voice, Says(QuestLines.Wrong))] : [],
            TargetSpawnPool = pool,
        });
        // The home and the quest hold the same config object, which ties the giver to its place.
        _system.QuestCharacterHomeManager.SceneObject.Child("Home", giverAt).Add(new QuestCharacterHome { QuestCharacterConfig = giver });
    }

    /// <summary>
    /// Makes the template of a thing. A tap plays the given clip and completes the element, for
    /// wanted and wrong things alike; they differ in the clip and in the player that plays it.
    /// </summary>
    private SceneObject Thing(Noun noun, AudioPlayer player, AudioClip whenTapped)
    {
        var thing = _stage.Template(noun.Singular.En);
        var sway = new AnimatorGraph().State(PictureClips.Pulse);
        var picture = thing.LivePicture(Rims.Around(noun.Picture.WithWidth(ThingWidth)), order: ThingOrder, moves: sway).SceneObject;
        var area = thing.HitCircle(0.75f);
        var element = thing.Add<QuestElement>();
        // Kept in the world and moved to the tapped place, so the sparkles go on after the picture
        // has gone.
        var sparkles = _stage.World.Effect(Effects.Magic());
        var tapped = thing.Add<Tappable>().OnTapped;
        tapped.Wire(thing.Transform, place => sparkles.At(place.Position.XY()).Play());
        tapped.Plays(player, whenTapped);
        tapped.Wire(element, static self => self.CompleteElement());
        // Without its touch area a completed thing cannot be tapped a second time. The thing
        // itself stays active, and only its picture is put away.
        element.OnCompletedElement.Wire(area, static self => self.Enabled = false);
        element.OnCompletedElement.Deactivates(picture);
        return thing;
    }

    private QuestCharacter Giver(Character character, Func<Line, Line> says)
    {
        var root = _stage.Template(character.Name);
        // Adds a separate player for each occasion. Intro and outro get no clips here, as those
        // lines stand in the quest's config.
        AudioPlayer Voice(params AudioClip[] lines) =>
            root.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true, AudioClips = lines });

        // Built first, because the character needs both the bubble and the count inside it.
        var bubble = Bubble(root, out var count);
        var giver = root.Add(new QuestCharacter
        {
            Animator = root.Puppet(character.Skin, height: GiverHeight).Animator,
            AcceptQuestVO = Voice(says(QuestLines.Search)),
            DeclineQuestVO = Voice(says(QuestLines.Later)),
            IntroQuestVO = Voice(),
            OutroQuestVO = Voice(),
            QuestTargetCount = count,
            SpeechBubble = bubble,
            TalkingQuestGiver = _talkingGiver,
        });
        // The figure takes a touch, and so does the bubble over it while it shows; not the air between them, nor where a bubble is gone.
        root.HitBox(1.9f, GiverHeight, new Vector2(0, GiverHeight / 2));
        root.Add<Tappable>().OnTapped.Wire(giver, static self => self.Respond());
        // The question state is left out: while it shows, the taps on the bubble belong to its two
        // answer buttons.
        foreach (var state in new[] { bubble.QuestIdle, bubble.QuestActive, bubble.QuestDeliverable })
        {
            state.HitCircle(BubbleReach);
            state.Add<Tappable>().OnTapped.Wire(giver, static self => self.Respond());
        }

        Answer(AcceptName, Icons.Check, Palette.Green, AcceptAt).Wire(giver, static self => self.AcceptQuest());
        Answer(DeclineName, Icons.Close, Palette.Red, AcceptAt with { X = -AcceptAt.X }).Wire(giver, static self => self.DeclineQuest());
        // Completed calls the child back to the giver; only delivered brings the fanfare and the
        // hearts.
        giver.OnQuestCompleted.Plays(_voice, says(QuestLines.Bring));
        giver.OnQuestDelivered.Plays(_sounds, Sounds.Fanfare);
        giver.OnQuestDelivered.Plays(root.Effect(Effects.Hearts(), new Vector2(0, GiverHeight)));
        WireTutorial(giver);
        return giver;

        // Hangs a button on the question state, so that it comes and goes with the question, and
        // returns its tap event for the caller to add what the answer does.
        EngineEvent Answer(string name, Sprite icon, Color color, Vector2 at)
        {
            // Taking off BubbleAt turns a point beside the giver into one inside the bubble:
            // accept lands at (1.45, -2.2) and decline at (-2.05, -2.2), which mirrors them around
            // the giver and not around the bubble.
            var button = bubble.QuestQuestion.Picture(Icons.RoundButton(icon, color), at - BubbleAt, 1.4f, order: 2, name).SceneObject;
            button.HitCircle(0.72f);
            var tapped = button.Add<Tappable>().OnTapped;
            tapped.Plays(_sounds, Sounds.Button);
            return tapped;
        }
    }

    /// <summary>
    /// Builds the four states, all inactive at first, for QuestThoughtBubble to switch between. The
    /// count is handed out separately because QuestCharacter holds it.
    /// </summary>
    private QuestThoughtBubble Bubble(SceneObject giver, out TextRenderer count)
    {
        var root = giver.Child("Bubble", BubbleAt);
        // The group sorts the bubble as a whole, so the orders 1 and 2 inside it count only among
        // its own parts.
        root.Add(new SortingGroup { SortingOrder = ThingOrder + 1 });
        var body = root.Child("Figure").Child("Body");
        SceneObject State(string name, float width) => body.Picture(PropArt.ThoughtBubble(width, 2), name: name).SceneObject.Inactive();

        var (idle, question, active, deliverable) =
            (State("Idle", 2.2f), State("Question", 3.8f), State("Active", 2.2f), State("Deliverable", 2.2f));
        idle.Text("?", size: 1.6f, order: 1, color: Palette.Orange);
        count = question.Text("", new Vector2(-0.75f, 0), size: 1.5f, order: 1);
        return root.Add(new QuestThoughtBubble
        {
            QuestIcon = question.Child("Wanted", new Vector2(0.55f, 0)).Add(new SpriteRenderer { SortingOrder = 1 }),
            ActiveQuestIcon = active.Child("Wanted").Add(new SpriteRenderer { SortingOrder = 1 }),
            SpeechBubbleAnimator = root.Add(new Animator { Controller = PuppetMoves.PictureGraph() }),
            OpenCrystals = _openCrystals,
            QuestIdle = idle,
            QuestQuestion = question,
            QuestActive = active,
            QuestDeliverable = deliverable,
            RewardShardIcon = deliverable.Picture(CrystalArt.Shard.WithHeight(1.3f), order: 1).SceneObject,
            RewardNoShardIcon = deliverable.Picture("red-heart", width: 1.2f, order: 1).SceneObject,
        });
    }

    private QuestTutorial AddTutorial()
    {
        var root = _stage.World.Child(nameof(QuestTutorial));
        // Measured from the giver, as the tutorial is moved to the giver's position: (2.55, 2.5)
        // is just right of the accept button.
        var arrow = root.Picture(PropArt.Arrow, AcceptAt + new Vector2(0.8f, 0), order: ThingOrder + 2).Turned(-90).SceneObject.Inactive();
        TimelineDirector hint = _stage.Timeline("QuestHint").Show(arrow).Say(QuestLines.HowToAccept).Then().Wait(1).Hide(arrow);
        // An answer can stop the hint before its own Hide step, and the arrow must go then too.
        hint.OnStopped.Deactivates(arrow);
        var timer = root.Add(new InactivityActionTimer { InactivityThreshold = 12 });
        // The same hint serves the first explanation and later hesitation.
        timer.OnInactivityDetected.Plays(hint);
        return root.Add(new QuestTutorial { FirstTimePD = hint, InactivityActionTimer = timer, TalkingQuestGiver = _talkingGiver });
    }

    /// <summary>
    /// Runs for each giver, all on the one tutorial. The first hint waits until the question has
    /// been spoken, so the two voices do not overlap.
    /// </summary>
    private void WireTutorial(QuestCharacter giver)
    {
        // Moved before the timer starts, so that a hint never points at the previous giver.
        giver.OnQuestQuestion.Wire(_tutorial, static self => self.TeleportTutorial());
        giver.OnQuestQuestion.Wire(_tutorial, static self => self.SetupInactivitySubscriptions());
        giver.OnQuestQuestionSpoken.Wire(_tutorial, static self => self.PlayFirstTimePD());
        // Yes and no both end the waiting and cut off a running hint.
        foreach (var answered in new[] { giver.OnQuestAccepted, giver.OnQuestDeclined })
        {
            answered.Wire(_tutorial, static self => self.UnsubscribeInactivitySubscriptions());
            answered.Wire(_tutorial.FirstTimePD, static self => self.Stop());
        }
    }
}
