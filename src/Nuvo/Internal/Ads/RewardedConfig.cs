using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The rewarded format.</summary>
public sealed class RewardedConfig(JsonObject node) : FullScreenFormatConfig(AdFormat.Rewarded, node, hasDisplayInterval: false);
