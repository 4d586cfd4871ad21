using Engine.Diagnostics;
using Nuvo;

namespace App;

/// <summary>
/// Level progress in the "level_data" record, e.g. {"currentLevel":3,"currentLevelId":12}. A loaded record with a
/// negative number reads that number as 0: no level or play below the first exists.
/// </summary>
public class DefaultLevelService : ILevelService
{
    public const string DATA_KEY = "level_data";

    private readonly IDataManager _dataManager;
    private Data _data = new();

    public DefaultLevelService(IDataManager dataManager) =>
        _dataManager = dataManager ?? throw new ArgumentNullException(nameof(dataManager));

    /// <summary>The persisted record.</summary>
    public sealed class Data
    {
        /// <summary>The highest level that may be played.</summary>
        public int currentLevel;

        /// <summary>The number of level loads so far.</summary>
        public int currentLevelId;
    }

    public virtual int MaxLevel
    {
        get => _data.currentLevel;
        set
        {
            if (value == _data.currentLevel) return;
            _data.currentLevel = value;
            Save();
        }
    }

    public virtual int CurrentLevelId
    {
        get => _data.currentLevelId;
        set
        {
            if (value == _data.currentLevelId) return;
            _data.currentLevelId = value;
            Save();
        }
    }

    /// <summary>Loads the stored record afresh on every call.</summary>
    public virtual async Task<bool> Initialize()
    {
        await _dataManager.Initialize();
        _data = Normalize(_dataManager.Get(DATA_KEY, new Data()) ?? new Data());
        return true;
    }

    public virtual void Destroy()
    {
    }

    private static Data Normalize(Data data)
    {
        if (data.currentLevel >= 0 && data.currentLevelId >= 0) return data;
        Log.Warning($"The stored level progress holds a negative number (level {data.currentLevel}, play {data.currentLevelId}); it reads as 0.");
        data.currentLevel = Math.Max(0, data.currentLevel);
        data.currentLevelId = Math.Max(0, data.currentLevelId);
        return data;
    }

    private void Save() => _dataManager.Set(DATA_KEY, _data);
}
