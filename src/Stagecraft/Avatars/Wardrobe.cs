/*
 * Turns the drawn garments into the parts, libraries and default looks that the avatar code works
 * with, and prizes into reward configs. The constructor does all the registering: each garment
 * becomes a part in its slot's library and an entry in _parts. Reward, RewardsOf and DuringPlay
 * then only look parts up, so a garment must be registered before it can be given away.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Enums;
using Korvani.ContentSystem.References;

namespace Korvani.Stagecraft.Avatars;

/// <summary>The running app's avatar parts and default looks, made from the <see cref="Garments"/>.</summary>
public sealed class Wardrobe
{
    private const int WinsPerReward = 5;

    /// <summary>By identity: a garment's hash changes when its outlined picture is first made.</summary>
    private readonly Dictionary<Garment, AvatarPartDTO> _parts = new(ReferenceEqualityComparer.Instance);

    public Wardrobe()
    {
        // Made into a list because it is read three times, for the groups and for both looks;
        // without it, each reading would draw new sprites.
        var bodies = Enumerable.Range(1, ChildArt.SkinTones.Count).SelectMany(ChildArt.Body).ToList();
        // One part per slot holds all its variants: six for the chest and each limb, and twelve
        // for the face, with boy and girl in turn for each skin colour.
        foreach (var variants in bodies.GroupBy(part => part.Slot))
            AddBodyPart(variants.Key, variants);

        foreach (var garment in Garments.Starters.Append(OutfitArt.BoysShoes).Append(OutfitArt.GirlsShoes))
            Add(garment).IsUnlockedByDefault = true;

        // The prize for completing comes before those for replaying, so the libraries list them in
        // that order.
        foreach (var garment in Garments.Prizes.SelectMany(areas => areas)
            .SelectMany(area => area.ForReplaying.Prepend(area.ForCompleting)))
            Add(garment).OutlineSpriteRef = garment.Outlined;

        foreach (var garment in Garments.WinterGifts)
            Add(garment);

        foreach (var garment in Garments.ParkGifts)
            Add(garment).OutlineSpriteRef = garment.Outlined;

        Config = new AvatarConfig
        {
            DefaultMaleSkinData = Look(isBoy: true, ChildArt.Eyes[0], HairArt.All[0], Garments.BoysOutfit, OutfitArt.BoysShoes),
            DefaultFemaleSkinData = Look(isBoy: false, ChildArt.Eyes[3], HairArt.All[3], Garments.GirlsOutfit, OutfitArt.GirlsShoes),
            DefaultMaleShoesSprite = OutfitArt.BoysShoes.Sprite,
            DefaultFemaleShoesSprite = OutfitArt.GirlsShoes.Sprite,
        };

        // Finds the pieces for skin colour 1 by name. Body names the limbs by the boy's lookup, so
        // a girl gets them only where her lookup gives the same names.
        AvatarConfig.AvatarSkinData Look(bool isBoy, params Garment[] worn) => new(
        [
            .. bodies.Where(part => AvatarModel.GetBodyNames(1, isBoy)[part.Slot] == part.Name).Concat(worn)
                .Select(part => new AvatarConfig.SpriteData(part.Sprite, part.Slot)),
        ]);
    }

    public static Wardrobe Current => Runtime.Current.Module<Wardrobe>();

    public AvatarPartLibrariesHolder Libraries { get; } = new();

    public AvatarConfig Config { get; }

    /// <summary>
    /// Looks up by reference: a garment that was never registered, or an equal copy of one, throws.
    /// </summary>
    public AvatarPartDTO PartOf(Garment garment) => _parts[garment];

    /// <summary>A prize as a reward, for an episode that hands one out in a way of its own.</summary>
    public RewardItemData Reward(Garment prize, bool isFinal = false) => new(_parts[prize], isFinal);

    /// <summary>The episode's prizes, spread over the areas that its map shows.</summary>
    public EpisodeRewardsConfig RewardsOf(EpisodeConfig episode)
    {
        // Episode 1 reads entry 0, and numbers past the end start over: with four entries, episode
        // 5 reads entry 0 again. Zip below pairs areas and prizes by position and stops at the
        // shorter list, so an area without a counterpart gets no reward.
        var prizes = Garments.Prizes[Maths.Wrap(episode.GetEpisodeNumberFromName() - 1, Garments.Prizes.Count)];
        var areas = episode.Areas.Where(area => area.MiniGames.Any(game => game.ShownOnMap));
        return new EpisodeRewardsConfig
        {
            EpisodeConfig = episode,
            RewardDataList = [.. areas.Zip(prizes, RewardsOf).SelectMany(pair => pair)],
        };
    }

    /// <summary>Rewards that a game hands out one by one while it is played, in this order.</summary>
    public IEnumerable<EpisodeRewardsConfig.RewardData> DuringPlay(MiniGameConfig game, IEnumerable<Garment> gifts) =>
        gifts.Select(gift => new EpisodeRewardsConfig.RewardData
        {
            MiniGameConfig = game, CanBeUnlockedDuringMinigame = true,
            RewardItems = [Reward(gift)]
        });

    /// <summary>
    /// Gives two entries per area: one garment for completing it, and one entry with all replay
    /// prizes, tied to the count of wins.
    /// </summary>
    private EpisodeRewardsConfig.RewardData[] RewardsOf(AreaConfig area, AreaPrizes prizes) =>
    [
        new() { AreaConfig = area, IsAreaCompleteReward = true, RewardItems = [Reward(prizes.ForCompleting)] },
        new()
        {
            AreaConfig = area,
            MiniGamesToUnlock = WinsPerReward,
            RewardItems = [.. prizes.ForReplaying.Select(prize => Reward(prize, isFinal: true))],
        },
    ];

    /// <summary>
    /// Call once per garment: a second call would point _parts at a new part and leave the old one
    /// in the library as well.
    /// </summary>
    private AvatarPartDTO Add(Garment garment)
    {
        var part = _parts[garment] = NewPart(garment.Slot, garment.Name);
        (part.SpriteRef, part.DoesOutfitHaveShoes) = (garment.Sprite, garment.HasShoes);
        return part;
    }

    /// <summary>
    /// Body parts are named after their slot and stay out of _parts, so PartOf does not find them.
    /// </summary>
    private void AddBodyPart(SpriteResolverType slot, IEnumerable<Garment> variants)
    {
        var part = NewPart(slot, slot.ToString());
        (part.IsBodyPart, part.BodyParts) = (true, [.. variants.Select(variant => new CachedSpriteRef(variant.Sprite))]);
    }

    /// <summary>
    /// Replaces the library's collection with a longer one, so parts stand in the order of
    /// registration.
    /// </summary>
    private AvatarPartDTO NewPart(SpriteResolverType slot, string name)
    {
        var library = Libraries.GetAvatarPartLibrary(slot);
        var part = new AvatarPartDTO { Name = name, AvatarPartLibrary = library };
        library.AvatarPartDTOs = [.. library.AvatarPartDTOs, part];
        return part;
    }
}
