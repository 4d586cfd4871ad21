/*
 * Passed to the Completed observers to tell how the level was won.
 */
namespace App;

public enum CompleteReason
{
    EnterDoor = 0,
    KillAllMonsters = 1,
}
