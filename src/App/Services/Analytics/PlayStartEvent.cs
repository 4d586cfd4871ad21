/*
 * Reports a play's start, without PlayEndEvent's duration, reason or helpers.
 */
namespace App;

public class PlayStartEvent : PlayEvent
{
    public override string Result => "start";
}
