/*
 * Passed to the Failed observers to tell why the level was lost.
 */
namespace App;

public enum FailureReason
{
    Killed = 0,
    TimeOut = 1,
}
