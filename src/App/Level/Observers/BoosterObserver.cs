/*
 * Holds callback slots that are null until set; plain assignment replaces earlier handlers, while
 * += adds to them.
 */
namespace App;

/// <summary>Events of the booster manager.</summary>
public sealed class BoosterObserver
{
    public Action<BoosterType>? OnBoosterApplied { get; set; }
    public Action<BoosterType, int>? OnStackedBoosterChanged { get; set; }
    public Action<BoosterType>? OnSkullBoosterBegan { get; set; }
    public Action<BoosterType>? OnSkullBoosterEnded { get; set; }
}
