using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;
using Nuvo;

namespace App;

/// <summary>
/// The platform store of the desktop build: it starts after <see cref="InitDelay"/>, prices products from the
/// settings, and approves each purchase after <see cref="PurchaseDelay"/> (all on the given clock) unless a
/// scripted answer says otherwise. Non-consumables it has sold are kept under <see cref="OWNED_KEY"/> in the
/// platform's own record, apart from the game's preferences, as a phone's store keeps them outside the app; buying
/// one again answers <see cref="PurchaseFailureReason.DuplicateTransaction"/>. Each start delivers every owned
/// non-consumable again, as real stores restore them, so a game that lost its credit gets it back. A delivery the
/// game leaves pending is delivered again after the next initialisation, with the same transaction id.
/// </summary>
public sealed partial class SimulatedPurchaseStore : IPurchaseStore
{
    public const string OWNED_KEY = "simulated_store_owned";
    public static readonly TimeSpan INIT_DELAY = TimeSpan.FromMilliseconds(100);
    public static readonly TimeSpan APPROVAL_DELAY = TimeSpan.FromSeconds(1);

    private readonly IPreferences _preferences;
    private readonly TimeProvider _clock;
    private readonly IReadOnlyDictionary<string, string> _prices;
    private readonly Queue<PurchaseFailureReason?> _scriptedAnswers = new();
    private readonly List<PurchaseDelivery> _unconfirmed = new();
    private readonly Dictionary<string, PurchaseProduct> _products = new(StringComparer.Ordinal);
    private readonly List<string> _owned;
    private IPurchaseListener? _listener;
    private int _transactions;

    /// <param name="records">The platform's own record, apart from the game's preferences.</param>
    /// <param name="prices">Localised price texts by in-app id.</param>
    /// <param name="formerRecords">Where earlier builds kept the record (the game's preferences): moved over once.</param>
    public SimulatedPurchaseStore(IPreferences records, TimeProvider clock, IReadOnlyDictionary<string, string> prices, IPreferences? formerRecords = null)
    {
        _preferences = records ?? throw new ArgumentNullException(nameof(records));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _prices = prices ?? throw new ArgumentNullException(nameof(prices));
        if (formerRecords != null && !ReferenceEquals(formerRecords, records)) MoveRecord(formerRecords);
        _owned = LoadOwned();
    }

    public SimulatedInitAnswer InitAnswer { get; set; } = SimulatedInitAnswer.Succeed;

    public PurchaseInitFailureReason InitFailureReason { get; set; } = PurchaseInitFailureReason.PurchasingUnavailable;

    public TimeSpan InitDelay { get; set; } = INIT_DELAY;

    public TimeSpan PurchaseDelay { get; set; } = APPROVAL_DELAY;

    /// <summary>How many purchases the game has asked for.</summary>
    public int PurchaseRequests { get; private set; }

    /// <summary>Store product ids of the non-consumables sold.</summary>
    public IReadOnlyList<string> OwnedProducts => _owned;

    /// <summary>Deliveries the game answered as pending.</summary>
    public IReadOnlyList<PurchaseDelivery> Unconfirmed => _unconfirmed;

    /// <summary>The answer to the next purchase: null approves, a reason refuses.</summary>
    public void ScriptPurchase(PurchaseFailureReason? answer) => _scriptedAnswers.Enqueue(answer);

    public void Initialize(IPurchaseListener listener, PurchaseCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(catalog);
        _listener = listener;
        _products.Clear();
        foreach (var entry in catalog.Products)
        {
            var storeId = entry.StoreIds.GetValueOrDefault(PurchaseCatalog.GOOGLE_PLAY) ?? entry.Id;
            _products[entry.Id] = new PurchaseProduct(entry.Id, entry.Type, storeId, _prices.GetValueOrDefault(entry.Id) ?? "");
        }
        if (InitAnswer != SimulatedInitAnswer.Never) Utils.NoAwait(AnswerInitialization);
    }

