using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// What every shop row shares: a price text that is rewritten only when it changes, and the mark that some value
/// has been set on the row.
/// </summary>
public abstract class ShopRow : Component
{
    private Label? _costText;
    private string _cost = "";

    /// <summary>The price as shown: the store's price text, or a gem or gold amount.</summary>
    public string Cost
    {
        get => _cost;
        set
        {
            SetUp();
            value ??= "";
            if (_cost == value) return;
            _cost = value;
            if (_costText != null) _costText.Text = value;
            OnCostChanged(value);
        }
    }

    /// <summary>Whether any value has been set on the row.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>The label the row's price is written into (set by the row's layout).</summary>
    protected Label? CostText
    {
        get => _costText;
        init => _costText = value;
    }

    /// <summary>Marks the row set up; every setter calls it first.</summary>
    protected virtual void SetUp() => IsSetUp = true;

    /// <summary>Where a row shows its price in more than one place.</summary>
    protected virtual void OnCostChanged(string cost)
    {
    }
}
