/*
 * Drives the look of a helper button and forwards its presses. Each property setter stores its
 * value and refreshes only the nodes that depend on it, while Bind and OnCreate refresh
 * everything, so values assigned before the nodes are bound still show up. The purchasable flag
 * only chooses between two layers; a press reaches the Pressed callback whatever its value.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>One helper offered before a level: its picture by type, its price (or the advertisement mark when free) and whether it can still be bought.</summary>
public sealed class IntroHelperButton : Component
{
    /// <summary>
    /// Indexed by the numeric value of the helper type, so the order of this list must match the
    /// enum.
    /// </summary>
    private IReadOnlyList<Node> _layers = [];
    private Node? _enabledLayer;
    private Node? _disabledLayer;
    private Node? _adLayer;
    private Node? _costLayer;
    private Label? _costText;
    private IAudioManager? _audioManager;
    private ILogManager? _logManager;
    private bool _purchasable;
    private IntroHelperType _type;
    private int _cost;

    public bool IsPurchasable
    {
        get => _purchasable;
        set
        {
            _purchasable = value;
            RefreshPurchasable();
        }
    }

    public IntroHelperType Type
    {
        get => _type;
        set
        {
            _type = value;
            RefreshType();
        }
    }

    /// <summary>Gold; 0 means the helper is paid for by watching a rewarded advertisement.</summary>
    public int Cost
    {
        get => _cost;
        set
        {
            _cost = value;
            RefreshCost();
        }
    }

    public Action? Pressed { get; set; }

    /// <summary>The press handler the button calls.</summary>
    public void OnPressed()
    {
        // Both managers are null until OnCreate resolves them; a press before that makes no sound
        // but still runs the callback.
        _logManager?.Log("");
        _audioManager?.PlaySound(Audio.Click);
        Pressed?.Invoke();
    }

    internal void Bind(IReadOnlyList<Node> layers, Node enabledLayer, Node disabledLayer, Node adLayer, Node costLayer, Label costText)
    {
        _layers = layers;
        _enabledLayer = enabledLayer;
        _disabledLayer = disabledLayer;
        _adLayer = adLayer;
        _costLayer = costLayer;
        _costText = costText;
        RefreshAll();
    }

    protected override void OnCreate()
    {
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        RefreshAll();
    }

    private void RefreshAll()
    {
        RefreshPurchasable();
        RefreshType();
        RefreshCost();
    }

    private void RefreshPurchasable()
    {
        _enabledLayer?.SetActive(_purchasable);
        _disabledLayer?.SetActive(!_purchasable);
    }

    private void RefreshType()
    {
        // Leaves at most one picture active: type value 1 shows the second layer and hides the
        // others, and a value beyond the list hides them all.
        for (var i = 0; i < _layers.Count; i++) _layers[i].SetActive(i == (int)_type);
    }

    private void RefreshCost()
    {
        var free = _cost == 0;
        _adLayer?.SetActive(free);
        _costLayer?.SetActive(!free);
        // When free, the old price text stays, unseen, in the hidden cost layer; the next non-zero
        // cost overwrites it.
        if (!free && _costText != null) _costText.Text = _cost.ToString(CultureInfo.InvariantCulture);
    }
}
