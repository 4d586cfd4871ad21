using Engine.Diagnostics;
using Nuvo;

namespace App;

/// <summary>
/// What the hero and bomb skin services share: the owned list in acquisition order without duplicates, the
/// selection, and the record they persist after each change. A loaded record is normalised (a missing list reads
/// as the default, values outside the enumeration and repeated entries are dropped, an unknown selection falls back
/// to the default skin), so a damaged save can neither crash the skin scene nor show a skin twice.
/// </summary>
public abstract partial class SkinManager<TSkin, TData> : IService
    where TSkin : struct, Enum
    where TData : class, ISkinRecord<TSkin>, new()
{
    private static readonly EqualityComparer<TSkin> Same = EqualityComparer<TSkin>.Default;

    private readonly IDataManager _dataManager;
    private readonly string _dataKey;
    private readonly TSkin _defaultSkin;
    private Task<bool>? _initializer;
    private TData _data;

    protected SkinManager(IDataManager dataManager, string dataKey, TSkin defaultSkin, IReadOnlyList<TSkin> allSkins)
    {
        _dataManager = dataManager ?? throw new ArgumentNullException(nameof(dataManager));
        _dataKey = dataKey;
        _defaultSkin = defaultSkin;
        AllSkins = allSkins;
        _data = NewDefault();
    }

    public IReadOnlyList<TSkin> AllSkins { get; }

    /// <summary>The owned skins in the order they were acquired.</summary>
    public IReadOnlyList<TSkin> OwnedSkins => _data.Owned ?? (IReadOnlyList<TSkin>)Array.Empty<TSkin>();

    public virtual TSkin CurrentSkin
    {
        get => _data.Current;
        set
        {
            if (Same.Equals(value, _data.Current)) return;
            _data.Current = value;
            SaveData();
        }
    }

    public virtual void SetOwned(TSkin skin, bool owned)
    {
        if (owned == IsOwned(skin)) return;
        var list = _data.Owned ??= new List<TSkin>();
        if (owned) list.Add(skin);
        else list.RemoveAll(s => Same.Equals(s, skin));
        SaveData();
    }

    public virtual ISkinInfo GetInfo(TSkin skin)
    {
        var (name, cost) = Describe(skin);
        return new DefaultSkinInfo(this, skin, name, cost);
    }

    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public virtual void Destroy()
    {
    }

    /// <summary>The catalogue's display name and gem cost of a skin; a value outside the enumeration throws.</summary>
    protected abstract (string Name, int Cost) Describe(TSkin skin);

    /// <summary>Reads the built-in catalogue.</summary>
    protected abstract void LoadConfig();

    private bool IsOwned(TSkin skin) => _data.Owned?.Contains(skin) == true;

    private async Task<bool> InitializeImpl()
    {
        await _dataManager.Initialize();
        LoadConfig();
        LoadData();
        return true;
    }

    private void LoadData() => _data = Normalize(_dataManager.Get(_dataKey, NewDefault()) ?? NewDefault());

    private void SaveData() => _dataManager.Set(_dataKey, _data);

    private TData NewDefault() => new() { Current = _defaultSkin, Owned = new List<TSkin> { _defaultSkin } };

    private TData Normalize(TData data)
    {
        var changed = false;
        if (!Enum.IsDefined(data.Current))
        {
            data.Current = _defaultSkin;
            changed = true;
        }
        if (data.Owned == null)
        {
            data.Owned = new List<TSkin> { _defaultSkin };
            changed = true;
        }
        else
        {
            var seen = new HashSet<TSkin>();
            var kept = data.Owned.Where(s => Enum.IsDefined(s) && seen.Add(s)).ToList();
            if (kept.Count != data.Owned.Count)
            {
                data.Owned = kept;
                changed = true;
            }
        }
        if (changed) Log.Warning($"The stored skin record \"{_dataKey}\" had no owned list, or unknown or repeated skins; it is repaired in memory.");
        return data;
    }
}
