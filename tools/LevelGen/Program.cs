using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LevelGen;

// Writes first drafts of the forty levels: one Tiled map each and the level list. The committed maps are the
// source of truth once edited; run with --force to overwrite them.
var output = args.FirstOrDefault(a => !a.StartsWith("--")) ?? Path.Combine("src", "App", "Content", "Levels");
var force = args.Contains("--force");
Directory.CreateDirectory(output);
var list = new JsonArray();
for (var level = 0; level < 40; level++)
{
    var draft = LevelDraft.Make(level);
    var file = Path.Combine(output, draft.FileName);
    if (force || !File.Exists(file)) File.WriteAllText(file, draft.ToTiledJson());
    list.Add(draft.ToConfig());
}
var json = new JsonObject { ["Levels"] = list }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
File.WriteAllText(Path.Combine(output, "levels.json"), json + "\n", new UTF8Encoding(false));
Console.WriteLine($"Wrote 40 levels to {output}");
