/*
 * Unpacks a layer's tile word into an id and three flip and turn flags, and packs such a tile into
 * a word again. The constructor adds the layer's offset and ToWord keeps it: id 5 in a layer with
 * offset 100 becomes TileId 105 and is written as 105.
 */
using Engine.Tiles;

namespace App;

public sealed partial class TileMap
{
    /// <summary>A tile word of a layer read with the layer's id offset.</summary>
    public sealed class TileData : ITileData
    {
        private const uint FLIPPED_X_BIT = 1u << 31;
        private const uint FLIPPED_Y_BIT = 1u << 30;
        private const uint ROTATED_BIT = 1u << 29;

        public TileData(uint word, int offset)
        {
            // Leaves before the offset is added; otherwise an empty cell of an offset layer would
            // carry an id that looks real.
            if (TileWord.IsEmpty(word))
            {
                IsEmpty = true;
                TileId = -1;
                return;
            }
            TileId = offset + (int)(word & TileWord.TileIdMask);
            IsFlippedX = (word & FLIPPED_X_BIT) != 0;
            IsFlippedY = (word & FLIPPED_Y_BIT) != 0;
            IsRotated = (word & ROTATED_BIT) != 0;
        }

        public bool IsEmpty { get; }
        public bool IsFlippedX { get; }
        public bool IsFlippedY { get; }
        public bool IsRotated { get; }
        public int TileId { get; }

        /// <summary>The word for a tilemap: the id in bits 0-15, the flags in bits 31, 30 and 29, brush 0.</summary>
        public static uint ToWord(ITileData tile)
        {
            // A negative id cast to uint would set the flag bits, so an id out of range is written
            // as empty.
            if (tile.IsEmpty || tile.TileId is < 0 or > TileWord.MaxTileId) return TileWord.Empty;
            var word = (uint)tile.TileId;
            if (tile.IsFlippedX) word |= FLIPPED_X_BIT;
            if (tile.IsFlippedY) word |= FLIPPED_Y_BIT;
            if (tile.IsRotated) word |= ROTATED_BIT;
            return word;
        }

        public override string ToString() => IsEmpty ? "empty" : $"{TileId}{(IsFlippedX ? " fx" : "")}{(IsFlippedY ? " fy" : "")}{(IsRotated ? " r" : "")}";
    }
}
