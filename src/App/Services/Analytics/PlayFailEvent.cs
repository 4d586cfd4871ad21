/*
 * Reports a play that ended without completing the level.
 */
namespace App;

public class PlayFailEvent : PlayEndEvent
{
    public override string Result => "fail";
}
