using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The rewarded-interstitial format.</summary>
public sealed class RewardedInterstitialConfig(JsonObject node) : FullScreenFormatConfig(AdFormat.RewardedInterstitial, node, hasDisplayInterval: false);
