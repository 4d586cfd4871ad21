using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>The gold balance with a plus button; follows the store's balance events.</summary>
public sealed class GoldBar : Component
{
    private Label _amount = null!;
    private ObserverHandle? _handle;

    public Action PlusPressedCallback { get; set; } = () => { };

    public static GoldBar Create(Node parent, string name = "GoldBar")
    {
        var node = parent.CreateChild(name);
        var (amount, plus) = BalanceBarView.Build(node, "icon/Gold");
        var bar = node.Add<GoldBar>();
        bar._amount = amount;
        plus.OnClick += bar.OnPlusButtonPressed;
        return bar;
    }

    public void OnPlusButtonPressed() => PlusPressedCallback?.Invoke();

    protected override void OnStart() => _handle = BalanceBarView.Follow("gold", _amount);

    protected override void OnDestroy() => _handle?.Clear();
}
