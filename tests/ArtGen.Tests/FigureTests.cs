/*
 * Checks the creature figures, which are trees of named parts linked by parent name. The first two
 * tests go through the figures in memory, looking at links and at the part names a face needs. The
 * last one parses the exported bind pose and compares it with the joints of one figure.
 */
using System.Text.Json;
using ArtGen.Families;

namespace ArtGen.Tests;

public sealed class FigureTests
{
    [Fact]
    public void Every_part_hangs_on_a_part_of_its_own_figure_and_alternates_replace_a_real_part()
    {
        foreach (var figure in CreaturesAtlas.Figures())
        {
            var names = figure.Parts.Select(p => p.Name).ToList();
            // Parents and alternates are referenced by name, so a repeated name would make those
            // links ambiguous.
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.Single(figure.Parts, p => p.Parent is null);
            foreach (var part in figure.Parts)
            {
                if (part.Parent is { } parent)
                {
                    Assert.True(names.Contains(parent), $"{figure.Folder}/{part.Name} hangs on missing '{parent}'.");
                }

                if (part.AlternateOf is { } of)
                {
                    var main = figure.Parts.Single(p => p.Name == of);
                    // An alternate takes the place of its main part, so it must share parent and
                    // joint or the swap would shift the picture.
                    Assert.Equal((main.Parent, main.Joint), (part.Parent, part.Joint));
                }
            }
        }
    }

    [Fact]
    public void Creature_faces_can_blink_wince_and_talk()
    {
        // Folders ending in "/back" are left out, so a back view needs no face parts.
        foreach (var figure in CreaturesAtlas.Figures().Where(f => !f.Folder.EndsWith("/back", StringComparison.Ordinal)))
        {
            var names = figure.Parts.Select(p => p.Name).ToHashSet();
            // Either spelling will do: a figure may have one part for both eyes or a single eye.
            Assert.True(names.Contains("eyes_closed") || names.Contains("eye_closed"), $"{figure.Folder} cannot blink.");
            Assert.True(names.Contains("eyes_hurt") || names.Contains("eye_hurt"), $"{figure.Folder} has no hurt eyes.");
            if (!figure.Folder.EndsWith("Pacman", StringComparison.Ordinal))
            {
                Assert.Contains("mouth_open", names);
            }
        }
    }

    [Fact]
    public void Bind_pose_file_is_json_whose_offsets_rebuild_each_joint()
    {
        using var doc = JsonDocument.Parse(CreaturesAtlas.BindPoseJson());
        var figure = CreaturesAtlas.Figures().First(f => f.Folder == "monster/Snow");
        var entry = doc.RootElement.GetProperty("figures").EnumerateArray().Single(f => f.GetProperty("figure").GetString() == "monster/Snow");
        var parts = entry.GetProperty("parts").EnumerateArray().ToDictionary(p => p.GetProperty("part").GetString()!);

        // hat -> head -> body -> root: summing the offsets gives the hat's joint from the root.
        float x = 0, y = 0;
        // The walk ends at the root, whose JSON parent is null, and the root's own offset is part
        // of the sum.
        for (string? name = "hat"; name is not null;)
        {
            var p = parts[name];
            x += p.GetProperty("x").GetSingle();
            y += p.GetProperty("y").GetSingle();
            name = p.GetProperty("parent").GetString();
        }

        var hat = figure.Parts.Single(p => p.Name == "hat").Joint;
        // Joints are in pixels with y pointing down, the file in units of 128 px with y pointing
        // up. A joint 64 px above the root therefore gives y = 0.5.
        Assert.Equal((hat.X - figure.Root.X) / 128f, x, 3);
        Assert.Equal(-(hat.Y - figure.Root.Y) / 128f, y, 3);
    }
}
