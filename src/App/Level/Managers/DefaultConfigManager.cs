/*
 * Turns the tuning JSON into typed level settings. Read fetches the text from the asset registry
 * and hands it to Parse, which fills the private fields and then checks the time steps and the
 * range of each value before it returns the object. A key left out of the JSON keeps the field's
 * initializer as its value. The properties only read these fields, and the dictionaries are built
 * from them on first access.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Assets;
using System.Text.Json.Serialization;

namespace App;

/// <summary>
/// The level tuning read from Content/tuning.json. Percentages are stored as authored and divided by 100 when
/// read; the tables are built on first read and kept.
/// </summary>
public sealed class DefaultConfigManager : IConfigManager
{
    public const string ASSET_PATH = "tuning";

    /// <summary>
    /// Caches of the tables below. They do not follow later changes to the fields, so the fields
    /// need their final values before a table is first read; Parse checks the fields directly and
    /// leaves the tables unbuilt.
    /// </summary>
    private Dictionary<BoosterType, int>? _initialBoosters;
    private Dictionary<BoosterType, int>? _initialBossBoosters;
    private Dictionary<BoosterType, float>? _boosterDropRates;
    private Dictionary<BoosterType, int>? _boosterLimits;

    /// <summary>
    /// JsonInclude lets the serializer fill a private field, and the explicit name is the key in
    /// the file. Renaming a key here makes the old one in the file go unread, and the default then
    /// applies silently.
    /// </summary>
    [JsonInclude, JsonPropertyName("minTimeStep")] private float _minTimeStep = 0.005f;
    [JsonInclude, JsonPropertyName("maxTimeStep")] private float _maxTimeStep = 0.02f;
    [JsonInclude, JsonPropertyName("baseMovementSpeed")] private float _baseMovementSpeed = 3f;
    [JsonInclude, JsonPropertyName("bonusMovementSpeed")] private float _bonusMovementSpeed = 0.5f;
    [JsonInclude, JsonPropertyName("monsterMovementSpeed")] private float _monsterMovementSpeed = 1f;
    [JsonInclude, JsonPropertyName("bombExplosionTimeOut")] private float _bombExplosionTimeOut = 2.5f;
    /// <summary>
    /// A percentage: 30 is read as 0.3 through BoosterDropRate.
    /// </summary>
    [JsonInclude, JsonPropertyName("boosterDropRate")] private float _boosterDropRate = 30f;
    [JsonInclude, JsonPropertyName("initialFire")] private int _initialFire = 1;
    [JsonInclude, JsonPropertyName("initialBomb")] private int _initialBomb = 1;
    [JsonInclude, JsonPropertyName("initialSkate")] private int _initialSkate = 1;
    [JsonInclude, JsonPropertyName("initialHeart")] private int _initialHeart = 1;
    [JsonInclude, JsonPropertyName("initialShield")] private int _initialShield = 0;
    [JsonInclude, JsonPropertyName("initialBossFire")] private int _initialBossFire = 3;
    [JsonInclude, JsonPropertyName("initialBossBomb")] private int _initialBossBomb = 3;
    [JsonInclude, JsonPropertyName("initialBossSkate")] private int _initialBossSkate = 2;
    [JsonInclude, JsonPropertyName("initialBossHeart")] private int _initialBossHeart = 3;
    [JsonInclude, JsonPropertyName("initialBossShield")] private int _initialBossShield = 1;
    /// <summary>
    /// Percentages as well. The nine defaults add up to 100 (25 + 25 + 15 + 8 + 7 + 5 + 8 + 4 + 3);
    /// Parse checks each rate by itself, not the sum.
    /// </summary>
    [JsonInclude, JsonPropertyName("fireDropRate")] private float _fireDropRate = 25f;
    [JsonInclude, JsonPropertyName("bombDropRate")] private float _bombDropRate = 25f;
    [JsonInclude, JsonPropertyName("skateDropRate")] private float _skateDropRate = 15f;
    [JsonInclude, JsonPropertyName("shieldDropRate")] private float _shieldDropRate = 8f;
    [JsonInclude, JsonPropertyName("heartDropRate")] private float _heartDropRate = 7f;
    [JsonInclude, JsonPropertyName("clockDropRate")] private float _clockDropRate = 5f;
    [JsonInclude, JsonPropertyName("skullDropRate")] private float _skullDropRate = 8f;
    [JsonInclude, JsonPropertyName("throughSoftBlockDropRate")] private float _throughSoftBlockDropRate = 4f;
    [JsonInclude, JsonPropertyName("throughBombDropRate")] private float _throughBombDropRate = 3f;
    [JsonInclude, JsonPropertyName("fireLimit")] private int _fireLimit = 8;
    [JsonInclude, JsonPropertyName("bombLimit")] private int _bombLimit = 8;
    [JsonInclude, JsonPropertyName("skateLimit")] private int _skateLimit = 5;
    /// <summary>
    /// An int, so 2.5 in the file is refused as invalid JSON for this field, although the property
    /// returns a float.
    /// </summary>
    [JsonInclude, JsonPropertyName("shieldDuration")] private int _shieldDuration = 10;

    public float MinTimeStep => _minTimeStep;
    public float MaxTimeStep => _maxTimeStep;
    public float BaseMovementSpeed => _baseMovementSpeed;
    public float BonusMovementSpeed => _bonusMovementSpeed;
    public float MonsterMovementSpeed => _monsterMovementSpeed;
    public float BombExplosionTimeOut => _bombExplosionTimeOut;
    public float BoosterDropRate => _boosterDropRate / 100f;
    public float ShieldDuration => _shieldDuration;

    /// <summary>
    /// A count of 0, such as the default shield, still gets an entry, so a lookup succeeds for all
    /// five kinds.
    /// </summary>
    public IReadOnlyDictionary<BoosterType, int> InitialBoosters => _initialBoosters ??= new()
    {
        [BoosterType.Fire] = _initialFire,
        [BoosterType.Bomb] = _initialBomb,
        [BoosterType.Skate] = _initialSkate,
        [BoosterType.Shield] = _initialShield,
        [BoosterType.Heart] = _initialHeart,
    };

    /// <summary>
    /// Holds the same five kinds as InitialBoosters, taken from the boss fields; by default fire
    /// starts at 3 here and at 1 there.
    /// </summary>
    public IReadOnlyDictionary<BoosterType, int> InitialBossBoosters => _initialBossBoosters ??= new()
    {
        [BoosterType.Fire] = _initialBossFire,
        [BoosterType.Bomb] = _initialBossBomb,
        [BoosterType.Skate] = _initialBossSkate,
        [BoosterType.Shield] = _initialBossShield,
        [BoosterType.Heart] = _initialBossHeart,
    };

    /// <summary>
    /// Fractions, so 25 becomes 0.25. Kinds without a rate, such as Kick and MegaHeart, have no
    /// entry, and a lookup that may meet them needs TryGetValue.
    /// </summary>
    public IReadOnlyDictionary<BoosterType, float> BoosterDropRates => _boosterDropRates ??= new()
    {
        [BoosterType.Fire] = _fireDropRate / 100f,
        [BoosterType.Bomb] = _bombDropRate / 100f,
        [BoosterType.Skate] = _skateDropRate / 100f,
        [BoosterType.Shield] = _shieldDropRate / 100f,
        [BoosterType.Heart] = _heartDropRate / 100f,
        [BoosterType.Clock] = _clockDropRate / 100f,
        [BoosterType.Skull] = _skullDropRate / 100f,
        [BoosterType.ThroughSoftBlock] = _throughSoftBlockDropRate / 100f,
        [BoosterType.ThroughBomb] = _throughBombDropRate / 100f,
    };

    /// <summary>
    /// Other kinds have no entry, so a missing key means that no limit is configured.
    /// </summary>
    public IReadOnlyDictionary<BoosterType, int> BoosterLimits => _boosterLimits ??= new()
    {
        [BoosterType.Fire] = _fireLimit,
        [BoosterType.Bomb] = _bombLimit,
        [BoosterType.Skate] = _skateLimit,
    };

    /// <summary>
    /// The serializer refuses comments and trailing commas by default; these options let a
    /// hand-edited file contain both.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The game's tuning (Content/tuning.json); a missing or bad file is one <see cref="AssetException"/> naming it.</summary>
    public static DefaultConfigManager Read(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Resolved before loading, so the messages for a missing file and for bad content can both
        // name it.
        var file = assets.TextFileName(ASSET_PATH);
        if (!assets.TryLoadText(ASSET_PATH, out var text)) throw new AssetException($"The tuning file {file} is missing.");
        // Parse reports a refusal as InvalidDataException. Wrapping it gives callers the same
        // exception type as a missing file, with the cause kept as the inner exception.
        try { return Parse(text, file); }
        catch (InvalidDataException e) { throw new AssetException(e.Message, e); }
    }

    /// <summary>
    /// Reads the tuning; malformed text, step bounds that are not positive with max >= min, and values out of the
    /// range a level can be played with are refused with a clear error.
    /// </summary>
    public static DefaultConfigManager Parse(string json, string source)
    {
        DefaultConfigManager? config;
        try { config = JsonSerializer.Deserialize<DefaultConfigManager>(json, Options); }
        catch (JsonException e) { throw new InvalidDataException($"The tuning file {source} is not valid: {e.Message}", e); }
        // The JSON text null is valid and deserializes to null without an exception.
        if (config == null) throw new InvalidDataException($"The tuning file {source} holds no settings.");
        // The negated comparisons also refuse NaN, for which every comparison is false. The order
        // of the two steps needs this test of its own: 0.03 with a maximum of 0.02 would pass both
        // range checks below.
        if (!(config._minTimeStep > 0f) || !(config._maxTimeStep >= config._minTimeStep))
            throw new InvalidDataException($"The tuning file {source} has bad time steps: minTimeStep {config._minTimeStep} and maxTimeStep {config._maxTimeStep} must be positive with maxTimeStep >= minTimeStep.");
        // The pattern matches only a non-null message, so a config with all values in range falls
        // through to the return.
        if (config.FirstValueOutOfRange() is { } bad)
            throw new InvalidDataException($"The tuning file {source} has a bad value: {bad}.");
        return config;
    }

    // Bounds a level stays playable within: steps short enough to be stable and long enough that a frame needs
    // few of them (a step of a microsecond would take millions per frame), and counts and rates in their range.
    private string? FirstValueOutOfRange()
    {
        // Gives null for a value within the bounds, both ends included, and otherwise the message.
        // The invariant culture keeps the decimal point as JSON writes it, so a message shows
        // 0.001 and not 0,001 on any machine.
        static string? Check(string name, float value, float min, float max) =>
            value >= min && value <= max ? null : $"\"{name}\" must be from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not {value.ToString(CultureInfo.InvariantCulture)}";
        // The chain stops at the first message, so one bad value is reported at a time, in this
        // order. Int fields widen to float, which is exact for the values accepted here. A new
        // setting needs its own Check in this chain, or any value of its type is accepted.
        return Check("minTimeStep", _minTimeStep, 0.001f, 0.1f)
            ?? Check("maxTimeStep", _maxTimeStep, 0.001f, 0.1f)
            ?? Check("baseMovementSpeed", _baseMovementSpeed, 0f, 50f)
            ?? Check("bonusMovementSpeed", _bonusMovementSpeed, 0f, 50f)
            ?? Check("monsterMovementSpeed", _monsterMovementSpeed, 0f, 50f)
            ?? Check("bombExplosionTimeOut", _bombExplosionTimeOut, 0.05f, 60f)
            ?? Check("shieldDuration", _shieldDuration, 0f, 600f)
            ?? Check("boosterDropRate", _boosterDropRate, 0f, 100f)
            ?? Check("initialFire", _initialFire, 0, 99) ?? Check("initialBomb", _initialBomb, 0, 99)
            ?? Check("initialSkate", _initialSkate, 0, 99) ?? Check("initialHeart", _initialHeart, 0, 99)
            ?? Check("initialShield", _initialShield, 0, 99) ?? Check("initialBossFire", _initialBossFire, 0, 99)
            ?? Check("initialBossBomb", _initialBossBomb, 0, 99) ?? Check("initialBossSkate", _initialBossSkate, 0, 99)
            ?? Check("initialBossHeart", _initialBossHeart, 0, 99) ?? Check("initialBossShield", _initialBossShield, 0, 99)
            ?? Check("fireDropRate", _fireDropRate, 0f, 100f) ?? Check("bombDropRate", _bombDropRate, 0f, 100f)
            ?? Check("skateDropRate", _skateDropRate, 0f, 100f) ?? Check("shieldDropRate", _shieldDropRate, 0f, 100f)
            ?? Check("heartDropRate", _heartDropRate, 0f, 100f) ?? Check("clockDropRate", _clockDropRate, 0f, 100f)
            ?? Check("skullDropRate", _skullDropRate, 0f, 100f)
            ?? Check("throughSoftBlockDropRate", _throughSoftBlockDropRate, 0f, 100f)
            ?? Check("throughBombDropRate", _throughBombDropRate, 0f, 100f)
            ?? Check("fireLimit", _fireLimit, 0, 99) ?? Check("bombLimit", _bombLimit, 0, 99) ?? Check("skateLimit", _skateLimit, 0, 99);
    }
}
