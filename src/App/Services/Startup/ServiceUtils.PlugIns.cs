using Nuvo;

namespace App;

// The two pieces start-up builds but that live elsewhere: the audio table and the shop-booster service.
// Until they reach this branch the audio service starts with an empty table and the shop-booster service is
// left out of the registration list. When they arrive, these two methods are the only lines to change:
//   CreateAudioTable:         AudioTable.Entries -> (int)Id => new AudioInfo(Path, Volume), in table order
//   CreateShopBoosterManager: new DefaultShopBoosterManager(dataManager)
public static partial class ServiceUtils
{
    /// <summary>The audio table handed to the audio service: id -> resource path and volume, in load order.</summary>
    private static IReadOnlyDictionary<int, IAudioInfo> CreateAudioTable() => new Dictionary<int, IAudioInfo>();

    /// <summary>The shop-booster service, registered last; null while it is not part of the build.</summary>
    private static IService? CreateShopBoosterManager(IDataManager dataManager) => null;
}
