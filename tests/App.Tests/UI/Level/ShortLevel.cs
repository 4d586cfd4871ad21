using Engine.Assets;

namespace App.Tests.UI.Level;

/// <summary>A shipped level with its own clock and no scattered monsters, so a test decides how long it lasts and nothing hunts the hero.</summary>
internal sealed class ShortLevel(ILevelConfig level, float duration) : ILevelConfig
{
    public TileMap TileMap => level.TileMap;
    public int OffsetX => level.OffsetX;
    public App.Audio Bgm => level.Bgm;
    public Sprite? Bg => level.Bg;
    public float Duration => duration;
    public IList<ILevelConfig.IBlockGenerationConfig> Blocks => level.Blocks;
    public IList<MonsterSkin> Monsters => level.Monsters.Where(m => m.IsBoss()).ToList();
}