    /// <summary>Delivers a unit of the product that no purchase of this session asked for (bought elsewhere, approved late).</summary>
    public void Deliver(string id)
    {
        var product = _products.GetValueOrDefault(id) ?? throw new ArgumentException($"The store does not sell \"{id}\".", nameof(id));
        if (product.Type == PurchaseProductType.NonConsumable) AddOwned(product.StoreProductId);
        Send(new PurchaseDelivery(product, NextTransaction()));
    }

    /// <summary>Delivers every non-consumable sold before, as a restore of purchases does.</summary>
    public void RestorePurchases()
    {
        foreach (var product in _products.Values.Where(p => p.Type == PurchaseProductType.NonConsumable && _owned.Contains(p.StoreProductId)))
            Send(new PurchaseDelivery(product, NextTransaction()));
    }

    private void MoveRecord(IPreferences former)
    {
        var text = former.GetString(OWNED_KEY);
        if (text == null) return;
        if (!_preferences.HasKey(OWNED_KEY)) _preferences.SetString(OWNED_KEY, text);
        former.DeleteKey(OWNED_KEY);
    }

    private async Task AnswerInitialization()
    {
        if (InitDelay > TimeSpan.Zero) await Task.Delay(InitDelay, _clock);
        var listener = _listener!;
        if (InitAnswer == SimulatedInitAnswer.Fail)
        {
            listener.OnInitializeFailed(InitFailureReason, "simulated");
            return;
        }
        listener.OnInitialized(new Controller(this));
        var waiting = _unconfirmed.ToArray();
        _unconfirmed.Clear();
        foreach (var delivery in waiting) Send(delivery);
        // What the player owns comes with every start; the game credits only what it lacks.
        RestorePurchases();
    }

    private async Task AnswerPurchase(PurchaseProduct product)
    {
        if (PurchaseDelay > TimeSpan.Zero) await Task.Delay(PurchaseDelay, _clock);
        var scripted = _scriptedAnswers.Count > 0 ? _scriptedAnswers.Dequeue() : null;
        var refusal = scripted
            ?? (product.Type == PurchaseProductType.NonConsumable && _owned.Contains(product.StoreProductId)
                ? PurchaseFailureReason.DuplicateTransaction
                : null);
        if (refusal is { } reason)
        {
            _listener!.OnPurchaseFailed(product, reason);
            return;
        }
        if (product.Type == PurchaseProductType.NonConsumable) AddOwned(product.StoreProductId);
        Send(new PurchaseDelivery(product, NextTransaction()));
    }

    private void Send(PurchaseDelivery delivery)
    {
        if (_listener!.ProcessPurchase(delivery) == PurchaseProcessingResult.Pending) _unconfirmed.Add(delivery);
    }

    private string NextTransaction() => "SIM-" + (++_transactions).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void AddOwned(string storeProductId)
    {
        if (_owned.Contains(storeProductId)) return;
        _owned.Add(storeProductId);
        _preferences.SetString(OWNED_KEY, JsonSerializer.Serialize(_owned));
    }

    private List<string> LoadOwned()
    {
        var text = _preferences.GetString(OWNED_KEY);
        if (string.IsNullOrEmpty(text)) return new List<string>();
        try
        {
            return JsonSerializer.Deserialize<List<string>>(text)?.Where(id => !string.IsNullOrEmpty(id)).Distinct().ToList() ?? new List<string>();
        }
        catch (JsonException e)
        {
            if (_preferences.GetString(OWNED_KEY + ".corrupt") != text) _preferences.ReportDamagedRecord(OWNED_KEY + ".corrupt");
            _preferences.SetString(OWNED_KEY + ".corrupt", text);
            Log.Error($"The simulated store's record \"{OWNED_KEY}\" cannot be read ({e.Message}); it is kept as \"{OWNED_KEY}.corrupt\".");
            return new List<string>();
        }
    }
}
