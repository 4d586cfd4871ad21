namespace Nuvo.Internal;

/// <summary>Device queries that only the platform side can answer.</summary>
internal interface IPlatformImpl
{
    string GetVersionName();

    string GetVersionCode();

    (int Width, int Height) GetViewSize();

    SafeInset GetSafeInset();

    Task<bool> TestConnection(string hostName, float timeOut);

    Task<AuthorizationStatus> RequestTrackingAuthorization();
}
