using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>The sub-objects of a skin card that its display rules switch on and off.</summary>
internal sealed record SkinCardParts(
    Label NameText,
    Label CostText,
    Node FreeButton,
    Node CostButton,
    Node OwnedLayer,
    Node EquippedLayer,
    Node ComingSoonLayer);
