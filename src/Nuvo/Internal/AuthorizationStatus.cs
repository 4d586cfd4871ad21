/*
 * Lists the answers to a tracking-permission request; PlatformImplNative returns only Other.
 */
namespace Nuvo;

public enum AuthorizationStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    Other = 4,
}
