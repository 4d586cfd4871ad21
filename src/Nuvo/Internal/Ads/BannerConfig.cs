using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The banner format.</summary>
public sealed class BannerConfig(JsonObject node) : BannerFormatConfig(AdFormat.Banner, node);
