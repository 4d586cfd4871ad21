using Nuvo;

namespace App;

/// <summary>Which tutorial steps the player has completed, as persisted flags.</summary>
[Service("ITutorialManager")]
public interface ITutorialManager : IService
{
    bool IsCompleted(TutorialFlag flag);

    void Completed(TutorialFlag flag);
}
