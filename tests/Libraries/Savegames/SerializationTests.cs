/*
 * Checks the JSON and binary forms of the savegame records. A property test fills savegames at
 * random and sends them through both forms, while others pin exact JSON texts and bytes, so that a
 * change to a stored form shows up. The rest cover binary data of the wrong length, the fallback
 * to JSON and the reading of incomplete JSON into default values. Json and Binary differ in the
 * form they write, but the tests use each to read the other's output. Fill, AddItems and Make call
 * one another to build the random records, and RecordContractTests uses Fill too.
 */
using System.Collections;
using CsCheck;
using Korvani.Localization;
using Korvani.Savegames.Records;
using Korvani.Savegames.Serialization;
using Korvani.Savegames.Values;

namespace Korvani.Libraries.Tests.Savegames;

public class SerializationTests
{
    /// <summary>
    /// Sixteen zero bytes as hex digits, put into the expected binary forms where a date was left
    /// unset.
    /// </summary>
    private const string ZeroDate = "00000000000000000000000000000000";

    private static readonly DynamicSerializer Json = new(JsonSerializer.CreateSettings(), useBinarySerialization: false);
    private static readonly DynamicSerializer Binary = new(JsonSerializer.CreateSettings(), useBinarySerialization: true);

    /// <summary>
    /// CsCheck draws the seeds, and each seed determines the whole savegame. Each form is read by
    /// the serializer set to write the other one, so reading must recognise the form from the text
    /// and not from its own setting.
    /// </summary>
    [Fact]
    public void EveryValueOfAnySavegameSurvivesBothForms() => Gen.Int.Sample(
        seed =>
        {
            var savegame = (SavegameData)Fill(new SavegameData(), new Random(seed));
            var json = Json.SerializeObject(savegame);
            Assert.Equal(savegame.ToJsonString(), WithFirstTestGroupVersion(Binary.DeserializeObject<SavegameData>(json)).ToJsonString());

            var fromBinary = Json.DeserializeObject<SavegameData>(Binary.SerializeObject(savegame));
            // The binary form does not keep this flag, so it is cleared in the source before
            // comparing. That has to come after the JSON comparison, which does check the flag
            // with its random value.
            foreach (var episode in savegame.UserData.SelectMany(child => child.EpisodeData))
                episode.ExplorerRoomData.UnlockedAllCollectablesReward = false;

            Assert.Equal(savegame.ToJsonString(), fromBinary.ToJsonString());
        },
        iter: 150,
        threads: 1);

    /// <summary>
    /// The comparison is of exact text, so names, order, nulls and number formats are all fixed.
    /// ReplaceLineEndings joins the lines without a space, which is why each must break where the
    /// JSON can simply continue.
    /// </summary>
    [Fact]
    public void TheJsonFormOfANewSavegameIsFixed() => Assert.Equal(
        """
        {"Version":6,"ParentalGateData":{"Version":6,"TutorialCompleted":false,"TutorialStep":0,"TutorialStepsCompleted":[],
        "LastAccountReminderTime":"0001-01-01T00:00:00","LastRatingPopUpTime":"0001-01-01T00:00:00",
        "LastCompletedPopUpDate":"0001-01-01T00:00:00","FTUECity":null,"FTUEChannel":null,"FTUEChannelAdditionalInfo":null,
        "HasConsentedToDataProcessing":false,"HasConsentedToLearningMails":false,"IsInformedAboutDataConsent":false,
        "ShowSensitiveBanners":true},"ABTestGroupData":{"Version":6,"ABChildGuidanceSystemGroups":{"SkipGroup":null},
        "WebBundleGroup":null,"BundleBuilderGroup":null},"NotificationSaveData":{"Version":1,"ScheduledNotifications":{},
        "CompletedNotifications":[]},"UserData":[],"LastUpdated":"0001-01-01T00:00:00","DeletedUsers":[],"LastSelectedPlayerId":null,
        "PrivacyPolicyDate":null,"UploadStatus":0}
        """.ReplaceLineEndings(""),
        Json.SerializeObject(new SavegameData()));

