using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The rectangle ("rect") format.</summary>
public sealed class RectangleConfig(JsonObject node) : BannerFormatConfig(AdFormat.Rectangle, node);
