using System.Globalization;
using System.Numerics;
using App;
using Engine.Audio;
using Engine.CameraRig;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Desktop.Tests.Scenes;

/// <summary>
/// One real level caught in a busy moment, made through the level world's own entry points: a bomb planted next
/// to the hero, another bomb's explosion burning away from everyone, booster items on the floor and the exit
/// uncovered and open, while the monsters stay where they walk. The world is stepped once so everything is in play,
/// then paused so the picture holds still, and the camera is zoomed out to frame the whole map. Each staged
/// object's screen position is printed as "at NAME X Y" (window pixels, y down), and "staged" once all is set.
/// </summary>
public static class LevelShowcase
{
    public const int FIRE_LENGTH = 2;
    public const float PLAY_SECONDS = 0.1f;
    private const int SILENT_RATE = 22050;
    private const int SILENT_SAMPLES = 256;

    /// <summary>Margin around the map, in cells, when the camera frames it.</summary>
    public const float FRAME_MARGIN = 0.4f;

    public static readonly BoosterType[] Items = [BoosterType.Fire, BoosterType.Bomb, BoosterType.Skate];

    public static void Build(GameLoop loop, int level)
    {
        // The picture needs no sound: short silent clips stand in for the synthesised ones, whose rendering
        // (music above all) would hold the services' start-up for seconds.
        foreach (var (path, _) in GameAudioLibrary.Factories)
            loop.Assets.RegisterAudio(path, () => new AudioClip(path, new short[SILENT_SAMPLES], 1, SILENT_RATE));
        LevelPlayScene.Register(loop);
        // Started inside the first frame, as the game does, so the level's awaits resume on the main thread.
        loop.Context.Post(_ => Nuvo.Utils.NoAwait(async () =>
        {
            var view = await LevelPlayScene.Load(loop, level);
            if (view == null)
            {
                Log.Error($"Level {level} was not started.");
                return;
            }
            Stage(loop, view);
        }), null);
    }

