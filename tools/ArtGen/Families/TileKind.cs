namespace ArtGen.Families;

/// <summary>What a tile id stands for, which decides where its picture goes.</summary>
public enum TileKind
{
    /// <summary>A floor picture of the background layer; seamless.</summary>
    Floor,

    /// <summary>A destroyable block.</summary>
    Soft,

    /// <summary>A solid block or wall piece.</summary>
    Hard,

    /// <summary>A passable block (bridges, stairs, the statue's neighbours).</summary>
    Prop,

    /// <summary>An auxiliary picture drawn over a block (the ice tree).</summary>
    Aux,

    /// <summary>Only meaningful to the level author: spawn points, the exit, monsters. Tileset only.</summary>
    Marker,
}
