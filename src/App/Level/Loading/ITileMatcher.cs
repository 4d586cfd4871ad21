/*
 * A yes-or-no test on one tile id, made without its cell.
 */
namespace App;

public interface ITileMatcher
{
    bool Match(TileType tile);
}
