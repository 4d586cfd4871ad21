/*
 * Turns a skin, a piece and a time into one sprite: each setter stores its value and calls
 * UpdateDisplay, which picks the animation from the art and hands its frame to the SpriteRenderer.
 * BombFire advances the time on each update and sets it to 0 at begin, so a reused cell starts its
 * flame again.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>Draws a fire cell: the frame of its skin's fire animation for its piece of the cross at its time.</summary>
public sealed class BombFireRenderer : Component
{
    private BombArt _art = BombArt.Empty;
    private SpriteRenderer? _renderer;
    private BombSkin _skin;
    private FirePiece _piece;
    private float _time;

    public BombArt Art
    {
        get => _art;
        set
        {
            _art = value;
            UpdateDisplay();
        }
    }

    public BombSkin Skin
    {
        get => _skin;
        set
        {
            if (_skin == value) return;
            _skin = value;
            UpdateDisplay();
        }
    }

    public FirePiece Piece
    {
        get => _piece;
        set
        {
            if (_piece == value) return;
            _piece = value;
            UpdateDisplay();
        }
    }

    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate()
    {
        _renderer = Node.Get<SpriteRenderer>();
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var sprite = _art.Fire(_skin, _piece).GetSprite(_time);
        // Setters can run before OnCreate has found the renderer; that frame is dropped, and
        // OnCreate's own call shows the state stored by then.
        if (_renderer != null) _renderer.Sprite = sprite;
    }
}