    [Fact]
    public void TheJsonFormOfAChildIsFixed()
    {
        // Values that differ from the defaults are set in nested records, so that the expected
        // text also shows the form of list items, a tuple and a vector.
        var episode = new EpisodeData { MiniGameData = [new("G", LevelState.Unlocked)], RewardData = [new("A")], Language = Language.en };
        episode.QuestSystemData.QuestData.Add(new QuestData { QuestItemStates = [new(7, false, true)] });
        episode.ExplorerRoomData.PlacedRewards.Add(new() { Item1 = "r", Item2 = 2, Item3 = new(1, -2.5f, 0) });
        // Initializers without new, as for PlayerData, change the object that the constructor made
        // and keep its other defaults. ActiveSpriteNames is replaced with new(), so only entry 5
        // is written and not the default sprites.
        var child = new UserData
        {
            PlayerData = { Id = "id", TimeAgeLastSet = new SerializableTimestamp(5) },
            AvatarData = { ActiveSpriteNames = new() { [5] = "hair" } },
            EpisodeData = [episode],
            TimeBasedEventData = [new()],
        };

        // In the expected text, @ stands for the quoted zero date and is replaced at the end, so
        // no other value in it may contain that character.
        Assert.Equal(
            """
            {"Version":3,"lastUpdated":@,"PlayerData":{"Version":3,"Name":"","Id":"id","Year":5,"Month":0,"BirthYear":0,"BirthMonth":0,
            "TimeAgeLastSet":{"___Serialized":5},"ScreenTimeMinutes":20,"Handedness":0},"StatisticsData":{"Version":1,"WeekOfYear":0,
            "DateStartedPlaying":{"___Serialized":0},"LoginsPerWeek":0,"PlayedTimePerWeek":0},"AvatarData":{"Version":2,
            "ActiveSpriteNames":{"5":"hair"},"IsMale":false,"HasCompletedTutorial":false,"SkinColor":1,"UnlockedSpriteNames":[],
            "HasUnlockedNewItems":false},"TutorialData":{"Version":1,"HasWatchedTutorialSkipAudio":false},"EpisodeData":[{"Version":9,
            "FirstUnlock":@,"EpisodeName":null,"MiniGameData":[{"Version":4,"MiniGameName":"G","TutorialCompleted":false,"LevelState":2,
            "UnlockedSubLevels":0,"UnlockedStaticDifficulties":0,"CompletedStaticDifficulties":0,"PlayedCount":0,"CompletedCount":0,
            "CompletedTime":@,"LastDynamicDifficulty":0,"IsLastDynamicDifficultySet":false,"TotalPlayedMinutes":0,"CustomSaveData":"",
            "Skipped":false}],"CutsceneData":{"Version":4,"CutscenesViewed":[]},"MapData":{"Version":2,"HighestLevelUnlocked":0,
            "HasUnlockedNewMiniGame":false,"FirstTimeInMap":true,"LastSelectedGame":"","MinigamesToAnimate":[],"LastMapPosition":[],
            "CompletedFlowSteps":[],"OncePlayableID":[]},"RewardData":[{"Version":3,"AreaName":"A","MiniGameName":null,"RewardProgress":0,
            "UnlockedRewards":[],"HasUnlockedAllRewards":false}],"EpisodeVariables":{},"CompletionTime":@,"CrystalRewardData":{"Version":1,
            "ShardCount":0,"TotalRepetitiveShardCount":0,"DayLastTimeEarned":@,"TodayEarned":0,"_unlockedRewards":[],"LastFoundInObject":@},
            "CollectableData":{"Version":2,"UnlockedCollectables":[]},"ExplorerRoomData":{"Version":1,"SelectedWallpaperIndexes":[],
            "SelectedFloorpaperIndexes":[],"UnlockedAllCollectablesReward":false,"PlacedRewards":[{"Item1":"r","Item2":2,
            "Item3":{"x":1.0,"y":-2.5,"z":0.0}}],"ChestPosition":{"x":0.0,"y":0.0,"z":0.0},"HasFinishedOpenChestTutorial":false,
            "HasTappedExplorerIcon":false,"LastUpdate":null},"QuestSystemData":{"Version":1,"QuestData":[{"Version":1,"QuestID":0,
            "CompletionCount":0,"TargetCount":0,"IsActive":false,
            "QuestItemStates":[{"SpawnID":7,"IsCollected":false,"isCorrectItem":true}]}],
            "FinishedQuestTutorial":false},"Language":1,"ChildGuidanceSystemData":{"Version":1,"DayOfYearLastSkippedMiniGame":0}}],
            "FreePlayAreaData":{"Version":1,"LastAccess":@,"HasNewProgress":false,"HasPlayedTutorial":false},"TimeBasedEventData":[
            {"Version":1,"EventIdentifier":"Default","CompletedDays":[]}],"AutoUpload":false,"AutoUploadDeviceId":null,"UploadStatus":0,
            "Deleted":null,"AutoUploadDeviceName":null,"ScreenTimeData":{"Version":1,"Day":@,"PlayedSeconds":0.0,"Phase":0}}
            """.ReplaceLineEndings("").Replace("@", "\"0001-01-01T00:00:00\""),
            Json.SerializeObject(child));
    }

