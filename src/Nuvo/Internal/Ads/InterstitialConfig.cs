using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The interstitial format.</summary>
public sealed class InterstitialConfig(JsonObject node) : FullScreenFormatConfig(AdFormat.Interstitial, node, hasDisplayInterval: true);
