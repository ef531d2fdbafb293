using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.MiniGames.DressUp;

/// <summary>The items that are being worn now.</summary>
public sealed class DressUpItemListContainer : ListContainer<DressUpItem>;
