/*
 * Orders severities from low to high, so Logger can compare them.
 */
namespace Nuvo;

public enum LogLevel
{
    Verbose = 0,
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
}
