using App.Synthesis;

namespace App.Music;

/// <summary>The synthesised drums of a theme; the pitches are where each patch sounds best.</summary>
internal sealed record DrumKit(Patch Kick, Patch Snare, Patch HiHat, Patch OpenHat, Patch Crash)
{
    public const float KICK_PITCH = 31f;
    public const float SNARE_PITCH = 54f;
}
