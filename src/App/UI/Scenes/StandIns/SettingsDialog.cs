using Engine.Scenes;
using Engine.UI;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>The settings dialog (sound and music switches, links).</summary>
public sealed class SettingsDialog : Component
{
    public static async Task<SettingsDialog> Show(Canvas canvas)
    {
        var info = await InfoDialog.Show(canvas);
        info.Content = "Settings";
        return info.Node.Add<SettingsDialog>();
    }
}
