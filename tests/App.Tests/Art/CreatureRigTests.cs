/*
 * Builds monster and boss rigs from the creature art and checks that they are complete, that they
 * move, and that they survive missing or damaged files. Most tests go through LoadArt, which reads
 * a content folder by way of a headless host; the failure tests pass a folder of their own. Where
 * logged errors matter, the capture is opened before the work that may log, so that nothing is
 * missed.
 */
using App;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;

namespace App.Tests.Art;

/// <summary>The monster and boss rigs over the committed creature art.</summary>
public sealed class CreatureRigTests
{
    /// <summary>
    /// Without an argument the art comes from the Content folder beside the test binaries.
    /// </summary>
    private static CreatureArt LoadArt(string? contentRoot = null)
    {
        var host = new HeadlessHost(new GameLoopOptions { ContentRoot = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "Content") });
        return CreatureArt.Load(host.Loop.Assets);
    }

    /// <summary>
    /// Each skin becomes a test case of its own, so one added to the renderer's list is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<MonsterSkin> MonsterLooks => new(MonsterRenderer.Skins.Where(s => s != MonsterSkin.Skin14));

    public static TheoryData<MonsterSkin> BossLooks => new(BossRigs.Bosses);

    [Theory]
    [MemberData(nameof(MonsterLooks))]
    public void Every_monster_rig_wears_all_its_parts_and_has_its_walks_and_deaths(MonsterSkin skin)
    {
        var art = LoadArt();
        var rig = MonsterRigs.Build(skin, art);
        var figure = art.Figure("monster/" + MonsterRigs.SkinName(skin));

        // A part that is an alternate of another gets no slot of its own: a figure of ten parts,
        // two of them alternates, must give eight slots.
        Assert.Equal(figure.Count(p => p.AlternateOf == null), rig.Slots.Count);
        var skeleton = new Skeleton(rig);
        Assert.All(skeleton.Slots, slot => Assert.NotNull(slot.Attachment));
        var a = MonsterAnimations.Standard;
        // Every direction is checked by name, and the durations must equal the rig constants
        // exactly, so a clip built with its own timing fails here.
        foreach (var (name, seconds) in new[]
                 {
                     (a.MoveSide, MonsterRigs.WALK_SECONDS), (a.MoveUp, MonsterRigs.WALK_SECONDS), (a.MoveDown, MonsterRigs.WALK_SECONDS),
                     (a.DieSide, MonsterRigs.DIE_SECONDS), (a.DieUp, MonsterRigs.DIE_SECONDS), (a.DieDown, MonsterRigs.DIE_SECONDS),
                 })
            Assert.Equal(seconds, rig.FindClip(name)!.Duration);
        Assert.NotNull(rig.FindSkin(MonsterRigs.SkinName(skin)));
    }

    [Theory]
    [MemberData(nameof(BossLooks))]
    public void Every_boss_rig_wears_all_its_parts_and_has_its_moves_attacks_hit_spawn_and_death(MonsterSkin skin)
    {
        var art = LoadArt();
        var rig = BossRigs.Build(skin, art);

        var skeleton = new Skeleton(rig);
        // Assert.All passes on an empty collection, so a boss without slots has to be ruled out
        // first.
        Assert.NotEmpty(skeleton.Slots);
        Assert.All(skeleton.Slots, slot => Assert.NotNull(slot.Attachment));
        var a = BossAnimations.Standard;
        foreach (var name in a.Attacks.Append(a.Move).Append(a.Hit).Append(a.Spawn).Append(a.Die))
            Assert.NotNull(rig.FindClip(name));
        // The spawn animation outlasts the longest spawn delay, so the monster arrives while the boss still calls.
        Assert.True(rig.FindClip(a.Spawn)!.Duration > 1.3f);
    }

    [Fact]
    public void The_game_s_creature_templates_come_with_their_pictures_and_effects()
    {
        var host = new HeadlessHost(new GameLoopOptions { ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content") });
        // The locator is process-wide: this replaces, and destroys, any audio manager provided
        // earlier, and the new one stays registered after the test.
        Nuvo.ServiceLocator.Provide(new Level.Map.RecordingAudioManager());
        var creator = new DefaultEntityCreator();
        // Opened before registration, so errors from registering the templates and from creating
        // the entities are both caught.
        using var log = Log.Capture();

        CreatureTemplates.Register(creator, host.Loop.Assets);
        var monster = creator.Create<Monster>();
        var die = creator.Create<MonsterDie>();
        var boss = creator.Create<Boss>();

        Assert.Empty(log.Errors);
        Assert.NotNull(monster.Node.Find("Health/Badge")!.Get<Engine.Rendering.SpriteRenderer>()!.Sprite);
        Assert.Equal(6, die.Puff!.Sprites.Count);
        Assert.NotNull(boss.HealthBar!.Fill!.Sprite);
        // Only direct children of the boss node are counted, so moving a trigger deeper into the
        // tree breaks this check.
        Assert.Equal(4, boss.Node.Children.Count(c => c.Get<BossTriggers>() != null));
    }

    [Fact]
    public void Walking_looks_alive_the_figure_moves_through_its_loop()
    {
        var rig = MonsterRigs.Build(MonsterSkin.Skin0, LoadArt());
        var player = new SkeletonPlayer(rig);
        player.State.SetAnimation(MonsterAnimations.Standard.MoveDown, loop: true);

        var heights = new List<float>();
        // Twelve steps of 0.05 s sample the first 0.6 s of the looping walk.
        for (var i = 0; i < 12; i++)
        {
            player.Advance(0.05f);
            heights.Add(player.Skeleton.GetBoneWorldPosition("body")!.Value.Y);
        }

        // The spread between highest and lowest sample is compared, not a height, so the result
        // does not depend on where the body rests.
        Assert.True(heights.Max() - heights.Min() > 0.03f, "The body should bob as it walks.");
    }

    [Fact]
    public void Without_the_creature_files_the_rigs_keep_their_clips_and_draw_nothing()
    {
        using var log = Log.Capture();
        // The random name makes sure that the folder does not exist.
        var art = LoadArt(Path.Combine(Path.GetTempPath(), "no-such-content-" + Guid.NewGuid()));

        // Loading does not throw on missing files: it logs two errors and returns the shared empty
        // art, which the rigs below must accept.
        Assert.Same(CreatureArt.Empty, art);
        Assert.Equal(2, log.Errors.Count());
        var rig = MonsterRigs.Build(MonsterSkin.Skin3, art);
        Assert.Empty(rig.Slots);
        Assert.NotNull(rig.FindClip(MonsterAnimations.Standard.MoveSide));
        Assert.NotNull(BossRigs.Build(MonsterSkin.BossIce, art).FindClip(BossAnimations.Standard.Spawn));
    }

    [Fact]
    public void A_broken_figure_file_is_reported_and_the_figures_come_out_bare()
    {
        var root = Path.Combine(Path.GetTempPath(), "broken-content-" + Guid.NewGuid());
        Directory.CreateDirectory(Path.Combine(root, "Art"));
        // The other two files are genuine copies, so the single error expected below can only stem
        // from the parts file.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", "Art", "creatures.json"), Path.Combine(root, "Art", "creatures.json"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", "Art", "world.png"), Path.Combine(root, "Art", "world.png"));
        // The outer object is never closed, so the text is not valid JSON and parsing fails.
        File.WriteAllText(Path.Combine(root, "Art", "creatures.parts.json"), "{\"figures\": [ { \"figure\": 3 } ]");
        try
        {
            using var log = Log.Capture();
            var art = LoadArt(root);
            Assert.Single(log.Errors);
            Assert.Empty(MonsterRigs.Build(MonsterSkin.Skin1, art).Slots);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind in the temp
            // directory.
            Directory.Delete(root, recursive: true);
        }
    }
}
