using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>The gem balance with a plus button; follows the store's balance events.</summary>
public sealed class GemBar : Component
{
    private Label _amount = null!;
    private ObserverHandle? _handle;

    public Action PlusPressedCallback { get; set; } = () => { };

    public static GemBar Create(Node parent, string name = "GemBar")
    {
        var node = parent.CreateChild(name);
        var (amount, plus) = BalanceBarView.Build(node, "icon/Gem");
        var bar = node.Add<GemBar>();
        bar._amount = amount;
        plus.OnClick += bar.OnPlusButtonPressed;
        return bar;
    }

    public void OnPlusButtonPressed() => PlusPressedCallback?.Invoke();

    protected override void OnStart() => _handle = BalanceBarView.Follow("gem", _amount);

    protected override void OnDestroy() => _handle?.Clear();
}
