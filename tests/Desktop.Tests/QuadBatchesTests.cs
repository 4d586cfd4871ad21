/*
 * Feeds textured rectangles to QuadBatches in drawing order and compares the batches it forms with
 * hand-worked ones. Each row of Sequences is one case in text form; the theory parses it, adds its
 * quads, then writes the batches out in the same notation.
 */
using Engine.Desktop.Rendering;

namespace Desktop.Tests;

/// <summary>Quads are grouped by texture only where drawing the groups one after the other changes no pixel.</summary>
public sealed class QuadBatchesTests
{
    /// <summary>
    /// In the first row quad 2 spans x 40 to 50, clear of B's 20 to 30, so it can be drawn early
    /// with quad 0. In the second it spans 25 to 35 and would slip under B.
    /// </summary>
    public static TheoryData<string, string, string> Sequences => new()
    {
        // Quads as "texture minX minY maxX maxY", in drawing order; batches as "texture:quads".
        { "apart: the third joins the first", "A 0 0 10 10; B 20 0 30 10; A 40 0 50 10", "A:0,2 B:1" },
        { "the third covers the second: a batch of its own", "A 0 0 10 10; B 20 0 30 10; A 25 5 35 15", "A:0 B:1 A:2" },
        { "covering its own batch is fine", "A 0 0 10 10; B 20 0 30 10; A 5 5 15 15", "A:0,2 B:1" },
        { "edges that only touch do not overlap", "A 0 0 10 10; B 10 0 20 10; A 20 0 30 10", "A:0,2 B:1" },
        { "a later batch in the way stops the search", "A 0 0 10 10; B 20 0 30 10; C 40 0 50 10; A 45 5 55 15", "A:0 B:1 C:2 A:3" },
        { "it may pass batches it does not touch", "A 0 0 10 10; B 20 0 30 10; C 40 0 50 10; B 5 5 15 15", "A:0 B:1,3 C:2" },
        { "the last batch of its texture is the one joined", "A 0 0 10 10; B 0 0 10 10; A 0 0 10 10; B 20 0 30 10; A 40 0 50 10", "A:0 B:1,3 A:2,4" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Quads_join_a_batch_of_their_texture_only_past_what_they_do_not_cover(string what, string quads, string expected)
    {
        var textures = new Dictionary<string, string>();
        var batches = new QuadBatches<string>();
        foreach (var quad in quads.Split("; "))
        {
            var p = quad.Split(' ');
            // One string instance per letter, so equal letters pass the same texture object.
            var texture = textures.TryGetValue(p[0], out var t) ? t : textures[p[0]] = new string(p[0]);
            batches.Add(texture, float.Parse(p[1]), float.Parse(p[2]), float.Parse(p[3]), float.Parse(p[4]));
        }
        var found = new List<string>();
        for (var b = 0; b < batches.Count; b++)
        {
            var members = new List<int>();
            // A batch is a chain of quad indices, in drawing order, ended by a negative index.
            for (var q = batches.First(b); q >= 0; q = batches.Next(q)) members.Add(q);
            found.Add($"{batches.Texture(b)}:{string.Join(',', members)}");
        }
        Assert.True(expected == string.Join(' ', found), $"{what}: {string.Join(' ', found)}");
    }
}