    /// <summary>
    /// Pins the bytes of five records, so that binary savegames already stored stay readable: a
    /// member moved, added or given another width changes them. The round trip alone would miss
    /// this, since writer and reader could change together.
    /// </summary>
    [Fact]
    public void TheBinaryFormsAreFixed()
    {
        var stamp = new SerializableTimestamp(new DateTime(9), DateTimeKind.Utc);
        (IBinarySerializable Record, string Bytes)[] forms =
        [
            (new QuestData { QuestID = 2, CompletionCount = 3, TargetCount = 4, IsActive = true, QuestItemStates = [new(7, false, true)] },
                "01000000 03000000 01 02000000 04000000 01000000 01 00 07000000"),
            (new PlayerData { Name = "ä", Id = "i", Month = 300, BirthYear = 7, BirthMonth = 8, TimeAgeLastSet = stamp },
                "03000000 02C3A4 0169 05000000 2C 07000000 08 01 0100000000000000 0900000000000000 14000000 00"),
            (new MiniGameData("", LevelState.Completed)
            {
                UnlockedStaticDifficulties = 1, CompletedStaticDifficulties = 2, PlayedCount = 5,
            },
                $"04000000 0100 00 03000000 00000000 01000000 05000000 00000000 {ZeroDate} 00000000 00 00000000 00 02000000 00"),
            (new ExplorerRoomData { UnlockedAllCollectablesReward = true, ChestPosition = new(1, 0, 0), HasTappedExplorerIcon = true },
                "01000000 00 00000000 00000000 00000000 0000803F 00000000 00000000 00 01"),
            (new SavegameData { DeletedUsers = ["d"], UploadStatus = UploadStatus.Done },
                $"06000000 06000000 00 00000000 00000000 {ZeroDate} {ZeroDate} {ZeroDate} 000000 00000001 01000000 000000"
                + $"01000000 00000000 00000000 00000000 01000000 010164 00 00 {ZeroDate} 03000000"),
        ];

        // The serializer returns Base64, which is decoded and shown as hex so that a failure can
        // be read byte by byte. ToHexString gives capital letters, so the expected digits need
        // them too.
        Assert.All(forms, form =>
            Assert.Equal(form.Bytes.Replace(" ", ""), Convert.ToHexString(Convert.FromBase64String(Binary.SerializeObject(form.Record)))));
    }

    [Fact]
    public void ABinaryFormOfTheWrongLengthIsRefused()
    {
        var bytes = Convert.FromBase64String(Binary.SerializeObject(new SavegameData()));
        // Goes through the serializer that writes JSON, which reads Base64 as binary data all the
        // same.
        static void Read(byte[] bytes) => Json.DeserializeObject<SavegameData>(Convert.ToBase64String(bytes));

        // One byte short runs out of data, and one byte too many is refused after reading; a
        // misread form is thus noticed even if its values look plausible.
        Assert.Throws<EndOfStreamException>(() => Read(bytes[..^1]));
        Assert.Equal(
            "1 bytes left over. Stream not read until end. ", Assert.Throws<EndOfStreamException>(() => Read([.. bytes, 0])).Message);
    }

    [Fact]
    public void WhatTheBinaryFormCannotHoldIsWrittenAsJson()
    {
        using var host = new TestHost();
        // The null text makes the binary writer fail with this exception, which is reported as an
        // error before the JSON is returned, so the host has to expect it beforehand.
        host.ExpectError(nameof(ArgumentNullException));

        // Base64 has no brace, so the first character tells the two forms apart.
        Assert.StartsWith("{", Binary.SerializeObject(new MiniGameData { CustomSaveData = null! }));
    }

