using System.Numerics;
using Engine.Scenes;

namespace App;

/// <summary>The gem balance on screen.</summary>
public sealed class GemBar : BalanceBar
{
    public override string CurrencyId => StoreItemId.Gem;

    /// <summary>Builds a gem bar under <paramref name="parent"/>, centred at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static GemBar Create(Node parent, Vector2 anchor, Vector2 position) => Build<GemBar>(parent, "GemBar", "icon/Gem", anchor, position);
}
