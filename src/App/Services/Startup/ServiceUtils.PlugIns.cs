using Nuvo;

namespace App;

// The shop-booster service is built elsewhere and has not reached this branch yet. Until it does, it is left out
// of the registration list (which then holds twelve services). When it arrives, this method is the only line to
// change:  new DefaultShopBoosterManager(dataManager)
public static partial class ServiceUtils
{
    /// <summary>The shop-booster service, registered last; null while it is not part of the build.</summary>
    private static IService? CreateShopBoosterManager(IDataManager dataManager) => null;
}