    [Fact]
    public void JsonIsReadIntoTheDefaults()
    {
        // The lines are indented two spaces further than the closing quotes, so the text begins
        // with blanks and must still be recognised as JSON.
        var child = Json.DeserializeObject<UserData>("""
              {"Version":2,"LastUpdated":"2024-05-06T07:08:09Z","TutorialData":null,"Unknown":1,
              "PlayerData":{"Version":3,"TimeAgeLastSet":{"___Serialized":5}},"AvatarData":{"Version":2,"ActiveSpriteNames":{"5":"hair"}},
              "EpisodeData":[{"Version":9,"MiniGameData":null,"ExplorerRoomData":{"Version":1,"LastUpdate":{"___Serialized":6}}}]}
            """);

        // The JSON says LastUpdated and the member is lastUpdated, so names match regardless of
        // case. The Z makes the time Utc, and the hour stays 7.
        Assert.Equal((7, DateTimeKind.Utc), (child.lastUpdated.Hour, child.lastUpdated.Kind));
        // The JSON holds one sprite, yet there are 21: entries are put into the default
        // dictionary, which is not replaced.
        Assert.Equal((21, "hair"), (child.AvatarData.ActiveSpriteNames.Count, child.AvatarData.ActiveSpriteNames[5]));
        // A null in the JSON leaves the default object in place, and below an empty list, so
        // callers need not expect null there.
        Assert.NotNull(child.TutorialData);
        Assert.Empty(child.EpisodeData[0].MiniGameData);
        var (ageSet, roomSaved) = (child.PlayerData.TimeAgeLastSet.Time, child.EpisodeData[0].ExplorerRoomData.LastUpdate!.Time);
        // The JSON holds only ticks, and the kind depends on the member: TimeAgeLastSet comes back
        // as Utc, while LastUpdate, null by default, comes back Unspecified.
        Assert.Equal((5, DateTimeKind.Utc, 6, DateTimeKind.Unspecified), (ageSet.Ticks, ageSet.Kind, roomSaved.Ticks, roomSaved.Kind));
    }

    private static SavegameData WithFirstTestGroupVersion(SavegameData savegame)
    {
        // Reading JSON gives the test groups version 6, where the filled savegame compares as
        // version 1. Asserting the 6 first keeps the change below from hiding any other number.
        Assert.Equal(6, savegame.ABTestGroupData.Version);
        savegame.ABTestGroupData.Version = 1;
        return savegame;
    }

    /// <summary>Goes by reflection, so that a member which a record gains and one of its forms forgets fails the test.</summary>
    internal static object Fill(object record, Random random)
    {
        // Version belongs to the stored form and keeps the value the record gives it, so it is not
        // drawn at random.
        foreach (var member in record.GetType().GetProperties().Where(member => member.Name is not ("Version" or "IsPendingCreation")))
        {
            // A collection is filled in place, which also reaches those without a setter and keeps
            // their default entries. Strings are enumerable too and are excluded, so that they are
            // set as values. Members with neither a collection nor a setter are passed over.
            if (member.CanRead && member.GetValue(record) is IEnumerable collection and not string)
                AddItems(collection, random);
            else if (member.CanWrite)
                member.SetValue(record, Make(member.PropertyType, random));
        }

        return record;
    }

    private static void AddItems(IEnumerable collection, Random random)
    {
        var types = collection.GetType().GetGenericArguments();
        // Next(3) gives 0, 1 or 2, so empty collections occur as well.
        for (var count = random.Next(3); count > 0; count--)
        {
            // The indexer overwrites when a key is drawn twice, where Add would throw.
            if (collection is IDictionary map)
                map[Make(types[0], random)!] = Make(types[1], random);
            else
                collection.GetType().GetMethod("Add")!.Invoke(collection, [Make(types[0], random)]);
        }
    }

    /// <summary>
    /// Strings include quotes, a line break, an emoji and texts that look like a date or JSON,
    /// which a serializer might convert or escape wrongly. Dates are Unspecified or Utc, never
    /// Local. An enum needs at least three values, or GetValue throws. Other types need a
    /// parameterless constructor and are filled in turn, so a type that holds itself directly could
    /// recurse without end.
    /// </summary>
    private static object? Make(Type type, Random random) => type switch
    {
        _ when type == typeof(string) => random.GetItems(["", "Mia", "größer \"🐸\"\n", "2024-01-02T03:04:05.000+01:00", "{\"a\":1}"], 1)[0],
        _ when type == typeof(int) => random.Next(256),
        _ when type == typeof(bool) => random.Next(2) == 0,
        _ when type == typeof(float) => (random.NextSingle() - 0.5f) * 1000,
        _ when type == typeof(DateTime?) => random.Next(2) == 0 ? null : Make(typeof(DateTime), random),
        _ when type == typeof(DateTime) => new DateTime(random.NextInt64(DateTime.MaxValue.Ticks), (DateTimeKind)random.Next(2)),
        { IsEnum: true } => Enum.GetValues(type).GetValue(random.Next(3)),
        _ => Fill(Activator.CreateInstance(type)!, random),
    };
}