    private static void Stage(GameLoop loop, LevelView view)
    {
        var world = view.LevelManager;
        var map = world.MapManager;
        var hero = world.CharacterManager.Character ?? throw new InvalidOperationException("The level has no hero.");
        var heroCell = GridUtils.ToCell(hero.Transform.LocalPosition);
        var monsters = world.EntityManager.FindEntities<Monster>();
        var busy = new Grid(map, monsters, heroCell);

        // A bomb of the hero's own, on a free cell beside the hero.
        var bombCell = busy.FreeNeighbour(heroCell) ?? throw new InvalidOperationException("No free cell beside the hero.");
        if (!map.AddBomb(bombCell.X, bombCell.Y, FIRE_LENGTH, world.CharacterManager))
            throw new InvalidOperationException($"No bomb could be planted at {bombCell}.");
        busy.Take(bombCell);

        // A second bomb set off at once, far from the hero and the monsters, leaves its fire burning.
        var fireCell = busy.FireCell() ?? throw new InvalidOperationException("No open cell for the explosion.");
        map.AddBomb(fireCell.X, fireCell.Y, FIRE_LENGTH, world.CharacterManager);
        map.GetTile(fireCell.X, fireCell.Y)!.Value.Entity.Kill();
        busy.Burn(fireCell, FIRE_LENGTH);

        // The exit: its block destroyed (unless the fire already did), the gate open although monsters are still about.
        var exitBlock = world.EntityManager.FindEntities<Block>().FirstOrDefault(b => b.CanDropExit);
        exitBlock?.Kill();
        var exit = world.EntityManager.FindEntities<LevelExit>().FirstOrDefault()
            ?? throw new InvalidOperationException("The level has no exit.");
        exit.IsTriggered = true;
        var exitCell = GridUtils.ToCell(exit.Transform.LocalPosition);
        busy.Take(exitCell);

        // Booster items on free cells out of the hero's reach.
        var items = new List<(BoosterType Type, (int X, int Y) Cell)>();
        foreach (var type in Items)
        {
            var cell = busy.ItemCell() ?? throw new InvalidOperationException($"No free cell for the {type} item.");
            map.AddBoosterBlock(cell.X, cell.Y, type);
            busy.Take(cell);
            items.Add((type, cell));
        }

        view.Advance(PLAY_SECONDS);
        view.Hold(PauseHolder.PauseDialog);
        var camera = FrameMap(loop, view, map);

        void Print(string name, Vector2 world)
        {
            var p = camera.WorldToScreen(world, loop.Screen.Width, loop.Screen.Height);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"at {name} {p.X:0.0} {p.Y:0.0}"));
        }
        Print("hero", hero.Transform.Position);
        Print("bomb", Cell(bombCell));
        Print("fire", Cell(fireCell));
        foreach (var (type, cell) in items) Print("item-" + type, Cell(cell));
        Print("exit", Cell(exitCell));
        for (var i = 0; i < monsters.Count; i++) Print("monster-" + i, monsters[i].Transform.Position);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"camera {camera.OrthographicSize:0.000} {map.Width} {map.Height}"));
        Console.WriteLine("staged");
        Console.Out.Flush();
    }

    private static Vector2 Cell((int X, int Y) cell) => new(cell.X, cell.Y);

    /// <summary>Centres the camera on the map and zooms out until the whole map and its margin show; the background keeps covering the view.</summary>
    private static Camera2D FrameMap(GameLoop loop, LevelView view, IMapManager map)
    {
        var root = view.Node.Parent ?? throw new InvalidOperationException("The level view has no scene root.");
        var cameraNode = root.Find("Camera")!;
        cameraNode.Get<CameraRig2D>()?.StopShaking();
        var camera = cameraNode.Get<Camera2D>()!;
        camera.ShakeOffset = Vector2.Zero;
        camera.ShakeRotation = 0f;
        var aspect = (float)loop.Screen.Width / loop.Screen.Height;
        var half = MathF.Max(map.Height * 0.5f + FRAME_MARGIN, (map.Width * 0.5f + FRAME_MARGIN) / aspect);
        half = MathF.Max(half, LevelPlayScene.CAMERA_HALF_HEIGHT);
        var zoom = half / camera.OrthographicSize;
        camera.OrthographicSize = half;
        var z = cameraNode.Transform.LocalPosition.Z;
        cameraNode.Transform.LocalPosition = new Vector3((map.Width - 1) * 0.5f, (map.Height - 1) * 0.5f, z);
        if (cameraNode.Find("Background") is { } background)
            background.Transform.LocalScale *= zoom;
        return camera;
    }

    /// <summary>The cells the staging has to keep apart: the map's records, the hero, the monsters and what was staged.</summary>
    private sealed class Grid(IMapManager map, List<Monster> monsters, (int X, int Y) hero)
    {
        private readonly HashSet<(int X, int Y)> _taken = new();
        private readonly HashSet<(int X, int Y)> _burning = new();

        public void Take((int X, int Y) cell) => _taken.Add(cell);

        public void Burn((int X, int Y) centre, int length)
        {
            _burning.Add(centre);
            foreach (var (dx, dy) in Directions)
                for (var d = 1; d <= length; d++)
                {
                    var cell = (centre.X + dx * d, centre.Y + dy * d);
                    _burning.Add(cell);
                    if (!IsFree(cell)) break;
                }
        }

        public (int X, int Y)? FreeNeighbour((int X, int Y) cell)
        {
            foreach (var (dx, dy) in Directions)
            {
                var next = (cell.X + dx, cell.Y + dy);
                if (IsFree(next)) return next;
            }
            return null;
        }

        /// <summary>The open cell with the most open cells in its arms, at least four cells from the hero and two from any monster.</summary>
        public (int X, int Y)? FireCell()
        {
            (int X, int Y)? best = null;
            var bestScore = -1;
            foreach (var cell in Cells())
            {
                if (!IsFree(cell) || Distance(cell, hero) < 4 || NearMonster(cell, 2)) continue;
                var score = 0;
                foreach (var (dx, dy) in Directions)
                    for (var d = 1; d <= FIRE_LENGTH && IsFree((cell.X + dx * d, cell.Y + dy * d)); d++)
                        score++;
                if (score > bestScore)
                {
                    best = cell;
                    bestScore = score;
                }
            }
            return best;
        }

        /// <summary>A free, unburnt cell two or more cells from the hero and the monsters, scanning from the hero's corner outwards.</summary>
        public (int X, int Y)? ItemCell() =>
            Cells()
                .Where(c => IsFree(c) && !_burning.Contains(c) && Distance(c, hero) >= 2 && !NearMonster(c, 1) && !NextToTaken(c))
                .OrderBy(c => Distance(c, hero))
                .ThenBy(c => c.X)
                .ThenBy(c => c.Y)
                .Select(c => ((int X, int Y)?)c)
                .FirstOrDefault();

        private bool IsFree((int X, int Y) cell) =>
            cell.X > 0 && cell.Y > 0 && cell.X < map.Width - 1 && cell.Y < map.Height - 1
            && map.GetTile(cell.X, cell.Y) == null && !_taken.Contains(cell) && cell != hero && !NearMonster(cell, 0);

        private bool NextToTaken((int X, int Y) cell)
        {
            foreach (var (dx, dy) in Directions)
                if (_taken.Contains((cell.X + dx, cell.Y + dy))) return true;
            return false;
        }

        private bool NearMonster((int X, int Y) cell, int distance)
        {
            foreach (var m in monsters)
                if (Distance(cell, GridUtils.ToCell(m.Transform.LocalPosition)) <= distance) return true;
            return false;
        }

        private IEnumerable<(int X, int Y)> Cells()
        {
            for (var y = map.Height - 1; y >= 0; y--)
                for (var x = 0; x < map.Width; x++)
                    yield return (x, y);
        }

        private static int Distance((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

        private static readonly (int, int)[] Directions = [(1, 0), (0, -1), (-1, 0), (0, 1)];
    }
}
