namespace App.Tests.UI;

public class DialogPatternTests
{
    [Fact]
    public void Pause_dialog_shows()
    {
        using var ui = new UiFixture();
        var dialog = ui.Show(PauseDialog.Show);
        Assert.False(dialog.IsActive);
        ui.RunFor(0.3);
        Assert.True(dialog.IsActive);
    }
}
