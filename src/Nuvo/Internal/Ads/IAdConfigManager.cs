namespace Nuvo.Internal;

/// <summary>The configured ad formats.</summary>
public interface IAdConfigManager
{
    IAd CreateAd(AdFormat format);
}
