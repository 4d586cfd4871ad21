namespace App;

public sealed partial class DefaultMapManager
{
    private FirePiece _pendingPiece;

    /// <summary>
    /// Treats the centre, then the arms up, down, right and left from distance 1 to <paramref name="length"/>, each
    /// arm stopping after the first cell that stops it. A spread runs inside a bomb's end callbacks, while the entity
    /// manager drains removals, so what it kills is removed after the whole spread, in the order killed.
    /// </summary>
    public void AddBombFire(int x, int y, int length, Bomb owner)
    {
        TreatCell(x, y, owner, FirePiece.Centre, out _);
        if (length <= 0) return;
        SpreadArm(x, y, 0, 1, length, owner, FirePiece.Vertical, FirePiece.EndUp);
        SpreadArm(x, y, 0, -1, length, owner, FirePiece.Vertical, FirePiece.EndDown);
        SpreadArm(x, y, 1, 0, length, owner, FirePiece.Horizontal, FirePiece.EndRight);
        SpreadArm(x, y, -1, 0, length, owner, FirePiece.Horizontal, FirePiece.EndLeft);
    }

    private void SpreadArm(int x, int y, int dx, int dy, int length, Bomb owner, FirePiece piece, FirePiece endPiece)
    {
        BombFire? last = null;
        for (var d = 1; d <= length; d++)
        {
            var goOn = TreatCell(x + dx * d, y + dy * d, owner, piece, out var fire);
            if (fire != null) last = fire;
            if (!goOn) break;
        }
        // The farthest flame of the arm is drawn as its tip.
        last?.SetPiece(endPiece);
    }

    /// <summary>Makes fire on the cell as its record allows and acts on the content; false when the arm stops here.</summary>
    private bool TreatCell(int x, int y, Bomb owner, FirePiece piece, out BombFire? fire)
    {
        fire = null;
        if (!_tiles.TryGetValue((x, y), out var record))
        {
            fire = MakeFire(x, y, owner, piece);
            return true;
        }
        var (type, entity) = record;
        if (entity is Block { IsDestroyable: false }) return false;
        if (type == TileType.Bomb)
        {
            // Killed first: it explodes in turn once the current spread has finished.
            entity.Kill();
            fire = MakeFire(x, y, owner, piece);
            return true;
        }
        if (type == TileType.Booster)
        {
            fire = MakeFire(x, y, owner, piece);
            entity.Kill();
            return true;
        }
        if (entity is Block)
        {
            fire = MakeFire(x, y, owner, piece);
            entity.Kill();
            return false;
        }
        fire = MakeFire(x, y, owner, piece);
        return true;
    }

    private BombFire MakeFire(int x, int y, Bomb owner, FirePiece piece)
    {
        // Set right before each creation: a kill outside a drain removes at once and may spread fire in between.
        _pendingBomb = owner;
        _pendingPiece = piece;
        var fire = Create(x, y, 0, _initFire);
        _pendingBomb = null;
        return fire;
    }
}
