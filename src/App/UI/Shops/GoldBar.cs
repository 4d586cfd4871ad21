using System.Numerics;
using Engine.Scenes;

namespace App;

/// <summary>The gold balance on screen.</summary>
public sealed class GoldBar : BalanceBar
{
    public override string CurrencyId => StoreItemId.Gold;

    /// <summary>Builds a gold bar under <paramref name="parent"/>, centred at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static GoldBar Create(Node parent, Vector2 anchor, Vector2 position) => Build<GoldBar>(parent, "GoldBar", "icon/Gold", anchor, position);
}
