using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The app-open format.</summary>
public sealed class AppOpenConfig(JsonObject node) : FullScreenFormatConfig(AdFormat.AppOpen, node, hasDisplayInterval: true);
