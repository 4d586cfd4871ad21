using Nuvo;

namespace App;

/// <summary>
/// The player's level progress: levels 0 to <see cref="MaxLevel"/> can be played (completing level n raises it to
/// at least n + 1), and <see cref="CurrentLevelId"/> counts level plays.
/// </summary>
[Service("ILevelService")]
public interface ILevelService : IService
{
    int MaxLevel { get; set; }

    int CurrentLevelId { get; set; }
}
