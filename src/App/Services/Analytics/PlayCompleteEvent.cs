/*
 * Reports a play that ended with the level completed.
 */
namespace App;

public class PlayCompleteEvent : PlayEndEvent
{
    public override string Result => "complete";
}
