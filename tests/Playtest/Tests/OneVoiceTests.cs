using Korvani.App;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>A game says one thing at a time, whoever speaks and on whatever group: the later line is heard alone.</summary>
public sealed class OneVoiceTests
{
    /// <summary>
    /// Played by their solvers, games in which two lines used to sound at once: a topping counted aloud while the pizza's order is still
    /// said, a card's animal named under the praise for the pair, the octopus's letter said by the game under the tutorial's
    /// sentence about it, a giggle under the line that it spreads, an animal on the bank named under the warning of a rock, and a
    /// garment's name under the weather it is for.
    /// </summary>
    [Theory]
    [InlineData("BakingPizza", "en")]
    [InlineData("PicturePairs", "en")]
    [InlineData("BurpingOctopus", "de")]
    [InlineData("GiggleGarden", "en")]
    [InlineData("RiverRideForest", "de")]
    [InlineData("WeatherDressUp", "en")]
    public void TwoLinesAreNeverHeardAtOnce(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var together = new LinesAtOnce(app);

        app.Solve();
        app.Advance(2);

        Assert.Empty(together.Heard);
    }

    /// <summary>
    /// Played by their solvers, who catch, drag and answer as soon as they can, games that queue what they say hear it whole: the
    /// word to spell and the sound wanted next, with the sound of a letter caught meanwhile after them, and the word at the end before
    /// the win; what the octopus eats, before the child can feed it, and the call for a tickle before the giggle's letter; the wolverines'
    /// wishes, after the sound of the box last taken up, before the child can feed them; the burping fish's greeting before the call
    /// for a tickle, and the jumbled syllables and the task of ordering them before the praise, however soon the child acts; the letter
    /// run's "Tap, and Zuze jumps!" before the word, which a jump at once began over it; the praise for a right whack, which the
    /// chaos monsters' sigh, begun with it on its player, silenced after every one; the orderly constructor's numbers for the baskets
    /// matched and its thanks for each balloon popped, which cut each other off, and its request to pop them, cut by the builder's
    /// thanks; the milk teeth's "Pop, the milk tooth is out! Look, a big tooth is already coming through." and the kinds of teeth ("That's
    /// a front tooth. We bite with it."), cut off by the cheers of the next wiggle or tooth painted, and its "And we'll paint the other
    /// teeth, with colours and patterns, just for fun!", cut by the first painting cheer as the second tooth out, a step of the tutorial
    /// done before, gave the child input back while it was said; the burping gargoyle's "Tickle his tummy and keep your finger on it!",
    /// which the tutorial silenced as it was broken off in the frame after the last sticker was eaten, and his giggles, stopped 0.3 s
    /// before their end as he had been tickled enough; the stone muncher's giggle, paused whenever the finger left his tummy, and his first
    /// request for stones ("Please give me three stones!"), silenced by the gulp of a stone fed at once, also
    /// in the vehicle parts, where the tutorial gave the stones back as it asked, and Zodi's thanks for the kart, stopped by the win; the
    /// manicure's praise for each nail and its hints for the next tap ("Just there! Tap, and it clips."), which cut each other off, and
    /// "The left hand is done. Now the right one!", at once, as the child clipped on; the sorting machine's thanks for each thing, "Look,
    /// there's another thing now!" and its task, cut off by the next thanks as the child swiped on; in the garden games
    /// the reactions of those that the
    /// laughter or the alarm reaches, several at once and one after another ("Good morning!", "I'm awake!"), which cut each other off,
    /// the game's lines and the tutorial's, and were cut off by the board's praise; in the catfish garden, how a photo goes ("A photo
    /// reaches every bed all around it."), stopped as the practice board was solved at once, and how a video or a message goes and the
    /// friends' laughs, cut off by the board's praise, and the last board's praise, stopped by a check of the board that ended after it.
    /// In the textile tumult each "That's right, it goes here!" was cut off by the next as the child sorted quickly, and the tutorial's
    /// task by the first. On the friends' photo safari what was said of each pair photographed ("Those two are sharing an
    /// ice cream.") was cut off by the
    /// next photo's line, the last by the album's praise, and the tutorial's requests by the line of a photo taken at once. At the
    /// market scale the round's "Please pay for the apple" was cut off by the sum of the coins laid on as the round opened. In the
    /// reading book each word read along was cut off by the next, tapped at once, and the page's last word by the praise. At the
    /// feelings festival the answer to the first face found of a feeling ("Yes, sad. The mouth turns down, and a tear rolls
    /// out.") was cut off by the one to the last, found at once, and the tutorial's requests by what followed a pick or a look made at
    /// once. The check-up's request for each check ("Look inside Ono's ears!") was cut off by what the check found as the child checked at
    /// once, the first by the tutorial's task begun with it, and the last by the end. The chameleon's "Brilliant, you can hardly see it
    /// now! Tap the tick." was cut off by "Where's the chameleon? Well hidden!" as the
    /// child tapped it at once, and the task for each place by the tutorial's help begun with it. Pulling the rope's "The last basket! You
    /// can do it." was cut off by the thanks at the end, and each round's line by the praise, as
    /// the child brought the basket in at once, and the tutorial's task by the praise for doing it. On shape island the request for the
    /// other shape of a pair ("Now find the other triangle") was stopped as the walker reached it
    /// at once, and "A new map! Find the pairs." cut off by the request for the first shape's partner. The tailor's requests for each stage
    /// ("Now we cut them out. Trace the dashed line round each piece with your finger.") were cut
    /// off by the next stage's, in the tutorial and after it, as the child coloured, cut and sewed at once, and the last by her thanks
    /// at the end. The stew's "Now stir! Stir round and round with the spoon." was cut off by the next round's letter
    /// as the child stirred at once,
    /// and the end of a letter's sentence ("Can you find them?") by the praise as the child fed the pot under it. In the mirror painting
    /// the tutorial's "Now tap a line button down below." cut off "Switch on a mirror line first" as the child painted before the line
    /// was on, and was itself cut off by the next request: a prompt that follows the child's move waits for what the move says. In the
    /// boutique the customer's wish ("I'd like the sun hat, please.") was cut off by the thanks for the piece brought at once, the thanks
    /// by the next wish or the farewell, and the farewell by the next customer's wish; the tutorial gave the input back while the first
    /// wish was said. In the memory games the praise for a pair was cut off by the name of the next card turned at once, and the
    /// tutorial's "Tap a card to turn it over." by the name of the card. Under the lamps "One light is shining already. Which one is
    /// still missing?" cut off the question for the next figure, and was cut off by what the figure became as the child lit it at
    /// once, and each of the tutorial's requests by the next. At the lake each animal's fact ("A hedgehog eats beetles, worms and
    /// slugs.") was cut off by the next animal's as the child settled it at once, and the praise for a full box by the fact after it.
    /// At the animal sounds a child who tapped the calling animal while it called had the end of its call let the child tap again, and
    /// the second tap cheered it all over again: its name cut off the praise for the first, and the next question the second. At
    /// Puffy's breathing the tutorial's request began the help's line with it and silenced it at once, and "Breathe in deeply…" cut
    /// off the warning of the first mean fish ("Watch out, a grumpy fish! …") after 1.4 to 2.1 s. Calmed within seconds, Puffy had "Well
    /// done! Puffy is getting calmer." cut off the request to keep the finger on the ring after 2.8 of 8.2 s. At the letter boats a
    /// letter picked up while Blub asked for a sound ("First I need the sound", "Find it on the boats!") said its own over him, and
    /// the end of his request cut the letter off in turn.
    /// A tutorial's request that the child has already done may stop as its step ends.
    /// </summary>
    [Theory]
    [InlineData("LetterRun", "en", 0)]
    [InlineData("LetterRunTown", "de", 2)]
    [InlineData("BurpingOctopus", "de", 0)]
    [InlineData("BurpingOctopusTown", "en", 2)]
    [InlineData("BouncyLetters", "en", 0, "E8.BouncyLettersLines.FeedThem")]
    [InlineData("BouncyLettersTown", "de", 0, "E8.BouncyLettersLines.FeedThem")]
    [InlineData("BurpingFish", "en", 0)]
    [InlineData("BurpingFish", "de", 1)]
    [InlineData("WhackAShape", "en", 0)]
    [InlineData("WhackANumber", "en", 0)]
    [InlineData("BurpingStickers", "de", 0)]
    [InlineData("BurpingStickers", "en", 2)]
    [InlineData("BurpingBuildingMaterial", "en", 0)]
    [InlineData("BurpingVehicleParts", "de", 0)]
    [InlineData("OrderlyConstructor", "de", 1)]
    [InlineData("MilktoothMayhem", "en", 0)]
    [InlineData("Manicure", "en", 1, "E7.ManicureLines.DragTheClipper", "E7.ManicureLines.TapToClip")]
    [InlineData("SortMachine", "en", 1)]
    [InlineData("SortMachineFull", "de", 0)]
    [InlineData("WakeyWakey", "en", 0, "E11.WakeyWakeyLines.DragTask")]
    [InlineData("GiggleGarden", "de", 0, "E9.GiggleGardenLines.DragTask")]
    [InlineData("CatfishGarden", "en", 0)]
    [InlineData("CatfishGarden", "de", 2)]
    [InlineData("CookingStew", "en", 0)]
    [InlineData("SewingPattern", "en", 1)]
    [InlineData("TreasureMap2", "en", 0)]
    [InlineData("PullTheRope", "de", 0)]
    [InlineData("CamoChameleon", "en", 0)]
    [InlineData("BodyCheck", "de", 1)]
    [InlineData("FeelingsFestival", "en", 2)]
    [InlineData("GuidedReading", "de", 1)]
    [InlineData("MarketScale", "en", 1)]
    [InlineData("PhotoSafariFriends", "de", 2)]
    [InlineData("TextileTumult", "en", 1)]
    [InlineData("CookingStewUnderWater", "de", 0)]
    [InlineData("MirroringPattern", "en", 0)]
    [InlineData("FashionCounsel", "de", 1)]
    [InlineData("CardMatching1to10", "en", 0)]
    [InlineData("CardMemory", "en", 0)]
    [InlineData("MixingLights", "en", 0)]
    [InlineData("CreateAnEcosystem", "en", 0)]
    [InlineData("AnimalSoundsForest", "en", 0)]
    [InlineData("AnimalSoundsForest", "de", 1)]
    [InlineData("LetterRush", "en", 0, "E8.LetterRushLines.Announcement", "E8.LetterRushLines.ExplanationOpening")]
    [InlineData("LetterRush", "de", 2, "E8.LetterRushLines.Announcement", "E8.LetterRushLines.ExplanationOpening")]
    [InlineData("PuffyBreath", "en", 1)]
    [InlineData("PuffyBreath", "de", 2)]
    public void WhatAGameSaysIsHeardWhole(string scene, string language, int difficulty, params string[] done)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Empty(cuts.Cuts.Where(cut => !done.Contains(cut.Line.Key)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, who move as soon as they may, what these games say of themselves is heard whole. At the tooth
    /// brushing the next view's intro came two seconds after a view was clean, and cut off "The tops of the teeth are all clean. Now
    /// let's brush the outsides." after 2.0 of 5.0 s, and the farewell "Hooray, all the teeth are clean!". In the timeline runner the
    /// round's line began with the tutorial's greeting and silenced it at once. At the hand washing "That's a proper wash: as long as
    /// singing Happy Birthday twice." began in the frame in which the rinse's request began over it, and the water ran for two seconds
    /// before the next request cut off the last. The rocket drawing's "All the dots are joined! That's our rocket." was cut off by the
    /// request for the colour, the sandcastle's "What a tall castle! Now I'll decorate it with a flag, a shell and a feather." by its end,
    /// the temple clean-up's "Well done! Now you can do it on your own." by the next round's request, and the help's "Every piece is in
    /// its place. Watch the penguins waddle over to cuddle up!" by the huddle's praise. Taking the animals home, the tutorial gave the
    /// hands back as it named the habitat, so that a catch cut the question off, and its request to draw silenced what the catch said.
    /// The growing plants' "Water all the plants until they are fully grown!" and the sticker comparing's "Now let's stick the stickers
    /// in. Count along!" were silenced at once by a line begun in the same frame. There a cloud tapped at once rained while "Tap a
    /// cloud when it is above a plant. Then it will rain!" was said, and Asa's answer cut it off after 1.1 s; a plant's line ("The
    /// tomatoes are red and ripe!") was cut off by "This plant is already big. Water another!", said once all had grown, and that by
    /// the outro. At the friendship bracelets the colour task, the
    /// pattern task and the closing line, begun as the last charm was hung, went under the rest of the note's reading, which went on
    /// after its cut word; the tutorial's request to drag the charms was silenced by the note's first word. In hide and hustle the
    /// tutorial's praise silenced "Look out, now everyone's hiding!", begun with it. A line that a game's flow says as it goes on by
    /// itself began at once over what was being said: the toy phone's "Well done! Now the phone has a rest." cut off "You've tried
    /// everything! Play a bit more, or tap the green tick when you've finished.", and the pancakes' thanks, the magic book's closing
    /// of the candles, the missing presents' "You've got sharp eyes!" and the device safari's end cut off the count or the find
    /// before them.
    /// On the toy slide Ziziv's cheer for the last toy silenced "I've got all my toys! The finish is coming up.", begun in the same
    /// frame, and at the statues the statue's line silenced the praise for its last piece. On the number slide the child may steer while
    /// "Tap one of the two circles." is said, and the tap began "Good! And now the other side." over it; the things on the card of the
    /// guided round were named 0.4 s after it came, which cut off that line, and on the boat ride "Tap to the left or right of the boat,
    /// and it will go there.", as the child steered at once. On both a side tapped at once in the guided round hurried the ride to the
    /// fork, whose number cut off "Count the things on the card. Then tap the side with the right number." after 1.6 s. At Ruro's glow-up
    /// the praise for half of the things found, "You're doing so well!", was cut off by the name of the next
    /// one lit at once. At the vehicle
    /// race the first
    /// tap ended "Tap one side, and Zodi drives that way." with its step, and the second "Now tap the other side!". As the tadpole of the
    /// life cycle grew, what was said of its new legs and the warning of the big fish cut each other off. At the orchestras a child who
    /// sang the tune back at once had the praise cut off "Your turn!". At the joyride of words Zuze's "Thank you!" or "Oops!" was
    /// cut off by her own letter as her speech bubble opened again after a jump or a crash. At the bee maze a bee drawn to a flower at once
    /// ended the tutorial's "Draw a path to a flower with your finger." with its step, as "She's got pollen! Now draw the way back to
    /// the hive." began, and the praise at the hive cut off "Look, a new flower! …" after 3.9 to 5.5 s, or the win did. At the football
    /// a pass or a shot kicked as soon as the tutorial asked for it landed while it was said, and "Good pass!" or the cheer for the goal
    /// cut off "Press on the one with the ball and drag towards a friend on a yellow circle. Let go to kick!" after 1.0 s and "And now
    /// into the goal! Drag towards the goal and let go." after 0.1 to 0.6 s. At the mixing of colours a lever pulled at once ended the
    /// tutorial's "Now pull the lever down." with its step, as the next request began, and "Well done! Which colour shall we mix next?"
    /// cut off the last half second of "Yellow and red make orange. Carry the bucket to the red paint and pull its lever.", as the
    /// colour was mixed while it was said. In the leaves race a tap at once ended "Tap the water down on the right, and I'll steer to the
    /// right." and "And now tap on the left, and I'll steer to the left." with their steps after 1.3 s, and the news of the clear
    /// river, a minute into the race, and the arrival at the end cut off the help's "Tap the water on the left or the right to steer
    /// round the stones.". A child who did at once what the tutorial asked ended it with its step: the mushrooms' "Draw a line with your
    /// finger from one mushroom to the other, through the soil and round the stones." after 4.0 to 4.5 s, and the shelves' "Use your
    /// finger to draw a circle round something that's different on the left." after 3.0 s. At the big delivery of bricks a cut that
    /// left just as many as the cart asks for had "Drag just that many bricks onto the cart." begin with the number of the piece cut
    /// off, said after that of the bricks left, which silenced it at once. In the mindful maze the walker's first steps, 0.8 s into
    /// "Hold your finger on the path, and he'll walk slowly towards it.", ended it with its step, and the comfort for a bush met on the
    /// way ("You're not alone. We'll go together.") cut off "Put your figure on the screen, and you'll see the whole maze.". At the
    /// compassion clouds a cloud painted while the friend told of the feeling ("I'm so angry! My tower fell down.") had what the
    /// feeling feels like there cut it off. In the forest two friends found within a few seconds had "Four friends! They're glad
    /// you're being so gentle." cut off by "Six friends! Only a few are still hiding.", and that by Misty's goodbye.
    /// At the ice cream the tick pressed under the cheer for the last scoop or sauce ("Two scoops!", "Mmm, tasty!") opened the next
    /// stage, whose "Now the sauce! …" or "Last of all, the sprinkles! …" cut the cheer off. At the sandcastle a block dropped at
    /// once landed while "Tap the sand block when it's right above the castle. Then it drops down." was said, and the cheer for it
    /// cut the request off after 2.9 to 4.7 s. At the water cycle a lake warmed at once had "The lake has got really warm!" cut off
    /// "Hold the sun and slide it over the lake. …", and the water's task cut off "Look, the warm water evaporates. …" after 1.4 s,
    /// as the view had moved on. At tick-tock the first round's task ("Set the big clock to three o'clock.") came as the clocks had
    /// swept to their times, and cut off the tutorial's "Turn the hands with your finger. …" after 2.0 s; waiting for it, the
    /// explanation was ended with its step by a time set right while it was said. At the sliding puzzle the star for the last board
    /// won the game as "It's shining!" began, and the win silenced it.
    /// In the sense sorting a right picture taken while the tutorial said how to play ("Drag the right picture to our friend.", "The
    /// pictures wobble about. …") had the next sense's question cut it off after 2.1 s.
    /// At the emotion echo the answer to the right voice cut off "Which voice sounds the way Ava feels? Drag it into the speech bubble."
    /// after 1.5 s.
    /// At the compassion clouds a cloud painted at once ended "Colour in the shape on the cloud with your finger, nice and gently. …" with
    /// its step after 1.8 s, as what the feeling feels there began.
    /// At the domino shapes "The way is ready! Press the green button and I'll set off." was cut off by "A golden cup!" as Zade, sent off
    /// at once, reached a cup.
    /// At the rainbow tears "Carry the cloud over the plants. …" was cut off by the news that half of them had grown, and what the mole in
    /// the rain does by that task.
    /// At the animal generator the animal put together was named 4.8 s into "Slide the pictures up or down until you see a whole animal.".
    /// At Bolu's picture puzzle the pieces of the head start, laid by the game, passed for the child's first, and "It fits!" cut off the
    /// greeting after 2.5 s.
    /// At the temple the praise at the end of a round cut off its request ("Look, a new shape!") as the shape was built at once.
    /// On Zodi's balloon ride each fruit caught was named over the one before.
    /// In space the ideas' lines cut each other off: "Put your finger right on the idea." by "The first idea! …", "Halfway there
    /// already!" by the first chaos monster's warning, and that by the bump on a rock.
    /// </summary>
    [Theory]
    [InlineData("BrushingTeeth", "en", 0, "E7.BrushingTeethLines.TopsClean", "E7.BrushingTeethLines.OutsideClean",
        "E7.BrushingTeethLines.InsideClean", "E7.BrushingTeethLines.AllClean")]
    [InlineData("BrushingTeeth", "de", 2, "E7.BrushingTeethLines.TopsClean", "E7.BrushingTeethLines.OutsideClean",
        "E7.BrushingTeethLines.InsideClean", "E7.BrushingTeethLines.AllClean")]
    [InlineData("TimelineRunner", "en", 0, "E4.TimelineRunnerLines.Greeting")]
    [InlineData("TimelineRunner", "de", 0, "E4.TimelineRunnerLines.Greeting")]
    [InlineData("WashingHands", "en", 0, "E7.WashingHandsLines.Wet", "E7.WashingHandsLines.Soap", "E7.WashingHandsLines.HowLong",
        "E7.WashingHandsLines.Rub", "E7.WashingHandsLines.Rinse")]
    [InlineData("WashingHands", "de", 2, "E7.WashingHandsLines.Wet", "E7.WashingHandsLines.Soap", "E7.WashingHandsLines.HowLong",
        "E7.WashingHandsLines.Rinse")]
    [InlineData("DrawingRocket", "en", 0, "E5.DrawingRocketLines.DotsJoined")]
    [InlineData("DrawingRocket", "de", 1, "E5.DrawingRocketLines.DotsJoined")]
    [InlineData("BuildASandcastle", "en", 0, "E202.BuildASandcastleLines.Decorate")]
    [InlineData("BuildASandcastle", "de", 2, "E202.BuildASandcastleLines.Decorate")]
    [InlineData("TempleCleanUp", "en", 0, "E4.TempleCleanUpLines.TutorialDone")]
    [InlineData("TempleCleanUp", "de", 0, "E4.TempleCleanUpLines.TutorialDone")]
    [InlineData("HuddleCuddle", "en", 0, "E206.HuddleCuddleLines.Walking")]
    [InlineData("HuddleCuddle", "de", 0, "E206.HuddleCuddleLines.Walking")]
    [InlineData("CaptureAnimals", "en", 0, "E6.CaptureAnimalsLines.ForestTutorial", "E6.CaptureAnimalsLines.PondTutorial",
        "E6.CaptureAnimalsLines.MeadowTutorial", "E6.CaptureAnimalsLines.SomeAnimalsMissing")]
    [InlineData("CaptureAnimals", "de", 0, "E6.CaptureAnimalsLines.ForestTutorial", "E6.CaptureAnimalsLines.PondTutorial",
        "E6.CaptureAnimalsLines.MeadowTutorial", "E6.CaptureAnimalsLines.SomeAnimalsMissing")]
    [InlineData("GrowingPlants", "en", 0, "E6.GrowingPlantsLines.GoOn", "E6.GrowingPlantsLines.TapACloud")]
    [InlineData("GrowingPlants", "de", 0, "E6.GrowingPlantsLines.GoOn", "E6.GrowingPlantsLines.TapACloud")]
    [InlineData("GrowingPlants", "de", 1, "E6.GrowingPlantsLines.TapACloud", "E6.GrowingPlantsLines.Tomato",
        "E6.GrowingPlantsLines.Sunflower", "E6.GrowingPlantsLines.Cornflower", "E6.GrowingPlantsLines.HitGrown.1")]
    [InlineData("ComparingStickers", "en", 0, "E10.ComparingStickersLines.ToTheCount", "E10.ComparingStickersLines.FirstSticker")]
    [InlineData("ComparingStickers", "de", 1, "E10.ComparingStickersLines.ToTheCount", "E10.ComparingStickersLines.FirstSticker")]
    [InlineData("CraftingBracelets", "en", 1, "E202.CraftingBraceletsLines.ColourTask", "E202.CraftingBraceletsLines.PlaceTask")]
    [InlineData("CraftingBracelets", "de", 2, "E202.CraftingBraceletsLines.ColourTask", "E202.CraftingBraceletsLines.PatternTask",
        "E202.CraftingBraceletsLines.PlaceTask")]
    [InlineData("CraftingBracelets", "en", 0, "E202.CraftingBraceletsLines.Lovely.1", "E202.CraftingBraceletsLines.Lovely.2",
        "E202.CraftingBraceletsLines.RatherEmpty.1")]
    [InlineData("HideAndHustle", "en", 0, "E12.HideAndHustleLines.HidingNow")]
    [InlineData("HideAndHustle", "de", 1, "E12.HideAndHustleLines.HidingNow")]
    [InlineData("PhoneSimulator", "en", 0, "E201.PhoneSimulatorLines.TriedEverything")]
    [InlineData("PhoneSimulator", "de", 0, "E201.PhoneSimulatorLines.TriedEverything")]
    [InlineData("ToySlide", "en", 0, "E12.ToySlideLines.AllToys")]
    [InlineData("ToySlide", "de", 1, "E12.ToySlideLines.AllToys")]
    [InlineData("PackAShoppingBag", "de", 1, "E12.PackAShoppingBagLines.AllPacked")]
    [InlineData("Vivozozs", "en", 0, "E12.VivozozsLines.Fits.1", "E12.VivozozsLines.Fits.2")]
    [InlineData("Vivozozs", "de", 1, "E12.VivozozsLines.Fits.1", "E12.VivozozsLines.Fits.2")]
    [InlineData("NumberSlide", "en", 0, "NumberSlideLines.TapASide", "NumberSlideLines.TapTheOtherSide", "NumberSlideLines.Task")]
    [InlineData("NumberSlide", "de", 1, "NumberSlideLines.TapASide", "NumberSlideLines.TapTheOtherSide")]
    [InlineData("NumberSlide", "de", 0, "NumberSlideLines.Task")]
    [InlineData("BoatRide", "en", 0, "E2.BoatRideLines.Steering", "NumberSlideLines.Task")]
    [InlineData("BoatRide", "de", 1, "E2.BoatRideLines.Steering", "NumberSlideLines.Task")]
    [InlineData("VehicleRace", "en", 0, "E3.VehicleRaceLines.TapASide", "E3.VehicleRaceLines.TapTheOtherSide")]
    [InlineData("VehicleRace", "de", 1, "E3.VehicleRaceLines.TapASide", "E3.VehicleRaceLines.TapTheOtherSide")]
    [InlineData("LifeCycle", "en", 0, "E13.LifeCycleLines.BackLegs", "E13.LifeCycleLines.FrontLegs", "E13.LifeCycleLines.BigFish")]
    [InlineData("LifeCycle", "de", 1, "E13.LifeCycleLines.BackLegs", "E13.LifeCycleLines.FrontLegs", "E13.LifeCycleLines.BigFish")]
    [InlineData("FlowerOrchestra", "en", 0, "E12.OrchestraLines.YourTurn")]
    [InlineData("JoyrideOfWords", "en", 1, "E8.JoyrideOfWordsLines.ZuzeHappy.1", "E8.JoyrideOfWordsLines.ZuzeHappy.2",
        "E8.JoyrideOfWordsLines.ZuzeOops.1", "E8.JoyrideOfWordsLines.ZuzeOops.2")]
    [InlineData("JoyrideOfWordsSnow", "de", 0, "E8.JoyrideOfWordsLines.ZuzeHappy.1", "E8.JoyrideOfWordsLines.ZuzeHappy.2",
        "E8.JoyrideOfWordsLines.ZuzeOops.1", "E8.JoyrideOfWordsLines.ZuzeOops.2")]
    [InlineData("BeeMaze", "en", 0, "E6.BeeMazeLines.DrawToAFlower", "E6.BeeMazeLines.DrawToTheHive", "E6.BeeMazeLines.FirstChildFlower")]
    [InlineData("BeeMaze", "de", 2, "E6.BeeMazeLines.DrawToAFlower", "E6.BeeMazeLines.DrawToTheHive", "E6.BeeMazeLines.FirstChildFlower")]
    [InlineData("TeamplayTactics", "en", 0, "E202.TeamplayTacticsLines.Pass", "E202.TeamplayTacticsLines.Shoot")]
    [InlineData("TeamplayTactics", "de", 1, "E202.TeamplayTacticsLines.Pass", "E202.TeamplayTacticsLines.Shoot")]
    [InlineData("MixingColors", "en", 0, "E5.MixingColorsLines.PullLever", "E5.MixingColorsLines.AddRed")]
    [InlineData("MixingColors", "de", 1, "E5.MixingColorsLines.PullLever", "E5.MixingColorsLines.AddRed")]
    [InlineData("LeavesRace", "en", 0, "E6.LeavesRaceLines.TapRight", "E6.LeavesRaceLines.TapLeft", "E6.LeavesRaceLines.SteerHint")]
    [InlineData("LeavesRace", "de", 0, "E6.LeavesRaceLines.TapRight", "E6.LeavesRaceLines.TapLeft", "E6.LeavesRaceLines.SteerHint")]
    [InlineData("ConnectingFungi", "en", 0, "E6.ConnectingFungiLines.ConnectFungi")]
    [InlineData("ConnectingFungi", "de", 1, "E6.ConnectingFungiLines.ConnectFungi")]
    [InlineData("ShelfOrganizer", "en", 0, "E12.ShelfOrganizerLines.CircleIt")]
    [InlineData("ShelfOrganizer", "de", 2, "E12.ShelfOrganizerLines.CircleIt")]
    [InlineData("TransportBuildingMaterial2", "en", 0, "E2.TransportBuildingMaterialLines.Deliver")]
    [InlineData("TransportBuildingMaterial2", "de", 0, "E2.TransportBuildingMaterialLines.Deliver")]
    [InlineData("MindfulMaze", "en", 0, "E9.MindfulMazeLines.HoldToWalk", "E9.MindfulMazeLines.LookAround", "E9.MindfulMazeLines.Safe",
        "E9.MindfulMazeLines.Rustle", "E9.MindfulMazeLines.Brave")]
    [InlineData("MindfulMaze", "de", 1, "E9.MindfulMazeLines.HoldToWalk", "E9.MindfulMazeLines.LookAround", "E9.MindfulMazeLines.Safe",
        "E9.MindfulMazeLines.Rustle", "E9.MindfulMazeLines.Brave")]
    [InlineData("CompassionClouds", "en", 2, "E9.CompassionCloudsLines.Angry.Intro", "E9.CompassionCloudsLines.TapACloud")]
    [InlineData("CompassionClouds", "de", 2, "E9.CompassionCloudsLines.Angry.Intro", "E9.CompassionCloudsLines.TapACloud")]
    [InlineData("ForestFriends", "en", 0, "E9.ForestFriendsLines.Two", "E9.ForestFriendsLines.Four", "E9.ForestFriendsLines.Six",
        "E9.ForestFriendsLines.MistyGoodbye")]
    [InlineData("ForestFriends", "de", 1, "E9.ForestFriendsLines.Two", "E9.ForestFriendsLines.Four", "E9.ForestFriendsLines.Six",
        "E9.ForestFriendsLines.MistyGoodbye")]
    [InlineData("MakingIceCream", "en", 0, "E10.MakingIceCreamLines.ScoopCheers.2", "E10.MakingIceCreamLines.NiceSauce.2")]
    [InlineData("MakingIceCream", "de", 0, "E10.MakingIceCreamLines.ScoopCheers.2", "E10.MakingIceCreamLines.NiceSauce.2")]
    [InlineData("BuildASandcastle", "en", 2, "E202.BuildASandcastleLines.Task")]
    [InlineData("BuildASandcastle", "de", 1, "E202.BuildASandcastleLines.Task")]
    [InlineData("WaterCycle", "en", 0, "E6.WaterCycleLines.SunTask", "E6.WaterCycleLines.SunToWater")]
    [InlineData("WaterCycle", "de", 0, "E6.WaterCycleLines.SunTask", "E6.WaterCycleLines.SunToWater")]
    [InlineData("TickTock", "en", 0, "E11.TickTockLines.Hands")]
    [InlineData("TickTock", "de", 2, "E11.TickTockLines.Hands")]
    [InlineData("SlidingPuzzle", "en", 0, "E4.SlidingPuzzleLines.Shines")]
    [InlineData("SlidingPuzzle", "de", 2, "E4.SlidingPuzzleLines.Shines")]
    [InlineData("RuroGlowup", "en", 1, "PraiseLines.Move.1", "PraiseLines.Move.2", "PraiseLines.Move.3", "PraiseLines.Move.4",
        "PraiseLines.Move.5", "PraiseLines.Move.6", "PraiseLines.Move.7", "PraiseLines.Move.8", "PraiseLines.Move.9",
            "PraiseLines.Move.10")]
    [InlineData("SenseSorting", "en", 0, "E7.SenseSortingLines.DragToTheFriend")]
    [InlineData("SenseSorting", "de", 1, "E7.SenseSortingLines.CatchTheWobbly")]
    [InlineData("EmotionEcho", "en", 0, "E9.EmotionEchoLines.DragToBubble")]
    [InlineData("EmotionEcho", "de", 0, "E9.EmotionEchoLines.DragToBubble")]
    [InlineData("CompassionClouds", "en", 2, "E9.CompassionCloudsLines.PaintIt")]
    [InlineData("CompassionClouds", "de", 1, "E9.CompassionCloudsLines.PaintIt")]
    [InlineData("DominoShapes", "en", 2, "E206.DominoShapesLines.Go")]
    [InlineData("DominoShapes", "de", 2, "E206.DominoShapesLines.Go")]
    [InlineData("RainbowTears", "de", 0, "E9.RainbowTearsLines.CarryTask")]
    [InlineData("AnimalEmotionsGenerator", "de", 0, "E3.AnimalEmotionsGeneratorLines.TurnTheReels")]
    [InlineData("CharacterWallpaperPuzzle", "en", 1, "E200.CharacterWallpaperPuzzleLines.Greeting")]
    [InlineData("CharacterWallpaperPuzzle", "de", 2, "E200.CharacterWallpaperPuzzleLines.Greeting")]
    [InlineData("TempleCleanUp", "en", 0, "E4.TempleCleanUpLines.RoundStarts.1", "E4.TempleCleanUpLines.RoundStarts.2",
        "E4.TempleCleanUpLines.RoundStarts.3", "E4.TempleCleanUpLines.RoundStarts.4", "E4.TempleCleanUpLines.RoundStarts.5")]
    [InlineData("ZodisJoyRide", "en", 2, "E3.ZodisJoyRideLines.Apple", "E3.ZodisJoyRideLines.Banana", "E3.ZodisJoyRideLines.Pear",
        "E3.ZodisJoyRideLines.Cherry", "E3.ZodisJoyRideLines.Grapes", "E3.ZodisJoyRideLines.Strawberry")]
    [InlineData("GatheringIdeas", "en", 0, "E5.GatheringIdeasLines.FingerOnTheIdea", "E5.GatheringIdeasLines.FirstIdea",
        "E5.GatheringIdeasLines.Halfway", "E5.GatheringIdeasLines.HitChaosMonster")]
    [InlineData("GatheringIdeas", "de", 0, "E5.GatheringIdeasLines.FingerOnTheIdea", "E5.GatheringIdeasLines.FirstIdea",
        "E5.GatheringIdeasLines.Halfway", "E5.GatheringIdeasLines.HitChaosMonster")]
    public void WhatTheGameGoesOnToSayWaitsForWhatIsBeingSaid(string scene, string language, int difficulty, params string[] whole)
    {
        var (cuts, heard) = Solved(scene, language, difficulty);

        var cutShort = cuts.Where(cut => whole.Contains(cut.Line.Key));
        Assert.True(!cutShort.Any(), string.Join("\n", cutShort));
        Assert.Contains(heard, line => whole.Contains(line.Key));
    }

    /// <summary>
    /// Put through the solve trial as ./dev.sh solve plays them, twice with a restart between and with its
    /// seed, these games cut off nothing
    /// that they say themselves, where the trial noted it: the game went on to say the next thing over what was being said.
    /// In the music garden the help's "Press the button to hear your music." was cut off by "Look how good your friend feels now! …" as the
    /// music made the friend glad.
    /// In the letter tracing the hint for a line traced the wrong way, "Follow the line the way the pen goes.", was cut off by the next
    /// letter or the sentence about it, and that sentence by the stickers' line.
    /// At the number safari "Hold the camera still over a number until it clicks." was stopped 1.2 s in by the photo it asks for, and
    /// each "You took a photo of number one!" was cut off by the name of a number photographed while it was said.
    /// In the grocery run the name of a good collected cut off "Ouch, a box! Tap and I'll jump over it." and "Oops, I'm stuck! Tap three
    /// times, quickly!", and the honey's line a name.
    /// At the mirror pictures the praise for the finished picture cut off "Switch on a mirror line first, …" 3.9 s in.
    /// In the growing garden a plant that ripened under the win's rain began "The tomatoes are red and ripe!",
    /// and the praise of the win cut
    /// it off.
    /// Out in space "Hold your finger on the idea, and the spaceship flies there." was stopped 1.2 s in, as the first idea was reached:
    /// the lesson's next step, which only does something, silenced the request that was to be heard whole.
    /// At the workbench the praise for a finished prop waits for what is being said: a tick pressed while "Let's make more props for the
    /// theatre. Swipe the rows to the side!" was said cut it off with "Great! That goes at the front of the stage."
    /// In the theatre the vehicles are asked for once the last dream has been named: "A sailing boat!" came as the last bubble's sparkle
    /// ended and cut off "They're dreaming of a journey! What shall they travel in? Tap it."
    /// At the magic easel "Stand a toy figure on the screen, or tap the hand under a friend." is heard whole: a figure held still is known
    /// a second later, and the friend's arrival stopped the request then.
    /// In the animal maze the cat reaching an animal or the basket on the child's way silences nothing: the animal's name cut off "Super,
    /// they are all in the basket! Here come more animals." and "Bring me", and the arrival at the basket "Now draw the path to the
    /// basket."; the names and requests are said in turn.
    /// In the colour cave Dovu reaching a thing on the child's way silences nothing, and what he says of it comes in turn, a sentence at a
    /// time: reaching one cut off "Draw me a path to a brush or a bucket.", the colour just named or "Now find the bucket in the same
    /// colour.", and the next sentence went on between the words of the last.
    /// At the flying things the last catch wins once "Yay, Zodi caught it: the …" and the end have been said: its point, scored as Zodi
    /// reached it, took the game to its win 0.4 s into the line.
    /// At keeping safe the help asks for the situation again after its reminder: asked at once, "What keeps Lilu warm in the snow?" cut off
    /// "Drag the right thing to Lilu.", and a situation answered meanwhile is not asked again.
    /// At the toy workshop the outro waits for what is being said: a tick pressed while "A tail, how sweet! Is it the one on the card?" was
    /// said cut it off 2.5 s in.
    /// </summary>
    [Theory]
    [InlineData("MusicGarden", "en", 1)]
    [InlineData("RainbowTears", "en", 2)]
    [InlineData("LetterTracing7", "de", 1)]
    [InlineData("LetterTracing7", "de", 2)]
    [InlineData("LetterTracing8", "de", 2)]
    [InlineData("VehicleGenerator", "de", 1)]
    [InlineData("TreasureMap", "en", 0)]
    [InlineData("TreasureMap", "en", 2)]
    [InlineData("BuildACairn", "en", 1)]
    [InlineData("ZodisJoyRide", "en", 0)]
    [InlineData("TelephoneTerror", "en", 0)]
    [InlineData("TelephoneTerror", "de", 0)]
    [InlineData("PredatorMaze", "en", 0)]
    [InlineData("PredatorMaze", "de", 0)]
    [InlineData("MinuteMuffin", "en", 0)]
    [InlineData("MinuteMuffin", "de", 0)]
    [InlineData("PhotoSafariNumbers", "en", 0)]
    [InlineData("PhotoSafariNumbers", "de", 0)]
    [InlineData("GroceryRun", "en", 0)]
    [InlineData("GroceryRun", "de", 0)]
    [InlineData("MirroringPattern", "de", 0)]
    [InlineData("GrowingPlants", "en", 0)]
    [InlineData("GrowingPlants", "de", 0)]
    [InlineData("GatheringIdeas", "en", 0)]
    [InlineData("GatheringIdeas", "de", 0)]
    [InlineData("CraftingAssets", "de", 0)]
    [InlineData("TheatrePerformance", "en", 0)]
    [InlineData("TheatrePerformance", "de", 0)]
    [InlineData("MagicCleanup", "en", 0)]
    [InlineData("MagicCleanup", "de", 0)]
    [InlineData("AnimalMaze", "en", 0)]
    [InlineData("AnimalMaze", "de", 0)]
    [InlineData("ColourCave", "en", 0)]
    [InlineData("ColourCave", "de", 0)]
    [InlineData("FlyingObjects", "en", 0)]
    [InlineData("FlyingObjects", "de", 0)]
    [InlineData("ProtectionMatching", "de", 2)]
    [InlineData("StitchAToy", "en", 0)]
    public void TheSolveTrialFindsNoLineCutOffByTheGame(string scene, string language, int difficulty)
    {
        var outcome = Trial.Of(TrialKind.Solve).Try(new Run(TrialKind.Solve, scene, language, difficulty, Seed: 1));

        Assert.Null(outcome.Failure);
        Assert.DoesNotContain(outcome.Notes ?? [], note => note.StartsWith("cut by the game", StringComparison.Ordinal));
    }

    /// <summary>
    /// As <see cref="TheSolveTrialFindsNoLineCutOffByTheGame"/>, at the seed that cut a line off.
    /// In the body overview the idle help began as the child's finger came down on the hand under the figure's card, with "Tap a part
    /// of the body." though the jar was full, and the jar's "The jar is closed! …" cut it off as it sealed; the request for the figure,
    /// begun just before the child brought it, was cut off so too. On the toy slide Ziziv's "Ouch, a stone!", or his cheer for a toy
    /// caught, cut off the tutorial's "Watch out for the stones! They slow me down.", which he says as he slides. On the paddle ride
    /// Leo's "Careful, that's the bank! Back to the middle." cut off "Here come rocks and logs. Steer us past them!" as the boat touched
    /// the bank. At the garden party the name of the last thing, tapped as it was brought to its guest, was stopped by "All the guests
    /// are happy. …". In the number crush a round matched while it waited to be asked for went on to ask for it after all, with "On
    /// we go!" and its demand, which the end or the round after it cut off. On the treasure map the amount in a crate that the walker
    /// reached while the order was said ("Wir brauchen …") cut the order off. At the cake baking the count of an egg dropped in as the
    /// tutorial praised the one before cut the praise off, and at the construction scale the count of a shape placed as the praise
    /// halfway along the row was said. In the pipes a round that brings the wheel began "The purple gate opens when the water wheel
    /// turns. …" over the praise for the round before. At the stew a pot stirred and fed again quickly began its praise over "Now
    /// stir! …" of the round before. At the shape whacking the end, come as its time ran out, cut off the praise for the last monster.
    /// On the joyride of words Zuze's joy at an obstacle jumped cut off Ruro's praise for the round. In the rainbow tears the outro
    /// cut off "Oh, the mole doesn't like the rain! …" as the last plant grew. At the lake the idle help asked for something from the
    /// empty box as the outro began, which cut it off. At the gathering of materials "Whoops!" at an obstacle cut off "The first
    /// material! …". In the hungry fish games a bubble eaten as "Yummy! Eat all the bubbles with that letter." ended the tutorial
    /// stopped it. At the letter rush the word of a letter set in place cut off the end of Blub's request ("Such ihn auf den Booten!").
    /// In the letter run the help's "First we need the sound", begun as the help's "Tap when the letter comes, …" ended, cut off the
    /// sound of the first letter caught just then. In the recapture of numbers the hint after a skipped tutorial, "Look, this is
    /// how: …", cut off the name of a one that the child had just caught. At the thought balloons a grey balloon burst as Vorivo's
    /// friends answered the gloomy thought before began its own thought over their answer. At the telephone the last key put back as
    /// the tutorial's "Drag each key back to its place. …" ended began "The telephone works again! …" over its last words.
    /// </summary>
    [Theory]
    [InlineData("BodyOverview", "de", 1, 23)]
    [InlineData("BodyOverview", "de", 2, 5)]
    [InlineData("ToySlide", "en", 0, 3)]
    [InlineData("PaddleRide", "en", 0, 5)]
    [InlineData("GardenParty", "de", 0, 3)]
    [InlineData("NumberCrush", "de", 1, 23)]
    [InlineData("NumberCrush", "en", 2, 5)]
    [InlineData("TreasureMap", "de", 0, 23)]
    [InlineData("BakingCake", "en", 0, 3)]
    [InlineData("ConstructionScale", "de", 1, 5)]
    [InlineData("Pipes", "en", 0, 23)]
    [InlineData("CookingStew", "en", 0, 23)]
    [InlineData("WhackAShape", "en", 0, 5)]
    [InlineData("JoyrideOfWordsSnow", "de", 2, 23)]
    [InlineData("RainbowTears", "en", 1, 23)]
    [InlineData("CreateAnEcosystem", "de", 0, 13)]
    [InlineData("GatheringMaterials", "en", 0, 29)]
    [InlineData("HungryFishRiverside", "en", 0, 53)]
    [InlineData("LetterRushSnow", "de", 2, 61)]
    [InlineData("LetterRun", "en", 1, 83)]
    [InlineData("RecaptureNumbers", "de", 0, 83)]
    [InlineData("ThoughtBalloons", "en", 1, 107)]
    [InlineData("TelephoneTerror", "de", 0, 127)]
    public void TheSolveTrialAtItsSeedFindsNoLineCutOffByTheGame(string scene, string language, int difficulty, int seed)
    {
        var outcome = Trial.Of(TrialKind.Solve).Try(new Run(TrialKind.Solve, scene, language, difficulty, seed));

        Assert.Null(outcome.Failure);
    }

    /// <summary>
    /// As <see cref="TheSolveTrialAtItsSeedFindsNoLineCutOffByTheGame"/>, with the lines as long as they are spoken, which is where
    /// a wait of a fixed time falls short of a line. At the smoothie maker "I need:" of the next order, a second after the smoothie was
    /// drunk, cut off "Mmm, yummy!" (1.2 s). At the bricks for the building site the tutorial's next step, "The sign shows how
    /// many …" after the first join or "Push bricks next to each other, …" after the first cut, cut off the count of the bricks just
    /// joined or cut. At the clock painting the outro's thanks cut off the hint being said as the child finished ("Each brush paints
    /// differently. Try them all!"). At the sticker give-away the request to count, or the sum of the round ("drei minus eins
    /// ist zwei"), cut off the number of the last sticker given. At the burping octopus the wait for a tickle, left to run past it,
    /// brought the help with the second half's rule just said, as the child fed the octopus, whose answer stopped it. On the joyride of
    /// words a picture let go as the example board took the touch away reached Zuze, and her joy cut off "For example:" as it began.
    /// At the garden party a balloon let go on its guest where it was taken said its name as tapped, and the praise's name for it cut
    /// that off ("balloon"). In the hungry fish games the help that names the fish's letter began in the moment of quiet between the
    /// letter of a wrong bubble and the rest of its correction ("Das mag dieser Fisch nicht."), which its letter then cut off.
    /// </summary>
    [Theory]
    [InlineData("SmoothieMaker", "en", 0, 83)]
    [InlineData("TransportBuildingMaterial", "de", 1, 83)]
    [InlineData("TransportBuildingMaterial2", "en", 0, 83)]
    [InlineData("PaintAClock", "en", 0, 83)]
    [InlineData("StickerGiveaway", "de", 0, 83)]
    [InlineData("BurpingOctopusTown", "en", 1, 83)]
    [InlineData("JoyrideOfWords", "en", 1, 89)]
    [InlineData("GardenParty", "en", 0, 223)]
    [InlineData("HungryFish", "de", 0, 277)]
    public void TheSolveTrialWithSpokenLinesAtItsSeedFindsNoLineCutOffByTheGame(string scene, string language, int difficulty,
        int seed)
    {
        var run = new Run(TrialKind.Solve, scene, language, difficulty, seed) { HasRealSpeech = true };

        Assert.Null(Trial.Of(TrialKind.Solve).Try(run).Failure);
    }

    /// <summary>
    /// Played by their solvers, games whose lines that follow the child's move or go on to the next round began over what was still
    /// being said, which is made of parts that no table can name: the number crush's "On we go!" cut off the demand of the round just
    /// cleared, such as "Find three pears side by side!", when the child matched while it was said. At Where is Vuvu the tap on the
    /// thing asked for says its name, and the praise, "Great, you found it!" or "You've got sharp eyes!", cut its last word off; a child
    /// who found the thing while it was named had the round's idle help begin six seconds later, with the next round's "Find", which
    /// silenced it at once. In the joyride of words "Now it gets trickier! …", which opens the second half, silenced Zuze's answer to
    /// the last catch and its letter.
    /// In the letter squiggles "You found it!" and the letter's sound came as the found letter's lines had been redrawn, a second after
    /// the last line, and cut off the praise for that line or the tutorial's "A letter is hiding in this squiggle. It sounds like this:".
    /// At the sorting chaos the praise for the last one carried to its room was silenced as it began by the win's line. At the cairn the
    /// praise for a stone landed on the tower cut off "Oh, a chaos monster on the rope! …" and "Off we go! Build the tower up high.". At
    /// the animal maze the request for the next animal, begun 1.5 s after the basket was full, cut off "Super, they are all in the
    /// basket! Here come more animals.", and the tutorial's thanks, whose clips went on between its own: "Thank you! You brought",
    /// "Bring me", "the", "cow", "the", "home.", "pig". At the fruit tower the idle help asked for the green button while the last
    /// juice was blended and poured, the button long pressed, and "Yummy! Thank you for all that juice!" cut it off at once. At the shadow
    /// hunt the tutorial's "Draw a path with your finger from the visitor to their shadow." began as the first visitor came in, and
    /// its "Here comes the next visitor!" cut it off after 0.3 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinesThatFollow))]
    public void WhatTheGameGoesOnToSayCutsNothingOff(string scene, string language, int difficulty, string[] following)
    {
        var (cuts, heard) = Solved(scene, language, difficulty);

        bool Follows(Line line) => following.Any(key => line.Key.StartsWith(key, StringComparison.Ordinal));
        Assert.Contains(heard, Follows);
        Assert.Empty(cuts.Where(cut => cut.By.Any(Follows)).Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, who type and tap as soon as they may, what the game itself says is heard whole and cuts off nothing that
    /// a key or a button says; only the child's next touch may cut that off. On the phone Bolu's requests ended as a key was tapped at
    /// once, or gave way to its letter, and the tutorial's "That's it!" and "That's the right name!" cut off the letter just typed. At the
    /// password chest the practice's password ended the first round's rule as it began, so the child typed over it, and the chest's
    /// opening and the secret cut off the last button's reading.
    /// </summary>
    [Theory]
    [InlineData("TypingTerror", "en", 0, "E201.TypingTerrorLines.")]
    [InlineData("TypingTerror", "de", 2, "E201.TypingTerrorLines.")]
    [InlineData("DataTreasure", "en", 0, "E201.DataTreasureLines.")]
    [InlineData("DataTreasure", "de", 2, "E201.DataTreasureLines.")]
    public void WhatTheGameSaysGivesWayOnlyToTheChildsTouch(string scene, string language, int difficulty, string ownLines)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        bool IsOwn(Line line) => line.Key.StartsWith(ownLines, StringComparison.Ordinal);
        Assert.Empty(cuts.Cuts.Where(cut => IsOwn(cut.Line) || cut.By.Any(IsOwn)).Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, who do at once what they are asked, the tutorial's request is cut off only by the child's own touch,
    /// where the game cut it before. At Rara's toy routine the pen that shows the first drag stopped what was being said, and so
    /// silenced "Drag the right thing from the bench to me." as it began. On the visitors' paths a line drawn at once ended "Draw a
    /// line from one path to the other, and the visitor can cross over." with its step after 1.6 s, as "Tap the footprints, and off
    /// they go." began, and at the life cycle the tadpole's first bite stopped "Hold your finger in the water, and the tadpole will
    /// swim there." after 0.6 s. At the internet force the first spiky bubble bounced off the shield ended "Drag my shield round to
    /// the dark, spiky bubbles so they bounce away. Let the bright ones through to me!" with its step, as Leo's cheer for it began.
    /// </summary>
    [Theory]
    [InlineData("RarasToyRoutine", "en", 0, "E12.RarasToyRoutineLines.Tutorial")]
    [InlineData("RarasToyRoutine", "de", 1, "E12.RarasToyRoutineLines.Tutorial")]
    [InlineData("VisitorGuidance", "en", 0, "E12.VisitorGuidanceLines.DrawALine")]
    [InlineData("VisitorGuidance", "de", 1, "E12.VisitorGuidanceLines.DrawALine")]
    [InlineData("LifeCycle", "en", 0, "E13.LifeCycleLines.Task")]
    [InlineData("LifeCycle", "de", 2, "E13.LifeCycleLines.Task")]
    [InlineData("InternetForce", "en", 0, "E201.InternetForceLines.ShieldTask")]
    [InlineData("InternetForce", "de", 1, "E201.InternetForceLines.ShieldTask")]
    public void ATutorialsRequestGivesWayOnlyToTheChildsTouch(string scene, string language, int difficulty, string request)
    {
        var (cuts, heard) = Solved(scene, language, difficulty);

        Assert.Contains(heard, line => line.Key == request);
        Assert.Empty(cuts.Where(cut => cut.Line.Key == request && !cut.AsTheChildTouched).Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, who pull as soon as they may, the slot machines' task is heard whole: the lever could be pulled while
    /// "Pull the lever down!" was being said, and the reels' line that follows the pull cut it off after half a second. At the
    /// smoothie blender "Press the red button on the blender!" was cut off by the next request as the child pressed it at once, and
    /// "Now give me the glass!" ended as the glass was given.
    /// </summary>
    [Theory]
    [InlineData("VehicleGenerator", "en", "E3.VehicleGeneratorLines.PullTheLever")]
    [InlineData("AnimalEmotionsGenerator", "de", "E3.AnimalEmotionsGeneratorLines.PullTheLever")]
    [InlineData("SmoothieMaker", "en", "E3.SmoothieMakerLines.PressButton")]
    [InlineData("SmoothieMaker", "de", "E3.SmoothieMakerLines.GiveGlass")]
    public void TheTaskOfATutorialIsHeardWhole(string scene, string language, string task)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Contains(app.Journal.Lines, line => line.Key == task);
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key == task).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, who stir, tap and drag as soon as they may, what the child is asked to do is heard whole however soon the
    /// child does it: the next stage's line waits for it. The cupcakes' "Now stir!" was cut off by the oven's line as the dough was
    /// stirred, and the cream's and the toppings' tasks each by the next one's as the tick was tapped; the saving-resources tutorial's "Tap
    /// a room, and we'll go inside." by "Tap everything that is on, to switch it off.", and that by the praise for the first tap; the
    /// fleas' "Whoops, it hopped away. Find it again!" by the next hop's line, and "There's another flea." by the farewell to it, and the
    /// tutorial's "Slide the magnifying glass over the flea and hold it still until it hops away." by the first hop's line; the bouncy
    /// arms' task and each visitor's need by the name of the device on the arm pulled at once. In the painting games each request of the
    /// tutorial was cut off by the next as the child did it, and a line on the creature, the poster or the brushes by the next move's: the
    /// poster's "Pick a colour on the wheel." was not heard at all, as the wheel's own first colour answered it. Vorivo's friends' answers
    /// to a gloomy thought were silenced, with nothing else begun, as the child took a kind one, and the win cut off the last kind thought.
    /// The flying food's task and the fruit's name were begun together, and the task cut the name off; a pull at once then ended the task.
    /// The building material's order, "We need six bricks", was cut off by the count of the bricks that the child joined at once, and the
    /// burping gargoyle's "Into the book with them!" by the count of the first sticker stuck. The number blocks' task for each hole ("Drag
    /// blocks into the gap until it is just full.", "Not again! Which blocks fit here?") was cut off by the number of a block put in at
    /// once, so too the road's question for each vehicle, and the fruit salad's "Now put all the pieces into the bowl." by the count of the
    /// first piece, and its tutorial's "Run your finger along the line to cut it." and "Now cut it once more."
    /// by what followed the cut made
    /// at once. The paw prints' "Whose tracks are these? Tap the animal!" was cut off by the fact about the tracks of the animal tapped
    /// at once. The baker's "And what comes next?" was cut off by the line of the picture put in its place at once, and the name of each
    /// story ("This is my morning.") by the story's first picture. The feelings to match, "Look, this animal is" and its feeling, and the
    /// tutorial's "Draw a line to the animal that feels the same.", were cut off by the praise for a line drawn at once. The joyride's
    /// "Stop! Who wants a ride?" was cut off by the name of the animal tapped at once, and cut off the tutorial's request to drag them in,
    /// begun with it. Zodi's "Put your figure on the screen. Up high, Zodi flies high; down low, he flies low." was cut off by the next
    /// request as the child steered at once, and "Catch the fruit, but keep away from the chaos monsters!" by the name of the fruit
    /// caught meanwhile, and the snail's "Where's the salad now?" by how long it crawled as the hand was turned at
    /// once. In hide and hustle "The one in the picture at the top is hiding. Where?" cut off "Look out, now everyone's hiding!", and was
    /// cut off by the praise for a place tapped at once. Comparing stickers' "New stickers! Who has more now?" was cut off by the count of
    /// a sticker stuck at once, the toy crates' "Drag a toy into the crate." and "Here comes the next crate, with different toys." by the
    /// praise for a toy put in at once, and the basket games' new round ("And here comes the next sentence!") by the count of a thing put
    /// in at once. The ice cream's sums ("Put as much fruit in the bowl as the sum says.") were cut off by the count of a piece put in at
    /// once. Washing's parts to wash ("Now let's scrub the face with the sponge.") and "Keep going, nearly clean!" cut each other off as
    /// the child washed quickly. The phone line's request to put the phones in their holders was cut off by the next request as both were
    /// put in at once, and its warning "Oops, the line is over the grey cable." and the request to untangle, begun together as the second
    /// phone went in, cut each other off, and the call cut off a warning as the line was solved. The burping machine's task for each round
    /// was cut off by the name of the thing taken up at once, and on Medium and Pro at once by
    /// the tutorial's, which asked for Easy's. The data treasure's
    /// tutorial cut each request off with the next as the child tapped a button at once. The sticker giveaway's "Here come some new
    /// stickers." was cut off by the count of the first sticker given at once, each intro by the count or praise of the first move,
    /// which ended the tutorial and with it the minus's and the zero's explanation before they were said, "All the spaces are full!"
    /// by the count of a sticker tapped as the tutorial's end gave the input back, and the Medium's request for the second card by the
    /// praise for it, given at once, or it came after the card given during the praise for the first. The orderly conductor's task
    /// after its intro ("Tap the row that
    /// has one more each time, from left to right.") was cut off by the line of the wagon loaded as a row was tapped at once. The
    /// pizza's request for each ingredient ("First we need four tomatoes") was cut off by the count of a piece carried in at once, and
    /// the cake's praise for an ingredient and its request for the next ("Now we need two jars of jam") by the count of a copy
    /// carried in at once. The number fishing's task ("Count along the row in the box…") was cut off by "Got one!" as
    /// a number was hooked at once, "Got one!" and "Reel it in!" by the number reeled in, the praise for a catch by the next cheer or
    /// the next number caught, and its short task after a skip by the cheer. The hungry fish's "Tap a fish." was
    /// cut off by "Keep your finger on
    /// the water…" as a fish was tapped at once, that by the fish's letter ("This fish only eats") as the child swam at once, and
    /// "Find the bubbles with that sound!" by the letter of a bubble eaten meanwhile. The crystal's "Choose
    /// something for your room." was cut off
    /// by "Good choice!" as a card was tapped at once, and that by the map, which came three seconds after the choice. The safari's
    /// requests to slide the view and to press the button, and the fact about each photo, were cut off by the name of the animal found, the
    /// photo or the next animal's name as the child went on at once; "What a lovely photo! Find some more animals." and the album's
    /// "Drag each one onto the right photo." by the next fact; and each track's fact by the next track's, matched at once. The croc
    /// tower's "Drag the right sign into the gap between the barrels." stopped as the sign dragged at once ended the tutorial. The weather
    /// dress-up's praise for a piece put on right was cut off by the name of the next piece taken up at once, and the weather's question
    /// and the tutorial's task after it by the name of a piece taken up as they began: the tutorial gave the input back as its step began.
    /// In the park's field lesson "Drag a seed packet from the wheel into a bed. Big plants need a big bed, and small plants a small one."
    /// and "Plants need water. Tap the watering can!" were cut off by the next step's line, as the pen's demonstration ended first.
    /// </summary>
    [Theory]
    [InlineData("BakingCupcakes", "en", 1, "E8.BakingCupcakesLines.Stir", "E8.BakingCupcakesLines.Cream", "E8.BakingCupcakesLines.Topping")]
    [InlineData("BakingCupcakesBeach", "de", 0, "E8.BakingCupcakesLines.Stir", "E8.BakingCupcakesLines.Cream",
        "E8.BakingCupcakesLines.Topping")]
    [InlineData("SavingResources", "en", 0, "E6.SavingResourcesLines.TapARoom", "E6.SavingResourcesLines.SwitchOff")]
    [InlineData("TinyTroubles", "en", 1, "E9.TinyTroublesLines.MoveTheLens", "E9.TinyTroublesLines.JumpInfo")]
    [InlineData("TinyTroubles", "de", 2, "E9.TinyTroublesLines.MoveTheLens", "E9.TinyTroublesLines.JumpInfo",
        "E9.TinyTroublesLines.SecondFlea")]
    [InlineData("BouncyArms", "en", 1, "E201.BouncyArmsLines.Task", "E201.BouncyArmsLines.Needs")]
    [InlineData("StitchAThing", "en", 0, "E5.StitchAThingLines.DragABody", "E5.StitchAThingLines.TapACategory",
        "E5.StitchAThingLines.DragAPart",
        "E5.StitchAThingLines.NearlyDone")]
    [InlineData("StitchAToy", "de", 0, "E12.StitchAToyLines.DragABody", "E12.StitchAToyLines.TapACategory", "E12.StitchAToyLines.DragAPart",
        "E12.StitchAToyLines.LikeThePicture", "E12.StitchAToyLines.NearlyDone")]
    [InlineData("PaintAPoster", "en", 0, "E5.PaintAPosterLines.ChooseTheBack", "E5.PaintAPosterLines.PickAColour",
        "E5.PaintAPosterLines.OnThePoster",
        "E5.PaintAPosterLines.InFront")]
    [InlineData("PaintABackground", "de", 0, "E5.PaintABackgroundLines.ChooseAPicture")]
    [InlineData("PaintAMask", "en", 0, "E5.PaintAMaskLines.ChooseAMask")]
    [InlineData("ThoughtBalloons", "en", 1, "E9.ThoughtBalloonsLines.GloomyThoughts", "E9.ThoughtBalloonsLines.KindThoughts")]
    [InlineData("ThoughtBalloons", "de", 2, "E9.ThoughtBalloonsLines.GloomyThoughts", "E9.ThoughtBalloonsLines.KindThoughts")]
    [InlineData("PaintAClock", "en", 0, "E11.PaintAClockLines.ChooseAClock", "E11.PaintAClockLines.StartPainting",
        "E11.PaintAClockLines.ConfirmTutorial")]
    [InlineData("FlyingFood", "en", 0, "E3.FlyingFoodLines.Task", "E3.EnglishWords")]
    [InlineData("FlyingFood", "de", 1, "E3.FlyingFoodLines.Task", "E3.EnglishWords")]
    [InlineData("TransportBuildingMaterial", "en", 0, "E2.TransportBuildingMaterialLines.WeNeed")]
    [InlineData("TransportBuildingMaterial2", "de", 1, "E2.TransportBuildingMaterialLines.WeNeed")]
    [InlineData("BurpingStickers", "en", 1, "E10.BurpingStickersLines.StickMore")]
    [InlineData("BurpingStickers", "de", 0, "E10.BurpingStickersLines.StickThem", "E10.BurpingStickersLines.StickMore")]
    [InlineData("BridgeOfNumbers", "en", 0, "E2.BridgeOfNumbersLines.Task")]
    [InlineData("PutInNumbers", "de", 1, "E2.PutInNumbersLines.NextHole")]
    [InlineData("FruitSalad", "en", 0, "E3.FruitSaladLines.IntoTheBowl", "E3.FruitSaladLines.Step1B", "E3.FruitSaladLines.Step2B")]
    [InlineData("PawPrints", "en", 0, "E13.PawPrintsLines.WhoseTracks")]
    [InlineData("PawPrintsTundra", "de", 1, "E13.PawPrintsLines.WhoseTracks")]
    [InlineData("SequenceScramble", "en", 0, "E11.SequenceScrambleLines.Next", "E11.SequenceScrambleLines.Last",
        "E11.SequenceScrambleLines.Morning.Item1",
        "E11.SequenceScrambleLines.Baking.Item1", "E11.SequenceScrambleLines.Evening.Item1")]
    [InlineData("MatchingAnimalEmotions", "en", 0, "E3.MatchingAnimalEmotionsLines.ThisOneIs", "E3.MatchingAnimalEmotionsLines.DrawALine",
        "AnimalEmotionsLines")]
    [InlineData("RoadOfNumbers", "de", 1, "E3.RoadOfNumbersLines")]
    [InlineData("ZodisJoyRide", "en", 0, "E3.ZodisJoyRideLines.HowToSteer", "E3.ZodisJoyRideLines.CatchTheFruit")]
    [InlineData("SnailRace", "en", 0, "E11.SnailRaceLines.Next")]
    [InlineData("StickerGiveaway", "en", 0, "E10.StickerGiveawayLines.MoreStickers")]
    [InlineData("StickerGiveaway", "de", 0, "E10.StickerGiveawayLines.EasyIntro", "E10.StickerGiveawayLines.CountingTransition")]
    [InlineData("StickerGiveaway", "en", 1, "E10.StickerGiveawayLines.MediumIntro", "E10.StickerGiveawayLines.MinusExplained",
        "E10.StickerGiveawayLines.MediumStep2")]
    [InlineData("StickerGiveaway", "de", 2, "E10.StickerGiveawayLines.ProIntro", "E10.StickerGiveawayLines.ZeroExplained")]
    [InlineData("OrderlyConductor", "en", 0, "E10.OrderlyConductorLines.TaskEasy")]
    [InlineData("OrderlyConductor", "de", 1, "E10.OrderlyConductorLines.TaskMedium")]
    [InlineData("BakingPizza", "en", 0, "E2.BakingPizzaLines.Requests", "Nouns")]
    [InlineData("BakingPizza", "de", 0, "E2.BakingPizzaLines.Requests", "Nouns")]
    [InlineData("BakingCake", "en", 0, "E2.BakingCakeLines.NowWeNeed", "E2.Pantry", "PraiseLines")]
    [InlineData("BakingCake", "de", 0, "E2.BakingCakeLines.NowWeNeed", "E2.Pantry", "PraiseLines")]
    [InlineData("FishingNumbers", "en", 0, "E10.FishingNumbersLines.Task", "E10.FishingNumbersLines.Hooked", "E10.FishingNumbersLines.Reel",
        "PraiseLines")]
    [InlineData("FishingNumbers", "de", 2, "E10.FishingNumbersLines.Task", "E10.FishingNumbersLines.Hooked", "E10.FishingNumbersLines.Reel",
        "PraiseLines")]
    [InlineData("HungryFish", "en", 0, "E8.HungryFishLines.TapAFish", "E8.HungryFishLines.HoldToSwim", "E8.HungryFishLines.FishHelp")]
    [InlineData("HungryFish", "de", 1, "E8.HungryFishLines.TapAFish", "E8.HungryFishLines.HoldToSwim", "E8.HungryFishLines.FishHelp")]
    [InlineData("HideAndHustle", "de", 1, "E12.HideAndHustleLines.Search")]
    [InlineData("ComparingStickers", "en", 0, "E10.ComparingStickersLines.NewEasy")]
    [InlineData("ComparingStickers", "de", 1, "E10.ComparingStickersLines.NewMedium")]
    [InlineData("JoyRide", "de", 0, "E3.JoyRideLines.Stop", "E3.JoyRideLines.DragThemIn")]
    [InlineData("ToyTetris", "en", 0, "E12.ToyTetrisLines.DragTask", "E12.ToyTetrisLines.NextCrate")]
    [InlineData("BasketCase", "en", 0, "E10.BasketCaseLines.NextSentence")]
    [InlineData("LocoCroco", "de", 1, "E10.LocoCrocoLines.NewBaskets")]
    [InlineData("SnackRush", "en", 0, "E10.SnackRushLines.NextMonster", "E10.SnackRushLines.Task")]
    [InlineData("DataTreasure", "en", 0, "E201.DataTreasureLines.TapAButton", "E201.DataTreasureLines.FillEverySpace",
        "E201.DataTreasureLines.TryIt")]
    [InlineData("MakingIceCream", "de", 0, "E10.MakingIceCreamLines.AdditionTask", "E10.MakingIceCreamLines.SubtractionTask",
        "E10.MakingIceCreamLines.DragRemaining")]
    [InlineData("WashingBody", "en", 0, "E7.WashingBodyLines.Face", "E7.WashingBodyLines.Body", "E7.WashingBodyLines.Legs",
        "E7.WashingBodyLines.Rinse")]
    [InlineData("PhoneLine", "en", 0, "E201.PhoneLineLines.PhonesTask", "E201.PhoneLineLines.UntangleTask", "E201.PhoneLineLines.Crossed")]
    [InlineData("BurpingAI", "en", 0, "E201.BurpingAILines.EasyTask")]
    [InlineData("BurpingAI", "de", 1, "E201.BurpingAILines.Made")]
    [InlineData("BurpingAI", "en", 2, "E201.BurpingAILines.ProTask")]
    [InlineData("SafariForest", "en", 0, "E13.PhotoSafariLines.DragToLook", "E13.PhotoSafariLines.PressTheShutter",
        "E13.PhotoSafariLines.FindMore",
        "E13.PhotoSafariLines.Album", "E13.AnimalLines")]
    [InlineData("CrocTower", "de", 0, "E10.CrocTowerLines.Task")]
    [InlineData("WeatherDressUp", "en", 1, "E204.WeatherDressUpLines.Right")]
    [InlineData("WeatherDressUp", "de", 0, "E204.WeatherDressUpLines.Weather", "E204.WeatherDressUpLines.Task")]
    [InlineData("Ep9FeeCrystalPuzzle", "en", 0, "CrystalLines.Choose", "CrystalLines.Chosen")]
    [InlineData("Ep204CrystalPuzzle", "de", 0, "CrystalLines.Choose", "CrystalLines.Chosen")]
    [InlineData("PhotoSafari", "en", 0, "E6.PhotoSafariLines.PressTheShutter", "E6.PhotoSafariLines.TwoMore", "E6.PhotoSafariLines.Album")]
    [InlineData("PhotoSafari", "de", 0, "E6.PhotoSafariLines.PressTheShutter", "E6.PhotoSafariLines.TwoMore", "E6.PhotoSafariLines.Album")]
    [InlineData("NaturePark", "en", 0, "E6.FieldLines.DragSeed", "E6.FieldLines.PickCan", "E6.FieldLines.WaterPlant")]
    [InlineData("NaturePark", "de", 0, "E6.FieldLines.DragSeed", "E6.FieldLines.PickCan", "E6.FieldLines.WaterPlant")]
    public void ATaskIsHeardWholeHoweverSoonTheChildDoesIt(string scene, string language, int difficulty, params string[] tasks)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        bool IsTask(Line line) => tasks.Any(task => line.Key == task || line.Key.StartsWith($"{task}.", StringComparison.Ordinal));
        Assert.All(tasks, task => Assert.Contains(app.Journal.Lines, line => IsTask(line)
            && line.Key.StartsWith(task, StringComparison.Ordinal)));
        Assert.Empty(cuts.Cuts.Where(cut => IsTask(cut.Line)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers after the tutorial was skipped early on, the first task is heard whole: the skip gives the child input
    /// back as the tutorial ends, in the frame in which the game begins to ask, and the burping machine's first task ("Make a radio!") and
    /// the weather dress-up's first question were cut off by the name of the thing taken up at once, and the sticker giveaway's reminder
    /// in place of its intro by the count of the first sticker given, the orderly conductor's task by the first wagon loaded, the number
    /// fishing's short task by the cheer for the first number hooked.
    /// </summary>
    [Theory]
    [InlineData("BurpingAI", "en", 1, "E201.BurpingAILines.Made")]
    [InlineData("BurpingAI", "de", 0, "E201.BurpingAILines.EasyTask")]
    [InlineData("WeatherDressUp", "en", 1, "E204.WeatherDressUpLines.Weather")]
    [InlineData("StickerGiveaway", "de", 0, "E10.StickerGiveawayLines.EasySkipIntro")]
    [InlineData("StickerGiveaway", "en", 2, "E10.StickerGiveawayLines.ProSkipIntro")]
    [InlineData("OrderlyConductor", "de", 0, "E10.OrderlyConductorLines.TaskEasy")]
    [InlineData("FishingNumbers", "de", 1, "E10.FishingNumbersLines.Skipped")]
    [InlineData("BurpingStickers", "en", 2, "E10.BurpingStickersLines.TaskPro")]
    public void ATaskIsHeardWholeAfterTheTutorialIsSkipped(string scene, string language, int difficulty, string task)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Advance(2);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Solve();

        bool IsTask(Line line) => line.Key == task || line.Key.StartsWith($"{task}.", StringComparison.Ordinal);
        Assert.Contains(app.Journal.Lines, IsTask);
        Assert.Empty(cuts.Cuts.Where(cut => IsTask(cut.Line)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers by a child who taps the help button before every other move, the hint that the child asked for is heard
    /// whole, however soon the child does what it says: the burping fish's "Tap one of the fish." was cut off by the call for a tickle
    /// as the child tapped one, and how to order the syllables by the jumbled syllables' line and by the praise; the tiny troubles' hint
    /// how to use the lens by Rufus's thanks as the last flea left. What the game was saying as the child asked may stop for the hint.
    /// </summary>
    [Theory]
    [InlineData("BurpingFish", "de", 1, "E1.BurpingFishLines.Choose", "E1.BurpingFishLines.Arrange")]
    [InlineData("BurpingFish", "en", 0, "E1.BurpingFishLines.Choose", "E1.BurpingFishLines.Arrange")]
    [InlineData("TinyTroubles", "en", 0, "E9.TinyTroublesLines.MoveTheLens")]
    public void AHintAskedForIsHeardWholeHoweverSoonTheChildActs(string scene, string language, int difficulty, params string[] hints)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        var moves = 0;

        app.Solve(beforeEachMove: async child =>
        {
            if (++moves % 2 == 0 && FrameButtons.Usable(FrameButtons.Help) is { } help)
                await child.Tap(help);
        });

        Assert.All(hints, hint => Assert.Contains(app.Journal.Lines, line => line.Key == hint));
        Assert.Empty(cuts.Cuts.Where(cut => hints.Contains(cut.Line.Key)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Played by their solvers, an answer to the child is heard before what the game says next: Zuze's joy at the last picture before
    /// Ruro's praise or the lesson in jumping, the praise for a stew before "Now stir". Both began in one frame, and the later cut the
    /// other off at once. The praise for the one found in hide and hustle before the next round's announcement, which cut it, and the
    /// praise for the last toy in a crate before "The crate is full!". Leo's answer to the first spiky bubble bounced off before
    /// "Brilliant! Now let the bright bubbles through…", and the name of the last thing packed before "Brilliant, it's all in the
    /// bag!": the game's line for what came next began with the answer and cut it off, or the name, said after, cut that line off.
    /// </summary>
    [Theory]
    [InlineData("JoyrideOfWords", "en", "E8.JoyrideOfWordsLines.ZuzeHappy", "E8.JoyrideOfWordsLines.Praise")]
    [InlineData("JoyrideOfWords", "de", "E8.JoyrideOfWordsLines.ZuzeHappy", "E8.JoyrideOfWordsLines.DrivingTutorial")]
    [InlineData("CookingStew", "en", "E8.CookingStewLines.Praise", "E8.CookingStewLines.Stir")]
    [InlineData("ToyTetris", "de", "E12.ToyTetrisLines.Praise", "E12.ToyTetrisLines.CrateFull")]
    [InlineData("HideAndHustle", "en", "E12.HideAndHustleLines.Found", "E12.HideAndHustleLines.NewRound")]
    [InlineData("InternetForce", "en", "E201.InternetForceLines.Blocked", "E201.InternetForceLines.FillTheHeart")]
    [InlineData("PackAShoppingBag", "de", "a", "E12.PackAShoppingBagLines.AllPacked")]
    public void AnAnswerIsHeardBeforeWhatFollows(string scene, string language, string answer, string next)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Contains(app.Journal.Lines, line => line.Key.StartsWith(next, StringComparison.Ordinal));
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key.StartsWith(answer, StringComparison.Ordinal)
            && cut.By.Any(by => by.Key.StartsWith(next, StringComparison.Ordinal)))
            .Select(cut => cut.ToString()));
    }

    /// <summary>
    /// A line begun while another sounds on another source silences it, whichever group either speaks on; praise begun while another
    /// line sounds is the one left out, and a line begun over praise silences the praise. Said by players in place on one group, whose
    /// source stopped the line before praise was begun, it is the same.
    /// </summary>
    [Theory]
    [InlineData("task", "count", "count", false)]
    [InlineData("name", "praise", "name", false)]
    [InlineData("praise", "name", "name", false)]
    [InlineData("task", "count", "count", true)]
    [InlineData("name", "praise", "name", true)]
    [InlineData("praise", "name", "name", true)]
    public void TheLaterLineIsHeardUnlessItIsPraise(string first, string second, string heard, bool inPlace)
    {
        var lines = new Dictionary<string, AudioClip>
        {
            ["task"] = new Line(de: "Lege fünf Äpfel in den Korb.", en: "Put five apples in the basket."),
            ["count"] = new Line(de: "drei", en: "three"),
            ["name"] = new Line(de: "der Marienkäfer", en: "the ladybird"),
            ["praise"] = PraiseLines.Move[0].By(Cast.Ava.Voice),
        };
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
        var sounding = new List<string>();
        app.Play(child =>
        {
            var scene = child.Named("World");
            if (inPlace)
            {
                scene.Child("First mouth").Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true })
                    .PlayAudioClip(lines[first]);
                scene.Child("Second mouth").Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true })
                    .PlayAudioClip(lines[second]);
            }
            else
            {
                scene.Child("First mouth").Add<AudioSource>().PlayOneShot(lines[first]);
                scene.Child("Second mouth").Add<AudioSource>().PlayOneShot(lines[second]);
            }

            sounding.AddRange(lines.Where(line => AudioSource.IsAnyPlaying(clip => clip == line.Value)).Select(line => line.Key));
            return Task.CompletedTask;
        });

        Assert.Equal([heard], sounding);
    }
    /// <summary>
    /// A sentence said clip by clip, each begun as the one before runs out, is cut off whole by a line begun over it: none of its later
    /// clips is heard, so none cuts the line that cut it, and the one who waits for the sentence waits its whole length. The line that
    /// cuts it may be a sentence of clips too, and is heard to its end; a sentence that nothing cuts is heard whole.
    /// </summary>
    [Theory]
    [InlineData(-1, "find,B,boat")]
    [InlineData(0.3, "find,oops,that")]
    [InlineData(0.8, "find,B,oops,that")]
    public void ASentenceCutOffIsCutOffWhole(double cutAfter, string heard)
    {
        var sentence = new[]
        {
            new Line(de: "Finde das", en: "Find the"), new Line(de: "B", en: "B"), new Line(de: "auf dem Boot.", en: "on the boat."),
        };
        var mistake = new[] { new Line(de: "Hoppla,", en: "Oops,"), new Line(de: "das ist ein C.", en: "that is a C.") };
        var names = new Dictionary<AudioClip, string>
        {
            [sentence[0]] = "find", [sentence[1]] = "B", [sentence[2]] = "boat", [mistake[0]] = "oops", [mistake[1]] = "that",
        };
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
        var sounded = new List<string>();
        bool Listen() => AudioSource.IsAnyPlaying(clip =>
        {
            if (names.TryGetValue(clip, out var name) && !sounded.Contains(name))
                sounded.Add(name);
            return false;
        });
        var waited = 0.0;
        app.Play(async child =>
        {
            _ = Wait.Until(Listen, phase: FramePhase.EndOfFrame);
            // The game's own lines would cut the sentence too.
            Scenes.FindAll<AudioSource>(includeInactive: true).ForEach(source => source.Enabled = false);
            var world = child.Named("World");
            var begun = Time.UnscaledElapsed;
            var said = Say(world.Child("Narrator").Add<AudioSource>(), sentence);
            var cut = Task.CompletedTask;
            if (cutAfter >= 0)
            {
                await Wait.RealSeconds(cutAfter);
                cut = Say(world.Child("Fish").Add<AudioSource>(), mistake);
            }

            await said;
            waited = Time.UnscaledElapsed - begun;
            await cut;
        });
        app.Advance(1);

        Assert.Equal(heard.Split(','), sounded);
        Assert.InRange(waited, sentence.Sum(line => line.Length) - 0.001, sentence.Sum(line => line.Length) + 0.05);
    }

    /// <summary>
    /// The rest of a sentence cut off is left out, but not what another speaker begins as the cut-off clip would have run out: the
    /// tutorial's next prompt after a word that was cut. The host's line was taken for the rest of the sentence and left out, and the
    /// mistake's end was heard in its place. Said by players in place on one group, whose source the rest of the sentence stopped for
    /// it, it is the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAnotherSpeakerBeginsAsACutSentenceWouldGoOnIsHeard(bool inPlace)
    {
        var sentence = new[] { new Line(de: "Finde das", en: "Find the"), new Line(de: "B", en: "B") };
        var (oops, that) = (new Line(de: "Hoppla,", en: "Oops,"), new Line(de: "das ist ein C.", en: "that is a C."));
        var host = new Line(de: "Schau, jetzt sind alle wach!", en: "Look, now everyone is awake!");
        var names = new Dictionary<AudioClip, string>
        {
            [sentence[0]] = "find", [sentence[1]] = "B", [oops] = "oops", [that] = "that",
            [host] = "host"
        };
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape", Language = "en" });
        var sounded = new List<string>();
        app.Play(async child =>
        {
            _ = Wait.Until(() => AudioSource.IsAnyPlaying(clip =>
            {
                if (names.TryGetValue(clip, out var name) && !sounded.Contains(name))
                    sounded.Add(name);
                return false;
            }), phase: FramePhase.EndOfFrame);
            // The game's own lines would cut the sentence too; the players in place speak through the single words'
            // group, which it leaves quiet.
            Scenes.FindAll<AudioSource>(includeInactive: true).Where(source => source.MixerGroup != MixerGroups.SingleWords).ToList()
                .ForEach(source => source.Enabled = false);
            var world = child.Named("World");
            Func<Line, Task> narrator, tutorial;
            if (inPlace)
            {
                var (first, second) = (Mouth(world, "Narrator"), Mouth(world, "Tutorial"));
                (narrator, tutorial) = (line => first.PlayAudioClipAsync(line), line => second.PlayAudioClipAsync(line));
            }
            else
            {
                var (first, second) = (world.Child("Narrator").Add<AudioSource>(), world.Child("Tutorial").Add<AudioSource>());
                (narrator, tutorial) = (line => Say(first, [line]), line => Say(second, [line]));
            }

            async Task Prompt()
            {
                await Wait.RealSeconds(sentence[0].Length);
                await tutorial(host);
            }

            var said = SayEach(narrator, sentence);
            var prompt = Prompt();
            await Wait.RealSeconds(0.3);
            var cut = Say(world.Child("Fish").Add<AudioSource>(), [oops, that]);
            await Task.WhenAll(said, prompt, cut);
        });
        app.Advance(0.5);

        Assert.Equal(["find", "oops", "host"], sounded);
    }

    /// <summary>
    /// A sentence whose words players of their own say, as a request, its number and its topping, is cut off whole: the number and the
    /// topping after a request cut off were heard alone, each taken for a line of another speaker's. Said whole, every word is heard.
    /// </summary>
    [Theory]
    [InlineData(-1, "like,five,mushrooms")]
    [InlineData(0.3, "like,oops,that")]
    public void ASentenceThatSeveralPlayersSayIsCutOffWhole(double cutAfter, string heard)
    {
        var (like, five, mushrooms) = (new Line(de: "Ich hätte gern", en: "I'd like"), new Line(de: "fünf", en: "five"),
            new Line(de: "Pilze.", en: "mushrooms."));
        var (oops, that) = (new Line(de: "Hoppla,", en: "Oops,"), new Line(de: "das sind zu viele.", en: "that's too many."));
        var names = new Dictionary<AudioClip, string>
        {
            [like] = "like", [five] = "five", [mushrooms] = "mushrooms", [oops] = "oops",
            [that] = "that"
        };
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape", Language = "en" });
        var sounded = new List<string>();
        app.Play(async child =>
        {
            _ = Wait.Until(() => AudioSource.IsAnyPlaying(clip =>
            {
                if (names.TryGetValue(clip, out var name) && !sounded.Contains(name))
                    sounded.Add(name);
                return false;
            }), phase: FramePhase.EndOfFrame);
            Scenes.FindAll<AudioSource>(includeInactive: true).Where(source => source.MixerGroup != MixerGroups.SingleWords).ToList()
                .ForEach(source => source.Enabled = false);
            var world = child.Named("World");
            var (request, number, topping) = (Mouth(world, "Request"), Mouth(world, "Number"), Mouth(world, "Topping"));
            var said = AudioService.Sentence(async () =>
            {
                await request.PlayAudioClipAsync(like);
                await number.PlayAudioClipAsync(five);
                await topping.PlayAudioClipAsync(mushrooms);
            });
            var cut = Task.CompletedTask;
            if (cutAfter >= 0)
            {
                await Wait.RealSeconds(cutAfter);
                cut = Say(world.Child("Fish").Add<AudioSource>(), [oops, that]);
            }

            await Task.WhenAll(said, cut);
        });
        app.Advance(0.5);

        Assert.Equal(heard.Split(','), sounded);
    }

    /// <summary>
    /// Lines said in turn are each heard, also the one after a turn that another line cut off: begun as the cut-off line would have
    /// run out, it was taken for the rest of that line's sentence and left out with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnAfterOneCutOffIsHeard(bool cutOff)
    {
        var (first, second) = (new Line(de: "Neue Sticker!", en: "New stickers!"), new Line(de: "Zähl mit!", en: "Count along!"));
        var count = new Line(de: "eins", en: "one");
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
        var sounded = new List<AudioClip>();
        app.Play(async child =>
        {
            _ = Wait.Until(() => AudioSource.IsAnyPlaying(clip =>
            {
                if (clip == second && !sounded.Contains(clip))
                    sounded.Add(clip);
                return false;
            }), phase: FramePhase.EndOfFrame);
            Scenes.FindAll<AudioSource>(includeInactive: true).ForEach(source => source.Enabled = false);
            var world = child.Named("World");
            var voice = world.Child("Voice").Add<AudioSource>();
            var turns = new VoiceTurns(CancellationToken.None);
            _ = turns.Say(_ => Say(voice, [first]));
            var last = turns.Say(_ => Say(voice, [second]));
            if (cutOff)
            {
                await Wait.RealSeconds(first.Length / 3);
                world.Child("Child").Add<AudioSource>().PlayOneShot(count);
            }

            await last;
        });

        Assert.Equal([second], sounded);
    }

    /// <summary>
    /// A line that sounds as the app is quit and started again ends with that app, and is not taken for a line that the next one cut
    /// short: it was noted so, with the time that it began on the old app's clock and the new clock's time as its end ("heard -23.1 of
    /// 4.9 s").
    /// </summary>
    [Fact]
    public void ALineSoundingAsTheAppStartsAgainIsNotCutShort()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en" });
        using var cuts = new LinesCutShort(app);
        app.Advance(3);
        var sounding = app.Journal.Lines.Where(line => AudioSource.IsAnyPlaying(clip => clip == line)).ToList();
        Assert.NotEmpty(sounding);

        app.Start(new AppOptions { Scene = "WhackAShape", Language = "en" });
        app.Advance(1);

        Assert.Empty(cuts.Cuts.Where(cut => sounding.Contains(cut.Line) || cut.Heard < 0).Select(cut => cut.ToString()));
    }

    /// <summary>A game, and the keys, or the beginnings of the keys, of the lines with which it goes on.</summary>
    public static TheoryData<string, string, int, string[]> LinesThatFollow() => new()
    {
        { "NumberCrush", "en", 0, ["E10.NumberCrushLines.Next", "E10.NumberCrushLines.Done"] },
        { "NumberCrush", "de", 2, ["E10.NumberCrushLines.Next", "E10.NumberCrushLines.Done"] },
        { "WhereIsVuvu", "en", 0, ["E12.WhereIsVuvuLines.Great", "E12.WhereIsVuvuLines.WellDone", "E12.WhereIsVuvuLines.SharpEyes"] },
        { "WhereIsVuvu", "de", 2, ["E12.WhereIsVuvuLines.Great", "E12.WhereIsVuvuLines.WellDone", "E12.WhereIsVuvuLines.SharpEyes"] },
        { "WhereIsVuvu", "en", 1, ["E12.WhereIsVuvuLines.RoundStart"] },
        { "JoyrideOfWords", "en", 0, ["E8.JoyrideOfWordsLines.StageChange."] },
        { "JoyrideOfWordsSnow", "de", 2, ["E8.JoyrideOfWordsLines.StageChange."] },
        { "LetterSquiggle", "en", 0, ["E8.LetterSquiggleLines.FoundIt"] },
        { "LetterSquiggleForest", "de", 2, ["E8.LetterSquiggleLines.FoundIt"] },
        { "SortingChaos", "en", 0, ["E12.SortingChaosLines.AllSorted"] },
        { "SortingChaos", "de", 1, ["E12.SortingChaosLines.AllSorted"] },
        { "BuildACairn", "en", 0, ["E12.BuildACairnLines.Landed."] },
        { "BuildACairn", "de", 1, ["E12.BuildACairnLines.Landed."] },
        { "ShadowHunt", "en", 0, ["E12.ShadowHuntLines.NewVisitor"] },
        { "ShadowHunt", "de", 1, ["E12.ShadowHuntLines.NewVisitor"] },
        { "AnimalMaze", "en", 0, ["E3.AnimalMazeLines.BringMe"] },
        { "AnimalMaze", "de", 0, ["E3.AnimalMazeLines.BringMe"] },
        { "FruitTower", "en", 0, ["E12.FruitTowerLines.Yummy"] },
        { "FruitTower", "de", 1, ["E12.FruitTowerLines.Yummy"] },
    };

    /// <summary>The lines cut short while the solver wins the game once, through its tutorial, and every line begun.</summary>
    private static (IReadOnlyList<LinesCutShort.Cut> Cuts, IReadOnlyList<Line> Heard) Solved(string scene, string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        return ([.. cuts.Cuts], [.. app.Journal.Lines]);
    }

    private static AudioPlayer Mouth(SceneObject world, string name) =>
        world.Child(name).Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });

    private static async Task SayEach(Func<Line, Task> say, IEnumerable<Line> clips)
    {
        foreach (var clip in clips)
            await say(clip);
    }

    private static async Task Say(AudioSource mouth, IEnumerable<Line> clips)
    {
        foreach (var clip in clips)
        {
            mouth.PlayOneShot(clip);
            await Wait.RealSeconds(clip.Length);
        }
    }
}
